/*
 * Describes a key or button as a shape, lettering, mark and colour, and paints all but the
 * lettering. Paint lays three rounded shapes over each other, an outline, a darker lip and the
 * face, then draws the mark on the face. Marks are held as strokes in small units around a centre
 * and scaled when painted, except the circle, which is an arc.
 */
using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Controls;

/// <summary>
/// Decides only the corner radii in PaintShape; the width comes from the widget that paints the
/// glyph.
/// </summary>
public enum GlyphShape
{
    Key,
    Round,
    Shoulder,
    Trigger,
}

/// <summary>A mark drawn on a button that carries no lettering.</summary>
public enum GlyphMark
{
    None,
    Cross,
    Circle,
    Square,
    Triangle,
    Plus,
    Minus,
    Lines,
    Panes,
    Return,
}

/// <summary>How one key or button is pictured.</summary>
public sealed record InputGlyph(GlyphShape Shape, string Text = "", GlyphMark Mark = GlyphMark.None)
{
    private const float Keyline = 2;
    private const float Lip = 3;
    private const float Arm = 7.5f;
    private const float Pen = 3;

    public Color Color { get; init; } = Palette.Paper;

    /// <summary>Paints the button and its mark; the lettering is left to a label.</summary>
    public void Paint(Painter painter)
    {
        // In a rect 40 high the body runs from 2 to 38 and the face from 2 to 35, which leaves 3
        // units of the darker shade showing below as the lip.
        var body = painter.Rect.Inset(Keyline);
        var face = body with { Bottom = body.Bottom - Lip };
        PaintShape(painter, painter.Rect, Palette.Ink, Keyline);
        PaintShape(painter, body, Theme.Shade(Color == Palette.Paper ? Palette.Manila : Color), 0);
        PaintShape(painter, face, Color, 0);
        // The mark is centred on the face rather than the whole rect, so it sits slightly high,
        // clear of the lip.
        PaintMark(painter, face.Center(), Theme.InksOn(Color).Main);
    }

    private void PaintShape(Painter painter, SKRect rect, Color color, float grownBy)
    {
        // Radii are for the body. Round's 18 is half of a body 36 high, so a square one becomes a
        // circle and a wider one a pill.
        var (top, bottom) = Shape switch
        {
            GlyphShape.Key => (4f, 4f),
            GlyphShape.Shoulder => (11, 11),
            GlyphShape.Trigger => (15, 3),
            _ => (18, 18),
        };
        // The outline is larger by the keyline, so its corners grow as well: a key's 4 becomes 6,
        // which keeps the border even around the bend.
        SKPoint upper = new(top + grownBy, top + grownBy),
            lower = new(bottom + grownBy, bottom + grownBy);
        using var outline = new SKRoundRect();
        // Radii go clockwise from the top left, hence two upper ones and then two lower ones.
        outline.SetRectRadii(rect, [upper, upper, lower, lower]);
        // Disposing this at the end of the method lifts the clip, so that it does not cut what is
        // painted next.
        using var saved = painter.Save();
        painter.ClipRoundRect(outline);
        painter.Fill(rect, color);
    }

    private void PaintMark(Painter painter, Vector2 center, Color ink)
    {
        // Strokes is empty for a circle, so the loop below then adds nothing.
        if (Mark == GlyphMark.Circle)
            painter.Arc(center, Arm * 1.1f, 0, 360, ink, Pen);
        foreach (var stroke in Strokes())
            painter.Stroke([.. stroke.Select(point => center + new Vector2(point.X, point.Y) * Arm)], ink, Pen);
    }

    /// <summary>
    /// Y grows downwards and one unit is Arm: the triangle's tip at -1.2 lands 9 above the centre.
    /// Closed outlines repeat their first point at the end.
    /// </summary>
    private (float X, float Y)[][] Strokes() =>
        Mark switch
        {
            GlyphMark.Cross =>
            [
                [(-1, -1), (1, 1)],
                [(-1, 1), (1, -1)],
            ],
            GlyphMark.Square =>
            [
                [(-1, -1), (1, -1), (1, 1), (-1, 1), (-1, -1)],
            ],
            GlyphMark.Triangle =>
            [
                [(0, -1.2f), (1.1f, 0.8f), (-1.1f, 0.8f), (0, -1.2f)],
            ],
            GlyphMark.Plus =>
            [
                [(-1, 0), (1, 0)],
                [(0, -1), (0, 1)],
            ],
            GlyphMark.Minus =>
            [
                [(-1, 0), (1, 0)],
            ],
            GlyphMark.Lines =>
            [
                [(-1, -0.8f), (1, -0.8f)],
                [(-1, 0), (1, 0)],
                [(-1, 0.8f), (1, 0.8f)],
            ],
            GlyphMark.Panes =>
            [
                [(-1, 0.2f), (-1, -0.9f), (0.3f, -0.9f)],
                [(-0.3f, -0.2f), (1, -0.2f), (1, 0.9f), (-0.3f, 0.9f), (-0.3f, -0.2f)],
            ],
            GlyphMark.Return =>
            [
                [(1.1f, -1), (1.1f, 0.3f), (-1.1f, 0.3f)],
                [(-0.4f, -0.4f), (-1.1f, 0.3f), (-0.4f, 1)],
            ],
            _ => [],
        };
}
