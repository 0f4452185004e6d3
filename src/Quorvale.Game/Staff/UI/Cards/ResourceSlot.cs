/*
 * Holds one card for a window and decides which cards may lie there. CanAccept applies the rules,
 * while PutCard takes what it is given. PutCard and ClearCard change Card and the card's parent
 * together and then raise OnCardChanged; OnChildrenChanged drops a card that was moved away by
 * another route. TryPut and Resources work over a group of slots.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>The place for one card in a window.</summary>
public class ResourceSlot : DashedSlot, IDropHandler
{
    private readonly string openIcon;

    public ResourceSlot(string? caption = null, ResourceTypes slotType = ResourceTypes.Officer)
        : base(caption ?? Texts.Get(slotType == ResourceTypes.Sniper ? "Sniper" : "OfficerSlot"))
    {
        SlotType = slotType;
        Icon.Symbol = openIcon = slotType == ResourceTypes.Sniper ? "sniper" : "badge";
    }

    public event Action? OnCardChanged;

    public ResourceTypes SlotType { get; }
    public ResourceCard? Card { get; private set; }

    public bool IsMandatory { get; set; }
    public bool AcceptAllResources { get; set; }
    public bool AcceptFiredEmployee { get; set; } = true;
    public bool AcceptOccupiedEmployee { get; set; }
    public bool AcceptOnTheRoadEmployee { get; set; }
    public bool AcceptInjuredEmployee { get; set; }
    public bool AcceptDisloyalEmployee { get; set; } = true;

    /// <summary>
    /// The initial value goes straight to the backing field without running the setter, so the
    /// constructor sets the first icon itself.
    /// </summary>
    public bool IsSlotEnabled
    {
        get;
        set => (field, Icon.Symbol, Caption.Active) = (value, value ? openIcon : "lock", value);
    } = true;

    /// <summary>
    /// AcceptAllResources lifts only the test of type; a cop must still pass Accepts. Whether the
    /// slot is already filled is not asked here, so TryPut looks at Card itself.
    /// </summary>
    public bool CanAccept(ResourceCard? card) =>
        card is { Interactable: true }
        && IsSlotEnabled
        && IsActiveInHierarchy
        && (AcceptAllResources || card.SlotType == SlotType)
        && (AcceptOnTheRoadEmployee || !card.Resource.IsOnAMission)
        && (card.Resource is not Employee cop || Accepts(cop));

    /// <summary>
    /// The slot must be empty, or the earlier card stays a child that Card no longer points to. The
    /// event comes last, so listeners find the new card in place.
    /// </summary>
    public void PutCard(ResourceCard card)
    {
        card.LeaveList();
        card.SetParent(this);
        Card = card;
        OnCardChanged?.Invoke();
    }

    /// <summary>The card is left lying over the windows, for the caller to put somewhere.</summary>
    public ResourceCard? ClearCard()
    {
        // Card is emptied before the move, so OnChildrenChanged finds nothing left to do. The
        // event is raised even if the slot was empty.
        var card = Card;
        Card = null;
        card?.SetParent(MapWindowManager.FrontOf(this), keepWorldPose: true);
        OnCardChanged?.Invoke();
        return card;
    }

    /// <summary>Sends its card, if it has one, back to the strip.</summary>
    public void ReturnCard(bool withAnimation = true)
    {
        if (Card is not null)
            ClearCard()?.PutBackToList(withAnimation);
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (
            !pointer.IsPrimary
            || !IsInteractable
            || pointer.Dragged is not ResourceCard { IsDragged: true } card
            || !CanAccept(card)
        )
            return;

        // With A dragged from slot 1 onto B in slot 2, B goes to slot 1, which was emptied when
        // the drag began, and then A goes into slot 2. If A came from the strip, B goes back to
        // the strip.
        if (Card is not null && card.StartingParent is ResourceSlot origin)
            origin.PutCard(ClearCard()!);
        else
            ReturnCard();
        PutCard(card);
    }

    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        if (Card is not null && Card.Parent != this)
            Card = null;
    }

    protected override void OnUpdate() =>
        IsInviting = WidgetEvents.Current.Dragged is ResourceCard { IsDragged: true } card && CanAccept(card);

    protected override void Paint(Painter painter)
    {
        if (Card is null)
            base.Paint(painter);
    }

    /// <summary>
    /// Death has no flag to lift it; each of the other tests is skipped when its flag is set.
    /// </summary>
    private bool Accepts(Employee cop) =>
        !cop.IsDead
        && (AcceptInjuredEmployee || !cop.Injured)
        && (AcceptDisloyalEmployee || cop.Stats.IsLoyal)
        && (AcceptOccupiedEmployee || cop.InvestigationAction == InvestigationActions.None)
        && (AcceptFiredEmployee || !cop.IsFired);
}

public static class ResourceSlotExtensions
{
    /// <summary>Puts the card into the first free slot that takes it.</summary>
    public static bool TryPut(this IEnumerable<ResourceSlot> slots, ResourceCard card)
    {
        var free = slots.FirstOrDefault(slot => slot.Card is null && slot.CanAccept(card));
        free?.PutCard(card);
        return free is not null;
    }

    public static IEnumerable<Resource> Resources(this IEnumerable<ResourceSlot> slots) =>
        slots.Select(slot => slot.Card?.Resource).OfType<Resource>();
}
