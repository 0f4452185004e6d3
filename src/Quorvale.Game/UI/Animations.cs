using Quorvale.Engine.Animation;

namespace Quorvale.Game.UI;

/// <summary>The animations that most layouts need, each one layer of an animator: <c>Animations.Of(Window(..), Cue(..))</c>.</summary>
public static class Animations
{
    public const string IsVisible = nameof(IsVisible);
    public const float Quick = 0.15f;
    public const float Brisk = 0.22f;
    public const float Slow = 0.5f;

    private const float Rise = 40;

    public static Animator Of(AnimatorLayer first, params AnimatorLayer[] more) =>
        new(
            new AnimatorGraph
            {
                States = first.States,
                Transitions = first.Transitions,
                Layers = more,
            }
        );

    /// <summary>The states that a <see cref="BaseWindow"/> waits for.</summary>
    public static AnimatorLayer Window(Action<float> show, float seconds = Brisk) =>
        Switch(IsVisible, show, seconds, off: BaseWindow.HiddenState, on: BaseWindow.VisibleState);

    /// <summary>
    /// Eases from 0 to 1 when the bool is set, and back when it is cleared. The states of rest are named
    /// <paramref name="off"/> and <paramref name="on"/>, and the callbacks run on arriving in them.
    /// </summary>
    public static AnimatorLayer Switch(
        string parameter,
        Action<float> apply,
        float seconds = Quick,
        Action? onArrivedOn = null,
        Action? onArrivedOff = null,
        string off = "Off",
        string on = "On"
    )
    {
        // Turned round half-way, it waits for the way back to catch up rather than jump to the far end.
        var value = 0f;
        var rising = new Tween(to => apply(value = Math.Max(value, to)), 0, 1, Ease.Out);
        var falling = new Tween(to => apply(value = Math.Min(value, to)), 1, 0, Ease.Smooth);
        return new AnimatorLayer
        {
            States =
            [
                new(off) { Tweens = [Tween.Hold(to => apply(value = to), 0)] },
                Passage("Rising", seconds, rising, on, onArrivedOn),
                new(on) { Tweens = [Tween.Hold(to => apply(value = to), 1)] },
                Passage("Falling", seconds, falling, off, onArrivedOff),
            ],
            Transitions =
            [
                new(off, "Rising", When.True(parameter)),
                new("Falling", "Rising", When.True(parameter)),
                new(on, "Falling", When.False(parameter)),
                new("Rising", "Falling", When.False(parameter)),
            ],
        };
    }

    /// <summary>Plays once from 0 to 1 each time the trigger is set, in a state named after it.</summary>
    public static AnimatorLayer Cue(string trigger, Action<float> apply, float seconds, params TimedEvent[] events) =>
        new()
        {
            States =
            [
                new("Idle"),
                new(trigger, seconds)
                {
                    Tweens = [new(apply)],
                    Events = events,
                    Next = "Idle",
                },
            ],
            Transitions = [Transition.FromAny(trigger, When.Triggered(trigger))],
        };

    /// <summary>Runs from 0 to 1 once, as the object comes alive.</summary>
    public static AnimatorLayer Entrance(Action<float> apply, float seconds) =>
        new() { States = [new("Enter", seconds) { Tweens = [new(apply)] }] };

    /// <summary>Runs from 0 to 1 over and over.</summary>
    public static AnimatorLayer Loop(Action<float> apply, float seconds) =>
        new() { States = [new("Loop", seconds) { Loop = true, Tweens = [new(apply)] }] };

    /// <summary>At 0 the widget is out of the pointer's and the selection's way too.</summary>
    public static Action<float> Fade(Widget widget) => shown => (widget.Alpha, widget.Visible) = (shown, shown > 0);

    /// <summary>Fades in while sliding into place from the given offset.</summary>
    public static Action<float> Slide(Widget widget, Vector2 from) =>
        Fade(widget) + (shown => widget.Offset = from * (1 - shown));

    /// <summary>Paper being pushed across a desk.</summary>
    public static Action<float> SlideUp(Widget widget) => Slide(widget, new Vector2(0, -Rise));

    /// <summary>Fades in while growing to its size.</summary>
    public static Action<float> Pop(Widget widget) =>
        Fade(widget) + (shown => widget.Zoom = Scalar.Lerp(0.7f, 1, shown));

    /// <summary>For a cue: swells and settles.</summary>
    public static Action<float> Pulse(Widget widget, float by = 0.12f) => t => widget.Zoom = 1 + by * Ease.Pulse(t);

    /// <summary>For a cue: shakes its head.</summary>
    public static Action<float> Shake(Widget widget, float by = 10) =>
        t => widget.Offset = new Vector2(by * (1 - t) * MathF.Sin(t * 3 * MathF.Tau), 0);

    private static AnimatorState Passage(string name, float seconds, Tween tween, string next, Action? onArrived) =>
        new(name, seconds)
        {
            Tweens = [tween],
            Events = onArrived is null ? [] : [TimedEvent.AtEnd(onArrived)],
            Next = next,
        };
}
