/*
 * Offers a trade of one can of fuel for a taser and cartridges, and repeats the offer once if the
 * first is refused. The first no stamps DayAccepted and keeps the mission alive, so that Continue
 * can count the days to the second offer.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A stranded Brightguard driver trades his taser for a can of fuel, and two days later for less.</summary>
[SavedAs("IYF0012")]
public sealed class InYourFaceMission12 : InYourFaceBase
{
    private const string Fuel = "LOOT_FUEL";
    private const int Cartridges = 6;
    private const int DaysUntilDesperate = 2;

    protected override void Begin() =>
        ShowConfirmationWindow(Messenger, Text("TEXT1"), acceptable: State.Loot.Contains(Fuel));

    protected override void Continue()
    {
        if (Answers == 1 && DaysSinceAccepted == DaysUntilDesperate)
            ShowConfirmationWindow(Messenger, Text("TEXT2"));
    }

    protected override void OnAccepted()
    {
        Finish();
        // Seven items in all, the taser first and then six cartridges. Each window's callback
        // brings on the next item, and the fuel goes only after the last.
        var kit = Enumerable.Repeat(TacticsItems.TaserCartridge, Cartridges).Prepend(TacticsItems.Taser);
        Callback.InTurn(kit, ReceiveItem, () => State.Loot.Remove(Fuel));
    }

    protected override void OnRefused()
    {
        if (Answers > 1)
        {
            Finish();
            return;
        }

        // The wait is counted from the refusal: a no on day 5 brings the second offer on day 7.
        DayAccepted = Today;
        Keep();
    }

    private void ReceiveItem(TacticsItems item, Action next)
    {
        State.Inventory.Items.Add(item);
        GenericMessageWindow.Instance.ShowReceivedItem(item, Title, Messenger, callback: next);
    }
}
