/*
 * Moves equipment between the stock and one cop of the raid, whose card is held in Card while the
 * list is open. Initialize must come first, since hiding the list already reads the raid. Show
 * takes back the cop's extras before it counts the stock, and each click then moves one item to
 * the cop.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>All the equipment that is not spoken for, laid out for one cop of a raid.</summary>
internal sealed class AssaultItemsList : Row
{
    private Assault assault = null!;

    public UnitInfoCard? Card { get; private set; }
    public Label ItemDescription { get; } = new(TextStyles.Body) { Grow = 1 };

    private static Inventory Stock => GangRecords.InPlay.Inventory;

    public void Initialize(Assault raid)
    {
        assault = raid;
        Hide();
    }

    /// <summary>The cop hands back everything but what his slot requires.</summary>
    public void Show(UnitInfoCard card)
    {
        // Deselects the card served before and removes its buttons, so that two cops are never
        // served at once.
        Hide();
        (Card, card.CardIsSelected) = (card, true);
        // Must come before the buttons are made, or their counts would miss what the cop has just
        // handed back.
        TakeBackExtras(card.Employee);
        card.UpdateInfo();
        foreach (var item in TacticsItemsExtensions.All)
            Add(new ItemButton(item, Stock.GetUnreservedItemCount(item), OnItemHighlighted, OnItemClicked));
        ShowItemInfo(TacticsItems.Baton);
        FindAbove<UINavigation>()?.SelectItem(AllBelow<ItemButton>().Find(button => button.Interactable));
    }

    public void Hide()
    {
        if (Card.OrNull() is { } served)
        {
            served.CardIsSelected = false;
            FindAbove<UINavigation>()?.SelectItem(served);
        }
        Card = null;
        DestroyChildren();
        ItemDescription.Text = assault.Cops.Any()
            ? Texts.Get("AssaultEquipmentHint")
            : Texts.Get("AssaultEquipmentNobody");
    }

    public void ShowItemInfo(TacticsItems item) =>
        ItemDescription.Text = Punctuation.RunIn(item.GetName(), item.GetDescription());

    private void TakeBackExtras(Employee cop)
    {
        var reserved = assault.ReservedItemsOf(cop);
        // Each match uses up one reserved item. A cop with two batons, one of them reserved, keeps
        // the first and hands back the second.
        foreach (var extra in cop.Items.FindAll(item => !reserved.Remove(item)))
        {
            cop.Items.Remove(extra);
            Stock.Items.Add(extra);
        }
    }

    private void OnItemHighlighted(ItemButton button) => ShowItemInfo(button.Item);

    private void OnItemClicked(ItemButton button)
    {
        if (Card is not { Employee.Items: { Count: < Employee.MaxItems } carried })
            return;

        Stock.RemoveItemForAssault(button.Item);
        carried.Add(button.Item);
        Card.UpdateInfo();
        // The buttons are not rebuilt after a click, so the count is lowered here to keep step
        // with the stock.
        button.Count--;
    }
}
