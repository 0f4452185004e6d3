/*
 * Counts what happened in a day and weighs it into a balance of points. Tally pairs each outcome
 * with its counter and its weight from the parameters table, and GetCount, GetTabs and Balance all
 * read through it. CheckTabsEarned uses the balance to update the losing streak and the lasting
 * total, so it has to run before Clear empties the counters.
 */
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Data;

/// <summary>Today's outcomes, which the evening turns into points.</summary>
public sealed class DayStats
{
    private const int LastDayOfGrace = CampaignCalendar.LastDayOfFirstWeek;

    /// <summary>
    /// The range drops the final value, NumStats, which has no counter and would make Tally throw.
    /// </summary>
    public static IReadOnlyList<DayStatTypes> Outcomes { get; } = Enum.GetValues<DayStatTypes>()[..^1];

    public int CriminalsArrested { get; set; }
    public int CriminalsKilled { get; set; }
    public int GuiltyVerdicts { get; set; }
    public int GangsDestroyed { get; set; }
    public int CrimesIgnored { get; set; }
    public int InvestigationsIgnored { get; set; }
    public int CriminalsEscaped { get; set; }
    public int CopsInjured { get; set; }
    public int CopsDied { get; set; }
    public int CiviliansDied { get; set; }
    public int TacticsFailed { get; set; }

    /// <summary>
    /// With 3 arrests at a weight of 2 and one escape at a weight of -4, the balance is 6 - 4 = 2.
    /// </summary>
    public int Balance => Outcomes.Sum(GetTabs);

    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public int GetCount(DayStatTypes type) => Tally(type).Count;

    public int GetTabs(DayStatTypes type) => Tally(type).Count * Tally(type).Weight;

    /// <summary>
    /// A counter left out here would carry its count into the next day's balance.
    /// </summary>
    public void Clear()
    {
        CriminalsArrested = 0;
        CriminalsKilled = 0;
        GuiltyVerdicts = 0;
        GangsDestroyed = 0;
        CrimesIgnored = 0;
        InvestigationsIgnored = 0;
        CriminalsEscaped = 0;
        CopsInjured = 0;
        CopsDied = 0;
        CiviliansDied = 0;
        TacticsFailed = 0;
    }

    /// <summary>Extends or ends the chief's losing streak. Called once an evening.</summary>
    public void CheckTabsEarned()
    {
        var jack = TheDay.Chief;
        // Day 7 is still forgiven, so day 8 is the first that can count as losing. A balance of
        // exactly zero is not a loss.
        var isLosingDay = Balance < 0 && TheDay.Number > LastDayOfGrace;
        // Losing days 8 and 9 make the streak 2, and a day 10 that breaks even sets it back to 0.
        jack.LosingTabsDaysInARow = isLosingDay ? jack.LosingTabsDaysInARow + 1 : 0;
        // Only gains are added, so a losing day never lowers the total. A second call in one
        // evening would add the same points again.
        GameSettings.Current.GlobalStats.TabsEarned += Math.Max(Balance, 0);
    }

    /// <summary>
    /// A new outcome needs an arm here as well as a counter, or Balance throws as soon as it
    /// reaches it.
    /// </summary>
    private (int Count, int Weight) Tally(DayStatTypes type) =>
        type switch
        {
            DayStatTypes.CriminalsArrested => (CriminalsArrested, Parameters.CriminalsArrestedTabs),
            DayStatTypes.CriminalsKilled => (CriminalsKilled, Parameters.CriminalsKilledTabs),
            DayStatTypes.GuiltyVerdicts => (GuiltyVerdicts, Parameters.GuiltyVerdictsTabs),
            DayStatTypes.GangsDestroyed => (GangsDestroyed, Parameters.GangsDestroyedTabs),
            DayStatTypes.CrimesIgnored => (CrimesIgnored, Parameters.CrimesIgnoredTabs),
            DayStatTypes.InvestigationsIgnored => (InvestigationsIgnored, Parameters.InvestigationsIgnoredTabs),
            DayStatTypes.CriminalsEscaped => (CriminalsEscaped, Parameters.CriminalsEscapedTabs),
            DayStatTypes.CopsInjured => (CopsInjured, Parameters.CopsInjuredTabs),
            DayStatTypes.CopsDied => (CopsDied, Parameters.CopsDiedTabs),
            DayStatTypes.CiviliansDied => (CiviliansDied, Parameters.CiviliansDiedTabs),
            DayStatTypes.TacticsFailed => (TacticsFailed, Parameters.TacticsFailPenalty),
            _ => throw new ArgumentException("Invalid day stat type: " + type),
        };
}
