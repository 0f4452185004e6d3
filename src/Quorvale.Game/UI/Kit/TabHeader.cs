using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>A folder tab. Put it right above the list or the card that it names.</summary>
public class TabHeader : Widget
{
    private const float Slope = 14;

    // It reaches a little under what it stands on, so that no seam shows at any scale.
    private const float Tuck = 3;

    private readonly Label label;

    public TabHeader(string text = "")
    {
        (Height, Anchor, Color) = (Space.TabHeight, Anchor.BottomLeft, Palette.Manila);
        Padding = new Edges(Left: 18, Right: 20 + Slope);
        label = Add(new Label(TextStyles.Tab, text) { Wrap = false });
    }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public Color Color
    {
        get;
        set => (field, Inks) = (value, Theme.InksOn(value));
    }

    protected override void Paint(Painter painter)
    {
        var (width, foot) = (Size.X, Size.Y + Tuck);
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, foot);
        outline.LineTo(0, 6);
        outline.QuadTo(0, 0, 6, 0);
        outline.LineTo(width - Slope - 8, 0);
        outline.QuadTo(width - Slope - 2, 0, width - Slope, 6);
        outline.LineTo(width, foot);
        using var path = outline.Detach();
        painter.Fill(path, Color);
    }
}
