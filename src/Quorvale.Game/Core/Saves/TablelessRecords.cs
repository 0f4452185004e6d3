using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Core.Saves;

/// <summary>
/// Leaves out of a loaded day the loot, crimes and stand-ins that no table has any more. Each of them is a record
/// that the day can do without, where a name and a picture that nothing gives would leave a blank on the screen, so
/// the player keeps the game, and each record left out is logged.
/// </summary>
internal static class TablelessRecords
{
    public static void Drop(GameState day)
    {
        var cops = EmployeeDatabase.Instance;
        Drop(day, "loot", day.Loot, LootDatabase.Instance.ContainsId);
        Drop(day, "crime", day.Crimes.WeekCrimeIds, CrimeDatabase.Instance.ContainsId);
        Drop(day, "false alarm", day.Crimes.WeekFalseCrimeIds, CrimeDatabase.Instance.ContainsId);
        day.Employees.DropStandIns(cops.ContainsId, (id, i) => Report(day, $"the stand-in {id} (entry {i + 1})"));
        foreach (var cop in day.Employees.Everyone.Where(cop => cop.ReplacementId.Length > 0))
            if (!cops.ContainsId(cop.ReplacementId))
            {
                Report(day, $"the stand-in {cop.ReplacementId} for {cop.Id}");
                cop.ReplacementId = "";
            }
    }

    private static void Drop(GameState day, string kind, List<string> ids, Func<string, bool> isKnown)
    {
        for (var i = ids.Count - 1; i >= 0; i--)
            if (!isKnown(ids[i]))
            {
                Report(day, $"the {kind} {ids[i]} (entry {i + 1})");
                ids.RemoveAt(i);
            }
    }

    private static void Report(GameState day, string what) =>
        Log.Fault($"Day {day.Day} of the save names {what}, which no table has; it is left out.");
}
