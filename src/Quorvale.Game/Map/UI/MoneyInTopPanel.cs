/*
 * Shows the chief's money and animates its changes. The update compares the current sum with the
 * last one it handled; a difference that the player can watch starts a cue that floats a slip with
 * the signed amount up to the total. The total is rewritten near the end of that cue, when the
 * slip arrives. While isPlaying is set no new change is taken up, so later ones wait and appear as
 * one sum.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.UI;

/// <summary>The chief's money. A change floats up to it as a signed amount, once nothing distracts from that.</summary>
public sealed class MoneyInTopPanel : Widget
{
    private const string Play = nameof(Play);
    private const float ChangeSeconds = 2;
    private const float Drop = 62;

    private readonly Label money = new(TextStyles.Window with { Size = 34 }) { Wrap = false };
    private readonly Label change = new(TextStyles.Card) { Wrap = false };
    private readonly Box slip;
    private readonly Animator animator;
    /// <summary>
    /// The sum last handled, not always the one on screen: during a cue it is already the new sum
    /// while the label still shows the old. Null means that none has been read yet.
    /// </summary>
    private int? previousMoney;
    private bool isPlaying;

    public MoneyInTopPanel()
    {
        slip = new Box(Palette.Ink)
        {
            Floating = true,
            Anchor = Anchor.Right,
            Padding = Edges.Symmetric(Space.Tight, Space.Hair),
            CornerRadius = Space.Corner,
            Alpha = 0,
            Children = [change],
        };
        // With 2 seconds in all, the event at 0.85 rewrites the total after 1.7 seconds, just as
        // Float has brought the slip to it.
        animator = Animations.Of(
            Animations.Cue(
                Play,
                Float,
                ChangeSeconds,
                new TimedEvent(0.85f, OnChange),
                TimedEvent.AtEnd(OnAnimationFinished)
            )
        );
        Margin = new(Right: Space.Tight);
        Components = [animator];
        Children =
        [
            new Row { Spacing = Space.Tight, Children = [new Icon("money", 40) { Color = Palette.Amber }, money] },
            slip,
        ];
    }

    public string Shown => money.Text;

    public string ShownChange => isPlaying ? change.Text : "";

    // The town blurred behind the end of the shift, or behind a dispatch, leaves the panel in plain view: money that
    // comes then shows at once, not in the evening.
    private static bool IsWatched =>
        !ScreenFade.IsFading
        && !WindowManager.AnyWindowExceptForDispatchOpen
        && !CameraBlurController.IsBlurOverMapWidgets;

    /// <summary>
    /// Forgetting the sum makes the next update write the total without a cue, and clearing
    /// isPlaying keeps a cue cut short from blocking later changes.
    /// </summary>
    protected override void OnEnable() => (isPlaying, previousMoney) = (false, null);

    protected override void OnUpdate()
    {
        if (!TheDay.IsSetUp || isPlaying)
            return;

        var current = TheDay.Chief.Money;
        if (previousMoney is not { } previous)
        {
            previousMoney = current;
            OnChange();
        }
        else if (current != previous && IsWatched)
        {
            // The sign is added by hand to the absolute difference: from 500 to 450 is a minus and
            // 50, in red. If the sum falls to 430 meanwhile, a second cue shows the remaining 20.
            change.Text = (current < previous ? "-" : "+") + GameUtilities.FormatMoney(Math.Abs(current - previous));
            change.Color = current < previous ? Palette.Red : Palette.Teal;
            (previousMoney, isPlaying) = (current, true);
            animator.SetTrigger(Play);
        }
    }

    private void OnChange() => money.Text = GameUtilities.FormatMoney(previousMoney ?? 0);

    private void OnAnimationFinished() => isPlaying = false;

    /// <summary>
    /// Here t runs from 0 to 1 over the cue. The slip fades in by 0.1, waits 62 below the total
    /// until 0.7, then rises and fades; at 0.85 its offset and alpha are both 0. The total pulses
    /// in the time left.
    /// </summary>
    private void Float(float t)
    {
        var arrived = Scalar.InverseLerp(0.7f, 0.85f, t);
        slip.Alpha = Scalar.InverseLerp(0, 0.1f, t) * (1 - arrived);
        slip.Offset = new Vector2(0, -Drop * (1 - Ease.In(arrived)));
        money.Zoom = 1 + 0.15f * Ease.Pulse(Scalar.InverseLerp(0.85f, 1, t));
    }
}
