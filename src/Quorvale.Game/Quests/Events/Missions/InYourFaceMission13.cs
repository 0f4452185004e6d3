using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// A dead cop's sister asks for the benefit that the town never paid in. A no costs the station its best.
/// </summary>
[SavedAs("IYF0013")]
public sealed class InYourFaceMission13 : InYourFaceBase
{
    public string DeadCopId { get; set; } = "";

    private Employee DeadCop => Roster[DeadCopId]!;

    public override void OnShiftScreen()
    {
        var cops = Cast.AvailableCops;
        if (Answers == 1)
            cops.GetRandomItem()?.SayAtRollCall(Text("NO1", DeadCop.FirstName, DeadCop.FirstName), Accept);
        else if (cops.MostProfessional() is { } best)
            FinishAtRollCall(best, Text("TEXT2", DeadCop.Surname), () => Roster.FireInstantly(best.Id));
    }

    protected override void Begin()
    {
        if (Roster.DeadEmployees.Men().Find(cop => cop.IsDead) is not { } dead)
            return;

        DeadCopId = dead.Id;
        ShowConfirmationWindow(Text("MESSENGER", dead.Surname), Text("TEXT1", dead.FullName, dead.FirstName));
    }

    protected override void OnAccepted() => IsDone = Answers == 1;

    protected override void OnRefused() => Keep();
}
