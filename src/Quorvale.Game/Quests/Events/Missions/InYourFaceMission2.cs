/*
 * Buys all the station's stun grenades and makes them scarce for some days. OnAccepted fixes the
 * reward and starts the shortage, HandOver empties the stores and pays, and OnConcludeTheDay lifts
 * the shortage and finishes.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>The road crew buys up every stun grenade in the valley to bring the snow down off the pass.</summary>
[SavedAs("IYF0002")]
public sealed class InYourFaceMission2 : InYourFaceBase
{
    private const TacticsItems Grenade = TacticsItems.StunGrenade;
    private const int DaysOfShortage = 4;
    private const float ShortageMultiplier = 5;

    private static IEnumerable<List<TacticsItems>> Stores =>
        Roster.Employees.Select(cop => cop.Items).Prepend(State.Inventory.Items);
    private static int Count => Stores.Sum(items => items.Count(item => item == Grenade));
    /// <summary>
    /// Takes the first merchant price that is not zero. If there is none it gives 0, and the reward
    /// is then 0 too.
    /// </summary>
    private static int ListPrice =>
        State
            .Merchants.Merchants.Select(merchant => merchant.GetListPrice(Grenade))
            .FirstOrDefault(price => price != 0);

    public override void InitializeNewDay() => SetShortage(true);

    public override void OnConcludeTheDay()
    {
        // Accepted on day 3, the shortage lasts until the evening of day 7.
        if (DaysSinceAccepted < DaysOfShortage)
            return;

        SetShortage(false);
        Finish();
    }

    protected override void Begin() => ShowConfirmationWindow(Messenger, Text("TEXT1"), acceptable: Count > 0);

    protected override void OnAccepted()
    {
        // Worked out before HandOver runs, because Count looks at the stores themselves and would
        // be 0 once they are emptied. At a list price of 100, four grenades bring 2 * 100 * 4 =
        // 800.
        var reward = 2 * ListPrice * Count;
        After(0, () => HandOver(reward));
        SetShortage(true);
    }

    private static void SetShortage(bool isShort)
    {
        foreach (var merchant in State.Merchants.Merchants)
            merchant.SetItemExtraMultiplier(Grenade, isShort ? ShortageMultiplier : 1);
        State.Inventory.SetUnavailableInShiftShop(Grenade, isShort);
    }

    private void HandOver(int reward)
    {
        foreach (var items in Stores)
            items.RemoveAll(item => item == Grenade);
        ReceiveMoney(reward);
    }
}
