using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Benchmarks;

/// <summary>A level's battleground with everyone in place and no turns running, for measuring and testing it alone.</summary>
public static class BareField
{
    public static Battle Build(TacticsLevel level)
    {
        var battle = Scene.Host(new Battle(level) { Enabled = false });
        var squad = EmployeeDatabase
            .Instance.Items.Take(level.StartData.CopDataList.Count)
            .Select(row => new Employee(row.Id));

        // The set-up waits only to spread its work over frames.
        _ = battle.Builder.Build([.. squad]).ToList();
        return battle;
    }
}
