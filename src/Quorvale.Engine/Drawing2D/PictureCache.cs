using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>Keeps pictures rasterised at the sizes they are shown at, and forgets the longest unused when it is full.</summary>
public sealed class PictureCache : IDisposable
{
    private const int LargestSide = 4096;
    private const int BytesPerPixel = 4;

    // A raster this much too large still looks sharp, which spares a picture that changes size being drawn each frame.
    private const float Surplus = 1.25f;

    private readonly Dictionary<Picture, List<LinkedListNode<Raster>>> rasters = [];
    private readonly LinkedList<Raster> byLastUse = [];

    public long BudgetBytes { get; init; } = 256 << 20;

    public long Bytes { get; private set; }

    /// <summary>The image is the cache's own: draw it at once, and neither keep nor dispose it.</summary>
    public SKImage Get(Picture picture, Vector2 pixels)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        if (!rasters.TryGetValue(picture, out var sizes))
            rasters[picture] = sizes = [];

        bool isGrowing = false;
        foreach (var node in sizes)
        {
            if (Serves(node.Value.Size, pixels))
            {
                byLastUse.Remove(node);
                byLastUse.AddLast(node);
                return node.Value.Image;
            }
            isGrowing |= Serves(pixels, node.Value.Size);
        }

        if (isGrowing)
            pixels = Vector2.Truncate(pixels * Surplus);
        var raster = new Raster(picture, picture.Rasterise((int)pixels.X, (int)pixels.Y), pixels);
        sizes.Add(byLastUse.AddLast(raster));
        Bytes += raster.Bytes;
        while (Bytes > BudgetBytes && byLastUse.Count > 1)
            ForgetOldest();
        return raster.Image;
    }

    public void Dispose()
    {
        while (byLastUse.Count > 0)
            ForgetOldest();
    }

    private static bool Serves(Vector2 have, Vector2 want) =>
        Vector2.GreaterThanOrEqualAll(have, want) && Vector2.LessThanOrEqualAll(have, want * Surplus);

    private void ForgetOldest()
    {
        var node = byLastUse.First!;
        var sizes = rasters[node.Value.Picture];
        byLastUse.RemoveFirst();
        sizes.Remove(node);
        if (sizes.Count == 0)
            rasters.Remove(node.Value.Picture);
        Bytes -= node.Value.Bytes;
        node.Value.Image.Dispose();
    }

    private sealed record Raster(Picture Picture, SKImage Image, Vector2 Size)
    {
        public long Bytes => (long)Size.X * (long)Size.Y * BytesPerPixel;
    }
}
