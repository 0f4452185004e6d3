using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Quests.Merchants;

/// <summary>A trader: his stock, and the prices of the moment. A price of 0 means that he does not deal in the thing.</summary>
public abstract class Merchant
{
    private const int MostRestocked = 15;

    private readonly Dictionary<int, float> itemExtraMultiplier = [];
    private MerchantManager manager = null!;
    private List<MerchantData> rows = [];

    protected Merchant() { }

    protected Merchant(int index, MerchantManager owner)
    {
        Index = index;
        OnDeserialization(owner);
    }

    public int Index { get; set; }

    /// <summary>Like <see cref="ItemsAmount"/>, by the position of the row in the table.</summary>
    public List<int> Supply { get; set; } = [];
    public List<int> ItemsAmount { get; set; } = [];
    public List<int>? EventRemovedItems { get; set; }
    public bool Unlocked { get; set; }
    public bool Introduced { get; set; }

    public IReadOnlyList<MerchantData> Items => rows;

    public string Name => MerchantDatabase.GetName(Index);

    public bool IsGlobalEvent => manager.EventIndex > 0;

    /// <summary>What he has to say about the state of the market.</summary>
    public string Message => MerchantDatabase.GetEventMessage(Index, manager.EventIndex);

    protected static float ClockHour => GameUtilities.GameTimeToDataTime(QuestRecords.InPlay.HoursPassed);

    public void OnDeserialization(MerchantManager owner)
    {
        manager = owner;
        rows = MerchantDatabase.Instance.GetMerchantItems(Index);
        Supply.AddRange(rows.Skip(Supply.Count).Select(row => row.Supply));
        ItemsAmount.AddRange(Supply.Skip(ItemsAmount.Count));
    }

    /// <summary>What the chief pays for one.</summary>
    public int GetLootBuyPrice(string lootId) => GetBuyPrice(GetLootIndex(lootId));

    public int GetItemBuyPrice(TacticsItems item) => GetBuyPrice(GetItemIndex(item));

    public int GetBuyPrice(Good good) => good.IsLoot ? GetLootBuyPrice(good.LootId) : GetItemBuyPrice(good.Item);

    /// <summary>What one costs on today's market, before his own rises and whether or not he has any.</summary>
    public int GetListPrice(TacticsItems item) =>
        GetItemIndex(item) is >= 0 and var row ? Scalar.RoundToInt(EventMultiplier(row) * rows[row].BuyPrice) : 0;

    /// <summary>What the chief gets for one.</summary>
    public int GetLootSellPrice(string lootId) => GetSellPrice(GetLootIndex(lootId));

    public int GetItemSellPrice(TacticsItems item) => GetSellPrice(GetItemIndex(item));

    public int GetSellPrice(Good good) => good.IsLoot ? GetLootSellPrice(good.LootId) : GetItemSellPrice(good.Item);

    public int GetLootAmount(string lootId) => GetAmount(GetLootIndex(lootId));

    public int GetItemAmount(TacticsItems item) => GetAmount(GetItemIndex(item));

    public int GetAmount(Good good) => good.IsLoot ? GetLootAmount(good.LootId) : GetItemAmount(good.Item);

    /// <summary>Books what the chief has bought; the money and the goods are the caller's business.</summary>
    public void BuyLoot(string lootId, int count) => AddStock(GetLootIndex(lootId), -count);

    public void BuyItem(TacticsItems item, int count) => AddStock(GetItemIndex(item), -count);

    public void SellLoot(string lootId, int count) => AddStock(GetLootIndex(lootId), count);

    public void SellItem(TacticsItems item, int count) => AddStock(GetItemIndex(item), count);

    /// <summary>Not saved: whoever sets it sets it again each morning.</summary>
    public void SetItemExtraMultiplier(TacticsItems item, float multiplier) =>
        itemExtraMultiplier[GetItemIndex(item)] = multiplier;

    /// <summary>Empties half of his rows, the same half each day.</summary>
    public void EventBlizzard()
    {
        if (EventRemovedItems is not { Count: > 0 })
            EventRemovedItems = [.. rows.GetRandomItems(rows.Count / 2).Select(FirstRowLike)];

        foreach (var row in EventRemovedItems)
        {
            if (rows[row].Item != TacticsItems.None)
                QuestRecords.InPlay.Inventory.SetUnavailableInShiftShop(rows[row].Item, true);
            ItemsAmount[row] = 0;
        }
    }

    /// <summary>News of his own prices.</summary>
    public virtual IEnumerable<(string Title, string Text)> GetIndividualEventMessages() => [];

    /// <summary>Hears the radio code of each crime that ended with its suspect arrested or dead.</summary>
    public virtual void CheckForSpecialConditions(string callType) { }

    public abstract void ConcludeTheDay();

    public bool IsClosed(out string closedText) => (closedText = ClosedText() ?? "") != "";

    protected static float Percent(int percent) => percent * 0.01f;

    /// <summary>None while he is open.</summary>
    protected virtual string? ClosedText() => null;

    /// <summary>His own factor, which a market event overrides.</summary>
    protected abstract float GetMerchantMultiplier(int itemIndex);

    protected void RestockAtRandom()
    {
        for (var row = 0; row < ItemsAmount.Count; row++)
            ItemsAmount[row] = Rng.Rules.Range(0, MostRestocked + 1);
    }

    private int GetLootIndex(string lootId) => rows.FindIndex(row => row.LootId != "" && row.LootId == lootId);

    private int GetItemIndex(TacticsItems item) => rows.FindIndex(row => row.LootId == "" && row.Item == item);

    private int FirstRowLike(MerchantData row) => row.LootId == "" ? GetItemIndex(row.Item) : GetLootIndex(row.LootId);

    private int GetBuyPrice(int row) =>
        row >= 0 && ItemsAmount[row] != 0
            ? Price(row, itemExtraMultiplier.GetValueOrDefault(row, 1) * (EventMultiplier(row) * rows[row].BuyPrice))
            : 0;

    private int GetSellPrice(int row) => row >= 0 ? Price(row, EventMultiplier(row) * rows[row].SellPrice) : 0;

    private int GetAmount(int row) => row >= 0 ? ItemsAmount[row] : 0;

    private void AddStock(int row, int count)
    {
        if (row >= 0)
            ItemsAmount[row] += count;
    }

    private float EventMultiplier(int row) => IsGlobalEvent ? rows[row].EventMultipliers[manager.EventIndex - 1] : 1;

    private int Price(int row, float price) =>
        Scalar.RoundToInt((IsGlobalEvent ? 1 : GetMerchantMultiplier(row)) * price);
}
