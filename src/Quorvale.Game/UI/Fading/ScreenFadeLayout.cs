/*
 * Builds the canvas that ScreenFade controls: the black cover with its turning badge, the saving
 * notice and the message window. Build creates the fader first and fills in the references it
 * works through. After that the fader sets IsClear, Show and Hide, and the animators do the
 * moving. The cover's animator reports back through FadeInEnded and FadeOutEnded, which release
 * the callbacks waiting in the fader.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.UI.Fading;

internal static class ScreenFadeLayout
{
    private const float FadeSeconds = 0.45f;
    private const float SpinSeconds = 2;
    private const float LeastNoticeSeconds = 1.2f;

    public static Canvas Build()
    {
        var fader = new ScreenFade();
        var badge = new Icon("badge", Space.BigIcon)
        {
            Color = Palette.Amber,
            Anchor = Anchor.BottomRight,
            Margin = Space.Section,
        };
        // The slight transparency is in the colour, while ScreenFade.IsBlack reads the widget's
        // Alpha, which can still reach 1. As a child of the cover, the badge fades with it.
        fader.Overlay = new Box(ScreenFade.AsPainted(Palette.Ink)) { Anchor = Anchor.Fill, Children = [badge] };
        // The cover's opacity is the opposite of clear: at 0.25 it is 0.75. The states must bear
        // the fader's own names, as it asks the animator by name whether it has already arrived.
        var fade = Animations.Switch(
            "IsClear",
            clear => Animations.Fade(fader.Overlay)(1 - clear),
            FadeSeconds,
            fader.FadeInEnded,
            fader.FadeOutEnded,
            off: ScreenFade.BlackState,
            on: ScreenFade.ClearState
        );
        var spin = Animations.Loop(turn => badge.LocalRotation = Rotations.FromYaw(-360 * turn), SpinSeconds);

        // VisibleOnFullscreen keeps FullScreenCanvasManager from switching off the black with the
        // other canvases. The animator sits beside the fader, which looks it up with Require.
        return new ScreenCanvas
        {
            Name = nameof(ScreenFade),
            Order = CanvasOrder.Fade,
            IsVeil = true,
            VisibleOnFullscreen = true,
            Components = [Unscaled(Animations.Of(fade, spin)), fader],
            Children = [fader.Overlay, SaveNotice(fader), SystemMessage(fader), new Grain()],
        };
    }

    /// <summary>A save takes no time at all, so the notice stays long enough to be read whenever it is told to go.</summary>
    private static Widget SaveNotice(ScreenFade fader)
    {
        var notice = new InkPanel
        {
            Anchor = Anchor.BottomLeft,
            Margin = Space.Section,
            BlocksPointer = false,
            Children = [new Label(TextStyles.Heading, Texts.Get("SavingMessage")) { Color = Palette.Amber }],
        };
        var fade = Animations.Fade(notice);
        // Show leads to Shown from any state, even out of Hiding. ExitTime 1 makes Hide wait until
        // Shown has run its 1.2 seconds: told to go after 0.3, the notice begins to fade 0.9
        // later.
        var graph = new AnimatorGraph
        {
            States =
            [
                new("Hidden") { Tweens = [Tween.Hold(fade, 0)] },
                new("Shown", LeastNoticeSeconds) { Tweens = [new(fade) { End = 0.1f }] },
                new("Hiding", Animations.Slow) { Tweens = [new(fade, 1, 0)], Next = "Hidden" },
            ],
            Transitions =
            [
                Transition.FromAny("Shown", When.Triggered("Show")),
                new("Shown", "Hiding", When.Triggered("Hide")) { ExitTime = 1 },
            ],
        };
        return notice.With(fader.SaveMessageAnimator = Unscaled(new Animator(graph)));
    }

    private static Widget SystemMessage(ScreenFade fader)
    {
        var message = fader.FullScreenMessage = new FullScreenMessageWindow();
        var panel = new InkPanel
        {
            Width = Space.Window,
            Padding = Space.Section,
            Spacing = Space.Screen,
            Children =
            [
                message.MessageText = new Label(TextStyles.Dialogue),
                new ButtonRow(
                    message.Option1Button = new KeyButton { OnClick = () => message.SelectOption(1) },
                    message.Option2Button = new KeyButton
                    {
                        Color = Palette.Paper,
                        OnClick = () => message.SelectOption(2),
                    }
                ),
            ],
        };
        // Inactive until Show switches it on. It has an animator of its own beside the message, so
        // that the window's Require finds this one and not the cover's.
        return new Widget
        {
            Active = false,
            Anchor = Anchor.Fill,
            TakesHits = true,
            IsNavigationScope = true,
            Components =
            [
                Unscaled(Animations.Of(Animations.Window(Animations.Fade(panel)))),
                message,
                new UIGroupNavigation(),
            ],
            Children = [panel],
        };
    }

    /// <summary>
    /// On unscaled time the fades go on while the game is paused.
    /// </summary>
    private static Animator Unscaled(Animator animator)
    {
        animator.Unscaled = true;
        return animator;
    }
}
