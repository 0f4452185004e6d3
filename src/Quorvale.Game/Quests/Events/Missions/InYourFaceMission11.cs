using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>The ski lodge puts the whole force up for a night. One man cannot go back to his own bed.</summary>
[SavedAs("IYF0011")]
public sealed class InYourFaceMission11 : InYourFaceBase
{
    /// <summary>Only the night of the yes is spent at the lodge.</summary>
    public override void OnConcludeTheDay()
    {
        if (!IsDone)
            Roster.Employees.RestoreEnergy();
    }

    public override void OnShiftScreen()
    {
        if (Cast.ShiftCops.Men().GetRandomItem() is { } cop)
            FinishAtRollCall(cop, Text("YES1"), () => Roster.FireInstantly(cop.Id));
        else
            Finish();
    }
}
