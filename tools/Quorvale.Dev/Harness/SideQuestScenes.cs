using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.SideQuests;
using Quorvale.Game.Quests.SideQuests.Favours;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Harness;

public static class SideQuestScenes
{
    private const float LongerThanAnyJob = 1000;

    public static SideQuest Offer(string id) => GameManager.State.SideQuests.Create(SideQuestDatabase.Instance[id]!)!;

    /// <summary>Sends the squad, with whatever it has to deliver, and skips the drive and the work.</summary>
    public static SideQuest Attend(string id, params IReadOnlyList<Employee> squad)
    {
        var quest = Offer(id);
        if (quest is Delivery { HasGoods: true } delivery)
            delivery.TrySendCops(() => { }, squad);
        DayManager.AddFakeAssignment(quest, squad);
        quest.Update(LongerThanAnyJob);
        return quest;
    }
}
