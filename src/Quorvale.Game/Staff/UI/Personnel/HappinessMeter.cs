using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.Staff.UI;

/// <summary>What the snitch says of a cop's mood: red below the point where he turns disloyal, and a flag where he stands.</summary>
internal sealed class HappinessMeter : Widget
{
    private const int Segments = UnitStats.HappyForever;
    private const float Gap = 2;
    private const float HandleHalfWidth = 10;
    private const float ShadePerSegment = 0.07f;

    public HappinessMeter() => Height = 22;

    public UnitStats? Stats { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Stats is not { HappinessThreshold: var threshold })
            return;

        float pitch = Size.X / Segments;
        for (int i = 0; i < Segments; i++)
        {
            var color =
                i < threshold
                    ? Theme.Shade(Palette.Red, (threshold - 1 - i) * ShadePerSegment)
                    : Theme.Shade(Palette.Teal, (i - threshold) * ShadePerSegment);
            painter.Fill(SKRect.Create(i * pitch + Gap / 2, 0, pitch - Gap, Size.Y), color);
        }

        float x = Math.Clamp(pitch * Stats.Happiness, HandleHalfWidth, Size.X - HandleHalfWidth);
        painter.Fill(new SKRect(x - 2, -4, x + 2, Size.Y + 4), Palette.Ink);
        painter.Polygon([new(x - HandleHalfWidth, -12), new(x + HandleHalfWidth, -12), new(x, 2)], Palette.Ink);
    }
}
