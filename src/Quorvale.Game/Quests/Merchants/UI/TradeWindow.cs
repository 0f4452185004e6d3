namespace Quorvale.Game.Quests.Merchants.UI;

/// <summary>The merchants and the evidence room, on four pages that slide past one another.</summary>
public sealed class TradeWindow : BaseWindowSingleton<TradeWindow>
{
    public TradeMainPage MainPage { get; internal set; } = null!;
    public TradeGoodsPage BuyPage { get; internal set; } = null!;
    public TradeGoodsPage SellPage { get; internal set; } = null!;
    public TradeGoodsPage StoragePage { get; internal set; } = null!;

    internal Label Money { get; set; } = null!;

    private static bool HasMerchants => GameManager.State.Merchants.AnyMerchantUnlocked;

    public void Show()
    {
        Open();
        if (HasMerchants)
        {
            MainPage.Introduce();
            return;
        }

        FillStorage();
        StoragePage.ShowImmediately();
    }

    public void ShowBuy(Merchant merchant)
    {
        var inStock = merchant.Items.Select(Good.Of).Where(good => merchant.GetAmount(good) > 0).Reverse();
        BuyPage.Fill(
            $"{Texts.Get("Purchase")}: {merchant.Name}",
            merchant,
            inStock.OrderBy(good => !good.IsLoot).Select(good => new TradeBuyItem(good, merchant))
        );
        Turn(MainPage, BuyPage, toTheRight: true);
    }

    public void ShowSell(Merchant merchant)
    {
        SellPage.Fill(
            $"{Texts.Get("Sell")}: {merchant.Name}",
            merchant,
            Good.Held().Select(held => new TradeSellItem(held.Key, held.Value, merchant))
        );
        Turn(MainPage, SellPage, toTheRight: false);
    }

    public void ShowStorage()
    {
        FillStorage();
        Turn(MainPage, StoragePage, toTheRight: true);
    }

    public void GoBack(TradeGoodsPage page)
    {
        if (HasMerchants)
            Turn(page, MainPage, toTheRight: page == SellPage);
        else
            Close();
    }

    protected override void OnUpdate() => Money.Text = GameUtilities.FormatMoney(GameManager.State.Jack.Money);

    // A card left over from this visit would otherwise be paid for again on the next.
    protected override void OnClose()
    {
        foreach (var page in (TradeWindowPage[])[MainPage, BuyPage, SellPage, StoragePage])
            page.Hide();
    }

    private static void Turn(TradeWindowPage from, TradeWindowPage to, bool toTheRight)
    {
        from.FadeOut(goesToRight: toTheRight);
        to.FadeIn(comesFromRight: !toTheRight);
    }

    private void FillStorage()
    {
        StoragePage.Fill(
            Texts.Get("TradeStorage"),
            null,
            Good.Held().Select(held => new TradeItem(held.Key, held.Value))
        );
        StoragePage.BackButton.Text = HasMerchants ? Texts.Get("Back") : Texts.Get("Close");
    }
}
