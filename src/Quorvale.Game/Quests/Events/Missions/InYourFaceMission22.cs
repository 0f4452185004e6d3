using Quorvale.Game.Data;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>The movers' first load has gone to the dump, and the absent cop's father with it.</summary>
[SavedAs("IYF0022")]
public sealed class InYourFaceMission22 : MoversErrand
{
    private const string Dump = "LOCATION0029";

    protected override void Begin() => AskForTheAbsentCop();

    protected override void Continue() => Begin();

    protected override void OnAccepted() => SendACop(Dump, () => Settle(+2), leadsTo: "IYF0023");

    protected override void OnRefused() => Settle(-2);

    private void Settle(int happiness)
    {
        AbsentCop?.Stats.ChangeHappiness(happiness);
        Finish();
    }
}
