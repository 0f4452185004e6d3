/*
 * Hands out stock in rounds, at most one bundle per cop in each, until a whole round gives
 * nothing. Items move from the caller's list into the cops' own, so the stock shrinks to what
 * nobody may take.
 */
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Staff;

/// <summary>Deals the stock like cards: everyone gets a turn before anyone gets a second.</summary>
internal static class ItemDeal
{
    public static void Deal(List<TacticsItems> stock, IReadOnlyList<Employee> cops)
    {
        bool dealt;
        do
        {
            dealt = false;
            // The |= calls TakeTurn for every cop; a short-circuiting || would end the round's
            // dealing after the first success.
            foreach (var cop in cops)
                dealt |= TakeTurn(stock, cop);
        } while (dealt);
    }

    private static bool TakeTurn(List<TacticsItems> stock, Employee cop)
    {
        // The first item in stock order that fits wins, and the search ends before the stock is
        // changed below.
        var bundle = stock
            .Select(item => BundleFor(cop, item))
            .FirstOrDefault(bundle => bundle.All(stock.Contains) && MayTake(cop, bundle));
        if (bundle is null)
            return false;

        foreach (var item in bundle)
        {
            stock.Remove(item);
            cop.Items.Add(item);
        }
        return true;
    }

    // A taser and its cartridge are no use apart.
    private static TacticsItems[] BundleFor(Employee cop, TacticsItems item) =>
        item switch
        {
            TacticsItems.Taser when !cop.Items.Contains(TacticsItems.TaserCartridge) =>
            [
                item,
                TacticsItems.TaserCartridge,
            ],
            TacticsItems.TaserCartridge when !cop.Items.Contains(TacticsItems.Taser) => [item, TacticsItems.Taser],
            _ => [item],
        };

    /// <summary>
    /// A bundle is taken whole or not at all: a cop with one free place gets no taser together with
    /// its cartridge.
    /// </summary>
    private static bool MayTake(Employee cop, TacticsItems[] bundle) =>
        cop.Items.Count + bundle.Length <= Employee.MaxItems
        && !bundle.Any(cop.Items.Contains)
        && !bundle.Any(item => Quartermaster.Refuses(cop, item));
}
