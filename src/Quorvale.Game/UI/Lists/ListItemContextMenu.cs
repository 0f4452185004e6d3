/*
 * Shows and hides an entry's panel in timed steps while it is registered as a focus group. Show
 * activates the object and starts Appear, which waits briefly, starts the animation and moves the
 * panel up to the root widget. Hide runs the closing animation, and FinishHiding then deactivates
 * the object, closes the focus group and puts the panel back where it came from. IsVisisble stays
 * true from Show until FinishHiding, so it covers both waits.
 */
using Quorvale.Engine.Animation;

namespace Quorvale.Game.UI.Lists;

/// <summary>An entry's menu: a floating panel, built inactive inside the entry, whose animator has "IsVisible".</summary>
public class ListItemContextMenu : PriorityFocusGroup
{
    private const float ShowDelay = 0.15f;
    private const float HideSeconds = 0.2f;

    /// <summary>
    /// Null while the panel still sits in its entry. A Hide within the 0.15 s of ShowDelay stops
    /// Appear before it detaches, and FinishHiding then has nothing to put back.
    /// </summary>
    private (SceneObject Parent, int Index, Vector2 Offset)? home;
    private bool hiding;

    public bool IsVisisble { get; private set; }

    public bool StartedShowAnimation { get; private set; }

    public override UIElementPriority Priority => UIElementPriority.Top;

    public override bool HasFocus => StartedShowAnimation && base.HasFocus;

    internal ListItemWithContextMenu? Owner { get; set; }

    private Widget Panel => Require<Widget>();

    public void Show()
    {
        if (IsVisisble)
            return;

        (IsVisisble, StartedShowAnimation, hiding) = (true, false, false);
        Object.Active = true;
        WindowManager.OnFocusGroupOpened(this);
        StartRoutine(Appear());
    }

    public void Hide()
    {
        if (!IsVisisble || hiding)
            return;

        hiding = true;
        StopAllRoutines();
        Require<Animator>().SetBool("IsVisible", false);
        if (Object.IsActiveInHierarchy)
            StartRoutine(Disappear());
        else
            FinishHiding();
    }

    protected override void OnDestroy()
    {
        if (IsVisisble)
            WindowManager.OnFocusGroupClosed(this);
    }

    private IEnumerable<Wait> Appear()
    {
        yield return Wait.Seconds(ShowDelay);
        Require<Animator>().SetBool("IsVisible", true);
        DetachFromParent();
        StartedShowAnimation = true;
    }

    private IEnumerable<Wait> Disappear()
    {
        yield return Wait.Seconds(HideSeconds);
        FinishHiding();
    }

    // Over everything else, and out of reach of the list's clipping.
    private void DetachFromParent()
    {
        home = (Object.Parent!, Object.SiblingIndex, Panel.Offset);
        // Read before the move and written back after it, so that the panel keeps its place on the
        // canvas under the new parent.
        var position = Panel.CanvasPosition;
        Panel.SetParent(Panel.RootWidget);
        Panel.CanvasPosition = position;
    }

    private void FinishHiding()
    {
        (IsVisisble, hiding, Object.Active) = (false, false, false);
        WindowManager.OnFocusGroupClosed(this);
        if (home is not var (parent, index, offset))
            return;

        home = null;
        // The entry can be gone by the time its menu closes; the panel then has no home and is
        // destroyed too.
        if (!parent.Exists())
        {
            Object.Destroy();
            return;
        }
        Object.SetParent(parent);
        (Object.SiblingIndex, Panel.Offset) = (index, offset);
    }
}
