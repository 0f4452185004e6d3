/*
 * Shows a drawing of a pinch above two lines of text, on a night-coloured box that fills the
 * screen. The update only advances a timer, and PaintPinch derives the picture from it. The canvas
 * does not listen for touches itself: MobileUiController adds it, waits for the tap and destroys
 * it.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;
using SkiaSharp;

namespace Quorvale.Game.UI.Controls;

/// <summary>The hint that teaches the pinch: two fingertips spreading over a case file, frame by frame.</summary>
public sealed class ZoomTutorial : ScreenCanvas
{
    /// <summary>Over everything but the pointer.</summary>
    public const int CanvasOrder = int.MaxValue - 1;

    private const float TimePerFrame = 0.5f;
    private const int Frames = 3;

    private float timer;

    public ZoomTutorial()
    {
        (Order, VisibleOnFullscreen) = (CanvasOrder, true);
        Add(new Box(Palette.Night) { Anchor = Anchor.Fill });
        Add(
            new Column
            {
                Spacing = Space.Screen,
                Align = Align.Center,
                Children =
                [
                    new Sketch(PaintPinch) { FixedSize = new Vector2(720, 440) },
                    new Label(TextStyles.Window, Texts.Get("ZoomTutorialHint")),
                    new Label(TextStyles.Hint, Texts.Get("ZoomTutorialSkip")),
                ],
            }
        );
    }

    /// <summary>
    /// Unscaled, so the drawing keeps moving while game time stands still.
    /// </summary>
    protected override void OnUpdate() => timer += Time.UnscaledDelta;

    private void PaintPinch(Painter painter)
    {
        var center = painter.Rect.Center();
        // The cast drops the fraction, so the zoom goes in steps of 1, 1.3 and 1.6 and starts over
        // after 1.5 seconds. At 1.2 seconds the frame is 2 and the zoom 1.6.
        var zoom = 1 + (int)(timer / TimePerFrame) % Frames * 0.3f;
        painter.Fill(painter.Rect, Palette.Ink, 28);
        painter.Fill(painter.Rect.Inset(20), Palette.Slate, 10);

        using var saved = painter.Save();
        // Moving the origin to the centre before scaling makes the sheet grow about the middle of
        // the picture; the coordinates below count from there.
        painter.Translate(center.X, center.Y);
        painter.Scale(zoom);
        painter.Sheet(new(-150, -100, 150, 100), Palette.Paper);
        painter.Fill(new SKRect(-125, -76, 10, -56), Palette.Ink);
        for (var y = -30; y <= 60; y += 30)
            painter.Fill(new SKRect(-125, y, 125, y + 8), Theme.RuledLine);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var finger = new Vector2(85, -50) * side;
            // Dividing by the zoom cancels the scaling, so the fingertips move apart but keep a
            // radius of 25. The dark disc goes first, and 4 units of it stay visible as a rim.
            painter.Disc(finger, 25 / zoom + 4, Palette.Ink);
            painter.Disc(finger, 25 / zoom, Palette.Amber);
        }
    }
}
