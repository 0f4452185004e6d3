/*
 * Lets the player fill the slots of one raid entry from the strip of cop cards, or just read them
 * when editable is false. A card that is accepted goes into a free slot and a click on a slot
 * empties it; both write straight to the entry and then refresh the slots, the filter and the
 * icons of the strip.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>Who goes in by one entry. Every change counts at once.</summary>
public sealed class AssaultAssignmentWindow : BaseCopSelectionWindowSingleton<AssaultAssignmentWindow>
{
    private bool editable;

    public AssaultEntry Entry { get; private set; } = null!;

    internal Folder Folder { get; set; } = null!;
    internal Row Items { get; set; } = null!;

    private static OverlayCardList Strip => OverlayCardList.Instance;

    public void Show(AssaultEntry entry, bool editable)
    {
        (Entry, this.editable, Folder.Title) = (entry, editable, entry.Title);
        // Needed here because OnOpen returns early for a read-only window, which would otherwise
        // keep the slots of the entry shown before.
        ShowSlots();
        Open();
    }

    public override bool CanAcceptCard(ResourceCard card) => editable && IsEligible(card.Resource);

    public override bool AddResource(ResourceCard card)
    {
        if (!CanAcceptCard(card) || card.Resource is not Employee cop)
            return false;

        Entry.AssignCop(Entry.FreeSlotFor(cop), cop);
        Strip.PutBack(card, withAnimation: false);
        Refresh();
        RaidTutorials.OnCopAssigned();
        return true;
    }

    public void RemoveCopFromSlot(int number)
    {
        if (!editable || Entry.CopIn(number) is not { } cop)
            return;

        Entry.Vacate(number);
        Strip.ReEnableCard(cop);
        Refresh();
    }

    public override void Close()
    {
        // The strip is touched only by an editable window, so its icons are cleared under the same
        // condition, and only if the window had opened completely.
        if (editable && CompletelyOpen)
            Strip.UpdateAssaultIcons(Entry, false);
        base.Close();
    }

    protected override void OnOpen()
    {
        if (!editable)
            return;

        base.OnOpen();
        Refresh();
        RaidTutorials.OnSlotsShown();
    }

    private bool IsEligible(Resource resource) =>
        resource is Employee { InvestigationAction: InvestigationActions.None, Stats.IsLoyal: true } cop
        && IsFree(cop)
        && Entry.CopQualifiedForAny(cop);

    /// <summary>
    /// The test covers the whole raid, so a cop who is down for another entry is not free for this
    /// one.
    /// </summary>
    private bool IsFree(Resource resource) =>
        resource is Employee { IsOnAMission: false } cop && !Entry.Assault.IsCopAssigned(cop);

    private void Refresh()
    {
        ShowSlots();
        Strip.FilterCards(IsFree, IsEligible);
        Strip.UpdateAssaultIcons(Entry, true);
    }

    private void ShowSlots()
    {
        Items.DestroyChildren();
        foreach (var number in AssaultEntry.Numbers)
            Items.Add(new AssaultSlotItem(Entry, number) { OnClick = () => RemoveCopFromSlot(number) });
    }
}
