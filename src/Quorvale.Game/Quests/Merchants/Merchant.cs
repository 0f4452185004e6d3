using Quorvale.Game.Tactics.Battles;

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

    protected static float ClockHour => GameUtilities.GameTimeToDataTime(GameManager.State.HoursPassed);

    public void OnDeserialization(MerchantManager owner)
    {
        manager = owner;
        rows = MerchantDatabase.Instance.GetMerchantItems(Index);
        Supply.AddRange(rows.Skip(Supply.Count).Select(row => row.Supply));
        ItemsAmount.AddRange(Supply.Skip(ItemsAmount.Count));
    }

    /// <summary>What the chief pays for one.</summary>
    public int GetBuyPrice(Good good) =>
        RowOf(good) is >= 0 and var row && ItemsAmount[row] != 0
            ? Price(row, itemExtraMultiplier.GetValueOrDefault(row, 1) * (EventMultiplier(row) * rows[row].BuyPrice))
            : 0;

    /// <summary>What one costs on today's market, before his own rises and whether or not he has any.</summary>
    public int GetListPrice(Good good) =>
        RowOf(good) is >= 0 and var row ? Scalar.RoundToInt(EventMultiplier(row) * rows[row].BuyPrice) : 0;

    /// <summary>What the chief gets for one.</summary>
    public int GetSellPrice(Good good) =>
        RowOf(good) is >= 0 and var row ? Price(row, EventMultiplier(row) * rows[row].SellPrice) : 0;

    public int GetAmount(Good good) => RowOf(good) is >= 0 and var row ? ItemsAmount[row] : 0;

    /// <summary>Books what the chief has bought; the money and the goods are the caller's business.</summary>
    public void Buy(Good good, int count) => Sell(good, -count);

    public void Sell(Good good, int count)
    {
        if (RowOf(good) is >= 0 and var row)
            ItemsAmount[row] += count;
    }

    /// <summary>Not saved: whoever sets it sets it again each morning.</summary>
    public void SetItemExtraMultiplier(TacticsItems item, float multiplier) =>
        itemExtraMultiplier[RowOf(item)] = multiplier;

    /// <summary>Empties half of his rows, the same half each day.</summary>
    public void EventBlizzard()
    {
        if (EventRemovedItems is not { Count: > 0 })
            EventRemovedItems = [.. rows.GetRandomItems(rows.Count / 2).Select(row => RowOf(Good.Of(row)))];

        foreach (var row in EventRemovedItems)
        {
            if (rows[row].Item != TacticsItems.None)
                GameManager.State.Inventory.SetUnavailableInShiftShop(rows[row].Item, true);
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

    private int RowOf(Good good) => rows.FindIndex(row => Good.Of(row) == good);

    private float EventMultiplier(int row) => IsGlobalEvent ? rows[row].EventMultipliers[manager.EventIndex - 1] : 1;

    private int Price(int row, float price) =>
        Scalar.RoundToInt((IsGlobalEvent ? 1 : GetMerchantMultiplier(row)) * price);
}
