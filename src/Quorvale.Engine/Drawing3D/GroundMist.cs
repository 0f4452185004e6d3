namespace Quorvale.Engine.Drawing3D;

/// <summary>Two drifting layers of noise that whiten everything near the ground, in hard steps.</summary>
public sealed class GroundMist : StageComponent
{
    private const int NoiseSize = 64;
    private const int Smoothing = 8;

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
        var noise = new Texture(NoiseSize, NoiseSize);
        for (var y = 0; y < NoiseSize; y++)
        for (var x = 0; x < NoiseSize; x++)
        {
            // Mirrored about the middle, so that the edges meet.
            var density = Noise.Perlin(Math.Abs(x - NoiseSize / 2) * 0.13f, Math.Abs(y - NoiseSize / 2) * 0.21f);
            noise[x, y] = new Color(density, density, density);
        }
        return Smoothed(noise);
    }

    // The noise blended between its texels ahead, finely enough that the mist's steps keep the outline they would have
    // if it were filtered as it is read, which costs a software renderer four reads in place of one.
    private static Texture Smoothed(Texture noise)
    {
        var densities = new float[NoiseSize * NoiseSize];
        for (var i = 0; i < densities.Length; i++)
            densities[i] = noise[i % NoiseSize, i / NoiseSize].R;
        var size = NoiseSize * Smoothing;
        var texture = new Texture(size, size) { Repeats = true };
        for (var y = 0; y < size; y++)
        {
            var (top, down) = Between(y);
            for (var x = 0; x < size; x++)
            {
                var (left, across) = Between(x);
                var upper = Scalar.Lerp(Density(left, top), Density(left + 1, top), across);
                var lower = Scalar.Lerp(Density(left, top + 1), Density(left + 1, top + 1), across);
                var density = Scalar.Lerp(upper, lower, down);
                texture[x, y] = new Color(density, density, density);
            }
        }
        return texture;

        float Density(int x, int y) => densities[(y + NoiseSize) % NoiseSize * NoiseSize + (x + NoiseSize) % NoiseSize];
    }

    // The noise texel before a fine texel's centre, and how far towards the next one it lies.
    private static (int Texel, float Share) Between(int fine)
    {
        var position = (fine + 0.5f) / Smoothing - 0.5f;
        var texel = (int)MathF.Floor(position);
        return (texel, position - texel);
    }
}
