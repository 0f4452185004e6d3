using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Crimes;

namespace Quorvale.Dev.Checks;

public sealed class CrimeRule : IContentRule
{
    /// <summary>What the dispatch window has room for.</summary>
    private const int LongestSlip = 200;

    private static CrimeDatabase Crimes => CrimeDatabase.Instance;
    private static CrimeScheduleDatabase Schedule => CrimeScheduleDatabase.Instance;
    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public void Check(CheckContext check)
    {
        foreach (var crime in Crimes.Items)
        {
            CheckCall(check, crime);
            CheckTime(check, crime);
        }

        if (check.Require(Schedule, Schedule.Items.Count >= Parameters.NumDays, "has too few days"))
            CheckPools(check);
        CheckReportCaptions(check);
    }

    private static void CheckCall(CheckContext check, CrimeData crime)
    {
        check.RequireRow(crime, LocationDatabase.Instance, crime.LocationId);
        check.RequireText(crime, crime.CrimeType, crime.Id + "_DESC");
        check.RequireSound(crime, crime.CrimeType);
        check.RequireSound(crime, crime.CrimeType + "C");
        check.Require(crime, crime.Duration > 0, "is over as soon as it comes up");
        TextLength.Require(check, crime, crime.Id + "_DESC", LongestSlip, "its description is too long");
        if (crime.IsFalseAlarm)
            check.RequireText(crime, crime.Id + "_REPORT");
        else
            check.RequireRow(crime, TextQuestDatabase.Instance, TextQuest.InitialId(crime.Id));
    }

    private static void CheckTime(CheckContext check, CrimeData crime)
    {
        if (crime.Day > 0)
        {
            var shift = ShiftTiming.Of(crime.Day);
            var hour = crime.Time - shift.StartHour;
            check.Require(crime, hour >= 0 && hour < shift.Hours, "its time is outside its day's shift");
            return;
        }

        var days = DaysOf(crime.WeekPool).Where(day => DrawnOn(day, crime.IsFalseAlarm) > 0).ToList();
        check.Require(crime, days.Count > 0 && crime.TimeRange != TimeRanges.NotRandom, "never comes up");
        check.Require(
            crime,
            crime.TimeRange != TimeRanges.Work
                || days.TrueForAll(day => ShiftTiming.Of(day).StartHour < Parameters.OfficialWorkDayEndHour),
            "is for working hours, but may be drawn for a shift that starts after them"
        );
    }

    // A pool that runs dry gives quiet days without a word.
    private static void CheckPools(CheckContext check)
    {
        for (var week = 1; week <= CrimesManager.WeekOf(Parameters.NumDays); week++)
        {
            foreach (var isFalse in (bool[])[false, true])
            {
                var held = Crimes.GetItemsForWeek(week).Count(crime => crime.IsFalseAlarm == isFalse);
                var drawn = DaysOf(week).Sum(day => DrawnOn(day, isFalse));
                var kind = isFalse ? "false alarms" : "real calls";
                check.Require(Schedule, held >= drawn, $"week {week} draws {drawn} {kind} from a pool of {held}");
            }
        }
    }

    private static void CheckReportCaptions(CheckContext check)
    {
        var pictured = Enum.GetValues<CrimeResults>()
            .Where(flag => int.IsPow2((int)flag) && flag != CrimeResults.CopsLive);
        foreach (var name in pictured.Select(flag => $"{flag}").Append("FalseAlarm"))
        {
            check.RequireText(nameof(CrimeResults), name);
            check.RequireSound(nameof(CrimeResults), name);
        }
    }

    private static IEnumerable<int> DaysOf(int week) =>
        Enumerable.Range(1, Schedule.Items.Count).Where(day => CrimesManager.WeekOf(day) == week);

    private static int DrawnOn(int day, bool isFalse) =>
        isFalse ? Schedule.GetTodayRandomFalseCrimes(day) : Schedule.GetTodayRandomRealCrimes(day);
}
