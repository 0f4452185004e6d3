/*
 * Builds paths, which the caller must dispose, and does the rectangle arithmetic behind Painter's
 * bounds and PaintTracer's touched pixels. Nothing here keeps state; Joined and Area both lean on
 * HasArea to decide what counts as empty.
 */
using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>Outlines and rectangle arithmetic for painting. Angles run clockwise from twelve o'clock, in degrees.</summary>
public static class Shapes
{
    public static SKPath Polygon(ReadOnlySpan<Vector2> points, bool closed = true)
    {
        using var path = new SKPathBuilder();
        // Needs at least one point: an empty span throws here.
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..])
            path.LineTo(point.X, point.Y);
        if (closed)
            path.Close();
        return path.Detach();
    }

    public static SKPath Sector(Vector2 center, float radius, float start, float sweep)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(center.X, center.Y);
        // Skia counts angles from three o'clock, so 0 becomes -90, the top. Without a forced move,
        // a line joins the centre to the arc's start.
        path.ArcTo(Square(center, radius), start - 90, sweep, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }

    public static SKRect Square(Vector2 center, float radius) =>
        new(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);

    public static Vector2 Center(this SKRect rect) => new(rect.MidX, rect.MidY);

    /// <summary>
    /// A negative amount grows the rectangle: an outline 4 wide passes -2 to take in its outer
    /// half.
    /// </summary>
    public static SKRect Inset(this SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    public static SKRect Shifted(this SKRect rect, float x, float y) =>
        SKRect.Create(rect.Left + x, rect.Top + y, rect.Width, rect.Height);

    /// <summary>The smallest rectangle that holds both; an empty one holds nothing.</summary>
    internal static SKRectI Joined(this SKRectI rect, SKRectI other) =>
        !rect.HasArea() ? other
        : !other.HasArea() ? rect
        : SKRectI.Union(rect, other);

    internal static bool HasArea(this SKRectI rect) => rect.Width > 0 && rect.Height > 0;

    /// <summary>
    /// Widening before multiplying avoids int overflow, and the check stops two negative sides from
    /// giving a positive area.
    /// </summary>
    internal static long Area(this SKRectI rect) => rect.HasArea() ? (long)rect.Width * rect.Height : 0;

    /// <summary>What the two share, or an empty rectangle.</summary>
    internal static SKRectI Within(this SKRectI rect, SKRectI bounds) =>
        rect.IntersectsWith(bounds) ? SKRectI.Intersect(rect, bounds) : SKRectI.Empty;

    /// <summary>
    /// False even for a quarter turn, which puts its factors in the skews; mirroring passes.
    /// </summary>
    internal static bool KeepsAxes(this SKMatrix matrix) => matrix.SkewX == 0 && matrix.SkewY == 0;
}
