using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>Three rounds with the camp's champion. The loser's wits go by the end of the shift.</summary>
internal sealed class SIDE16(SideQuestData data) : SideQuest(data)
{
    protected override Ending GetFailResult(List<Employee> cops)
    {
        var stats = cops[0].Stats;
        Injure(cops[0], 3, 4);
        TheDay.ShiftClock.ScheduleAction(State.DayLengthInHours, () => stats.Intelligence = stats.Negotiation = 0);
        return base.GetFailResult(cops);
    }
}
