/*
 * Hands out equipment to one cop at a time, through the buttons it creates for the item kinds.
 * Show opens the shelf for a card and Hide closes it; both go through Serve, which sets infoCard,
 * the one field that says whether anybody is being served. A click is checked against that field,
 * the cop's free room and his willingness before the item is issued. Counts are read afresh from
 * the station's inventory after each change made here.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>The station's shelf of equipment. While it is open for a cop, each press on an item hands him one.</summary>
public sealed class ItemsList : SimpleFocusGroup
{
    public const string EnabledFlag = "IsEnabled";

    private UnitInfoCard? infoCard;

    /// <summary>
    /// Buttons start at 0 and so cannot be pressed until Initialize or Show has read the real
    /// counts.
    /// </summary>
    public ItemsList() =>
        Buttons = [
            .. TacticsItemsExtensions.All.Select(item => new ItemButton(item, 0, OnItemSelected, OnItemClicked)),
        ];

    public IReadOnlyList<ItemButton> Buttons { get; }

    public bool IsVisible => infoCard is not null;

    internal Icon ItemIcon { get; } = new(size: Space.BigIcon) { Color = Palette.Amber };
    internal Label ItemName { get; } = new(TextStyles.Card) { Wrap = false };
    internal Label ItemDescription { get; } = new(TextStyles.Body);
    internal Label Recipient { get; } =
        new(TextStyles.Hand)
        {
            Wrap = false,
            ShrinkTo = TextStyles.Smallest,
            Grow = 1,
        };
    internal KeyButton DoneButton { get; set; } = null!;

    public void Initialize()
    {
        UpdateCounts();
        ShowItemInfo(TacticsItems.Baton);
    }

    /// <summary>The cop hands back what he has, so that he is always kitted out from nothing.</summary>
    public void Show(UnitInfoCard card)
    {
        // The return has to come before UpdateCounts, or the shelf would leave out what the cop
        // has just put back.
        card.Employee.GiveBackItems();
        card.UpdateInfo();
        UpdateCounts();
        Recipient.Text = Texts.Format("IssuingTo", card.Employee.Surname);
        Serve(card);
    }

    public void Hide() => Serve(null);

    public void UpdateCounts()
    {
        foreach (var button in Buttons)
            button.Count = Station.InPlay.Inventory.GetItemCount(button.Item);
    }

    public void ShowItemInfo(TacticsItems item) =>
        (ItemIcon.Picture, ItemName.Text, ItemDescription.Text) = (
            item.GetIcon(),
            item.GetName(),
            item.GetDescription()
        );

    /// <summary>
    /// The refused item stays on the shelf. Offence is taken only when the message window calls
    /// back, and the card is redrawn after that because its cop may have changed.
    /// </summary>
    private static void HearRefusal(UnitInfoCard card) =>
        EmployeeMessageWindow.Instance.Show(
            card.Employee,
            Quartermaster.NextRefusal(card.Employee),
            zoomAnimation: true,
            EmployeeFireOptions.Refuse,
            _ =>
            {
                Quartermaster.TakeOffence(card.Employee);
                card.UpdateInfo();
            }
        );

    private void Serve(UnitInfoCard? card)
    {
        infoCard = card;
        // IsVisible is worked out from infoCard, so the field must be set first. The one value
        // then drives both the animation and whether this focus group is active.
        Require<Animator>().SetBool(EnabledFlag, IsActive = IsVisible);
    }

    private void OnItemSelected(ItemButton button) => ShowItemInfo(button.Item);

    private void OnItemClicked(ItemButton button)
    {
        if (infoCard is not { Employee: var cop })
        {
            button.SayWhy(Texts.Get("ItemsRefuseNoOfficer"));
            return;
        }
        // Room is checked before willingness, so a cop with full hands gets the plain notice and
        // never reaches the refusal, which costs something.
        if (cop.Items.Count >= Employee.MaxItems)
        {
            button.SayWhy(Texts.Get("ItemsRefuseFull"));
            return;
        }

        if (Quartermaster.Refuses(cop, button.Item))
        {
            HearRefusal(infoCard);
            return;
        }
        Quartermaster.Issue(cop, button.Item);
        infoCard.UpdateInfo();
        UpdateCounts();
    }
}
