/*
 * Lets the player move a card between its strip and the slots of a window. A drag takes the card
 * out of its slot and strip and lays it in front, and the end of the drag finds it a place. A
 * click hands it to the strip's host window, or takes it out of the slot it lies in. IsDragged
 * joins the drag handlers, so a drag refused at its start is ignored by the later ones.
 */
using Quorvale.Engine.Input;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Staff.UI;

// How the player moves a card: by dragging it, or by a click or Submit.
public sealed partial class ResourceCard : IDragHandler
{
    private const float DragTilt = -7;

    public bool DraggingDisabled { get; set; }
    public bool AllowDragDropEvenIfBusy { get; set; }
    public bool IsDragged { get; private set; }

    /// <summary>Where the present drag began.</summary>
    public SceneObject? StartingParent { get; private set; }

    /// <summary>
    /// Clicks ask this too, so it governs moves made without a drag as well.
    /// AllowDragDropEvenIfBusy lifts only the tests for a mission and for death.
    /// </summary>
    public bool CanBeDragged =>
        !DraggingDisabled && IsInteractable && (AllowDragDropEvenIfBusy || !(Resource.IsOnAMission || IsDead));

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Right)
            ShowInfo();
        else
            base.OnPointerClick(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !CanBeDragged)
            return;

        (IsDragged, StartingParent) = (true, Parent);
        // StartingParent is taken before this, because ClearCard moves the card to the front and
        // Parent is then no longer the slot.
        if (Parent is ResourceSlot slot)
            slot.ClearCard();
        LeaveList();
        SetParent(MapWindowManager.FrontOf(this), keepWorldPose: true);
        Angle = DragTilt;
        SoundEffectManager.PlaySound("UICardPick");
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragged && pointer.IsPrimary)
            CanvasPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragged || !pointer.IsPrimary)
            return;

        (IsDragged, Angle) = (false, 0);
        // A slot that took the card in OnDrop is already its Parent, so only a card still loose is
        // placed here.
        if (Parent is not ResourceSlot && !TryDropOn(pointer.Hit))
            GoBack();
        SoundEffectManager.PlaySound("UICardPut");
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        Tooltip?.HideDetails();
        if (IsDragged)
            return;

        if (Parent is ResourceSlot slot)
            LeaveSlot(slot);
        else if (List.Host is ICardHolder holder)
            SendTo(holder);
        else
            ShowInfo();
    }

    private void SendTo(ICardHolder holder)
    {
        // AddResource comes last because it acts: it is not called for a card that must stay or a
        // window still opening.
        bool isTaken = CanBeDragged && List.Host is { CompletelyOpen: true } && holder.AddResource(this);
        SoundEffectManager.PlaySound(isTaken ? "UICardPut" : "Refused");
        if (isTaken)
            List.FixSelection();
    }

    private void LeaveSlot(ResourceSlot slot)
    {
        if (!CanBeDragged)
            return;

        if (slot.FindAbove<BaseWindow>() is ICardHolder holder)
            holder.RemoveResource(this);
        else
            slot.ReturnCard();
    }

    private bool TryDropOn(Widget? hit)
    {
        // A strip under the pointer is tried before the window, and it need not be the card's own
        // List.
        if (hit?.FindAbove<CardList>() is { } list)
        {
            list.PutBack(this, withAnimation: false);
            return true;
        }

        return hit?.FindAbove<BaseWindow>() is ICardHolder holder and BaseWindow { CompletelyOpen: true }
            && hit is not Dimmer
            && holder.AddResource(this);
    }

    // The window may have closed under the drag, and a card left in its slot would be lost to the strip.
    private void GoBack()
    {
        if (
            StartingParent is ResourceSlot { Card: null, IsShown: true, IsInteractable: true } slot
            && slot.CanAccept(this)
        )
            slot.PutCard(this);
        else
            List.PutBack(this, withAnimation: true);
    }
}
