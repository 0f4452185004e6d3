using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>A column on a dark slab with a fine inner line.</summary>
public class InkPanel : PaperCard
{
    public InkPanel() => (Color, Padding) = (Palette.Ink, Space.Screen);

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Outline(painter.Rect.Inset(5), Palette.Slate, 1.5f);
    }
}
