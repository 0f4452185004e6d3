using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>A ruler that fills from the left, with a red flag at what is needed.</summary>
public sealed class Gauge : Widget
{
    private const float Frame = 3;
    private const int TicksToALongOne = 5;

    public Gauge() => (Height, MinWidth) = (26, 120);

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    /// <summary>Where the flag stands, from 0 to 1.</summary>
    public float? Mark { get; set; }

    /// <summary>With none, it is a plain progress bar.</summary>
    public int Ticks { get; set; } = 20;

    public Color Color { get; set; } = Palette.Teal;

    protected override void Paint(Painter painter)
    {
        var inside = painter.Rect.Inset(Frame);
        float At(float share) => inside.Left + inside.Width * Scalar.Clamp01(share);

        painter.Fill(painter.Rect, Theme.IsLight(painter.Inks.Main) ? Palette.Slate : Palette.Ink, 2);
        painter.Fill(inside, Palette.Ink);
        painter.Fill(inside with { Right = At(Value) }, Color);
        for (int i = 1; i < Ticks; i++)
        {
            float top = Size.Y * (i % TicksToALongOne == 0 ? 0.4f : 0.65f);
            float x = At((float)i / Ticks);
            painter.Fill(new SKRect(x - 1, top, x + 1, inside.Bottom), Palette.Paper.WithAlpha(0.7f));
        }
        if (Mark is { } mark)
            PaintFlag(painter, At(mark));
    }

    private void PaintFlag(Painter painter, float x)
    {
        painter.Fill(new SKRect(x - 2, -4, x + 2, Size.Y + 4), Palette.Red);
        painter.Polygon([new(x - 9, -12), new(x + 9, -12), new(x, 0)], Palette.Red);
    }
}
