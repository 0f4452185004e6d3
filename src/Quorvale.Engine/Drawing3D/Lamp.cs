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

    /// <summary>The steps of a pool, outermost first. Thin amber alone would turn grey over blue snow.</summary>
    public static (float Reach, Color Color)[] Steps(Color color, float intensity = 1) =>
        [
            (1f, Color.Lerp(color, Rose, 0.45f).WithAlpha(0.36f * intensity)),
            (0.72f, color.WithAlpha(0.62f * intensity)),
            (0.4f, Color.Lerp(color, Cream, 0.6f).WithAlpha(0.8f * intensity)),
        ];

    public override Mesh? MeshFor(Camera camera)
    {
        if (Intensity <= 0)
            return null;
        if (built == (Color, Intensity, Spread))
            return mesh;
        built = (Color, Intensity, Spread);
        var builder = mesh.Rebuild();
        foreach (var (reach, color) in Steps(Color, Intensity))
            builder.Arc(default, 0, reach, Paint.Flat(color), sweep: Spread);
        return mesh;
    }
}
