using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>The watch on Haskell's hens. A noisy one lasts all shift, and ends with the farmer's own trap.</summary>
internal sealed class PSIDE07(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    private const float EarliestCatch = 1;
    private const float HoursBeforeClosing = 0.5f;

    protected override void Conclude() =>
        TheDay.ShiftClock.ScheduleAction(
            IsSuccessfull ? EarliestCatch : State.DayLengthInHours - HoursBeforeClosing,
            EndTheWatch
        );

    protected override void AfterReport() => State.Gangs.BarnUnlocked = true;

    private void EndTheWatch()
    {
        if (!IsSuccessfull && GetRamdomCop() is { } unlucky)
            Injure(unlucky, 3, 4);
        ShowReportMessage(overrideSuccess: true);
    }
}
