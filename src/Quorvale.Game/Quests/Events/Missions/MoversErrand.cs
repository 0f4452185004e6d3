using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>One of three favours for a cop who has stayed at home. Each is asked when the last one's car is back.</summary>
public abstract class MoversErrand : InYourFaceBase
{
    protected const string House = "LOCATION0043";

    protected static Employee? AbsentCop =>
        State.InYourFaceMissions.Missions.OfType<InYourFaceMission21>().FirstOrDefault()?.DayOffCop;

    protected static void SendACop(string locationId, Action onArrived, string? leadsTo = null)
    {
        if ((Cast.AvailableCops.GetRandomItem() ?? Cast.ShiftCops.GetRandomItem()) is not { } cop)
            return;

        Action? onBack = leadsTo is null ? null : () => State.InYourFaceMissions.ScheduleNewMission(leadsTo);
        TheShift.AddFakeAssignment(new FakeAssignment(new Location(locationId), onArrived, onBack), [cop]);
    }

    /// <summary>Puts his question as soon as there is somebody to send.</summary>
    protected Employee? AskForTheAbsentCop()
    {
        if (AbsentCop is null)
            Finish();
        else if (Cast.AvailableCops.Count == 0)
            TryAgainSoon();
        else
            ShowConfirmationWindow(AbsentCop.FullName, Text("TEXT1"));
        return AbsentCop;
    }
}
