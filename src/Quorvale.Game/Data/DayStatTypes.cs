/*
 * Lists the outcomes a day is scored on, and builds the text key for each from its member name, so
 * CopsDied reads "CopsDiedDescription". Renaming a member therefore changes the key.
 */
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data;

public enum DayStatTypes
{
    CriminalsArrested,
    CriminalsKilled,
    GuiltyVerdicts,
    GangsDestroyed,
    CrimesIgnored,
    InvestigationsIgnored,
    CriminalsEscaped,
    CopsInjured,
    CopsDied,
    CiviliansDied,
    TacticsFailed,
    /// <summary>
    /// Must keep the highest value, since DayStats.Outcomes leaves out the last one.
    /// </summary>
    NumStats,
}

public static class DayStatTypesExtensions
{
    public static string GetDescription(this DayStatTypes type, int count) => Texts.Format($"{type}Description", count);
}
