/*
 * Shows a friend's portrait, service, price and duration, and sells the service through two keys
 * that share one place. Initialize fills the page and ends in HideControls, which offers the
 * booking key or, if the friend cannot be bought, a stamp with the reason. Booking swaps in the
 * pay key through ShowControls; paying buys, refreshes the page and then calls the owner back. The
 * same page object is filled again for other friends as the carousel turns.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.UI;

/// <summary>One friend's page. Buying takes two presses: one to book, and one to pay.</summary>
public sealed class FriendItem : Folder
{
    /// <summary>
    /// The duration that fills the whole ring of the dial: a service of 2 shows as 2 / 3.
    /// </summary>
    public const int LongestService = 3;

    private const float PictureHeight = 380;
    private const float OfferHeight = 212;
    private const float KeyWidth = 270;

    private readonly Photograph background = new() { Height = PictureHeight };
    private readonly Image portrait = new() { FixedSize = new Vector2(160, 176), Fit = ImageFit.Cover };
    private readonly Label serviceName = new(TextStyles.Window) { Wrap = false, ShrinkTo = TextStyles.Smallest };
    private readonly Label description = new(TextStyles.Body);
    private readonly RingTimer duration = new(diameter: Space.BigButton) { Color = Palette.Teal };
    private readonly Label terms = new(TextStyles.Hint) { Wrap = false };
    private readonly Label price = new(TextStyles.Window) { Wrap = false };
    private readonly Stamp message = new(size: TextStyles.Smallest) { Floating = true };
    private readonly Action onBought;
    /// <summary>
    /// Unset until Initialize is given a friend. ShowControls, HideControls and Buy read it
    /// unchecked, so the page must have been filled once before they run.
    /// </summary>
    private Friend friend = null!;

    public FriendItem(Action onBought)
    {
        this.onBought = onBought;
        BuyButton = new KeyButton(Texts.Get("BookFriend"))
        {
            Big = true,
            Width = KeyWidth,
            OnClick = ShowControls,
        };
        PayButton = new KeyButton(Texts.Get("PayFriend"), "money")
        {
            Big = true,
            Width = KeyWidth,
            Color = Palette.Teal,
            OnClick = Buy,
        };
        var snapshot = new PaperCard
        {
            Color = Palette.Snow,
            Padding = Space.Tight,
            Angle = 3,
            Children = [portrait],
        };
        var offer = new Column
        {
            Grow = 1,
            MinHeight = OfferHeight,
            Spacing = Space.Hair,
            Children = [serviceName, new Rule(), description],
        };
        Children =
        [
            background,
            new Row { Spacing = Space.Screen, Children = [snapshot, offer] },
            new Row
            {
                Spacing = Space.Gap,
                Children =
                [
                    duration,
                    new Column { Grow = 1, Children = [price, terms] },
                    new Widget { Children = [BuyButton.On(InputActions.Submit), PayButton, message] },
                ],
            },
        ];
    }

    public KeyButton BuyButton { get; }
    public KeyButton PayButton { get; }

    /// <summary>With nobody to show, the page is hidden.</summary>
    public void Initialize(Friend? shown)
    {
        Active = shown is not null;
        // The former friend and texts stay on the hidden page until it is filled again.
        if (shown is null)
            return;

        var row = (friend = shown).Data;
        (Title, serviceName.Text, description.Text) = (friend.Name, friend.ServiceName, friend.ServiceDescription);
        (portrait.Picture, background.Picture) = (
            FriendDatabase.GetPortrait(row.Id),
            FriendDatabase.GetServiceImage(row.Id)
        );
        (duration.Icon.Picture, duration.Remaining) = (
            FriendDatabase.GetServiceLogo(row.Service),
            row.Duration / (float)LongestService
        );
        (price.Text, terms.Text) = (GameUtilities.FormatMoney(row.Price), Texts.Format("FriendHours", row.Duration));
        // Comes last because it reads the new friend, and it also clears a booking left open on
        // the friend shown before.
        HideControls();
    }

    public void ShowControls()
    {
        // The state is asked again at the press; if the friend can no longer be bought, the keys
        // stay as they are.
        if (friend.CanBeBought)
            (BuyButton.Active, PayButton.Active) = (false, true);
    }

    public void HideControls()
    {
        (BuyButton.Active, PayButton.Active) = (true, false);
        // The booking key remains the active one of the two even when nothing is for sale; it is
        // then unseen and dead, and the stamp takes over.
        BuyButton.Interactable = BuyButton.Visible = friend.CanBeBought;
        // The text is set in either case but seen only when the friend cannot be bought: an active
        // friend is then stamped as too dear, any other as bought.
        message.Active = !friend.CanBeBought;
        (message.Text, message.Color) = friend.IsActive
            ? (Texts.Get("NotEnoughMoney"), Palette.Red)
            : (Texts.Get("Bought"), Theme.DeepTeal);
    }

    private void Buy()
    {
        // The purchase goes first, since HideControls reads the friend's state afresh. The owner
        // hears of it last, when the page already shows the result.
        friend.Buy();
        HideControls();
        onBought();
    }
}
