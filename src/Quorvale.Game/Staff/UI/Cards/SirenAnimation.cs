/*
 * Draws two lamps, red and white, that take turns over the top edge of a card. Visibility has no
 * field of its own but is kept in the animator, and the flashing follows the clock, so bars shown
 * together flash in step.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using SkiaSharp;

namespace Quorvale.Game.Staff.UI;

/// <summary>The light bar on the card of somebody who is driving to a call.</summary>
public sealed class SirenAnimation : Widget
{
    private const float FlashesPerSecond = 2.5f;
    private const float Glow = 6;

    private readonly Animator animator;

    public SirenAnimation()
    {
        (FixedSize, Floating, Anchor, Margin) = (new Vector2(84, 16), true, Anchor.Top, new Edges(Top: -8));
        animator = AddComponent(Animations.Of(Animations.Switch(Animations.IsVisible, Animations.Pop(this))));
    }

    public bool IsVisible
    {
        get => animator.GetBool(Animations.IsVisible);
        set => animator.SetBool(Animations.IsVisible, value);
    }

    protected override void Paint(Painter painter)
    {
        // A full turn lasts 0.4 seconds, red for the first half and white for the second. At 0.5
        // seconds the product is 1.25, which wraps to 0.25, so red is lit.
        bool isRedLit = Scalar.Repeat(Time.UnscaledNow * FlashesPerSecond, 1) < 0.5f;
        var glass = painter.Rect.Inset(2);
        painter.Fill(painter.Rect, Palette.Ink, Space.Hair);
        PaintLamp(painter, glass with { Right = glass.MidX - 2 }, Palette.Red, isRedLit);
        PaintLamp(painter, glass with { Left = glass.MidX + 2 }, Palette.Snow, !isRedLit);
    }

    private static void PaintLamp(Painter painter, SKRect lamp, Color color, bool isLit)
    {
        // The negative inset widens the glow by 6 on each side.
        if (isLit)
            painter.Fill(lamp.Inset(-Glow), color.WithAlpha(0.35f), Glow);
        painter.Fill(lamp, isLit ? color : Theme.Shade(color, 0.6f), Space.Corner);
    }
}
