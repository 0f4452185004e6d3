/*
 * Shows a card for the officer or the item that the rival has bought, with a line of text above
 * it. Both public methods go through Announce, which replaces the last card and opens the window.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;

namespace Quorvale.Game.Core.UI;

/// <summary>The rival tells the chief what he has just bought.</summary>
public sealed class CarterBuyMessage : BaseWindowSingleton<CarterBuyMessage>
{
    internal Widget Goods { get; set; } = null!;
    internal Label Message { get; set; } = null!;

    public void ShowCop(Employee cop) => Announce(new UnitInfoCard(), Texts.Get("CarterHireMessage")).Initialize(cop);

    public void ShowItem(TacticsItems item) => Announce(new ItemCard(item), Texts.Get("CarterItemBuyMessage"));

    private T Announce<T>(T goods, string message)
        where T : Widget
    {
        // The window is reused, so the previous purchase's card must go first.
        Goods.DestroyChildren();
        Message.Text = message;
        Open();
        // Returned with its own type, so that ShowCop can initialize the card once it is in place.
        return Goods.Add(goods);
    }
}
