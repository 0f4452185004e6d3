using Quorvale.Game.Data;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A candy machine in the squad room pleases everybody but Zofia, who stops cooking.</summary>
[SavedAs("IYF0026")]
public sealed class InYourFaceMission26 : InYourFaceBase
{
    protected override void Begin()
    {
        if (State.Chief.IsFoodDeliveryAvailable)
            base.Begin();
    }

    protected override void OnAccepted()
    {
        Cast.AllAvailableCops.ChangeHappiness(+1);
        State.Chief.IsFoodDeliveryAvailable = false;
        Finish();
    }
}
