using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// A cop misses roll call: the company's movers are emptying his house by mistake. The first of three errands.
/// </summary>
[SavedAs("IYF0021")]
public sealed class InYourFaceMission21 : MoversErrand
{
    [NotSaved]
    public Employee? DayOffCop { get; private set; }

    public override void OnShiftScreen()
    {
        DayOffCop = Cast.ShiftCops.Men().GetRandomItem();
        if (DayOffCop is not null)
            Roster.MakeCopAbsent(DayOffCop);
    }

    protected override void Begin()
    {
        if (DayOffCop is not null && Cast.AvailableCops.Count > 0)
            ShowConfirmationWindow(DayOffCop.FullName, Text("TEXT1"));
        else
            Finish();
    }

    protected override void Continue() => Begin();

    protected override void OnAccepted() => SendACop(House, Finish, leadsTo: "IYF0022");
}
