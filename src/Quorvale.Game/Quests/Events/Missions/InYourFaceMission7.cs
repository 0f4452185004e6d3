using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A horse doctor has the injured back on their feet by morning.</summary>
[SavedAs("IYF0007")]
public sealed class InYourFaceMission7 : InYourFaceBase
{
    public override void OnShiftScreen()
    {
        var patients = Roster.Employees.FindAll(cop => cop.Injured);
        foreach (var cop in patients)
        {
            cop.HealFromInjury();
            // He may still count as lying where he fell.
            cop.GoBackInstantly();
            Roster.AddToCurrentShiftInstantly(cop);
        }
        patients.GetRandomItem()?.SayAtRollCall(Text("YES1"));
        Finish();
    }
}
