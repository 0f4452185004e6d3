using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>Hands out extra equipment to the cops of a raid, one cop at a time.</summary>
public sealed class AssaultInventoryWindow : BaseWindowSingleton<AssaultInventoryWindow>
{
    internal Widget Grid { get; set; } = null!;
    internal AssaultItemsList ItemsList { get; set; } = null!;

    public void Show(Assault raid, Action? onClosed)
    {
        Grid.DestroyChildren();
        foreach (var cop in raid.Cops)
            Grid.Add(new UnitInfoCard()).Initialize(cop, null, OnCardClicked);
        ItemsList.Initialize(raid);
        OpenWithCallback(onClosed);
    }

    public void OnCardClicked(UnitInfoCard card)
    {
        if (card == ItemsList.Card)
            HideItemList();
        else
            ItemsList.Show(card);
    }

    public void HideItemList() => ItemsList.Hide();

    /// <summary>Cancel puts the list away first, and only then the window.</summary>
    public void Back()
    {
        if (ItemsList.Card is null)
            Close();
        else
            HideItemList();
    }
}
