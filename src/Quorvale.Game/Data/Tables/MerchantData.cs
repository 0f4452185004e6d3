namespace Quorvale.Game.Data.Tables;

/// <summary>One line of a merchant's stock: a tactical item or a piece of loot.</summary>
public sealed class MerchantData : BaseData
{
    private const int MarketEvents = 4;

    public int MerchantIndex { get; set; }
    public TacticsItems Item { get; set; }
    public string LootId { get; set; } = "";
    public int Supply { get; set; }
    public int BuyPrice { get; set; }
    public int SellPrice { get; set; }

    /// <summary>What each market event does to the price. Rows give percents.</summary>
    public float[] EventMultipliers { get; set; } = [1, 1, 1, 1];

    public override void LoadFromJson(JsonRow row)
    {
        MerchantIndex = row.GetInt("merchant");
        Item = row.GetEnum<TacticsItems>("item");
        LootId = row.GetText("loot");
        Supply = row.GetInt("supply");
        BuyPrice = row.GetInt("buy");
        SellPrice = row.GetInt("sell");
        EventMultipliers = new float[MarketEvents];
        for (var index = 0; index < MarketEvents; index++)
            EventMultipliers[index] = row.GetInt($"event{index + 1}", absent: 100) / 100f;
    }
}
