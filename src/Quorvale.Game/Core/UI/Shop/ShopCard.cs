/*
 * Sells one thing to either of two buyers and reports the price paid through onSpent. UpdateUI
 * tells the card whose turn it is and whether that buyer can pay. The chief buys by clicking,
 * which leads through OnClicked to SellToJack; the rival's purchase comes in through BuyForCarter
 * and GiveToCarter. Both paths end in MarkSold.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.UI;

/// <summary>Something on sale for points, once, to the chief or to her rival.</summary>
public abstract class ShopCard : CardButton
{
    private const string IsBought = nameof(IsBought);

    private readonly Label priceLabel = new(TextStyles.Window) { Wrap = false };
    private readonly Stamp stamp = new(size: 34) { Angle = 0 };
    private readonly Action<int> onSpent;
    private bool isJacksTurn;

    /// <param name="onSpent">Told what was paid, after each purchase.</param>
    protected ShopCard(Widget goods, string offer, Action<int> onSpent)
    {
        (this.onSpent, Color, Padding, goods.Grow) = (onSpent, Palette.Manila, Space.Tight, 1);
        var tag = new Row
        {
            Spacing = Space.Tight,
            Padding = Edges.Symmetric(Space.Hair, 0),
            Children = [new Label(TextStyles.Button, offer) { Grow = 1 }, new Icon("points"), priceLabel],
        };
        // The slip lies over the whole card, so it must let the pointer through for clicks to
        // reach the button.
        var slip = new PaperCard
        {
            Floating = true,
            Padding = Space.Tight,
            BlocksPointer = false,
            Angle = 9,
        };
        slip.Add(stamp);
        Children = [Face = new Column { Spacing = Space.Hair, Children = [goods, tag] }, slip];
        // Setting IsBought plays this: the slip fades in while its zoom falls from 2 at t = 0 to 1
        // at t = 1, like a stamp coming down.
        AddComponent(
            Animations.Of(
                Animations.Switch(IsBought, Animations.Fade(slip) + (t => slip.Zoom = 2 - t), Animations.Brisk)
            )
        );
    }

    public abstract int Price { get; }

    public virtual bool IsOnSale => !Bought;

    private Widget Face { get; }

    private bool Bought { get; set; }

    public void UpdateUI(bool jacksTurn)
    {
        isJacksTurn = jacksTurn;
        // A price equal to the balance can still be paid: with 30 points a card at 30 is enabled
        // and one at 31 is not.
        Interactable =
            IsOnSale && Price <= (jacksTurn ? GameManager.State.Jack.Tabs : GameManager.State.Jack.CarterRemainingTabs);
        (Face.Alpha, Face.Saturation) = Interactable ? (1, 1) : (0.55f, 0.3f);
        if (!Bought)
            priceLabel.Text = $"{Price}";
    }

    public void BuyForCarter()
    {
        // Read before the handover, for the same reason as in OnClicked. Nothing here checks the
        // balance, so the caller must choose a card the rival can afford.
        var price = Price;
        GiveToCarter();
        GameManager.State.Jack.CarterRemainingTabs -= price;
        SoundEffectManager.PlaySound("SpendTab");
        MarkSold(price, Texts.Get("SoldToCarter"), Palette.Red);
    }

    /// <summary>Takes the chief's points and gives her the goods.</summary>
    protected abstract void SellToJack();

    protected virtual void GiveToCarter() { }

    protected override void OnClicked()
    {
        // On the rival's turn Interactable follows his balance, so the card may well be enabled
        // and the click has to be refused here.
        if (!isJacksTurn)
            return;

        // A hire raises every price, his own included.
        var price = Price;
        base.OnClicked();
        SellToJack();
        MarkSold(price, Texts.Get("SoldToChief"), Theme.DeepTeal);
    }

    // The face is faded instead, so that the stamp over it stays bright.
    protected override void PaintOver(Painter painter) => painter.FocusFrame(this);

    private void MarkSold(int price, string words, Color ink)
    {
        (Bought, Interactable, stamp.Text, stamp.Color) = (true, false, words, ink);
        Require<Animator>().SetBool(IsBought, true);
        // Comes last, so that the callback finds the card already marked as bought.
        onSpent(price);
    }
}
