/*
 * Moves a page in and out of view and controls whether it takes input. FadeIn and FadeOut switch
 * input off, run Slide, and finish with ShowImmediately or Hide, so a page becomes usable only
 * once it has arrived. Hide also calls Cleanup, where a subclass drops its contents.
 */
using Quorvale.Game.UI;

namespace Quorvale.Game.Quests.Merchants.UI;

/// <summary>One page of the trade window. It takes input only while it is at rest.</summary>
public abstract class TradeWindowPage : UIFocusGroup
{
    private const float SlideSeconds = 0.5f;

    public override bool HasFocus => CanHaveFocus && FindAbove<TradeWindow>()!.HasFocus;

    public bool CanHaveFocus
    {
        get => Sheet.Interactable;
        set => Sheet.Interactable = value;
    }

    /// <summary>
    /// Works only when the page is a component of a Widget, as TradeWindowLayout.Sheet arranges.
    /// </summary>
    private Widget Sheet => (Widget)Object;

    public void ShowImmediately()
    {
        Sheet.Active = CanHaveFocus = true;
        Place(1, 0);
    }

    /// <summary>In place, but not yet to be used.</summary>
    public void ShowDisabled()
    {
        ShowImmediately();
        CanHaveFocus = false;
    }

    public void FadeIn(bool comesFromRight)
    {
        (Sheet.Active, CanHaveFocus) = (true, false);
        StartRoutine(Slide(t => Place(t, comesFromRight ? 1 : -1), ShowImmediately));
    }

    public void FadeOut(bool goesToRight)
    {
        CanHaveFocus = false;
        StartRoutine(Slide(t => Place(1 - t, goesToRight ? 1 : -1), Hide));
    }

    public void Hide()
    {
        Sheet.Active = CanHaveFocus = false;
        Cleanup();
    }

    protected virtual void Cleanup() { }

    private static IEnumerable<Wait> Slide(Action<float> move, Action then)
    {
        yield return Wait.Tween(SlideSeconds, move);
        then();
    }

    /// <summary>
    /// Shown runs from 0, transparent and one full width away, to 1, opaque and in place. Side 1 is
    /// the right and -1 the left; FadeOut passes 1 - t to run it backwards.
    /// </summary>
    private void Place(float shown, int side) =>
        (Sheet.Alpha, Sheet.Offset) = (shown, new Vector2(side * Sheet.Size.X * (1 - Ease.Smooth(shown)), 0));
}
