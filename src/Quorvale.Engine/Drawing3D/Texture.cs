using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvale.Engine.Drawing3D;

/// <summary>A grid of colours for the 3D renderer. Row 0 is at the bottom, where v is 0.</summary>
public sealed class Texture(int width, int height)
{
    private readonly uint[] texels = new uint[width * height];

    public int Width => width;

    public int Height => height;

    public bool IsSmooth { get; init; }

    public bool Repeats { get; init; }

    /// <summary>Changes with every write, so the texture is sent again before it is next drawn.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and alpha in one byte each.</summary>
    public ReadOnlySpan<uint> Texels => texels;

    public Color this[int x, int y]
    {
        get
        {
            var texel = texels[y * width + x];
            return new((byte)texel / 255f, (byte)(texel >> 8) / 255f, (byte)(texel >> 16) / 255f, (texel >> 24) / 255f);
        }
        set
        {
            texels[y * width + x] = Vertex.Pack(value);
            Version++;
        }
    }

    /// <summary>A smooth texture of whatever is drawn on a canvas with its origin at the top left.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw, bool repeats = false)
    {
        var texture = new Texture(width, height) { IsSmooth = true, Repeats = repeats };
        // The canvas draws straight into the texels, not into a bitmap of its own that would then be copied over.
        var pinned = GCHandle.Alloc(texture.texels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            if (!bitmap.InstallPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes))
                throw new InvalidOperationException($"A canvas of {width} by {height} could not be made.");
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(1, -1, 0, height / 2f);
            draw(canvas);
        }
        finally
        {
            pinned.Free();
        }
        return texture;
    }

    public void Fill(Color color)
    {
        Array.Fill(texels, Vertex.Pack(color));
        Version++;
    }
}

/// <summary>A rectangle of a texture, from its lower left to its upper right corner, in 0..1.</summary>
public readonly record struct TextureRegion(Vector2 Min, Vector2 Max)
{
    public static TextureRegion Whole => new(Vector2.Zero, Vector2.One);
}
