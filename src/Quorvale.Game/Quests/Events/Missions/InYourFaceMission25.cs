using Quorvale.Game.Data;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>The scrapyard buys the squad cars' snow tires, and fits bald ones for good.</summary>
[SavedAs("IYF0025")]
public sealed class InYourFaceMission25 : InYourFaceBase
{
    protected override void OnAccepted()
    {
        ShowEnvelope(MoneyFor(0));
        Roster.IsUsingBadTires = true;
        Finish();
    }
}
