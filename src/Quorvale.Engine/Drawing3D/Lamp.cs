namespace Quorvale.Engine.Drawing3D;

/// <summary>A light, drawn as the pool of three hard steps that it throws on the ground beneath it.</summary>
public sealed class Lamp : Renderer
{
    private static readonly Color Amber = new(1f, 0.69f, 0.29f);
    private static readonly Color Rose = new(1f, 0.45f, 0.55f);
    private static readonly Color Cream = new(1f, 0.97f, 0.85f);

    private readonly Mesh mesh = new();
    private (Color, float, float)? built;

    public Lamp()
    {
        Material = Material.Overlay with { IgnoresGroundMaps = false };
        Order = PoolOrder;
    }

    /// <summary>Pools lie under the overlays that keep the default order.</summary>
    public static int PoolOrder => -10;

    public Color Color { get; set; } = Amber;

    public float Intensity { get; set; } = 1;

    /// <summary>The radius of the pool, in world units.</summary>
    public float Range { get; set; } = 2;

    /// <summary>Less than 360 degrees makes a beam along the object's forward direction.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The height in the world at which the pool lies: just above the floor.</summary>
    public float GroundHeight { get; set; } = 0.02f;

    public override Matrix4x4 Transform =>
        Matrix4x4.CreateScale(Range)
        * Matrix4x4.CreateRotationY(MathF.Atan2(Object.Forward.X, Object.Forward.Z))
        * Matrix4x4.CreateTranslation(Object.Position with { Y = GroundHeight });

    /// <summary>
    /// The steps of a pool, outermost first, as rings that hold the colour of all the steps under them, so that no
    /// pixel is blended twice. Thin amber alone would turn grey over blue snow.
    /// </summary>
    public static (float Inner, float Outer, Color Color)[] Steps(Color color, float intensity = 1)
    {
        ReadOnlySpan<(float Reach, Color Color)> steps =
        [
            (1f, Color.Lerp(color, Rose, 0.45f).WithAlpha(0.36f * intensity)),
            (0.72f, color.WithAlpha(0.62f * intensity)),
            (0.4f, Color.Lerp(color, Cream, 0.6f).WithAlpha(0.8f * intensity)),
        ];
        var rings = new (float, float, Color)[steps.Length];
        var glaze = Color.Clear;
        for (var index = 0; index < steps.Length; index++)
        {
            var step = steps[index].Color;
            var alpha = step.A + glaze.A * (1 - step.A);
            glaze = Color.Lerp(glaze, step, step.A / alpha).WithAlpha(alpha);
            rings[index] = (index + 1 < steps.Length ? steps[index + 1].Reach : 0, steps[index].Reach, glaze);
        }
        return rings;
    }

    public override Mesh? MeshFor(Camera camera)
    {
        if (Intensity <= 0)
            return null;
        if (built == (Color, Intensity, Spread))
            return mesh;
        built = (Color, Intensity, Spread);
        var builder = mesh.Rebuild();
        foreach (var (inner, outer, color) in Steps(Color, Intensity))
            builder.Arc(default, inner, outer, Paint.Flat(color), sweep: Spread);
        return mesh;
    }
}
