/*
 * Paints a record in layers, each sized as a share of half the widget's width. Later shapes cover
 * earlier ones, so the order of the calls matters.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.Story.Rooms;

/// <summary>A record, in whatever colour it was pressed.</summary>
internal sealed class VinylDisc : Widget
{
    public Color Color { get; set; } = Palette.Ink;

    protected override void Paint(Painter painter)
    {
        var (center, radius) = (painter.Rect.Center(), painter.Rect.Width / 2);
        painter.Disc(center, radius, Palette.Ink);
        painter.Disc(center, radius - Space.Hair, Color);
        // Seven grooves, from 0.46 to 0.94 of the radius, all outside the paper label at 0.33.
        for (var groove = 0.46f; groove < 0.96f; groove += 0.08f)
            painter.Arc(center, radius * groove, 0, 360, Theme.Shade(Color), 2);
        foreach (var gleam in (ReadOnlySpan<float>)[20, 200])
            painter.Arc(center, radius * 0.68f, gleam, 34, Color.White.WithAlpha(0.22f), radius * 0.12f);

        painter.Disc(center, radius * 0.33f, Palette.Paper);
        painter.Arc(center, radius * 0.21f, -60, 120, Palette.Ink, radius * 0.06f);
        painter.Disc(center, radius * 0.025f, Palette.Ink);
    }
}
