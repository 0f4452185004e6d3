/*
 * Runs trading trips from the map. TryRunErrand decides whether a trip is worth it and presses the
 * trade button; Act then works the window one press at a time, from the main page to a merchant's
 * goods and back, and TradeControlDriver settles the choice that a card brings up. What to trade
 * is judged afresh from money, loot and calendar at every press, so selling stops once the drawer
 * is full enough. Only lastVisit and browsingLeft carry over between calls.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Quests.Merchants.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>Sells loot when a payment is near and the drawer is short, and makes sure of the circus raid's bottle.</summary>
internal sealed class TradeDriver : Driver<TradeWindow>, IShiftErrand
{
    /// <summary>
    /// Kept on top of the payment: with 10000 due tomorrow, 11499 counts as short and 11500 does
    /// not.
    /// </summary>
    private const int Cushion = 1500;
    private const string Armagnac = "LOOT_ARMAGNAC";

    private (int Day, int Hour) lastVisit;
    private int browsingLeft;

    private static bool IsShort =>
        Door.Panel.DaysToNextPayment <= 1 && Door.Panel.Money < Door.Panel.NextPayment + Cushion;

    // The week that ends in the circus raid, for which a bottle is kept back.
    private static bool IsRaidAhead =>
        Door.Panel.Day
            is > CampaignCalendar.CircusRaidDay - CampaignCalendar.DaysInWeek
                and <= CampaignCalendar.CircusRaidDay;

    private static bool LacksTheBottle => IsRaidAhead && !Door.Town.Loot.Contains(Armagnac);

    private static IEnumerable<Merchant> OpenShops => Door.Town.Shops.Where(shop => !shop.IsShut);

    public bool TryRunErrand(AutoPlayer player)
    {
        // Day and whole hour together, so the errand is weighed at most once in each game hour.
        var now = (Door.Panel.Day, (int)Door.Panel.Hours);
        if (
            lastVisit == now
            || Door.Panel.IsShiftOver
            || Scene.Find<TradeButton>() is not { Button.IsShown: true } button
        )
            return false;

        // Set even when there turns out to be no business, but not when the button is missing, so
        // that hour may still be tried again.
        lastVisit = now;
        // A random player has no business of her own; now and then she gets six presses to spend
        // at whim. Setting the count here also clears what the last visit left.
        browsingLeft = player.Style == PlayStyle.Random && player.Dice.Range(0, 8) == 0 ? 6 : 0;
        var hasBusiness =
            player.Style == PlayStyle.Careful && OpenShops.Any(shop => HasSomethingFor(shop) || WantsFrom(shop));
        if (!hasBusiness && browsingLeft == 0)
            return false;

        player.Hands.Press(button);
        return true;
    }

    protected override void Act(TradeWindow window, AutoPlayer player)
    {
        // A page without focus is left alone, and costs no browsing press.
        if (window.FindBelow<TradeWindowPage>() is not { HasFocus: true } page)
            return;

        if (browsingLeft-- > 0)
            player.Hands.Press(
                player.Dice.Pick(
                    page.AllBelow<Button>().FindAll(button => button is { IsShown: true, IsInteractable: true })
                )
            );
        else if (page is TradeGoodsPage goods)
            player.Hands.Press(
                goods.Items.Find(card => player.Style == PlayStyle.Careful && IsWorthTrading(card))
                    ?? (Button)goods.BackButton
            );
        else
            player.Hands.Press(
                (player.Style == PlayStyle.Careful ? NextShop(window.MainPage) : null) ?? window.MainPage.CloseButton
            );
    }

    /// <summary>
    /// The first merchant with business wins. Null sends Act to the close button, which ends the
    /// visit.
    /// </summary>
    private static Button? NextShop(TradeMainPage page) =>
        page
            .Merchants.Where(card => card.SellButton.Interactable)
            .Select(card =>
                HasSomethingFor(card.Merchant) ? card.SellButton
                : WantsFrom(card.Merchant) ? card.BuyButton
                : null
            )
            .FirstOrDefault(button => button is not null);

    /// <summary>
    /// A card to sell is judged by what can be spared, any other by whether it is the missing
    /// bottle; once that is in the loot, Act goes back.
    /// </summary>
    private static bool IsWorthTrading(TradeItem card) =>
        card is { Interactable: true, Count: > 0 }
        && (card is TradeSellItem ? CanSpare(card.Good) : card.Good == Armagnac && LacksTheBottle);

    /// <summary>
    /// In the raid week the bottle stays even when money is short.
    /// </summary>
    private static bool CanSpare(Good good) => IsShort && good.IsLoot && !(IsRaidAhead && good == Armagnac);

    private static bool HasSomethingFor(Merchant shop) =>
        Door.Town.Stock.Any(held => CanSpare(held.Key) && shop.Offers(held.Key) > 0);

    /// <summary>
    /// Buying needs a drawer that is not short and selling needs one that is, so the two never
    /// apply at the same moment. An asking price of zero or less counts as no offer.
    /// </summary>
    private static bool WantsFrom(Merchant shop) =>
        LacksTheBottle && !IsShort && shop.AsksForLoot(Armagnac) is > 0 and var price && price <= Door.Panel.Money;
}

/// <summary>The player only opens a pair of choices to take the first.</summary>
internal sealed class TradeControlDriver : Driver<TradeControl>
{
    // Until then, a card that has just been sold out is still there to be reached for.
    private const float SecondsToSettle = 0.7f;

    protected override void Act(TradeControl control, AutoPlayer player)
    {
        if (
            !control.ControlsVisible
            || control.AllBelow<Button>().Find(button => button.IsInteractable) is not { } choice
        )
            return;

        player.Hands.Press(choice);
        player.Game.Wait(SecondsToSettle);
        // Read after the press and the wait, so that the trade has had time to change the sum.
        player.NoteProgress(Door.Panel.Money);
    }
}
