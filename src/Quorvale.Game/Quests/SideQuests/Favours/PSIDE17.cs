/*
 * Gathers the grenades from the station's inventory and the belts of the current shift, counted
 * together. Delivery calls RemoveGoods only after HasGoods has held, so the full number can be
 * found.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>Stun grenades for the Colonel's fishing: from the locker first, and then off the shift's belts.</summary>
internal sealed class PSIDE17(SideQuestData data, Action<bool> finish) : Delivery(data, finish)
{
    private const int NeedGrenades = 6;
    private const TacticsItems Grenade = TacticsItems.StunGrenade;

    public override bool HasGoods =>
        State.Inventory.Items.Concat(Shift.SelectMany(cop => cop.Items)).Count(item => item == Grenade) >= NeedGrenades;

    private static IReadOnlyList<Employee> Shift => State.Employees.CurrentShift;

    protected override void RemoveGoods()
    {
        var missing = NeedGrenades;
        // Prepend puts the locker ahead of the shuffled belts. With four grenades in the locker,
        // only two come off belts, from cops picked by chance.
        foreach (var items in Shift.Randomize().Select(cop => cop.Items).Prepend(State.Inventory.Items))
        {
            // Remove gives false once a list has no grenade left, which moves the search on to the
            // next.
            while (missing > 0 && items.Remove(Grenade))
                missing--;
        }
    }

    /// <summary>
    /// All six go to the locker, including those that came off belts.
    /// </summary>
    protected override void ReturnGoods() => State.Inventory.Items.AddRange(Enumerable.Repeat(Grenade, NeedGrenades));

    protected override void AfterReport()
    {
        if (IsSuccessfull)
            UnlockFriend("FRIEND0006");
    }
}
