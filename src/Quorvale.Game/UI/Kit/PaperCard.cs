/*
 * Sets up a padded column painted as a sheet, where setting Color also replaces Inks with ones
 * chosen for that colour.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>A column on a sheet of paper.</summary>
public class PaperCard : Column
{
    public PaperCard() => (Color, Padding, Spacing, TakesHits) = (Palette.Paper, Space.Gap, Space.Tight, true);

    public Color Color
    {
        get;
        set => (field, Inks) = (value, Theme.InksOn(value));
    }

    protected override void Paint(Painter painter) => painter.Sheet(painter.Rect, Color);
}
