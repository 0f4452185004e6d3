/*
 * Books friends and staffs the trips that need cops. FriendsDriver works in two stages:
 * TryRunErrand picks a friend and presses the map's button, then Act, over later turns, pages to
 * that friend, buys and pays. The two dispatch drivers reuse the common window filling, but change
 * who is ranked, when the call is worth opening and when the squad is full.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Core;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>Books a friend once a day at most. A careful chief does so only with cops and money to spare.</summary>
internal sealed class FriendsDriver : Driver<FriendsWindow>, IShiftErrand
{
    private const int CopsToKeepAtHand = 5;
    private const int MoneyToKeepAtHand = 21_000;
    private const float LatestShareOfTheShift = 0.5f;

    private Friend? wanted;
    private int lastDay;

    public bool TryRunErrand(AutoPlayer player)
    {
        // The day is noted only when a friend is picked, so a refusal further down leaves the
        // errand open to another try until half the shift is over.
        if (lastDay == Door.Panel.Day || Door.Panel.Hours > Door.Panel.HoursInShift * LatestShareOfTheShift)
            return false;

        var idle = FriendDispatchDriver.IdleCops();
        var useful = Door.Town.Friends.FindAll(friend => friend.IsAffordable && idle.Exists(friend.WouldHelp));
        if (
            useful.Count == 0
            || !player.Decides(careful: idle.Count > CopsToKeepAtHand && Door.Panel.Money > MoneyToKeepAtHand)
        )
            return false;

        (lastDay, wanted) = (Door.Panel.Day, player.Dice.Pick(useful));
        ShiftDriver.Press(player, Scene.All<FriendButton>().Single());
        return true;
    }

    protected override void Act(FriendsWindow window, AutoPlayer player)
    {
        if (window.IsBusy)
            return;

        // With nobody wanted, or the friend no longer affordable, the page is -1 and the window is
        // closed.
        var page = wanted is { IsAffordable: true } ? Door.Town.Friends.IndexOf(wanted) : -1;
        var item = window.List.Current;
        if (page < 0)
            player.Hands.Press(window.CloseButton);
        else if (page != window.Index)
            TurnPage(window, Math.Sign(page - window.Index), player.Hands);
        else if (!item.PayButton.Active)
            player.Hands.Press(item.BuyButton);
        else
            Pay(item, player.Hands);
    }

    private static void TurnPage(FriendsWindow window, int step, Hands hands)
    {
        if (hands is ButtonHands buttons)
            buttons.Push(InputActions.Horizontal, step);
        else
            hands.Press(step > 0 ? window.NextButton : window.PreviousButton);
    }

    private void Pay(FriendItem item, Hands hands)
    {
        // Forgotten before the press, so that the next turn closes the window rather than paying
        // again.
        wanted = null;
        hands.Press(item.PayButton);
    }
}

internal sealed class FriendDispatchDriver : DispatchDriver<FriendDispatchWindow>
{
    public override bool Serves(Assignment call) => call is FriendAssignment;

    public override bool WantsToOpen(Assignment call, AutoPlayer player) => Rank(call, IdleCops()).Any();

    /// <summary>
    /// Cops who would not help are left out. A rest trip takes the most tired first, any other the
    /// freshest.
    /// </summary>
    protected override IEnumerable<Employee> Rank(Assignment call, IEnumerable<Employee> cops) =>
        cops.Where(((FriendCall)call).Caller.WouldHelp).OrderBy(cop => call.IsARestTrip ? cop.Energy : -cop.Energy);

    /// <summary>
    /// Never enough, so cops are added until the seats or the queue run out.
    /// </summary>
    protected override bool IsEnough(Assignment call, IReadOnlyList<Employee> squad, int cops, AutoPlayer player) =>
        false;
}

internal sealed class CureDispatchDriver : DispatchDriver<CureAlcoholismDispatchWindow>
{
    public override bool Serves(Assignment call) => call is CureAlcoholismAssignment;

    /// <summary>
    /// Rank keeps one sober cop at most, so five sober cops and no drinker count as one, and the
    /// call stays unopened.
    /// </summary>
    public override bool WantsToOpen(Assignment call, AutoPlayer player) => Rank(call, IdleCops()).Count() > 1;

    /// <summary>The freshest sober cop takes the wheel.</summary>
    protected override IEnumerable<Employee> Rank(Assignment call, IEnumerable<Employee> cops)
    {
        // The lookup keeps the order by energy within each group, and gives an empty group when
        // nobody is in it.
        var byDrinking = cops.OrderByDescending(cop => cop.Energy).ToLookup(cop => cop.HasTheBottleBadge);
        return byDrinking[false].Take(1).Concat(byDrinking[true]);
    }

    protected override bool IsEnough(Assignment call, IReadOnlyList<Employee> squad, int cops, AutoPlayer player) =>
        false;
}
