using System.Runtime.InteropServices;

namespace Quorvale.Engine.Drawing3D;

/// <summary>Small flat shapes that drift, fall and fade: snow, smoke, sparks, splinters.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = [];
    private readonly Mesh mesh = new();
    private float owed;

    public ParticleEmitter() => Material = Material.Overlay;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles let go at once whenever the emitter is enabled.</summary>
    public int Burst { get; set; }

    public bool IsEmitting { get; set; } = true;

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Particles follow the emitter's position, turn and scale instead of being left behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The size of the box around the emitter in which particles appear.</summary>
    public Vector3 Volume { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>The most that is added to or taken from the velocity on each axis.</summary>
    public Vector3 Scatter { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);

    public (float Min, float Max) Size { get; set; } = (0.1f, 0.1f);

    /// <summary>The size at the end of a life, as a multiple of the size at its start.</summary>
    public float Growth { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public Color? EndColor { get; set; }

    public int Sides { get; init; } = 6;

    public override Matrix4x4 Transform => IsLocal ? base.Transform : Matrix4x4.Identity;

    public void Emit(int count)
    {
        var frame = IsLocal ? Matrix4x4.Identity : Object.LocalToWorld;
        for (var i = 0; i < count; i++)
            particles.Add(
                new Particle
                {
                    Position = Vector3.Transform(Within(Volume / 2), frame),
                    Velocity = Vector3.TransformNormal(Velocity + Within(Scatter), frame),
                    Lifetime = Rng.Decor.Range(Lifetime.Min, Lifetime.Max),
                    Size = Rng.Decor.Range(Size.Min, Size.Max),
                    Phase = Rng.Decor.Range(0f, MathF.Tau),
                }
            );
    }

    /// <summary>Runs ahead, so that a chimney is already smoking when it is first seen.</summary>
    public void Prewarm(float seconds)
    {
        const float stride = 0.1f;
        for (var done = 0f; done < seconds; done += stride)
            Advance(stride);
    }

    public override Mesh MeshFor(Camera camera)
    {
        var toLocal = IsLocal ? Quaternion.Inverse(Object.Rotation) : Quaternion.Identity;
        var facing = Vector3.Transform(-camera.Object.Forward, toLocal);
        var right = Vector3.Transform(camera.Object.Right, toLocal);
        var shape = Rings.Around(default, facing, 0.5f, Sides);
        Span<Vector3> corners = stackalloc Vector3[Sides];
        var builder = mesh.Rebuild();
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var center = particle.Position + right * (Sway * MathF.Sin(particle.Phase + 2 * particle.Age));
            var size = particle.Size * float.Lerp(1, Growth, life);
            for (var i = 0; i < Sides; i++)
                corners[i] = center + shape[i] * size;
            builder.Face(corners, facing, Paint.Flat(Color.Lerp(Color, EndColor ?? Color, life)));
        }
        return mesh;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Emit(Burst);
    }

    protected override void OnUpdate() => Advance(Time.Delta * SimulationSpeed);

    private static Vector3 Within(Vector3 reach) =>
        reach * new Vector3(Rng.Decor.Range(-1f, 1f), Rng.Decor.Range(-1f, 1f), Rng.Decor.Range(-1f, 1f));

    private void Advance(float seconds)
    {
        // Those that live on are moved up over those that have died, in one pass and in their order.
        var all = CollectionsMarshal.AsSpan(particles);
        var alive = 0;
        var fall = Gravity * seconds;
        for (var i = 0; i < all.Length; i++)
        {
            ref var particle = ref all[i];
            particle.Age += seconds;
            particle.Velocity += fall;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            if (alive != i)
                all[alive] = particle;
            alive++;
        }
        particles.RemoveRange(alive, all.Length - alive);

        owed += IsEmitting ? Rate * seconds : 0;
        if (owed < 1)
            return;
        Emit((int)owed);
        owed %= 1;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Phase;
    }
}
