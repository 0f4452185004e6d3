namespace Quorvale.Engine.Drawing3D;

/// <summary>
/// The three hard tones of a surface: facing the sun, facing the sky, and turned away. A plain colour converts to a
/// paint by itself.
/// </summary>
public readonly record struct Paint(Color Sun, Color Sky, Color Shade)
{
    internal const byte Matte = 0;
    internal const byte SelfLit = 255;

    private const float Gloom = 0.48f;
    private const float WarmthMargin = 0.235f;
    private static readonly Color Sunlight = new(0.96f, 0.79f, 0.51f);
    private static readonly Color Skylight = new(0.95f, 0.91f, 0.82f);
    private static readonly Color Wine = new(0.29f, 0.06f, 0.14f);
    private static readonly Color Navy = new(0.08f, 0.11f, 0.25f);

    /// <summary>Matte, self-lit, or anything between: the level of lamplight at which the surface switches on.</summary>
    internal byte Finish { get; private init; }

    public static implicit operator Paint(Color color) =>
        new(Towards(color, Sunlight, 0.1f), Towards(color, Skylight, 0.2f), Darken(color, Gloom));

    /// <summary>One tone on every side, which still takes light and cast shadows. For floors and markings.</summary>
    public static Paint Flat(Color color) => new(color, color, color);

    /// <summary>A surface that shines by itself.</summary>
    public static Paint Glow(Color color) => Flat(color) with { Finish = SelfLit };

    /// <summary>
    /// A pane or bulb that shines once <see cref="AmbientLight.LampLevel"/> passes <paramref name="threshold"/>.
    /// </summary>
    public static Paint Switched(Color off, Color on, float threshold = 0.5f) =>
        new(on, off, off) { Finish = (byte)Math.Clamp(threshold * SelfLit, Matte + 1, SelfLit - 1) };

    /// <summary>Cool colours darken towards blue and warm ones towards wine, never towards grey.</summary>
    public static Color Darken(Color color, float amount) =>
        Towards(color, color.R > color.B + WarmthMargin ? Wine : Navy, amount);

    private static Color Towards(Color color, Color other, float amount) =>
        Color.Lerp(color, other, amount).WithAlpha(color.A);
}
