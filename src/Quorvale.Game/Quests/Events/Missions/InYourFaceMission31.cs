using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A bequest for a police force of men only. The women are let go that night.</summary>
[SavedAs("IYF0031")]
public sealed class InYourFaceMission31 : InYourFaceBase
{
    public string FiredCopId { get; set; } = "";

    /// <summary>The bequest is paid on the evening of the yes; a woman hired later is not in its terms.</summary>
    public override void OnConcludeTheDay()
    {
        if (IsDone)
            return;

        var women = Cast.Serving.Women();
        women.ForEach(Roster.FireInstantly);
        if (women.GetRandomItem() is { } spokeswoman)
            FiredCopId = spokeswoman.Id;
        else
            Finish();
    }

    public override void OnShiftScreen()
    {
        Finish();
        MorningBusiness.ScheduleActionFirst(done => new Employee(FiredCopId).SayOffTheMap(Text("YES1"), done));
    }

    protected override void OnAccepted() => ShowEnvelope(MoneyFor(0));
}
