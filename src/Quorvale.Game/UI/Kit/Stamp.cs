using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>A rubber stamp, a little askew, with flecks where the ink did not take.</summary>
public sealed class Stamp : Widget
{
    private const float Border = 3.5f;

    private readonly Label label;

    public Stamp(string text = "", float size = 30)
    {
        (Angle, Anchor, Color) = (7, Anchor.Center, Palette.Red);
        Padding = Edges.Symmetric(Space.Gap, Space.Tight);
        label = Add(
            new Label(TextStyles.Card with { Size = size, Tracking = 3, LineHeight = 1.1f }, text) { Wrap = false }
        );
    }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public Color Color
    {
        get;
        set => (field, Inks) = (value, new Inks(value, value));
    }

    // The layer stays open for the label and the flecks; the renderer closes it when the widget is done.
    protected override void Paint(Painter painter)
    {
        painter.Canvas.SaveLayer(painter.Rect, null);
        painter.Outline(painter.Rect.Inset(Border / 2), Color, Border, 1);
    }

    protected override void PaintOver(Painter painter)
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        for (int i = 0; i < Size.X; i++)
        {
            var (x, y) = (Grain.Scatter(i, 0) * Size.X, Grain.Scatter(i, 1) * Size.Y);
            painter.Canvas.DrawCircle(x, y, float.Lerp(0.4f, 1.1f, Grain.Scatter(i, 2)), eraser);
        }
    }
}
