/*
 * Tells a tap from a hold of the mouse button or the submit action, and calls OnTap or OnSkip. It
 * watches only while armed and while its focus group has the focus. Enable arms it, and Disable or
 * a completed hold disarms it, so it must be enabled again before another skip. Each update first
 * refreshes the visibility timeout, then looks for a tap, then moves the hold along; all of it
 * runs on unscaled time.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Input;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Story;

/// <summary>Hold to skip. It shows itself on any input, and a press too short to be a hold counts as a tap.</summary>
public sealed class SkipButton : Widget
{
    public const float HoldDuration = 2;

    private const float VisibilityDuration = 2;
    private const float DrainSpeed = 5;
    private const float LongestTap = 0.3f;
    private const InputActions SkipAction = InputActions.Submit;

    private readonly UIFocusGroup focusGroup;
    private readonly RingTimer ring = new(diameter: Space.Button) { Remaining = 0 };
    private readonly Animator animator;
    private float visibilityTimeout;
    private float timeHeld;
    private float? pressedAt;
    /// <summary>
    /// True means disarmed, so a new button ignores input until Enable is called.
    /// </summary>
    private bool activated = true;
    private bool windowHadFocus = true;

    /// <param name="tapKey">The text that says what a tap does, or that the scene goes on by itself whatever is pressed.</param>
    public SkipButton(UIFocusGroup focusGroup, string tapKey)
    {
        this.focusGroup = focusGroup;
        (Anchor, Margin, BlocksPointer) = (Anchor.BottomRight, Space.Section, false);
        var hints = new Column();
        hints.Add(new Label(TextStyles.Caption).Localized(tapKey));
        hints.Add(new Label(TextStyles.Label).Localized("StoryHoldToSkip"));
        Add(
            new InkPanel
            {
                Padding = Space.Gap,
                Children = [new Row { Spacing = Space.Tight, Children = [new InputIcon(SkipAction), hints, ring] }],
            }
        );
        animator = AddComponent(Animations.Of(Animations.Switch(Animations.IsVisible, Animations.Fade(this))));
        animator.Unscaled = true;
    }

    public Action? OnSkip { get; init; }

    public Action? OnTap { get; init; }

    public bool IsArmed => !activated;

    public static bool IsSkipDown => InputManager.GetMouseButton(0) || InputManager.GetButton(SkipAction);

    /// <summary>
    /// Does nothing when already armed, so repeated calls don't wipe out a hold in progress.
    /// </summary>
    public void Enable()
    {
        if (activated)
            Reset(armed: true);
    }

    public void Disable() => Reset(armed: false);

    protected override void OnUpdate()
    {
        // Gaining or losing the window's focus restarts the hold. This stands before the early
        // return so that the change is also tracked while disarmed.
        if (windowHadFocus != Devices.HasFocus)
            (windowHadFocus, timeHeld) = (Devices.HasFocus, 0);
        if (activated || !focusGroup.HasFocus)
            return;

        if (InputManager.AnyButtonDown || InputManager.AnyButton)
            visibilityTimeout = VisibilityDuration;
        visibilityTimeout -= Time.UnscaledDelta;
        animator.SetBool(Animations.IsVisible, visibilityTimeout > 0);
        WatchForTap();
        WatchForHold();
    }

    private void WatchForTap()
    {
        if (InputManager.GetMouseButtonDown(0) || InputManager.GetButtonDown(SkipAction))
            pressedAt = Time.UnscaledNow;
        if (IsSkipDown)
            return;

        // Without a recorded press the difference is null and the comparison false, so idle frames
        // give no tap. A release after 0.2 seconds is a tap, one after 0.5 is not. A press begun
        // before arming isn't recorded here, though it does count towards a hold.
        if (Time.UnscaledNow - pressedAt <= LongestTap)
            OnTap?.Invoke();
        pressedAt = null;
    }

    private void WatchForHold()
    {
        // Fills at one second per second and drains five times as fast: 1.5 seconds of holding are
        // gone 0.3 seconds after release.
        timeHeld = Math.Clamp(timeHeld + Time.UnscaledDelta * (IsSkipDown ? 1 : -DrainSpeed), 0, HoldDuration);
        ring.Remaining = timeHeld / HoldDuration;
        if (timeHeld < HoldDuration)
            return;

        // Disarming comes first, so that a callback which calls Enable again is not undone
        // afterwards.
        Disable();
        OnSkip?.Invoke();
    }

    private void Reset(bool armed)
    {
        (activated, visibilityTimeout, timeHeld, pressedAt) = (!armed, 0, 0, null);
        animator.SetBool(Animations.IsVisible, false);
    }
}
