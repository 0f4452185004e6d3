/*
 * Plays the day-end shop one press per call of Act, which buys a card or, when it has picked none,
 * presses the next button. The careful style looks for a hire before an item, the careless one
 * buys nothing, and any other draws from the interactable cards plus a null that means moving on.
 * Hires and shelf purchases both hang on NeedsCops, which counts the roster afresh.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>A careful chief hires until she has two shifts, and only then, or with her small change, fills the shelves.</summary>
internal sealed class ShopDriver : Driver<DayEndShopWindow>
{
    private const int FullForce = 18;
    private const int EnoughOfAnItem = 6;
    private const int SmallChange = 5;

    /// <summary>
    /// Dead and departed cops don't count, so a roster of 18 with one dead still wants a hire.
    /// </summary>
    private static bool NeedsCops => Door.Roster.Everybody.Count(cop => !cop.LooksDead && !cop.LooksGone) < FullForce;

    protected override void Act(DayEndShopWindow shop, AutoPlayer player)
    {
        if (!shop.NextButton.IsInteractable)
            return;

        var purchase = player.Style switch
        {
            PlayStyle.Careful => BestHire(shop) ?? MostNeededItem(shop),
            PlayStyle.Careless => null,
            _ => player.Dice.Pick([null, .. shop.AllBelow<ShopCard>().Where(card => card.Interactable)]),
        };
        player.Hands.Press(purchase ?? (Widget)shop.NextButton);
    }

    private static ShopCard? BestHire(DayEndShopWindow shop) =>
        shop.CopCards.Where(card => NeedsCops && card.Interactable && IsEmployable(card.Cop)).MaxBy(card => card.Worth);

    private static bool IsEmployable(Employee cop) => cop is { LooksLoyal: true, HasTheBottleBadge: false };

    /// <summary>
    /// With 17 fit cops an item priced 6 is passed over and one at 5 may be bought; with 18 the
    /// price no longer matters. The lowest stock goes first.
    /// </summary>
    private static ShopCard? MostNeededItem(DayEndShopWindow shop) =>
        shop
            .ItemCards.Where(card => card.Interactable && Stock(card.Item) < EnoughOfAnItem)
            .Where(card => !NeedsCops || card.Price <= SmallChange)
            .MinBy(card => Stock(card.Item));

    private static int Stock(TacticsItems item) => Door.Town.InStock(item);
}
