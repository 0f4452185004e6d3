/*
 * Pops a row of two buttons over a list item and ties its visibility to the window manager's
 * focus. Of builds the row and attaches the animator, this component and the navigation to it.
 * ShowControls claims the focus and shows the row only if the claim succeeds. OnUpdate then
 * watches for a reason to leave, and HideControls hides the row at once but gives the focus back a
 * moment later.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.UI.Kit;

/// <summary>
/// Two choices that pop out over a list item and take the focus. A choice, Cancel, a click elsewhere or the loss of the
/// focus puts them away.
/// </summary>
public sealed class TradeControl : PriorityFocusGroup
{
    private const float ReopenDelay = 0.5f;
    private const float ReleaseFocusDelay = 0.25f;

    /// <summary>
    /// Negative infinity makes the time since the last hiding infinite, so the first ShowControls
    /// is not held up by ReopenDelay.
    /// </summary>
    private float hiddenAt = float.NegativeInfinity;

    private TradeControl() { }

    public override UIElementPriority Priority => UIElementPriority.ExclusiveFocusHolder;

    public bool ControlsVisible { get; private set; }

    /// <summary>Add the result's <see cref="SceneElement.Object"/> to the item that it should cover.</summary>
    public static TradeControl Of(Button left, Button right)
    {
        var control = new TradeControl();
        var row = new Row
        {
            Floating = true,
            Spacing = Space.Tight,
            IsNavigationScope = true,
            Children = [left, right],
        };
        left.Clicked += control.HideControls;
        right.Clicked += control.HideControls;
        row.With(
            Animations.Of(Animations.Switch(nameof(ControlsVisible), Animations.Pop(row))),
            control,
            new UIGroupNavigation()
        );
        return control;
    }

    public void ShowControls()
    {
        if (ControlsVisible || Time.Now - hiddenAt < ReopenDelay)
            return;

        WindowManager.OnFocusGroupOpened(this);
        // The claim can fail; the group is then withdrawn again and the row stays hidden.
        if (HasFocus)
            SetVisible(true);
        else
            WindowManager.OnFocusGroupClosed(this);
    }

    public void HideControls()
    {
        if (!ControlsVisible)
            return;

        SetVisible(false);
        hiddenAt = Time.Now;
        // ReleaseFocusDelay is kept shorter than ReopenDelay: were it longer, this pending call
        // could close a group that had been shown again.
        CoroutineScheduler.Invoke(() => WindowManager.OnFocusGroupClosed(this), ReleaseFocusDelay);
    }

    protected override void OnUpdate()
    {
        // Cancel is asked for last, so its press is taken only when the controls are up and
        // nothing else is closing them.
        if (ControlsVisible && (!HasFocus || IsPressedElsewhere() || InputManager.TakeButtonDown(InputActions.Cancel)))
            HideControls();
    }

    protected override void OnDisable()
    {
        ControlsVisible = false;
        WindowManager.OnFocusGroupClosed(this);
    }

    private bool IsPressedElsewhere() =>
        InputManager.GetMouseButtonDown(0) && !Require<Widget>().Holds(WidgetEvents.Current.Hovered);

    private void SetVisible(bool visible)
    {
        ControlsVisible = Require<Widget>().Interactable = visible;
        Require<Animator>().SetBool(nameof(ControlsVisible), visible);
    }
}
