using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// The mason has cut a living cop's name by mistake, and sells the stone cheap. It waits for as long as it takes.
/// </summary>
[SavedAs("IYF0016")]
public sealed class InYourFaceMission16 : InYourFaceBase
{
    public string BadCopId { get; set; } = "";

    public override void OnShiftScreen()
    {
        if (
            Roster.DeadEmployees.Find(cop => cop.Id == BadCopId) is { } dead
            && Cast.AvailableCops.GetRandomItem() is { } mourner
        )
            FinishAtRollCall(mourner, Text("YES1", dead.FirstName));
    }

    protected override void Begin()
    {
        if (Cast.AvailableCops.Men().GetRandomItem() is not { } namesake)
            return;

        BadCopId = namesake.Id;
        ShowConfirmationWindow(Messenger, Text("TEXT1", namesake.FullName));
    }
}
