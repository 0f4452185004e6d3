using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Core;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>For a driver whose screen is reached from the map: a shop, a friend, a case.</summary>
public interface IShiftErrand
{
    /// <summary>Asked whenever no call or message wants the chief. True if it has pressed something.</summary>
    bool TryRunErrand(AutoPlayer player);
}

/// <summary>Reads the messages, opens the calls that a dispatch driver wants, runs errands, and goes home.</summary>
public sealed class ShiftDriver : LevelDriver<MapUIManager>
{
    private const float SecondsToReachACard = 2.5f;
    private const float SecondsBeforeAnotherLook = 6;

    private readonly Dictionary<Assignment, double> nextLook = [];

    /// <summary>
    /// Presses something on the map. The clock runs meanwhile, so the town may get in first with a window or take the
    /// control away, which is no fault of the control's.
    /// </summary>
    public static void Press(AutoPlayer player, SceneElement target)
    {
        try
        {
            player.Hands.Press(target);
        }
        catch (StallException)
            when (WindowManager.AnyWindowOpen || target.OrNull()?.Require<Widget>() is not { IsShown: true }) { }
    }

    protected override void Act(MapUIManager map, AutoPlayer player)
    {
        if (CityMap.ShowingPinTutorial || Door.Panel.IsLoading)
            return;

        _ =
            TryOpenCall(map.CallList, player)
            || TryReadMessage(map, player)
            || TryGoHome(map.TopPanel, player)
            || (
                map.TopPanel is { ButtonsVisible: true, IsVisible: true }
                && player.DriversThatAre<IShiftErrand>().Any(errand => errand.TryRunErrand(player))
            );
    }

    private static bool TryReadMessage(MapUIManager map, AutoPlayer player)
    {
        var mustRead = map.TopPanel.EndTheDayVisible;
        if (!map.MessageList.IsVisible || !(mustRead || player.Decides(careful: true)))
            return false;
        if (map.MessageList.Items.FirstOrDefault(item => !item.IsLeaving) is not { } card)
            return false;

        player.NoteProgress(card);
        player.Hands.Holding(InputActions.Messages, () => Press(player, card));
        return true;
    }

    private static bool TryGoHome(MapTopPanel panel, AutoPlayer player)
    {
        if (panel.EndTheDayButton is not { IsShown: true, IsInteractable: true } || MessageList.NumUnreadMessages > 0)
            return false;

        Press(player, panel.EndTheDayButton);
        return true;
    }

    private static bool Wants(Assignment call, AutoPlayer player) =>
        player.DriversThatAre<IDispatchDriver>().First(driver => driver.Serves(call)).WantsToOpen(call, player);

    private bool TryOpenCall(CallList list, AutoPlayer player)
    {
        if (!list.IsVisible || !Door.Panel.HasShiftBegun)
            return false;
        if (list.Items.Reverse().FirstOrDefault(item => IsDueALook(item) && Wants(item.Call, player)) is not { } card)
            return false;

        if (player.Hands is PointerHands && player.Decides(careful: false) && IsInSight(card.Pin))
            PressPin(player, card.Pin!);
        else
            player.Hands.Holding(InputActions.Calls, () => Press(player, card));
        return true;
    }

    // A card of the side lists may come down over a pin while the hand is on its way; the next look takes the list.
    private static void PressPin(AutoPlayer player, MapPin pin)
    {
        try
        {
            Press(player, pin);
        }
        catch (StallException) when (!IsInSight(pin)) { }
    }

    private static bool IsInSight(MapPin? pin) => pin.Exists() && LayoutAudit.ReachablePoint(pin!.Button) is not null;

    private bool IsDueALook(CallListItem item)
    {
        if (
            item
            is { IsLeaving: true }
                or { IsHidden: true }
                or { Call: TimedAssignment { TimeLeft: < SecondsToReachACard } }
        )
            return false;
        if (Time.Now < nextLook.GetValueOrDefault(item.Call))
            return false;

        ForgetLooksThatAreDue();
        nextLook[item.Call] = Time.Now + SecondsBeforeAnotherLook;
        return true;
    }

    // A call that is due a look is as good as unknown. Remembering it would keep the map of its day alive.
    private void ForgetLooksThatAreDue()
    {
        foreach (var (call, due) in nextLook)
            if (due <= Time.Now)
                nextLook.Remove(call);
    }
}
