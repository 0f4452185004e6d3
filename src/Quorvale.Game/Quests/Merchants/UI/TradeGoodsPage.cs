/*
 * The base page fills its heading and grid from a list of cards and listens for trades; the three
 * pages below it differ only in which cards they make and how they enter. After each trade the
 * base page checks again what the chief can afford, and removes a card that has run out. Hiding a
 * page empties its grid, which the next Fill counts on.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Quests.Merchants.UI;

/// <summary>A page of cards: what a merchant sells, what he would buy, or simply what the station holds.</summary>
public abstract class TradeGoodsPage : TradeWindowPage
{
    public List<TradeItem> Items => Grid.Cards;

    /// <summary>
    /// TradeWindowLayout.GoodsPage sets these widgets while building the window, before any Show;
    /// until then they are null despite their types.
    /// </summary>
    internal Label Title { get; set; } = null!;
    internal Label Remark { get; set; } = null!;
    internal Image Portrait { get; set; } = null!;
    internal TradeAnimatedGrid Grid { get; set; } = null!;
    internal Widget NoItemsMessage { get; set; } = null!;
    internal KeyButton BackButton { get; set; } = null!;

    /// <summary>
    /// Cards are added to whatever the grid holds, so the page must have been hidden, and so
    /// cleaned up, since the last Fill. A null merchant means the evidence room, without a
    /// portrait.
    /// </summary>
    protected void Fill(string title, Merchant? merchant, IEnumerable<TradeItem> cards)
    {
        Title.Text = title;
        Remark.Text = merchant is null ? Texts.Get("TradeStorageRemark") : merchant.Message;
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

    private void OnItemTraded(TradeItem card)
    {
        // One purchase lowers the money for all cards, so each is checked again, not just the one
        // traded.
        foreach (var forSale in Items.OfType<TradeBuyItem>())
            forSale.CheckMoney();
        if (card.Count == 0)
            StartRoutine(CloseTheGap(card));
    }

    private IEnumerable<Wait> CloseTheGap(TradeItem gone)
    {
        // Input stops while the cards move, so nothing can be pressed on a card that is fading out
        // or sliding.
        CanHaveFocus = false;
        yield return Wait.For(Grid.ShowVisible(gone));
        NoItemsMessage.Active = Grid.Children.Count == 0;
        CanHaveFocus = true;
    }
}

public sealed class TradeBuyPage : TradeGoodsPage
{
    public void Show(Merchant merchant)
    {
        // Loot comes first, and each group runs backwards through Items, since OrderBy is stable
        // and false sorts before true. Loot A, item B, loot C are reversed to C, B, A and end as
        // C, A, B.
        var inStock = merchant.Items.Select(Good.Of).Where(good => merchant.GetAmount(good) > 0).Reverse();
        Fill(
            Punctuation.Labelled(Texts.Get("Purchase"), merchant.Name),
            merchant,
            inStock.OrderBy(good => !good.IsLoot).Select(good => new TradeBuyItem(good, merchant))
        );
        FadeIn(comesFromRight: false);
    }
}

public sealed class TradeSellPage : TradeGoodsPage
{
    public void Show(Merchant merchant)
    {
        Fill(
            Punctuation.Labelled(Texts.Get("Sell"), merchant.Name),
            merchant,
            Good.Held().Select(held => new TradeSellItem(held.Key, held.Value, merchant))
        );
        FadeIn(comesFromRight: true);
    }
}

public sealed class TradeStoragePage : TradeGoodsPage
{
    /// <summary>Until there is a merchant, it is the window's only page.</summary>
    public void Show(bool isAlone)
    {
        Fill(Texts.Get("TradeStorage"), null, Good.Held().Select(Kept));
        BackButton.Text = isAlone ? Texts.Get("Close") : Texts.Get("Back");
        // Alone, there is no main page to slide past, so it appears at once.
        if (isAlone)
            ShowImmediately();
        else
            FadeIn(comesFromRight: false);
    }

    // A card here only lists what is held; pressed, it says so rather than nothing.
    private static TradeItem Kept(KeyValuePair<Good, int> held)
    {
        var card = new TradeItem(held.Key, held.Value);
        card.Clicked += () => card.SayWhy(Texts.Get("TradeStorageKeeps"));
        return card;
    }
}
