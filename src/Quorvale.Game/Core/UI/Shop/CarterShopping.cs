/*
 * Plays the rival's turn in the shop as a timed routine. Turn walks through the officers and then
 * the equipment, and Buy acts out each purchase: he looks over the shelf, buys, and announces it.
 * The cards must already be set to his turn, because Interactable decides what he can take.
 */
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Core.UI;

/// <summary>The rival in the shop: the best officers that he can afford, then the dearest equipment.</summary>
internal static class CarterShopping
{
    private const float Glance = 0.5f;
    private const float OpeningPause = 1;
    private const float GloatSeconds = 1.5f;

    public static IEnumerable<Wait> Turn(IReadOnlyList<UnitShopCard> cops, IReadOnlyList<ItemShopCard> items)
    {
        yield return Wait.Seconds(OpeningPause);

        // Filtered as he goes, since each purchase puts others out of his reach.
        foreach (var card in cops.Order(Comparer<UnitShopCard>.Create(CompareCops)).Where(card => card.Interactable))
            yield return Wait.For(Buy(card, cops, message => message.ShowCop(card.Cop)));
        // The order by price is fixed once, but each card is tested only when its turn comes,
        // after the purchases before it.
        foreach (var card in items.OrderByDescending(card => card.Price).Where(card => card.Interactable))
            yield return Wait.For(Buy(card, items, message => message.ShowItem(card.Item)));
        yield return Wait.Seconds(Glance);
    }

    /// <summary>The more valuable cop first.</summary>
    public static int CompareCops(UnitShopCard e1, UnitShopCard e2) => e2.Worth - e1.Worth;

    private static IEnumerable<Wait> Buy(
        ShopCard choice,
        IEnumerable<ShopCard> shelf,
        Action<CarterBuyMessage> announce
    )
    {
        yield return Wait.Seconds(Glance);
        // Half a second for each card he could take: with three of them, 2.5 seconds pass before
        // the purchase.
        foreach (var card in shelf.Where(card => card.Interactable))
        {
            card.Select();
            yield return Wait.Seconds(Glance);
        }
        Selection.Clear();
        yield return Wait.Seconds(Glance);

        choice.BuyForCarter();
        yield return Wait.Seconds(GloatSeconds);
        // The player needs the cursor to dismiss the message; it is hidden again once that has
        // closed.
        CustomCursor.FadeIn();
        announce(CarterBuyMessage.Instance);
        yield return Wait.While(() => CarterBuyMessage.AnyIsOpen);
        CustomCursor.FadeOut();
    }
}
