using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Quests.Merchants;

/// <summary>Something that can be traded: a kind of loot, or a tactical item.</summary>
public readonly record struct Good(string LootId, TacticsItems Item)
{
    public bool IsLoot => LootId != "";

    public string Name => IsLoot ? LootDatabase.GetName(LootId) : Item.GetName();

    public Picture Picture => IsLoot ? LootDatabase.GetImage(LootId) : Item.GetBigImage();

    private static IQuestRecords State => QuestRecords.InPlay;

    public static implicit operator Good(string lootId) => new(lootId, TacticsItems.None);

    public static implicit operator Good(TacticsItems item) => new("", item);

    public static Good Of(MerchantData row) => row.LootId == "" ? row.Item : row.LootId;

    /// <summary>What the station holds, loot before items, and of each the latest first.</summary>
    public static IEnumerable<KeyValuePair<Good, int>> Held() =>
        Enumerable
            .Reverse(State.Loot)
            .Select(id => (Good)id)
            .Concat(Enumerable.Reverse(State.Inventory.Items).Select(item => (Good)item))
            .CountBy(good => good);

    public void Store()
    {
        if (IsLoot)
            State.Loot.Add(LootId);
        else
            State.Inventory.Items.Add(Item);
    }

    /// <summary>False when the station has none left.</summary>
    public bool TakeFromStore() => IsLoot ? State.Loot.Remove(LootId) : State.Inventory.Items.Remove(Item);
}
