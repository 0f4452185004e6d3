using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A widow whose life was saved gives the force a supper, and keeps an old bachelor if there is one.</summary>
[SavedAs("IYF0018")]
public sealed class InYourFaceMission18 : InYourFaceBase
{
    public override void OnShiftScreen()
    {
        var cops = Cast.AvailableCops;
        if (cops.Men().Find(cop => cop.Age == AgeGroups.Old) is { } suitor)
        {
            Roster.FireInstantly(suitor.Id);
            FinishAtRollCall(suitor, Text("YES1_2"), CheerEveryone);
        }
        else if (cops.GetRandomItem() is { } guest)
        {
            FinishAtRollCall(guest, Text("YES1_1"), CheerEveryone);
        }
    }

    private static void CheerEveryone() => Cast.Serving.ChangeHappiness(+2);
}
