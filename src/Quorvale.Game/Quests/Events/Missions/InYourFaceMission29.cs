using Quorvale.Game.Data;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>The town's grandmothers mind the telephones for a night, and the whole force sleeps.</summary>
[SavedAs("IYF0029")]
public sealed class InYourFaceMission29 : InYourFaceBase
{
    public override void OnEndTheDay()
    {
        Cast.Serving.RestoreEnergy();
        Cast.Serving.ForEach(cop => cop.CanGetTired = false);
    }

    protected override void OnAccepted() => Finish();
}
