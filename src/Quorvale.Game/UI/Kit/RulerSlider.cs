/*
 * Paints the slider from the Fraction and State it inherits, without keeping any state of its own.
 * The knob is drawn last so that it covers the track, the fill and the ticks under it.
 */
using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>A slider: a small key that runs along a ruler.</summary>
public sealed class RulerSlider : Slider
{
    private const float KnobWidth = 22;
    private const float TrackHeight = 16;
    private const int Ticks = 10;

    public RulerSlider()
    {
        (Height, MinWidth) = (Space.TabHeight, 200);
        // Half a knob of room at each side keeps the knob within the widget when Fraction is 0 or
        // 1.
        Padding = Edges.Symmetric(KnobWidth / 2, 0);
    }

    protected override void Paint(Painter painter)
    {
        var track = SKRect.Create(0, (Size.Y - TrackHeight) / 2, Size.X, TrackHeight);
        float At(float share) => ContentRect.Left + ContentRect.Width * share;

        painter.FocusFrame(this);
        painter.Fill(track, Theme.IsLight(painter.Inks.Main) ? Palette.Slate : Palette.Ink, 2);
        // At Fraction 0 this still fills from 3 to 11, which the knob, spanning 0 to 22, covers.
        painter.Fill(track.Inset(3) with { Right = At(Fraction) }, Interactable ? Palette.Teal : Theme.DisabledInk);
        for (int i = 1; i < Ticks; i++)
            painter.Fill(SKRect.Create(At((float)i / Ticks) - 1, track.MidY, 2, 5), Palette.Paper.WithAlpha(0.7f));

        var knob = SKRect.Create(At(Fraction) - KnobWidth / 2, 2, KnobWidth, Size.Y - 4);
        var color = KeyButton.FaceColor(Palette.Amber, State);
        painter.Fill(knob, Theme.Shade(color), Space.Corner);
        // Ends 5 units short of the darker shape beneath, which shows as the key's lip.
        painter.Fill(knob with { Bottom = knob.Bottom - 5 }, color, Space.Corner);
        painter.Fill(SKRect.Create(knob.MidX - 1, knob.Top + 8, 2, knob.Height - 21), Theme.Shade(color, 0.6f));
    }
}
