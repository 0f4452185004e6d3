namespace Quorvale.Game.Quests.Merchants.UI;

/// <summary>A page of cards: what a merchant sells, what he would buy, or simply what the station holds.</summary>
public sealed class TradeGoodsPage : TradeWindowPage
{
    private const float GapClosingSeconds = 0.35f;

    public List<TradeItem> Items => Grid.AllBelow<TradeItem>();

    internal Label Title { get; set; } = null!;
    internal Label Remark { get; set; } = null!;
    internal Image Portrait { get; set; } = null!;
    internal CellGrid Grid { get; set; } = null!;
    internal Widget NoItemsMessage { get; set; } = null!;
    internal KeyButton BackButton { get; set; } = null!;

    public void Fill(string title, Merchant? merchant, IEnumerable<TradeItem> cards)
    {
        Title.Text = title;
        Remark.Text = merchant is null ? Texts.Get("TradeStorageRemark") : RemarkOf(merchant);
        (Portrait.Active, Portrait.Picture) = (
            merchant is not null,
            merchant is null ? null : MerchantDatabase.GetPortrait(merchant.Index)
        );
        foreach (var card in cards)
            Grid.Add(card).Traded += OnItemTraded;
        NoItemsMessage.Active = Grid.Children.Count == 0;
        Grid.FindAbove<ScrollView>()!.Scroll = 0;
    }

    protected override void Cleanup() => Grid.DestroyChildren();

    private static string RemarkOf(Merchant merchant) =>
        merchant.IsGlobalEvent
            ? merchant.Message
            : string.Join(
                ' ',
                merchant
                    .GetIndividualEventMessages()
                    .Select(news => $"<b>{news.Title}.</b> {news.Text}")
                    .DefaultIfEmpty(merchant.Message)
            );

    private void OnItemTraded(TradeItem card)
    {
        foreach (var forSale in Items.OfType<TradeBuyItem>())
            forSale.CheckMoney();
        if (card.Count == 0)
            StartRoutine(CloseTheGap(card));
    }

    private IEnumerable<Wait> CloseTheGap(TradeItem gone)
    {
        CanHaveFocus = false;
        yield return Wait.Tween(Animations.Quick, t => gone.Alpha = 1 - t);

        var before = Items.Where(card => card != gone).ToDictionary(card => card, card => card.CanvasPosition);
        gone.Destroy();
        var jumps = before.ToDictionary(was => was.Key, was => was.Value - was.Key.CanvasPosition);
        yield return Wait.Tween(
            GapClosingSeconds,
            t => Items.ForEach(card => card.Offset = jumps[card] * (1 - Ease.Out(t)))
        );

        NoItemsMessage.Active = Grid.Children.Count == 0;
        CanHaveFocus = true;
    }
}
