/*
 * Fills the day's schedule from three sources in turn: today's crimes from the game state, then
 * the investigation rows and the tactics rows for the day. The prologue day goes to
 * DayZeroAssignment instead and gets none of these. Each source preloads its own windows, and only
 * when they may be needed.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Map.Crimes.UI;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Tactics.Missions;

namespace Quorvale.Game.Core;

/// <summary>Puts the calls that the tables hold for today into the schedule, and warms up the windows they will need.</summary>
internal static class StoryCalls
{
    public static void Schedule()
    {
        if (GameManager.State.Day == CampaignCalendar.PrologueDay)
        {
            DayZeroAssignment.BeginOrResume();
            return;
        }

        var crimes = GameManager.State.Crimes.GetTodayCrimes();
        crimes.ForEach(DayManager.ScheduleAssignment);
        if (crimes.Count > 0)
        {
            CrimeDispatchWindow.PreloadWindow();
            CrimeReportWindow.PreloadWindow();
        }

        var cases = InvestigationDatabase.Instance.GetItemsForDay(GameManager.State.Day);
        cases.ForEach(row => DayManager.ScheduleAssignment(new InvestigationAssignment(row)));
        // An open case can need these windows even when no new one starts today, so either
        // condition is enough.
        if (cases.Count > 0 || GameManager.State.Investigations.OpenCases.Any())
        {
            InvestigationDispatchWindow.PreloadWindow();
            ArrestDispatchWindow.PreloadWindow();
            InvestigationScreen.PreloadWindow();
        }

        var missions = TacticsDatabase.Instance.GetItemsForDay(GameManager.State.Day);
        missions.ForEach(row => DayManager.ScheduleAssignment(new TacticsAssignment(row)));
        if (missions.Count > 0)
            TacticsDispatchWindow.PreloadWindow();
    }
}
