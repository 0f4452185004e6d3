using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Map.Crimes;

/// <summary>Deals each day its crimes: those fixed to it, and others from pools that last a week, so that none repeats.</summary>
public sealed class CrimesManager
{
    private const float GapMargin = 0.1f;

    // Calls that may come at any hour go last, to fill the gaps that the others leave.
    private static readonly TimeRanges[] PlacingOrder = [TimeRanges.Work, TimeRanges.AfterWork, TimeRanges.AllDay];

    public List<string> WeekCrimeIds { get; private set; } = [];
    public List<string> WeekFalseCrimeIds { get; private set; } = [];
    public int CurrentWeek { get; set; }

    private static IMapRecords State => MapRecords.InPlay;

    public static int WeekOf(int day) => (day - CampaignCalendar.FirstDay) / CampaignCalendar.DaysInWeek + 1;

    /// <summary>In order of time. Called once a shift, since it uses up the pools.</summary>
    public List<Crime> GetTodayCrimes()
    {
        var crimes = CrimeDatabase.Instance.GetItemsForDay(State.Day).ConvertAll(row => new Crime(row));
        InitializeWeek();
        var schedule = CrimeScheduleDatabase.Instance;
        CrimeData[] drawn =
        [
            .. Draw(WeekCrimeIds, schedule.GetTodayRandomRealCrimes(State.Day)),
            .. Draw(WeekFalseCrimeIds, schedule.GetTodayRandomFalseCrimes(State.Day)),
        ];
        foreach (var row in drawn.OrderBy(row => Array.IndexOf(PlacingOrder, row.TimeRange)))
            AddRandomCrime(row, crimes);

        crimes = [.. crimes.OrderBy(crime => crime.Time)];
        crimes.FirstOrDefault()?.FirstCall = true;
        return crimes;
    }

    private static IEnumerable<CrimeData> Draw(List<string> pool, int count)
    {
        for (var i = 0; i < count && pool.Count > 0; i++)
        {
            if (CrimeDatabase.Instance[pool.PopRandomItem()!] is { } row)
                yield return row;
        }
    }

    /// <summary>Times the crime inside the longest quiet stretch of its hours.</summary>
    private static void AddRandomCrime(CrimeData row, List<Crime> crimes)
    {
        var (start, end) = HoursOf(row.TimeRange);
        float[] marks = [start, .. crimes.Select(crime => crime.Time).Where(t => t > start && t < end).Order(), end];
        var (from, to) = marks.Zip(marks.Skip(1)).MaxBy(gap => gap.Second - gap.First);
        var margin = GapMargin * (to - from);
        crimes.Add(new Crime(row, Rng.Rules.Range(from + margin, to - margin)));
    }

    private static (float Start, float End) HoursOf(TimeRanges range)
    {
        var workEnd = GameUtilities.DataTimeToGameTime(GameParametersDatabase.Instance.OfficialWorkDayEndHour);
        return range switch
        {
            TimeRanges.Work => (0, workEnd),
            TimeRanges.AfterWork => (workEnd, State.DayLengthInHours),
            TimeRanges.AllDay => (0, State.DayLengthInHours),
            _ => throw new ArgumentException($"Invalid time range:{range}"),
        };
    }

    private void InitializeWeek()
    {
        if (CurrentWeek == WeekOf(State.Day))
            return;

        CurrentWeek = WeekOf(State.Day);
        var pool = CrimeDatabase.Instance.GetItemsForWeek(CurrentWeek).ToLookup(row => row.IsFalseAlarm, row => row.Id);
        WeekCrimeIds = [.. pool[false]];
        WeekFalseCrimeIds = [.. pool[true]];
    }
}
