/*
 * Runs a form with one slot per resource, which can be sent once each slot holds a card. Cards
 * come in by AddResource or by a drop, and both end in PutCard. The slot's change of children then
 * calls OnCardsChaged, which sets the send button. On closing, the cards go back to their list,
 * marked if the form was sent.
 */
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.OldMap;

/// <summary>The dispatch form of 1961: a box for each thing to be sent, and no sending until all are filled.</summary>
public sealed class OldDispatchWindow : BaseWindow
{
    public IReadOnlyList<OldResourceSlot> Slots { get; internal set; } = [];
    public KeyButton SendButton { get; internal set; } = null!;

    public bool Sent { get; private set; }

    public override void Open()
    {
        base.Open();
        // Slots don't report changes while inactive, so the button is brought up to date on
        // opening.
        OnCardsChaged();
    }

    public void Send()
    {
        // Set before Close, because the closing sound and the marking of cards read it.
        Sent = true;
        Close();
    }

    public void OnCardsChaged() => SendButton.Interactable = Slots.All(slot => slot.Card is not null);

    /// <summary>
    /// Fills the first empty slot of the card's type; without one it returns false and leaves the
    /// card where it is.
    /// </summary>
    public bool AddResource(OldResourceCard card)
    {
        var slot = Slots.FirstOrDefault(slot => slot.ResourceType == card.ResourceType && slot.Card is null);
        slot?.PutCard(card);
        return slot is not null;
    }

    protected override void OnClose()
    {
        foreach (var card in Slots.Select(slot => slot.Card).OfType<OldResourceCard>())
        {
            // The |= keeps an earlier mark when the form is closed unsent.
            card.Sent |= Sent;
            card.PutBackToList(withAnimation: true);
        }
    }

    protected override void PlayOpenSound() => SoundEffectManager.PlaySound("PageTurn");

    protected override void PlayCloseSound() => SoundEffectManager.PlaySound(Sent ? "Stamp" : "PageTurn");
}

public sealed class OldResourceSlot : DashedSlot, IDropHandler
{
    private readonly OldDispatchWindow window;

    public OldResourceSlot(OldDispatchWindow window, OldResourceTypes type, string caption, string icon)
        : base(caption, icon) => (this.window, ResourceType, FixedSize) = (window, type, OldResourceCard.CardSize);

    public OldResourceTypes ResourceType { get; }

    /// <summary>
    /// Looked up among the children and stored nowhere else, so it follows each move of a card.
    /// </summary>
    public OldResourceCard? Card => Children.OfType<OldResourceCard>().FirstOrDefault();

    public void PutCard(OldResourceCard card) => card.MoveTo(this);

    /// <summary>A card already here changes places with one from another slot, and otherwise goes back to the row.</summary>
    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged is not OldResourceCard { IsDragged: true } card || card.ResourceType != ResourceType)
            return;

        // The old card is sent off before the new one is put in, since Card sees just the first of
        // two.
        if (Card is { } displaced && card.StartingParent is OldResourceSlot origin)
            origin.PutCard(displaced);
        else
            Card?.PutBackToList(withAnimation: true);
        PutCard(card);
    }

    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        if (IsActiveInHierarchy)
            window.OnCardsChaged();
    }
}
