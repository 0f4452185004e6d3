/*
 * Fills its rectangle with one colour, then draws any border over it, inset by half the border's
 * width so that a stroke centred on that line keeps within the rectangle.
 */
using Quorvale.Engine.Drawing2D;

namespace Quorvale.Engine.Widgets;

/// <summary>A rectangle of one colour, filled by its children.</summary>
public class Box : Widget
{
    public Box(Color color) => (Color, ChildAnchor) = (color, Anchor.Fill);

    public Color Color { get; set; }
    public float CornerRadius { get; set; }
    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; }

    protected internal override bool IsFlat => BorderWidth == 0;

    protected internal override void Paint(Painter painter)
    {
        painter.Fill(painter.Rect, Color, CornerRadius);
        if (BorderWidth > 0)
            painter.Outline(painter.Rect.Inset(BorderWidth / 2), BorderColor, BorderWidth, CornerRadius);
    }
}
