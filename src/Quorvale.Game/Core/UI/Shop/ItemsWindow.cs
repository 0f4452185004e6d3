/*
 * Builds a dialog with one card for each entry of TacticsItemsExtensions.All. The cards are
 * created together with the window and Build only places them in the grid, so no card is added or
 * removed later. Open then writes the inventory counts on them, which are read at that moment
 * alone.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

/// <summary>What the station has in stock, to be looked at before buying more.</summary>
public sealed class ItemsWindow : BaseWindowSingleton<ItemsWindow>
{
    private readonly ItemCard[] cards = [.. TacticsItemsExtensions.All.Select(item => new ItemCard(item))];

    [Template(nameof(ItemsWindow))]
    public static ItemsWindow Build()
    {
        var window = new ItemsWindow { Layer = WindowsLayers.Top };
        return window.AsDialog(
            new Folder(Texts.Get("ShopStock"))
            {
                Width = Space.WideWindow,
                OnClose = window.Close,
                Children =
                [
                    new CellGrid
                    {
                        Columns = 3,
                        Spacing = Space.Gap,
                        Children = window.cards,
                    },
                ],
            }
        );
    }

    public override void Open()
    {
        // A count that changes while the window stays open is not shown until Open runs again.
        base.Open();
        foreach (var card in cards)
            card.ShowStock(GameManager.State.Inventory.GetItemCount(card.Item));
    }
}
