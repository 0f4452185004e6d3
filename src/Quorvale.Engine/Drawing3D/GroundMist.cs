namespace Quorvale.Engine.Drawing3D;

/// <summary>Two drifting layers of noise that whiten everything near the ground, in hard steps.</summary>
public sealed class GroundMist : StageComponent
{
    private const int NoiseSize = 64;

    /// <summary>Its red channel is the density. It should repeat.</summary>
    public Texture Texture { get; set; } = Clouds;

    public Color Color { get; set; } = new(0.72f, 0.79f, 0.9f);

    public float Amount { get; set; } = 0.5f;

    public float Height { get; set; } = 0.25f;

    /// <summary>The world size of one repeat of the texture.</summary>
    public float Scale { get; set; } = 40;

    public Vector2 Offset { get; set; }

    public Vector2 SecondOffset { get; set; }

    private static Texture Clouds { get; } = MakeClouds();

    private static Texture MakeClouds()
    {
        var texture = new Texture(NoiseSize, NoiseSize) { IsSmooth = true, Repeats = true };
        for (var y = 0; y < NoiseSize; y++)
        for (var x = 0; x < NoiseSize; x++)
        {
            // Mirrored about the middle, so that the edges meet.
            var density = Noise.Perlin(Math.Abs(x - NoiseSize / 2) * 0.13f, Math.Abs(y - NoiseSize / 2) * 0.21f);
            texture[x, y] = new Color(density, density, density);
        }
        return texture;
    }
}
