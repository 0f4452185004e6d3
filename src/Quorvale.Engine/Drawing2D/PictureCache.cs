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
    private readonly Dictionary<Picture, Task<Raster>> underway = [];

    public long BudgetBytes { get; init; } = 256 << 20;

    public long Bytes { get; private set; }

    /// <summary>The image is the cache's own: draw it at once, and neither keep nor dispose it.</summary>
    public SKImage Get(Picture picture, Vector2 pixels)
    {
        pixels = Whole(pixels);
        if (underway.Count > 0)
            CollectPrepared(picture);

        bool isGrowing = false;
        foreach (var node in rasters.GetValueOrDefault(picture) ?? [])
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
        return Keep(Rasterise(picture, pixels)).Image;
    }

    /// <summary>Starts on a picture in the background, so that the frame that first shows it does not stall.</summary>
    public void Prepare(Picture picture, Vector2 pixels)
    {
        if (!rasters.ContainsKey(picture) && !underway.ContainsKey(picture))
            underway[picture] = Task.Run(() => Rasterise(picture, Whole(pixels)));
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        while (byLastUse.Count > 0)
            ForgetOldest();
    }

    private static bool Serves(Vector2 have, Vector2 want) =>
        Vector2.GreaterThanOrEqualAll(have, want) && Vector2.LessThanOrEqualAll(have, want * Surplus);

    private static Vector2 Whole(Vector2 pixels) =>
        Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));

    private static Raster Rasterise(Picture picture, Vector2 pixels) =>
        new(picture, picture.Rasterise((int)pixels.X, (int)pixels.Y), pixels);

    /// <summary>Takes in whatever is ready, and waits for the one that is needed now.</summary>
    private void CollectPrepared(Picture needed)
    {
        foreach (var (picture, work) in underway)
        {
            if ((work.IsCompleted || picture == needed) && underway.Remove(picture))
                Keep(work.GetAwaiter().GetResult());
        }
    }

    private Raster Keep(Raster raster)
    {
        if (!rasters.TryGetValue(raster.Picture, out var sizes))
            rasters[raster.Picture] = sizes = [];
        sizes.Add(byLastUse.AddLast(raster));
        Bytes += raster.Bytes;
        while (Bytes > BudgetBytes && byLastUse.Count > 1)
            ForgetOldest();
        return raster;
    }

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
