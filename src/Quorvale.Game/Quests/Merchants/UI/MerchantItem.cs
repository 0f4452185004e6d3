/*
 * Builds one merchant's card from his state at that moment: picture, name, trade description or
 * reason for being closed, and two buttons that call back with the merchant. TradeMainPage makes
 * the cards afresh each time the window opens and calls Enter for merchants not met before.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Quests.Merchants.UI;

/// <summary>A merchant's card: who and where he is, and the choice of buying or selling, unless he is closed.</summary>
public sealed class MerchantItem : InkPanel
{
    private const float CardWidth = 410;
    private const float PictureHeight = 330;

    /// <summary>
    /// A merchant not yet introduced starts with an invisible card that still stands in the row.
    /// </summary>
    public MerchantItem(Merchant merchant, Action<Merchant> buy, Action<Merchant> sell)
    {
        (Merchant, Width, Padding, Visible) = (merchant, CardWidth, Space.Gap, merchant.Introduced);
        // Asked once, here. A card does not notice if the merchant closes or opens later; a new
        // card must be built.
        var isClosed = merchant.IsClosed(out var closedText);
        // Splits at the first separator only, so with "|" the name "A|B|C" gives "A" and "B|C". A
        // name without a separator leaves the second label empty.
        var names = merchant.Name.Split(TextDatabase.Instance.GetNameSeperator(), 2);
        BuyButton = new KeyButton(Texts.Get("Purchase"))
        {
            Color = Palette.Paper,
            Interactable = !isClosed,
            Grow = 1,
            OnClick = () => buy(merchant),
        };
        SellButton = new KeyButton(Texts.Get("Sell"))
        {
            Interactable = !isClosed,
            Grow = 1,
            OnClick = () => sell(merchant),
        };

        Add(Shopfront(merchant.Index, isClosed));
        Add(new Label(TextStyles.Caption, names[0]));
        Add(new Label(TextStyles.Window, names.ElementAtOrDefault(1) ?? ""));
        Add(
            new Label(TextStyles.Body, isClosed ? closedText : Texts.Get($"MERCHANT{merchant.Index}_TRADES"))
            {
                Grow = 1,
                Color = isClosed ? Palette.Amber : null,
            }
        );
        Add(new Row { Spacing = Space.Gap, Children = [BuyButton, SellButton] });
    }

    public Merchant Merchant { get; }

    public Button BuyButton { get; }

    public Button SellButton { get; }

    public void Enter() => StartRoutine([Wait.Tween(Animations.Slow, t => Animations.Pop(this)(Ease.Out(t)))]);

    private static Widget Shopfront(int index, bool isClosed) =>
        new()
        {
            Height = PictureHeight,
            Saturation = isClosed ? 0.2f : 1,
            Clip = true,
            Children =
            [
                Layer(MerchantDatabase.GetButtonBackground(index)),
                Layer(MerchantDatabase.GetButtonPortrait(index)),
            ],
        };

    /// <summary>
    /// Floating and filling the same box, the layers lie over one another instead of being stacked
    /// in the layout.
    /// </summary>
    private static Image Layer(Picture picture) =>
        new(picture)
        {
            Fit = ImageFit.Cover,
            Floating = true,
            Anchor = Anchor.Fill,
        };
}
