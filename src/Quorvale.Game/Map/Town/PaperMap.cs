/*
 * Paints the town plan as a printed sheet, working from the ground up so that later layers cover
 * earlier ones. Draw fills the paper, then clips to the frame for the land, the ways, the
 * buildings and the district names, and finishes with the border, title, compass rose and creases.
 * Trace and Block take plan coordinates and send them through PointOf, which turns the plan by 45
 * degrees to bring north to the top. The rest of the furniture is mostly placed directly in
 * picture points, measured from the frame.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Art.Models;
using SkiaSharp;

namespace Quorvale.Game.Map.Town;

/// <summary>The county surveyor's sheet of the town, with north at the top.</summary>
public sealed class PaperMap(TownPlan plan) : Picture
{
    /// <summary>The sheet's middle, in plan units east and north of the plan's origin.</summary>
    public static readonly Vector2 Middle = new(5, 1);
    /// <summary>
    /// In plan units. At 12 points each, the picture measures 1488 by 1200.
    /// </summary>
    public static readonly Vector2 Extent = new(124, 100);

    private const float PointsPerUnit = 12;
    private const float Border = 30;
    private static readonly Color Wash = Color.Lerp(Palette.Paper, Palette.Manila, 0.55f);
    private static readonly Color Water = Color.Lerp(Palette.Paper, Palette.Teal, 0.55f);
    private static readonly Color Forest = Color.Lerp(Palette.Paper, Paints.Spruce, 0.55f);

    public override Vector2 Size => Extent * PointsPerUnit;

    /// <summary>Where a point of the plan is on the picture.</summary>
    public Vector2 PointOf(Vector2 point)
    {
        // East is the plan's +x+y diagonal and north its -x+y diagonal. The plan point (10, 10)
        // becomes (14.14, 0), less the middle (9.14, -1), and lands at about (853.7, 612). The y
        // is negated because the picture counts downwards.
        var compass = new Vector2(point.X + point.Y, point.Y - point.X) / MathF.Sqrt(2) - Middle;
        return Size / 2 + new Vector2(compass.X, -compass.Y) * PointsPerUnit;
    }

    public override void Draw(SKCanvas canvas)
    {
        using var painter = new Painter(canvas);
        var sheet = SKRect.Create(Size.X, Size.Y);
        var frame = SKRect.Inflate(sheet, -Border, -Border);
        painter.Fill(sheet, Palette.Paper);
        // The clip must end with this block, as the second outline below lies 9 points outside the
        // frame and would be cut away.
        using (painter.Save())
        {
            canvas.ClipRect(frame);
            DrawLand(painter);
            DrawWays(painter);
            DrawBuildings(painter);
            foreach (var district in plan.Districts)
                Letter(
                    canvas,
                    district.Name.ToUpperInvariant(),
                    PointOf(district.At),
                    Fonts.Label,
                    34,
                    Palette.Ink,
                    halo: true
                );
        }
        painter.Outline(frame, Palette.Ink, 4);
        painter.Outline(SKRect.Inflate(frame, 9, 9), Palette.Slate, 1.5f);
        DrawMargins(painter, frame);
    }

    private static void Letter(
        SKCanvas canvas,
        string text,
        Vector2 at,
        Font face,
        float size,
        Color color,
        bool halo = false
    )
    {
        using var font = face.At(size);
        using var ink = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 7,
            StrokeJoin = SKStrokeJoin.Round,
        };
        (ink.Color, ink.IsStroke) = (Palette.Paper.ToSkia(), true);
        // The halo is a 7 point stroke and has to come before the fill, or it would eat into the
        // letters. Adding a third of the size to y drops the baseline so that the text sits
        // roughly centred on its point.
        if (halo)
            canvas.DrawText(text, at.X, at.Y + size / 3, SKTextAlign.Center, font, ink);
        (ink.Color, ink.IsStroke) = (color.ToSkia(), false);
        canvas.DrawText(text, at.X, at.Y + size / 3, SKTextAlign.Center, font, ink);
    }

    private void DrawLand(Painter painter)
    {
        foreach (var home in TownLayout.HomeLots(plan).Concat(plan.Landmarks.Select(place => place.At)))
            Block(painter, home, new(7), Color.Lerp(Palette.Paper, Wash, 0.6f));
        // Only the foot is converted. The corners are offsets in picture points, so the trees
        // stand upright on the sheet, 12 wide and 17 high, instead of turning with the plan.
        foreach (var foot in TownLayout.Trees(plan).Select(PointOf))
            painter.Polygon([foot + new Vector2(-6, 6), foot + new Vector2(6, 6), foot - new Vector2(0, 11)], Forest);

        // The narrower second stroke leaves 0.15 units, or 1.8 points, of the first showing as a
        // bank on either side.
        Trace(painter, plan.River, TownPlan.RiverWidth, Palette.Slate);
        Trace(painter, plan.River, TownPlan.RiverWidth - 0.3f, Water);
        var dam = plan.PlaceOf(nameof(Landmarks.Dam)).At;
        // Corners are offsets from the dam in plan units, and the lake is painted over the river.
        Vector2[] lake = [new(-12, 1), new(12, 1), new(19, 22), new(17, 90), new(-24, 90), new(-17, 18)];
        painter.Polygon([.. lake.Select(corner => PointOf(dam + corner))], Water);
    }

    private void DrawWays(Painter painter)
    {
        Trace(painter, plan.Railway, 0.25f, Palette.Ink);
        // A sleeper 1.1 units long crosses the line at every 1.6 units of track.
        foreach (var (point, direction) in plan.Railway.Walk(1.6f))
            Trace(
                painter,
                [point - direction.Across() * 0.55f, point + direction.Across() * 0.55f],
                0.16f,
                Palette.Ink
            );
        foreach (var bridge in plan.Bridges)
            Block(painter, bridge, new(7, 2.6f), Palette.Red);
        // The widths form the outer loop, so all streets get their dark edge before any gets its
        // light surface. Finishing one street at a time would draw edges across the junctions.
        foreach (
            var (width, color) in (ReadOnlySpan<(float, Color)>)[(1.5f, Palette.Slate), (1.2f, Color.Rgb(0xFFF9E8))]
        )
        foreach (var street in plan.Streets)
            Trace(painter, street.Through, width, color);
    }

    private void DrawBuildings(Painter painter)
    {
        foreach (var home in TownLayout.HomeLots(plan))
            Block(painter, home, new(2.1f), Palette.Manila);
        // Places are drawn smaller than their plots: a side of 10 becomes 10 * 0.8 - 0.7 = 7.3.
        foreach (var place in plan.Places)
            Block(
                painter,
                place.At,
                place.Size * 0.8f - new Vector2(0.7f),
                Color.Lerp(Palette.Frost, Palette.Paper, 0.25f)
            );
        Block(painter, plan.Station.At, new(5.6f), Palette.Teal);
    }

    private void DrawMargins(Painter painter, SKRect frame)
    {
        // Hung from the frame's lower right corner: its right side ends 350 - 326 = 24 points
        // inside the frame.
        var title = SKRect.Create(frame.Right - 350, frame.Bottom - 250, 326, 150);
        painter.Fill(title, Palette.Paper);
        painter.Outline(title, Palette.Ink, 3);
        Letter(painter.Canvas, "QUORVALE", new(title.MidX, title.Top + 50), Fonts.Head, 62, Palette.Red);
        Letter(
            painter.Canvas,
            "County Survey, 1962",
            new(title.MidX, title.Top + 114),
            Fonts.TypedBold,
            26,
            Palette.Ink
        );
        // Unlike the title and the rose, this note is tied to a place in the plan and moves with
        // PointOf.
        Letter(painter.Canvas, "Low Quorvale was here", PointOf(new(3, 62)), Fonts.Hand, 38, Palette.Red);

        var rose = new Vector2(frame.Left + 190, frame.Top + 170);
        painter.Disc(rose, 78, Palette.Paper);
        painter.Arc(rose, 56, 0, 360, Palette.Slate, 2);
        // The picture's y grows downwards, so the point with a negative y is north, the red one.
        foreach (var point in (ReadOnlySpan<Vector2>)[new(1, 0), new(0, 1), new(-1, 0), new(0, -1)])
            painter.Polygon(
                [rose + point * 72, rose + point.Across() * 13, rose - point.Across() * 13],
                point.Y < 0 ? Palette.Red : Palette.Slate
            );

        // Folded in six for twenty years, and used as a coaster.
        var crease = Paints.Timber.WithAlpha(0.16f);
        // One line across and two down make six panels of 496 by 600 points. They come after the
        // map and run through the border to the sheet's edge.
        painter.Stroke([new(0, Size.Y / 2), new(Size.X, Size.Y / 2)], crease, 3);
        foreach (var x in (ReadOnlySpan<float>)[Size.X / 3, Size.X * 2 / 3])
            painter.Stroke([new(x, 0), new(x, Size.Y)], crease, 3);
        painter.Arc(new(frame.Right - 170, frame.MidY - 90), 68, 20, 310, Paints.Timber.WithAlpha(0.3f), 8);
    }

    /// <summary>
    /// Turning the plan keeps lengths, so one factor converts the width whatever the line's
    /// direction.
    /// </summary>
    private void Trace(Painter painter, Vector2[] line, float width, Color color) =>
        painter.Stroke([.. line.Select(PointOf)], color, width * PointsPerUnit);

    /// <summary>
    /// The sides follow the plan's axes, so a block appears turned by 45 degrees on the sheet and
    /// needs all four corners converted. For a size of (7, 2.6) the offsets run (-3.5, -1.3), (3.5,
    /// -1.3), (3.5, 1.3), (-3.5, 1.3). That order goes round the outline, and another could make it
    /// cross itself.
    /// </summary>
    private void Block(Painter painter, Vector2 center, Vector2 size, Color color)
    {
        var (half, flipped) = (size / 2, new Vector2(size.X, -size.Y) / 2);
        painter.Polygon(
            [PointOf(center - half), PointOf(center + flipped), PointOf(center + half), PointOf(center - flipped)],
            color
        );
    }
}
