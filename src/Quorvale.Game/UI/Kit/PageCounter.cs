/*
 * Draws a row of dots from the index and count last given to SetIndex, which also sizes the widget
 * to hold them.
 */
namespace Quorvale.Game.UI.Kit;

/// <summary>One dot a page, the current one solid.</summary>
public sealed class PageCounter : Widget
{
    private const float Pitch = 24;
    private const float Radius = 6;
    private const float DeselectedAlpha = 0.3f;

    private int current;
    private int pages;

    public void SetIndex(int index, int count)
    {
        (current, pages) = (index, count);
        FixedSize = new Vector2(count * Pitch, Pitch);
    }

    protected override void Paint(Painter painter)
    {
        // Centres fall on half pitches: the third dot is at x = 60, y = 12.
        for (var i = 0; i < pages; i++)
            painter.Disc(
                new Vector2(i + 0.5f, 0.5f) * Pitch,
                Radius,
                painter.Inks.Main.WithAlpha(i == current ? 1 : DeselectedAlpha)
            );
    }
}
