/*
 * Draws a round chip with the hand's value in the middle. The hand sets Value as cards turn over
 * and IsVisible to pop the chip in or out. A changed value fires a cue that pulses the figure and
 * moves glow, which Paint reads for the halo.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI;

namespace Quorvale.Game.Story.BlackJack;

/// <summary>A hand's value, on a chip that glows for a moment when it changes.</summary>
internal sealed class BlackJackScore : Widget
{
    private const string Change = nameof(Change);
    private const float Radius = 70;
    private const float RestingGlow = 0.5f;
    private const int Notches = 8;

    private readonly Label figure = new(TextStyles.Banner) { Anchor = Anchor.Center, Color = Palette.Ink };
    private readonly Animator animator;
    /// <summary>
    /// Written by the Change cue, which moves it between 0.5 and 1.
    /// </summary>
    private float glow = RestingGlow;

    public BlackJackScore()
    {
        (FixedSize, Children) = (new(2 * Radius), [figure]);
        animator = AddComponent(
            Animations.Of(
                Animations.Switch(Animations.IsVisible, Animations.Pop(this)),
                Animations.Cue(
                    Change,
                    Animations.Pulse(figure, 0.35f) + (t => glow = Scalar.Lerp(RestingGlow, 1, Ease.Pulse(t))),
                    Animations.Slow
                )
            )
        );
    }

    public int Value
    {
        get;
        set
        {
            // Compared before the field is overwritten, so setting the same value again causes no
            // glow.
            if (value != field)
                animator.SetTrigger(Change);
            (field, figure.Text) = (value, $"{value}");
        }
    }

    public bool IsVisible
    {
        set => animator.SetBool(Animations.IsVisible, value);
    }

    protected override void Paint(Painter painter)
    {
        var center = painter.Rect.Center();
        // The rim tells how the hand stands: red when bust, amber on exactly 21, slate below.
        var rim = Value switch
        {
            > DeckCardsExtensions.BestHand => Palette.Red,
            DeckCardsExtensions.BestHand => Palette.Amber,
            _ => Palette.Slate,
        };
        // The halo grows and brightens together: its alpha is 0.125 at rest and 0.25 at full glow.
        painter.Disc(center, Radius + Space.Screen * glow, Color.White.WithAlpha(0.25f * glow));
        painter.Disc(center + Theme.ShadowOffset, Radius, Theme.Shadow);
        painter.Disc(center, Radius, rim);
        // Eight dots, 45 degrees apart and 60 from the centre, span 55 to 65 and so sit within the
        // rim, which the paper disc below leaves visible from 50 to 70.
        for (var notch = 0; notch < Notches; notch++)
            painter.Disc(center + (Radius - 10) * Direction(notch), 5, Palette.Paper);
        painter.Disc(center, Radius - 20, Palette.Paper);
    }

    private static Vector2 Direction(int notch) =>
        new(MathF.Cos(notch * MathF.Tau / Notches), MathF.Sin(notch * MathF.Tau / Notches));
}
