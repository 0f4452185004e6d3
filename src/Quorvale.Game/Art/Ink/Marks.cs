using SkiaSharp;

namespace Quorvale.Game.Art.Ink;

/// <summary>The flat marks that every picture is printed from.</summary>
internal static class Marks
{
    public static Mark Fill(SKPath shape, SKColor colour) => new FillMark(shape, colour);

    public static Mark Stroke(SKPath line, SKColor colour, float width) => new StrokeMark(line, colour, width);

    public static Mark Poly(SKColor colour, params Knot[] knots) => Fill(Outlines.Straight(knots), colour);

    public static Mark Blob(SKColor colour, params Knot[] knots) => Fill(Outlines.Smooth(knots), colour);

    public static Mark Line(SKColor colour, float width, params Knot[] knots) =>
        Stroke(Outlines.Straight(knots, closed: false), colour, width);

    public static Mark Swoop(SKColor colour, float width, params Knot[] knots) =>
        Stroke(Outlines.Smooth(knots, closed: false), colour, width);

    public static Mark Rect(SKColor colour, float x, float y, float width, float height) =>
        Fill(Outlines.Box(x, y, width, height), colour);

    public static Mark Oval(SKColor colour, float x, float y, float radiusX, float radiusY) =>
        Fill(Outlines.Ellipse(x, y, radiusX, radiusY), colour);

    public static Mark Dot(SKColor colour, float x, float y, float radius) => Oval(colour, x, y, radius, radius);

    public static Mark All(IEnumerable<Mark> marks) => new GroupMark([.. marks]);

    public static Mark Times(int count, Func<int, Mark> mark) => All(Enumerable.Range(0, count).Select(mark));

    /// <summary>The left side (-1), then the right (1).</summary>
    public static Mark BothSides(Func<int, Mark> side) => side(-1) + side(1);

    /// <summary>One hard light: the shape again, pushed away from the lamp, is its own shadow.</summary>
    public static Mark TwoTone(SKPath shape, SKColor lit, SKColor dark, float dx, float dy, Mark? details = null) =>
        Fill(shape, lit) + (Fill(shape, dark).At(dx, dy) + (details ?? Mark.None)).Inside(shape);

    /// <summary>Lit to the left of x, in shadow to the right.</summary>
    public static Mark Split(SKPath shape, SKColor lit, SKColor dark, float x) =>
        Fill(shape, lit) + Rect(dark, x, -200, 400, 400).Inside(shape);

    /// <summary>Light falls off in three hard steps.</summary>
    public static Mark Halo(SKColor colour, float x, float y, float radius) =>
        All(new[] { 1, 0.7f, 0.42f }.Select(step => Dot(colour.Faded(0.15f), x, y, radius * step))).Glowing();

    /// <summary>Lamplight on snow steps through rose, amber and cream: thin amber alone turns grey over blue.</summary>
    public static Mark Pool(float x, float y, float radius)
    {
        return (Step(Paints.Rose, 0.36f, 1) + Step(0xFFFFB04A, 0.6f, 0.72f) + Step(0xFFFFE0A0, 0.78f, 0.4f)).Glowing();

        Mark Step(SKColor colour, float opacity, float share) =>
            Oval(colour.Faded(opacity), x, y, radius * share, radius * share * 0.17f);
    }

    /// <summary>A wedge of light between two clock angles, with a brighter core.</summary>
    public static Mark Beam(SKColor colour, float x, float y, float from, float to, float reach)
    {
        return (Wedge(0) + Wedge((to - from) * 0.22f)).Glowing();

        Mark Wedge(float trim) =>
            Poly(colour, (x, y), Outlines.Polar(x, y, reach, from + trim), Outlines.Polar(x, y, reach, to - trim));
    }
}
