/*
 * Slides one sleeve out while another comes in, using two covers that keep their roles. The caller
 * loads Cover2 before it calls Next or Previous, and must load the same record into Cover1 in the
 * callback, because Cover1 is back in the middle by then.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Rooms;

/// <summary>The browser's strip: the sleeve at rest, and a second that stands in for the next while it slides in.</summary>
internal sealed class VinylCoverList : Widget
{
    private const float SlideSeconds = 0.55f;
    private const float Stride = 900;

    private readonly Animator animator;
    private Action? callback;

    public VinylCoverList()
    {
        Children = [Cover1, Cover2];
        animator = AddComponent(Animations.Of(Sliding(nameof(Next), 1), Sliding(nameof(Previous), -1)));
    }

    public VinylCover Cover1 { get; } = new();
    public VinylCover Cover2 { get; } = new() { Visible = false };

    public bool DoingAnimation { get; private set; }

    public void Next(Action callback) => Slide(nameof(Next), callback);

    public void Previous(Action callback) => Slide(nameof(Previous), callback);

    private void Slide(string trigger, Action callback)
    {
        // A call during a slide is dropped, and its callback does not run.
        if (DoingAnimation)
            return;

        (DoingAnimation, this.callback) = (true, callback);
        animator.SetTrigger(trigger);
        SoundEffectManager.PlaySound("PageTurn");
    }

    /// <summary>
    /// Outside a slide the cue poses at 0, whatever time it reports, so that Cover1 keeps the
    /// middle.
    /// </summary>
    private AnimatorLayer Sliding(string trigger, int side) =>
        Animations.Cue(
            trigger,
            t => Pose(DoingAnimation ? t : 0, side),
            SlideSeconds,
            TimedEvent.AtEnd(AnimationFinished)
        );

    private void Pose(float progress, int side)
    {
        // With side 1, Cover1 goes from 0 to -900 while Cover2 comes from 900 to 0.
        var gone = Ease.Smooth(progress);
        Animations.Slide(Cover1, new(-side * Stride, 0))(1 - gone);
        Animations.Slide(Cover2, new(side * Stride, 0))(gone);
    }

    private void AnimationFinished()
    {
        // Cleared before the callback, which may therefore start another slide.
        DoingAnimation = false;
        Pose(0, 0);
        Callback.RunOnce(ref callback);
    }
}
