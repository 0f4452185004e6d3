using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Core.UI;

/// <summary>One piece of equipment. What the rival buys is simply gone.</summary>
public sealed class ItemShopCard(TacticsItems item, Action<int> onSpent)
    : ShopCard(new ItemCard(item), Texts.Get("BuyOffer"), onSpent)
{
    public TacticsItems Item => item;

    public override int Price => GameManager.State.Inventory.GetItemPrice(item);

    protected override void SellToJack() => GameManager.State.Inventory.BuyItem(item);
}
