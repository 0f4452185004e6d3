using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>The squatters in bay nine, who will sit out a weak squad until closing time.</summary>
internal sealed class PSIDE06(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    private const float HoursBeforeClosing = 1 / 3f;

    protected override void Conclude()
    {
        if (IsSuccessfull)
            OpenLootStorage();
        else
            TheDay.ShiftClock.ScheduleAction(State.DayLengthInHours - HoursBeforeClosing, OpenLootStorage);
    }
}
