/*
 * Counts, buys and removes the station's equipment. What cops carry is not in Items, so the
 * methods that serve a raid also look at the cops not reserved for it.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Staff;

/// <summary>The station's stock of equipment, one entry per item.</summary>
public sealed class Inventory
{
    public List<TacticsItems> Items { get; private set; } = [];
    public float PriceMultiplier { get; private set; } = 1;
    public List<TacticsItems> UnavailableInShiftShop { get; } = [];

    private static IEnumerable<Employee> UnreservedCops =>
        Station.InPlay.Employees.Employees.Where(cop => !cop.IsReservedForAssult);

    public int GetItemCount(TacticsItems item) => Items.Count(stocked => stocked == item);

    public int GetUnreservedItemCount(TacticsItems item) =>
        GetItemCount(item) + UnreservedCops.SelectMany(cop => cop.Items).Count(carried => carried == item);

    /// <summary>Takes one from the stock or, failing that, from a cop who is not going on the raid.</summary>
    public void RemoveItemForAssault(TacticsItems item)
    {
        // Remove tells whether the stock had one, so a cop loses his only when it had none; if
        // nobody carries one either, nothing happens.
        if (!Items.Remove(item))
            UnreservedCops.FirstOrDefault(cop => cop.Items.Contains(item))?.Items.Remove(item);
    }

    /// <summary>
    /// Halves round to the even number: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public int GetItemPrice(TacticsItems item) => (int)MathF.Round(item.GetBasePrice() * PriceMultiplier);

    public void BuyItem(TacticsItems item)
    {
        TheDay.Chief.SpendTabs(GetItemPrice(item));
        Items.Add(item);
    }

    public void SetUnavailableInShiftShop(TacticsItems item, bool unavailable)
    {
        // Adding only what is missing keeps each item in the list once, so one Remove clears it.
        if (!unavailable)
            UnavailableInShiftShop.Remove(item);
        else if (!UnavailableInShiftShop.Contains(item))
            UnavailableInShiftShop.Add(item);
    }
}
