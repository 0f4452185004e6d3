/*
 * Apply changes a cop's stats by a quest's result and returns a record of the values before and
 * after.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests;

/// <summary>What a side quest really did to one cop, for the report to play back.</summary>
public sealed record EmployeeChange(
    Employee Cop,
    int OriginalEnergy,
    int NewEnergy,
    int OriginalP,
    int PChange,
    bool GotDrunk
)
{
    public static EmployeeChange Apply(Employee cop, SideQuestResult result, int multiplier)
    {
        var stats = cop.Stats;
        // Read before anything changes, as the record needs the old values.
        var (energy, professionalism, wasDrunk) = (stats.Energy, stats.Professionalism, stats.IsDrunk);
        if (result.Drunk)
            stats.MakeDrunk();
        stats.Energy += result.Energy;
        // The multiplier scales professionalism but not energy: -2 with a multiplier of 3 loses 6,
        // and 0 calls neither method.
        if (result.Professionalism > 0)
            stats.GainProfessionalism(result.Professionalism * multiplier, getLevelUpPoints: true);
        else if (result.Professionalism < 0)
            stats.LoseProfessionalism(-result.Professionalism * multiplier);

        // Measured from the stats, not taken from the amount asked for.
        var gained = stats.Professionalism - professionalism;
        return new(cop, energy, stats.Energy, professionalism, gained, stats.IsDrunk && !wasDrunk);
    }
}
