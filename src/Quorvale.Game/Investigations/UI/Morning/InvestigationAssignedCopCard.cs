/*
 * Shows one cop's place on a case and lets the player cycle through the orders still open to that
 * cop. The slot holds an empty and a filled look and shows one at a time: InitializeCop switches
 * to the filled one, MakeEmpty back. InvestigationMorningComponent decides which slot is filled
 * and which one shows its controls. The keys in InvestigationAssignedCardControls call back into
 * the slot, which changes the work item itself or asks the panel to remove the cop.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Investigations.UI;

/// <summary>A place for one cop on a case, showing what they are to do. No two cops of a case do the same thing.</summary>
public sealed class InvestigationAssignedCopCard : Widget
{
    private const float SlideDistance = 60;

    private static readonly Vector2 SlotSize = new(432, 310);
    private static readonly Vector2 PortraitSize = new(200, 120);

    private readonly InvestigationMorningComponent panel;
    private readonly Photograph portrait = new() { FixedSize = PortraitSize };
    private readonly Icon icon = new(size: Space.BigButton) { Color = Theme.DeepTeal };
    private readonly Label title = new(TextStyles.Card) { Wrap = false, ShrinkTo = TextStyles.Smallest };
    private readonly Label description = new(TextStyles.Body);
    private readonly Widget emptyLook;
    private readonly Widget filledLook;
    private readonly Column orders;
    /// <summary>
    /// The orders open to this cop, worked out when the cop is placed and not again while the cop
    /// stays. WorkItem.Action is one of them.
    /// </summary>
    private List<InvestigationActions> possibleActions = [];
    private Routine? slide;

    public InvestigationAssignedCopCard(InvestigationMorningComponent panel)
    {
        (this.panel, FixedSize, ChildAnchor) = (panel, SlotSize, Anchor.Fill);
        // Controls and orders must exist before FilledLook, which places both, and the two looks
        // before MakeEmpty, which switches between them.
        Controls = new InvestigationAssignedCardControls(this);
        orders = new Column { Spacing = Space.Hair, Children = [title, description] };
        emptyLook = Add(new DashedSlot(Texts.Get("AssignAnOfficer")) { FixedSize = SlotSize });
        filledLook = Add(FilledLook());
        MakeEmpty();
    }

    public InvestigationWorkItem? WorkItem { get; private set; }
    public Employee? Cop => WorkItem?.Cop;
    public InvestigationAssignedCardControls Controls { get; }
    public bool HasChoice => possibleActions.Count > 1;

    /// <summary>Only the cop placed last can be changed, since the choices of the others depend on who came before.</summary>
    public bool HasControls
    {
        get => Controls.Visible;
        set => Controls.SetActive(value);
    }

    /// <summary>
    /// Offers the witnesses first and then each unindicted suspect, less what the other cops of the
    /// case are doing, and gives the item the first order left. With two suspects and a first cop
    /// on FindClues, the second cop can choose between the suspects; a third gets the one that
    /// remains, and HasChoice is false.
    /// </summary>
    public void InitializeCop(InvestigationWorkItem item)
    {
        var investigation = panel.Investigation;
        var taken = investigation.Cops.WorkItems.Where(other => other != item).Select(other => other.Action);
        var searches = investigation.UnindictedSuspects.Select(suspect => (InvestigationActions)suspect.Version);
        possibleActions = [.. searches.Prepend(InvestigationActions.FindClues).Except(taken)];

        (WorkItem, item.Action, portrait.Picture) = (item, possibleActions[0], item.Cop?.PortraitWide);
        (emptyLook.Active, filledLook.Active, HasControls) = (false, true, true);
        ShowOrders();
    }

    public void MakeEmpty() =>
        (WorkItem, emptyLook.Active, filledLook.Active, HasControls) = (null, true, false, false);

    /// <summary>
    /// The panel empties its last filled slot. That is this one, since only the last filled slot
    /// shows the key.
    /// </summary>
    public void Remove() => panel.RemoveCop();

    public void SelectNext() => Cycle(1);

    public void SelectPrevious() => Cycle(-1);

    private void Cycle(int side)
    {
        if (WorkItem is null || !HasControls || !HasChoice || !panel.AcceptsOrders)
            return;

        var index = possibleActions.IndexOf(WorkItem.Action) + side;
        // Adding the count before the remainder lets the choice wrap both ways. With three orders,
        // stepping back from 0 gives (-1 + 3) % 3 = 2, and stepping on from 2 gives (3 + 3) % 3 =
        // 0.
        WorkItem.Action = possibleActions[(index + possibleActions.Count) % possibleActions.Count];
        ShowOrders();
        // Quick presses would otherwise leave two slides moving the same widgets at once.
        slide?.Stop();
        var arrive = Animations.Slide(orders, new Vector2(side * SlideDistance, 0)) + Animations.Pop(icon);
        slide = StartRoutine([Wait.Tween(Animations.Brisk, t => arrive(Ease.Out(t)), unscaled: true)]);
    }

    /// <summary>
    /// Needs a WorkItem, so it is called only after one is set or checked.
    /// </summary>
    private void ShowOrders() =>
        (icon.Picture, title.Text, description.Text) = (WorkItem!.ActionIcon, WorkItem.Title, WorkItem.Description);

    private PaperCard FilledLook()
    {
        orders.Grow = 1;
        return new PaperCard
        {
            Color = Theme.Recess,
            Padding = Space.Tight,
            Spacing = Space.Hair,
            Children =
            [
                new Row { Children = [portrait, new Widget { Grow = 1, Children = [icon] }] },
                orders,
                Controls,
            ],
        };
    }
}

/// <summary>The keys at the foot of a slot, to change its cop's orders or take the cop off the case.</summary>
public sealed class InvestigationAssignedCardControls : Row
{
    private readonly InvestigationAssignedCopCard slot;

    public InvestigationAssignedCardControls(InvestigationAssignedCopCard slot)
    {
        (this.slot, Spacing) = (slot, Space.Tight);
        Previous = new KeyButton(icon: "chevron-left") { OnClick = slot.SelectPrevious };
        Next = new KeyButton(icon: "chevron-right") { OnClick = slot.SelectNext }.Keyed(InputActions.Action2);
        Remove = new KeyButton(icon: "close") { Color = Palette.Red, OnClick = slot.Remove }.Keyed(InputActions.Cancel);
        Children = [Previous, Next, new Spacer(), Remove];
    }

    public Button Previous { get; }
    public Button Next { get; }
    public Button Remove { get; }

    /// <summary>Hidden keys take no presses either.</summary>
    public void SetActive(bool visible) => Visible = visible;

    /// <summary>
    /// With a gamepad only Next is shown. It has a key of its own and the choice wraps round, so
    /// every order can still be reached. With a single order left, neither arrow appears.
    /// </summary>
    protected override void OnUpdate() =>
        (Previous.Active, Next.Active) = (slot.HasChoice && !InputManager.UsingGamepad, slot.HasChoice);
}
