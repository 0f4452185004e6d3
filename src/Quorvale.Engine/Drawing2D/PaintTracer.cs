using Quorvale.Engine.Platform;
using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>What a painter does, in the order it does it.</summary>
internal enum Drawn : ulong
{
    Rect = 1,
    Path,
    Pattern,
    Disc,
    Oval,
    Outline,
    Dashes,
    Stroke,
    Arc,
    Sector,
    Picture,
    Recording,
    Text,
    Letter,
    ClipRect,
    ClipRoundRect,
    ClipPath,
    Restore,
}

/// <summary>
/// What a widget painted: a fingerprint that changes whenever its pixels may, and the window's pixels it touched.
/// Lost is true when it drew on the canvas directly, so that only its reach is known.
/// </summary>
internal readonly record struct PaintTrace(ulong Print, SKRectI Bounds, bool Lost);

/// <summary>Follows a painter through one widget's painting.</summary>
internal sealed class PaintTracer
{
    // Antialiasing reaches a pixel beyond a shape's edge, and beyond a clip's as the card rounds it.
    private const int Fringe = 1;

    private static readonly SKRoundRectCorner[] Corners = Enum.GetValues<SKRoundRectCorner>();

    private Fingerprint print;
    private SKCanvas canvas = null!;
    private SKRect reach;
    private SKRectI touched;
    private bool lost;
    private bool isInsideLayer;

    /// <summary>Window pixels that some widget outside any layer filled with an opaque colour, in their order.</summary>
    public List<SKRectI> Covered { get; } = [];

    /// <summary>How many times something drew what lay under it; only ever grows.</summary>
    public long Backdrops { get; private set; }

    public void Begin(ulong seed, SKCanvas on, SKRect widgetReach, bool insideLayer)
    {
        (print, canvas, reach, touched, lost) = (new Fingerprint(seed), on, widgetReach, SKRectI.Empty, false);
        isInsideLayer = insideLayer;
    }

    /// <summary>
    /// An opaque fill of this rectangle: the whole pixels inside it are covered, where nothing turns or clips it
    /// otherwise than upright. Inside a layer they are not, as the layer may be laid over faded or masked.
    /// </summary>
    public void Cover(SKRect rect)
    {
        var matrix = canvas.TotalMatrix;
        if (isInsideLayer || !canvas.IsClipRect || matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
            return;
        var (filled, clip) = (matrix.MapRect(rect), canvas.DeviceClipBounds);
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        var onWindow = SKRect.Intersect(filled, clip);
        // Inwards to whole pixels, and a pixel more, which the edge's smoothing may still leave part clear; but a fill
        // that runs on past an edge of the window, in a clip that does too, covers the pixels along it wholly.
        var inner = new SKRectI(
            filled.Left < 0 && clip.Left <= 0 ? 0 : (int)MathF.Ceiling(onWindow.Left) + Fringe,
            filled.Top < 0 && clip.Top <= 0 ? 0 : (int)MathF.Ceiling(onWindow.Top) + Fringe,
            filled.Right > width && clip.Right >= width ? width : (int)MathF.Floor(onWindow.Right) - Fringe,
            filled.Bottom > height && clip.Bottom >= height ? height : (int)MathF.Floor(onWindow.Bottom) - Fringe
        );
        if (inner.Width > 0 && inner.Height > 0)
            Covered.Add(inner);
    }

    public PaintTrace End() => new(print.Value, touched, lost);

    /// <summary>From here on nothing is known but that the widget draws within its reach.</summary>
    public void LoseTrack()
    {
        if (lost)
            return;
        lost = true;
        touched = touched.Joined(OnWindow(canvas.TotalMatrix.MapRect(reach)));
    }

    /// <summary>
    /// While every backdrop read since they were last forgotten blurred the whole window, the one blur, in window pixels,
    /// that they come to: one blur over another spreads as far as the root of their squares.
    /// </summary>
    public float? WindowBlur { get; private set; } = 0;

    public void Backdrop(float? windowBlur)
    {
        Backdrops++;
        WindowBlur =
            WindowBlur is { } before && windowBlur is { } blur ? MathF.Sqrt(before * before + blur * blur) : null;
    }

    public void ForgetBackdrops() => WindowBlur = 0;

    /// <summary>A drawing of this kind within these bounds, as it is placed now.</summary>
    public PaintTracer Mark(Drawn kind, SKRect bounds, ColorGrade grade)
    {
        var matrix = canvas.TotalMatrix;
        Note(kind).Add(matrix).Add(bounds);
        print = print.Add(grade);
        touched = touched.Joined(OnWindow(matrix.MapRect(bounds)));
        return this;
    }

    /// <summary>A change to the canvas, which the drawings after it depend on.</summary>
    public PaintTracer Note(Drawn kind)
    {
        print = print.Add((ulong)kind);
        return this;
    }

    public PaintTracer Add(float value) => Kept(print.Add(value));

    public PaintTracer Add(int value) => Kept(print.Add((ulong)(uint)value));

    public PaintTracer Add(bool value) => Kept(print.Add(value));

    public PaintTracer Add(Color color) => Kept(print.Add(color));

    public PaintTracer Add(SKRect rect) => Kept(print.Add(rect));

    public PaintTracer Add(SKMatrix matrix) => Kept(print.Add(matrix));

    public PaintTracer Add(SKPath path) => Kept(print.Add(path));

    /// <summary>Something that never changes, such as a picture or a text's glyphs.</summary>
    public PaintTracer Add(object unchanging) => Kept(print.Add(unchanging));

    public PaintTracer Add(SKRoundRect rect)
    {
        print = print.Add(rect.Rect);
        foreach (var corner in Corners)
        {
            var radii = rect.GetRadii(corner);
            print = print.Add(new Vector2(radii.X, radii.Y));
        }
        return this;
    }

    private PaintTracer Kept(Fingerprint now)
    {
        print = now;
        return this;
    }

    private SKRectI OnWindow(SKRect onCanvas)
    {
        var pixels = SKRectI.Ceiling(onCanvas, outwards: true);
        var clip = canvas.DeviceClipBounds;
        pixels.Inflate(Fringe, Fringe);
        clip.Inflate(Fringe, Fringe);
        return pixels.Within(clip);
    }
}
