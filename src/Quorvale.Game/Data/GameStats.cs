/*
 * Holds plain counters that start at zero in a new instance and put no check on what callers
 * write.
 */
namespace Quorvale.Game.Data;

/// <summary>Counts kept over a whole game.</summary>
public sealed class GameStats
{
    public int CrimesSolved { get; set; }
    public int CrimesFailed { get; set; }
    public int CiviliansDied { get; set; }
    public int LegitimateCallsUnaswered { get; set; }
    public int FalseAlarmsAnswered { get; set; }
    public int NumSniperUsed { get; set; }
    public int NumTacticsWithoutDeath { get; set; }
}
