/*
 * The base card shows goods and a count; the buying and selling cards call Offer to add a price
 * and a trade button. Pressing a card brings out its controls, and the trade button runs Buy or
 * Sell, which moves money and goods at once. MessageCoroutine then lowers the count, pulses it and
 * raises Traded, so that the page can react.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Quests.Merchants.UI;

/// <summary>The card of one kind of goods, with how many there are. On its own it only lists them.</summary>
public class TradeItem : CardButton
{
    private const float PictureSize = 110;
    private const float MessageSeconds = 0.5f;

    private readonly Label countText = new(TextStyles.Card);
    private readonly Label priceText = new(TextStyles.Card) { Color = Theme.DeepTeal };
    private readonly Label notice = new(TextStyles.Label) { Color = Palette.Red, Active = false };
    /// <summary>
    /// Null until Offer is given a price other than 0, so ShowControls does nothing on a card that
    /// only lists.
    /// </summary>
    private TradeControl? controls;
    private bool showingMessage;

    public TradeItem(Good good, int count)
    {
        (Good, Count, Color, Padding) = (good, count, Theme.Recess, Space.Tight);
        var picture = new Box(Palette.Night)
        {
            FixedSize = new Vector2(PictureSize),
            Padding = Space.Hair,
            Children = [new Image(good.Picture)],
        };
        var facts = new Column
        {
            Grow = 1,
            Spacing = Space.Hair,
            Children =
            [
                new Label(TextStyles.Card, good.Name) { Wrap = false, ShrinkTo = TextStyles.Smallest },
                new Row { Children = [countText, new Spacer(), priceText] },
                notice,
            ],
        };
        Add(new Row { Spacing = Space.Gap, Children = [picture, facts] });
    }

    /// <summary>Raised once the card has finished showing that one unit changed hands.</summary>
    public event Action<TradeItem>? Traded;

    public Good Good { get; }

    public int Count
    {
        get;
        // Keeps the number and its label together; change the count only through here.
        private set => (field, countText.Text) = (value, $"× {value}");
    }

    public int Price { get; private set; }

    /// <summary>The choice that trades one unit, once the card's controls are out.</summary>
    public Button? TradeButton { get; private set; }

    /// <summary>
    /// A price of 0 means that the goods are not wanted. The last test holds off a second trade
    /// while the first is still being shown.
    /// </summary>
    protected bool CanTrade => Price > 0 && Count > 0 && !showingMessage;

    public void ShowControls()
    {
        if (CanTrade)
            controls?.ShowControls();
    }

    /// <summary>
    /// Called once, from a subclass constructor. At price 0 it stops before making the button and
    /// controls, leaving only the refusal.
    /// </summary>
    protected void Offer(int price, string verb, Action trade)
    {
        Price = price;
        if (price == 0)
        {
            Refuse(Texts.Get("MerchantNotInterested"));
            return;
        }

        priceText.Text = GameUtilities.FormatMoney(price);
        TradeButton = new KeyButton(verb) { OnClick = trade };
        controls = TradeControl.Of(TradeButton, new KeyButton(icon: "close") { Color = Palette.Paper });
        Add(controls.Object);
        Clicked += ShowControls;
    }

    /// <summary>
    /// The card stays refused, as nothing in this class makes it interactable again. WhyNot reads
    /// the notice when asked, so a later refusal replaces the reason given.
    /// </summary>
    protected void Refuse(string reason)
    {
        notice.ShowIfAny(reason);
        Interactable = false;
        WhyNot = () => notice.Active ? notice.Text : null;
    }

    /// <summary>
    /// Traded comes last, so listeners see the new count and the pulse is already over. Selling the
    /// last unit takes Count from 1 to 0, pulses for half a second, and only then lets the page
    /// remove the card.
    /// </summary>
    protected IEnumerable<Wait> MessageCoroutine()
    {
        showingMessage = true;
        Count--;
        yield return Wait.Tween(MessageSeconds, Animations.Pulse(countText, 0.4f));
        showingMessage = false;
        Traded?.Invoke(this);
    }
}

public sealed class TradeBuyItem : TradeItem
{
    private readonly Merchant merchant;

    public TradeBuyItem(Good good, Merchant merchant)
        : base(good, merchant.GetAmount(good))
    {
        this.merchant = merchant;
        Offer(merchant.GetBuyPrice(good), Texts.Get("TradeBuyOne"), Buy);
        // Must follow Offer, which sets the Price that this compares with the chief's money.
        CheckMoney();
    }

    /// <summary>
    /// Having exactly the price is enough.
    /// </summary>
    private bool IsAffordable => TheDay.Chief.Money >= Price;

    public void CheckMoney()
    {
        if (!IsAffordable)
            ShowNoEnoughMoneyMessage();
    }

    public void ShowNoEnoughMoneyMessage() => Refuse(Texts.Get("NotEnoughMoney"));

    public void Buy()
    {
        // Both tests come before any change, so a refused purchase leaves money, store and
        // merchant as they were.
        if (!CanTrade || !IsAffordable)
            return;

        TheDay.Chief.SpendMoney(Price);
        Good.Store();
        // Loot is known to the merchant by its id and other goods by their item, hence two calls
        // for one trade.
        if (Good.IsLoot)
            merchant.BuyLoot(Good.LootId, 1);
        else
            merchant.BuyItem(Good.Item, 1);
        StartRoutine(MessageCoroutine());
    }
}

public sealed class TradeSellItem : TradeItem
{
    private readonly Merchant merchant;

    public TradeSellItem(Good good, int count, Merchant merchant)
        : base(good, count)
    {
        this.merchant = merchant;
        Offer(merchant.GetSellPrice(good), Texts.Get("TradeSellOne"), Sell);
    }

    public void Sell()
    {
        // TakeFromStore both tests and removes, so it must stay last: when CanTrade is false it is
        // not called and nothing leaves the store.
        if (!CanTrade || !Good.TakeFromStore())
            return;

        TheDay.Chief.EarnMoney(Price);
        SoundEffectManager.PlaySound("SellStuff");
        if (Good.IsLoot)
            merchant.SellLoot(Good.LootId, 1);
        else
            merchant.SellItem(Good.Item, 1);
        StartRoutine(MessageCoroutine());
    }
}
