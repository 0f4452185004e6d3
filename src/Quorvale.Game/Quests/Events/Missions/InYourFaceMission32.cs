/*
 * Runs a flu of three days, whichever answer was given. After a yes, DodgeTheNeedle picks the one
 * cop who will suffer; after a no, the whole current shift does. InitializeNewDay doubles the
 * fatigue anew each day, and OnConcludeTheDay ends the mission when the days are up.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// Flu follows the power cut. With shots only the one cop who dodges the needle gets it; without, everybody does.
/// </summary>
[SavedAs("IYF0032")]
public sealed class InYourFaceMission32 : InYourFaceBase
{
    private const int DaysOfFlu = 3;
    private const int Fatigue = 2;
    private const float HoursOfQueueing = 2;
    private const float HoursBetweenCalls = 0.5f;

    public string RefusedCopId { get; set; } = "";

    public override void InitializeNewDay()
    {
        // The pattern fits only a single answer that was no. In the other case a cop who is no
        // longer on the roster is skipped.
        if (Choices is [false])
            Roster.CurrentShift.ForEach(cop => cop.FatigueMultiplier = Fatigue);
        else
            Roster[RefusedCopId]?.FatigueMultiplier = Fatigue;
    }

    public override void OnConcludeTheDay() => IsDone |= DaysSinceAccepted >= DaysOfFlu;

    protected override void OnAccepted() => After(HoursOfQueueing, DodgeTheNeedle);

    protected override void OnRefused()
    {
        // The flu is counted from DayAccepted, so a refusal has to set it too.
        DayAccepted = Today;
        Keep();
    }

    private void DodgeTheNeedle()
    {
        // With nobody available the pick is tried again half an hour later.
        if (Cast.AvailableCops.GetRandomItem() is not { } cop)
        {
            Postpone(HoursBetweenCalls, DodgeTheNeedle);
            return;
        }

        RefusedCopId = cop.Id;
        cop.Say(Text("YES1"));
    }
}
