/*
 * Lays out three reused pages side by side and animates the turn from one to the next. TurnBy sets
 * the state of the turn and fires the animator, which moves progress from 0 to 1, calls
 * SwitchItems half-way and clears direction at the end. OnLateUpdate places the pages from that
 * state, so nothing else needs to move them. The list knows nothing of friends: the owner refills
 * the pages in the switch callback.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI;

namespace Quorvale.Game.Map.UI;

/// <summary>A carousel of three pages. Half-way through a turn, the page that has faded out comes round to the other side.</summary>
public sealed class FriendList : Widget, IWheelHandler
{
    private const string Turn = nameof(Turn);
    private const float TurnSeconds = 0.35f;
    private const float PageWidth = 780;
    private const float Pitch = 680;
    private const float SideZoom = 0.66f;

    private readonly List<FriendItem> pages;
    private readonly Animator animator;
    private Action? switchCallback;
    /// <summary>
    /// The step of the turn under way, or 0 at rest, which is also what DoingAnimation tests.
    /// </summary>
    private int direction;
    private float progress;
    private bool hasSwitched;

    private readonly Action<int> onWheel;

    /// <summary>The wheel asks for a turn by 1 or -1; the owner decides whether there is a page to turn to.</summary>
    public FriendList(Action onBought, Action<int> onWheel)
    {
        this.onWheel = onWheel;
        Children = pages = [.. Enumerable.Range(0, 3).Select(_ => new FriendItem(onBought) { Width = PageWidth })];
        animator = Animations.Of(
            Animations.Cue(
                Turn,
                t => progress = Ease.Smooth(t),
                TurnSeconds,
                new TimedEvent(0.5f, SwitchItems),
                TimedEvent.AtEnd(OnAnimationFinished)
            )
        );
        // Turns keep their pace when game time is slowed or stopped.
        animator.Unscaled = true;
        Components = [animator];
    }

    public FriendItem Previous => pages[0];
    public FriendItem Current => pages[1];
    public FriendItem Next => pages[2];
    public bool DoingAnimation => direction != 0;

    /// <summary>By 1 to the next page, or by -1. The callback runs as the pages change places.</summary>
    public void TurnBy(int step, Action onSwitched)
    {
        (direction, switchCallback, progress, hasSwitched) = (step, onSwitched, 0, false);
        animator.SetTrigger(Turn);
    }

    public void OnWheel(PointerEvent pointer)
    {
        // A wheel of (0, -1) gives 1 and one of (0, 1) gives -1; when both axes cancel out,
        // nothing is asked.
        if (Math.Sign(pointer.Wheel.X - pointer.Wheel.Y) is var step and not 0)
            onWheel(step);
    }

    protected override void OnLateUpdate()
    {
        // Keeps the pages from jumping at the switch. Turning by 1 at progress 0.5, the page at
        // index 2 stands at 2 - 1 - 0.5 = 0.5; after the switch it has index 1 and shift is -0.5,
        // so it still stands at 0.5.
        var shift = direction * (hasSwitched ? progress - 1 : progress);
        foreach (var (index, page) in pages.Index())
        {
            var place = index - 1 - shift;
            var distance = Math.Abs(place);
            page.Offset = new Vector2(place * Pitch, 0);
            page.Zoom = Scalar.Lerp(1, SideZoom, distance);
            page.Tint = Color.Lerp(Color.White, Palette.Frost, Math.Min(distance, 1));
            // Full at distance 1 and gone at 1.5, which is where the outer page stands when it
            // changes sides.
            page.Alpha = Scalar.InverseLerp(1.5f, 1, distance);
            // Only a page exactly in the middle takes input, so none does in mid-turn.
            page.Interactable = page.BlocksPointer = distance == 0;
        }
    }

    private void SwitchItems()
    {
        if (direction > 0)
            pages.Add(pages.PopItemAt(0));
        else
            pages.Insert(0, pages.PopItem());
        hasSwitched = true;
        // Runs after the reordering, so that the owner fills the pages by their new places.
        Callback.RunOnce(ref switchCallback);
    }

    private void OnAnimationFinished() => direction = 0;
}
