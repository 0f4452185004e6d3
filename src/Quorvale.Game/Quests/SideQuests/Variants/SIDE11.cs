using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>The late repairman's accounts. A slow reader is at them all day, and a hopeless one never comes back.</summary>
internal sealed class SIDE11(SideQuestData data) : GradedSideQuest(data, Characteristics.Intelligence)
{
    private float secondsUntilTheEndOfShift;

    public override float ExecutionDuration =>
        Grade(FirstSent) switch
        {
            3 => GameUtilities.GameHoursToSeconds(3),
            2 => GameUtilities.GameHoursToSeconds(6),
            _ => secondsUntilTheEndOfShift,
        };

    protected override void OnOfficersArrivedAtLocation() =>
        secondsUntilTheEndOfShift = GameUtilities.GameHoursToSeconds(HoursLeft);

    protected override Ending GetFailResult(List<Employee> cops)
    {
        State.Employees.LeaveForce(cops[0]);
        return base.GetFailResult(cops);
    }
}
