/*
 * Pays at once for a night in the dam and settles by one roll whether it costs a life. If it does,
 * DrawStraws names the victim at the end of the day, OnConcludeTheDay kills him, and the next
 * shift screen reports it. CopToKillId links the three steps, so the draw must come before the
 * evening.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>The company pays well for one cop to spend a night inside the dam, where its own men will not go.</summary>
[SavedAs("IYF0015")]
public sealed class InYourFaceMission15 : InYourFaceBase
{
    private const float SafePercent = 50;

    public string CopToKillId { get; set; } = "";

    public override void OnConcludeTheDay()
    {
        // The mission is left open after the kill so that OnShiftScreen can still report it.
        if (!IsDone && Roster[CopToKillId] is { IsDead: false } watchman)
            watchman.Kill();
        else
            Finish();
    }

    public override void OnShiftScreen()
    {
        if (Roster[CopToKillId] is { } dead && Cast.AvailableCops.GetRandomItem() is { } cop)
            FinishAtRollCall(cop, Text("YES1", dead.FullName));
        else
            Finish();
    }

    protected override void OnAccepted()
    {
        ShowEnvelope(MoneyFor(0));
        if (Rng.Rules.Percent(SafePercent))
            Finish();
        else
            TheDay.ShiftClock.ScheduleAction(State.DayLengthInHours, DrawStraws);
    }

    private void DrawStraws() => CopToKillId = Cast.AvailableCops.GetRandomItem()?.Id ?? "";
}
