using System.Runtime.CompilerServices;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Map.UI;

/// <summary>The calls that are waiting for a squad. Listing a call also puts its pin on the map.</summary>
public sealed class CallList : MapList<CallListItem>
{
    private const float SecondsBetweenSqueezes = 1;
    private const float LongestWaitForAHand = 3;

    // However long a hand has kept to the lists, what comes waits for it to stop moving, so that it never opens under a
    // pointer in mid-reach: only a pointer that never stops is given up on.
    private const float LongestWaitForAReach = 10;

    private readonly Queue<Assignment> assignmentsToAdd = [];
    private CallKinds? shownFamily;
    private float timeSinceUpdate;

    /// <summary>None while the map is not the current level.</summary>
    public static CallList? Instance => Singleton<CallList>.Instance;

    public int NumActiveCalls => ListRoot.Children.Count;

    public void AddNewItem(Assignment call)
    {
        if (CanAdd && !HoldsStill)
            AddNewItemInternal(call);
        else
            assignmentsToAdd.Enqueue(call);
    }

    /// <summary>
    /// Opens what the town brings up by itself, such as a squad's arrival at the scene, once the pointer has come to rest
    /// on neither the call list nor the officer strip, so that it comes over nothing the player is about to
    /// press; and once <paramref name="isBusy"/> no longer holds and no other window is up, so that two that waited come
    /// one after the other, in the level where they were asked for. A hand that never settles is waited for only so long.
    /// </summary>
    public static void OpenWhenNoHandIsOnItsWay(Action open, Func<bool> isBusy) =>
        CoroutineScheduler.RunCoroutine(OpenWhenFree(open, isBusy));

    /// <summary>What the roster brings up by itself waits for the hand as the town's does.</summary>
    [ModuleInitializer]
    internal static void KeepTheWatch() => HandWatch.Keeper = new Watch();

    /// <summary>Waits until the pointer has come to rest away from the call list and the strip, or so long at most.</summary>
    public static IEnumerable<Wait> UntilNoHandIsOnItsWay()
    {
        var giveUp = Time.UnscaledNow + LongestWaitForAHand;
        yield return Wait.While(() => Time.UnscaledNow < giveUp && IsAHandOnItsWay);
        giveUp = Time.UnscaledNow + LongestWaitForAReach;
        yield return Wait.While(() => Time.UnscaledNow < giveUp && WidgetEvents.Current.PointerMayBeReaching);
    }

    protected override void OnCreate() => Singleton<CallList>.Instance = this;

    protected override void OnUpdate()
    {
        if (WindowManager.LastWindowClosing is { Closing: true })
            return;

        ShowHideCallItems(DispatchWindow.CurrentDispatch?.Assignment?.Kind.Family());
        while (CanAdd && !HoldsStill && assignmentsToAdd.TryDequeue(out var call))
            AddNewItemInternal(call);

        timeSinceUpdate += Time.Delta;
        if (timeSinceUpdate < SecondsBetweenSqueezes)
            return;
        timeSinceUpdate = 0;
        UpdateCardSizes();
    }

    // Calls of other families stand aside while a dispatch window is open, and give up their share of the column.
    protected override int SqueezedCount => Items.Count(item => item.IsInteractable);

    /// <summary>A pointer is on its way somewhere, or rests on the call list or the officer strip.</summary>
    internal static bool IsAHandOnItsWay =>
        WidgetEvents.Current.PointerMayBeReaching
        || Instance?.HoldsStill == true
        || MapCardList.Instance?.HoldsStill == true;

    private static IEnumerable<Wait> OpenWhenFree(Action open, Func<bool> isBusy)
    {
        var (level, game) = (Levels.Current, GameOnNow);
        yield return Wait.While(isBusy);
        var giveUp = float.MaxValue;
        while (true)
        {
            yield return Wait.For(UntilNoHandIsOnItsWay());
            yield return Wait.While(() => (isBusy() || !IsFreeIn(level)) && GameOnNow == game);
            if (GameOnNow != game)
                yield break;

            // While it waited for the screen to be free, the hand may have set off again: it waits for that one too.
            giveUp = Math.Min(giveUp, Time.UnscaledNow + LongestWaitForAReach);
            if (!WidgetEvents.Current.PointerMayBeReaching || Time.UnscaledNow >= giveUp)
                break;
        }
        open();
    }

    // A game left for the menu, or for another day from the calendar, takes what it was waiting to show with it.
    private static IDayClock? GameOnNow => TheDay.Game.Clock;

    // Whatever the town brought up meanwhile goes first, and this waits out any other level: opened over a squad's
    // arrival at a battle, say, it would be led away from the map with that and torn down unanswered.
    private static bool IsFreeIn(string level) =>
        Levels.Current == level
        && !Levels.IsChanging
        && !LevelLoading.IsUnderway
        && !ScreenFade.IsDarkening
        && !WindowManager.AnyWindowOpen;

    private void AddNewItemInternal(Assignment call)
    {
        if (CallLooks.Of(call.Kind) is null)
            throw new ArgumentException($"Unsupported call type: {call}");

        var item = new CallListItem(call);
        AddOnTop(item, Align.Start);
        ShowHide(item);
        item.SetPin(CityMap.AddNewCallPin(item));
    }

    /// <summary>Leaves only the calls of one family in sight, or all of them for none, once no pointer is on its way.</summary>
    private void ShowHideCallItems(CallKinds? family)
    {
        if (family == shownFamily || HoldsStill)
            return;

        shownFamily = family;
        foreach (var item in Items)
            ShowHide(item);
        UpdateCardSizes();
    }

    private void ShowHide(CallListItem item) =>
        item.IsHidden = shownFamily is { } family && item.Call.Kind.Family() != family;

    private sealed class Watch : IHandWatch
    {
        public void OpenWhenNoHandIsOnItsWay(Action open, Func<bool> isBusy) =>
            CallList.OpenWhenNoHandIsOnItsWay(open, isBusy);
    }
}
