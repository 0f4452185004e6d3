using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>Hands out extra equipment to the cops of a raid, one cop at a time.</summary>
public sealed class AssaultInventoryWindow : BaseWindowSingleton<AssaultInventoryWindow>
{
    private Assault assault = null!;
    private UnitInfoCard? selectedCard;

    internal Widget Grid { get; set; } = null!;
    internal Widget ItemsList { get; set; } = null!;
    internal Label ItemDescription { get; set; } = null!;

    private static Inventory Stock => GameManager.State.Inventory;

    public void Show(Assault raid, Action? onClosed)
    {
        assault = raid;
        Grid.DestroyChildren();
        foreach (var cop in raid.Cops)
            Grid.Add(new UnitInfoCard()).Initialize(cop, null, OnCardClicked);
        HideItemList();
        OpenWithCallback(onClosed);
    }

    public void OnCardClicked(UnitInfoCard card)
    {
        var wasSelected = card == selectedCard;
        HideItemList();
        if (wasSelected)
            return;

        (selectedCard, card.CardIsSelected) = (card, true);
        TakeBackExtras(card.Employee);
        card.UpdateInfo();
        foreach (var item in Enum.GetValues<TacticsItems>().Where(item => item != TacticsItems.None))
            ItemsList.Add(new ItemButton(item, Stock.GetUnreservedItemCount(item), ShowItemInfo, OnItemClicked));
    }

    public void HideItemList()
    {
        selectedCard.OrNull()?.CardIsSelected = false;
        selectedCard = null;
        ItemsList.DestroyChildren();
        ItemDescription.Text = assault.Cops.Any()
            ? Texts.Get("AssaultEquipmentHint")
            : Texts.Get("AssaultEquipmentNobody");
    }

    /// <summary>Cancel puts the list away first, and only then the window.</summary>
    public void Back()
    {
        if (selectedCard is null)
            Close();
        else
            HideItemList();
    }

    private void TakeBackExtras(Employee cop)
    {
        var reserved = assault.ReservedItemsOf(cop);
        foreach (var extra in cop.Items.FindAll(item => !reserved.Remove(item)))
        {
            cop.Items.Remove(extra);
            Stock.Items.Add(extra);
        }
    }

    private void ShowItemInfo(ItemButton button) =>
        ItemDescription.Text = $"<b>{button.Item.GetName()}.</b> {button.Item.GetDescription()}";

    private void OnItemClicked(ItemButton button)
    {
        if (selectedCard is not { Employee.Items: { Count: < Employee.MaxItems } carried })
            return;

        Stock.RemoveItemForAssault(button.Item);
        carried.Add(button.Item);
        selectedCard.UpdateInfo();
        button.Count--;
    }
}
