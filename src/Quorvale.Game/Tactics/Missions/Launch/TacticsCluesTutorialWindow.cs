/*
 * Lets the player choose items to borrow and adds them to the station's loot. Show deals a
 * shuffled card for each bargain of the mission and one for OtherLoot. Toggle keeps the chosen ids
 * and the cards' marks in step, and UpdateChoice then decides what can be pressed. On closing, the
 * choice is also recorded in TacticsState, from which TacticsAssignment later takes the loan back.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>Before the first battle, lends the chief three things out of four to trade with its informants.</summary>
public sealed class TacticsCluesTutorialWindow : BaseWindowSingleton<TacticsCluesTutorialWindow>
{
    public const int ItemsToChoose = 3;

    /// <summary>The one that nobody at the scene wants.</summary>
    public const string OtherLoot = "LOOT_MARIJUANA";

    private readonly List<string> selectedItems = [];

    public IReadOnlyList<ClueLootItem> Items { get; private set; } = [];
    internal Widget ItemsRoot { get; set; } = null!;
    internal Label SelectedCountText { get; set; } = null!;
    internal KeyButton ProceedButton { get; set; } = null!;

    public void Show(Action? closeCallback)
    {
        // A new list, so that shuffling leaves the bargains in the database in their own order.
        List<string> loot = [.. TacticsDatabase.Instance[MissionIds.TrailerCourt]!.LootBargains, OtherLoot];
        loot.Randomize();
        // The window is used again, and ids left from an earlier showing would count towards the
        // three.
        selectedItems.Clear();
        ItemsRoot.DestroyChildren();
        Items = loot.ConvertAll(id => ItemsRoot.Add(new ClueLootItem(id, Toggle)));
        UpdateChoice();
        OpenWithCallback(closeCallback);
    }

    protected override void OnClose()
    {
        // Copied, because the next Show clears selectedItems while this record has to last.
        BattleRecords.InPlay.Tactics.CluesTutorialLoot = [.. selectedItems];
        Station.InPlay.Loot.AddRange(selectedItems);
    }

    private void Toggle(ClueLootItem item)
    {
        // Remove returns true if the id was chosen, which unmarks the card; otherwise the card is
        // marked and its id added below. The choice goes by id, so no two cards may share one.
        item.IsChosen = !selectedItems.Remove(item.Id);
        if (item.IsChosen)
            selectedItems.Add(item.Id);
        UpdateChoice();
    }

    private void UpdateChoice()
    {
        // At 2 of 3 all cards can be pressed but the button cannot. At 3 the button comes on and
        // the unchosen card is locked, while a chosen one can still be put back.
        var isComplete = ProceedButton.Interactable = selectedItems.Count == ItemsToChoose;
        SelectedCountText.Text = $"{selectedItems.Count}/{ItemsToChoose}";
        foreach (var item in Items)
            item.Interactable = item.IsChosen || !isComplete;
    }
}

public sealed class ClueLootItem : CardButton
{
    private const float PictureSize = 170;

    public ClueLootItem(string lootId, Action<ClueLootItem> onClick)
    {
        (Id, Color, OnClick) = (lootId, Theme.Recess, () => onClick(this));
        Add(
            new Column
            {
                Align = Align.Center,
                Spacing = Space.Tight,
                Children =
                [
                    new Image(LootDatabase.GetImage(Id)) { FixedSize = new(PictureSize) },
                    new Label(TextStyles.Label, LootDatabase.GetName(Id)) { Align = TextAlign.Center },
                ],
            }
        );
    }

    public string Id { get; }
}
