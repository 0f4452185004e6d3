/*
 * Fits the dispatch window to a side quest and vets the squad before it leaves. OnInitialize opens
 * the seats and applies the quest's portrait and colours to elements the layout has filled in;
 * ShouldBeSent then gives the last word on sending.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.UI;

/// <summary>Takes exactly as many cops as were asked for. The disloyal may be picked, but do no favours.</summary>
public sealed class SideQuestDispatchWindow : DispatchWindowSingletone<SideQuestDispatchWindow>
{
    public const string Play = nameof(Play);

    internal Image Portrait { get; set; } = null!;
    internal Animator PortraitAnimator { get; set; } = null!;
    internal List<Box> ColoredElements { get; } = [];

    protected override void OnInitialize(Assignment call)
    {
        var quest = (SideQuest)call;
        // Seats count from 0, so a quest for two cops enables seats 0 and 1 and disables the rest.
        foreach (var (seat, slot) in Slots.Index())
            slot.IsSlotEnabled = seat < quest.NumCops;

        Portrait.Picture = quest.Portrait;
        ColoredElements.ForEach(element => element.Color = quest.Color);
        Folder.Heading.Color = quest.TextColor;
        PortraitAnimator.SetTrigger(Play);
    }

    protected override bool ShouldBeSent()
    {
        // One disloyal cop is enough to raise the objection, and the platinum check below is then
        // not reached.
        if (Resources.OfType<Employee>().Where(cop => !cop.Stats.IsLoyal).ToList() is [_, ..] disloyal)
            return !Objects(new Objection(disloyal, Texts.Get("DisloyalSideQuestMessage")));

        return Assignment is not PlatinumSideQuest favour || favour.TrySendCops(Send, Resources);
    }
}
