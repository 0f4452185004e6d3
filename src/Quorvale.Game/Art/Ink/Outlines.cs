/*
 * Builds the paths that marks fill, stroke and clip with. Callers list knots, usually as plain
 * tuples that convert implicitly, and Straight or Smooth joins them; the other helpers make common
 * shapes or combine existing paths. Each call returns a new path and leaves its input paths
 * unchanged.
 */
using SkiaSharp;

namespace Quorvale.Game.Art.Ink;

/// <summary>A point of an outline. A smooth outline keeps a corner only at a sharp knot.</summary>
internal readonly record struct Knot(float X, float Y, bool IsSharp = false)
{
    public static implicit operator Knot((float X, float Y) point) => new(point.X, point.Y);

    public static implicit operator Knot((float X, float Y, bool IsSharp) point) =>
        new(point.X, point.Y, point.IsSharp);

    public static implicit operator Knot(Vector2 point) => new(point.X, point.Y);

    public SKPoint Point => new(X, Y);
}

internal static class Outlines
{
    public const bool Sharp = true;

    public static SKPath Straight(Knot[] knots, bool closed = true) =>
        Build(path => path.AddPoly(Array.ConvertAll(knots, knot => knot.Point), closed));

    /// <summary>
    /// Needs at least one knot. The curve passes through the knots, and an open one has one segment
    /// fewer than a closed one.
    /// </summary>
    public static SKPath Smooth(Knot[] knots, bool closed = true) =>
        Build(path =>
        {
            var count = knots.Length;
            path.MoveTo(knots[0].Point);
            for (var from = 0; from < (closed ? count : count - 1); from++)
            {
                var to = (from + 1) % count;
                path.CubicTo(knots[from].Point + Tangent(from), knots[to].Point - Tangent(to), knots[to].Point);
            }
            if (closed)
                path.Close();

            SKPoint Tangent(int i)
            {
                // A zero tangent puts the handle on the knot itself, which makes a corner. The
                // ends of an open line get one too, as they lack a neighbour on one side.
                if (knots[i].IsSharp || !closed && (i == 0 || i == count - 1))
                    return SKPoint.Empty;
                // The tangent is a sixth of the span between the two neighbours: for (0, 0), (30,
                // 30), (60, 0) the middle knot gets (10, 0), so its handles are (20, 30) and (40,
                // 30). Adding count before subtracting 1 keeps the index from going negative at
                // knot 0.
                var span = knots[(i + 1) % count].Point - knots[(i + count - 1) % count].Point;
                return new SKPoint(span.X / 6, span.Y / 6);
            }
        });

    /// <summary>Completes a symmetric outline from its right half.</summary>
    public static Knot[] Symmetric(Knot[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(knot => knot.X != 0).Select(knot => knot with { X = -knot.X })];

    /// <summary>
    /// Negative sizes are allowed: a height of -5 from y = 0 covers -5 to 0.
    /// </summary>
    public static SKPath Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height).Standardized, radius, radius));

    public static SKPath Box(SKRect box) => Box(box.Left, box.Top, box.Width, box.Height);

    public static SKPath Ellipse(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>Degrees run clockwise from twelve o'clock.</summary>
    public static Knot Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Y runs down, so subtracting the cosine puts zero degrees above the centre.
        return (x + radius * sin, y - radius * cos);
    }

    /// <summary>
    /// Tips and notches alternate, with inner as the notches' share of the radius. Five tips give
    /// ten knots 36 degrees apart, the first pointing straight up.
    /// </summary>
    public static SKPath Star(float x, float y, float radius, int tips, float inner) =>
        Straight([
            .. Enumerable
                .Range(0, tips * 2)
                .Select(i => Polar(x, y, radius * (i % 2 == 0 ? 1 : inner), i * 180f / tips)),
        ]);

    public static SKPath Moved(this SKPath shape, SKMatrix matrix) => Build(path => path.AddPath(shape, matrix));

    /// <summary>
    /// Op returns null when a union fails; that shape is then left out and the outline so far is
    /// kept. No shapes give an empty path.
    /// </summary>
    public static SKPath Merged(IEnumerable<SKPath> shapes) =>
        shapes.Aggregate(new SKPath(), (whole, shape) => whole.Op(shape, SKPathOp.Union) ?? whole);

    private static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var path = new SKPathBuilder();
        trace(path);
        return path.Detach();
    }
}
