/*
 * Brings particular cops to the station part-way through a shift. The roster's morning calls
 * Schedule once a day, after the roll, and it books an action on the shift clock for each cop due.
 * At that time a window shows his message, and its callback hires him through the roster and, for
 * some, draws his professionalism.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Staff.Events;

/// <summary>Cops who walk in during a shift and stay.</summary>
internal static class Arrivals
{
    private const int ProfessionalismStep = 5;

    public static void Schedule(EmployeeCollection roster)
    {
        foreach (var arrival in DueToday(roster))
            TheDay.ShiftClock.ScheduleAction(GameUtilities.DataTimeToGameTime(arrival.Time), () => CopArrived(arrival));
    }

    /// <summary>
    /// Leaves out a cop who is dead or still hired; one who was fired or joined the rival passes,
    /// and HireInstantly wins him back.
    /// </summary>
    internal static IEnumerable<Arrival> DueToday(EmployeeCollection roster) =>
        Expected(roster)
            .Where(arrival => roster[arrival.Id] is not { } known || !(known.IsDead || roster.IsHired(known)));

    private static IEnumerable<Arrival> Expected(EmployeeCollection roster)
    {
        var parameters = GameParametersDatabase.Instance;
        var day = Station.InPlay.Day;
        if (day == parameters.StinkyArrivalDay)
            yield return new(CopIds.Stinky, parameters.StinkyArrivalTime, RandomStats: true);
        if (day == parameters.SuperstitiousArrivalDay)
            yield return new(CopIds.Superstitious, parameters.SuperstitiousArrivalTime, RandomStats: true);
        // Stricter than DueToday: any record of him, even among the fired, keeps him away.
        if (day == parameters.LosesThingsArrivalDay && !roster.Contains(CopIds.LosesThings))
            yield return new(CopIds.LosesThings, parameters.LosesThingsArrivalTime, RandomStats: true);
        if (TheDay.Chief.LosingTabsDaysInARow > 1 && CampaignCalendar.HasPointsScreen(day))
            yield return new(CopIds.DartsPlayer, parameters.DartsPlayerArrivalTime);
        if (day == parameters.CharlieArrivalDay)
            yield return new(CopIds.Charlie, parameters.CharlieArrivalTime);
    }

    private static void CopArrived(Arrival arrival)
    {
        var text = Texts.Get(arrival.Id + "_SuddenlyArrived");
        // This Employee only serves the window; Hire goes by id and gets the roster's own record.
        EmployeeMessageWithoutStatsWindow.Instance.Show(
            new Employee(arrival.Id),
            text,
            zoomAnimation: true,
            () => Hire(arrival)
        );
    }

    private static void Hire(Arrival arrival)
    {
        var cop = Station.InPlay.Employees.HireInstantly(arrival.Id);
        if (arrival.RandomStats)
            cop.Stats.SetProfessionalism(DrawProfessionalism());
    }

    private static int DrawProfessionalism()
    {
        var drawn =
            Station.InPlay.Day < CampaignCalendar.BlizzardDay ? Rng.Rules.Range(300, 400) : Rng.Rules.Range(500, 700);
        // Rounds to the nearest multiple of 5: 343 / 5 = 68.6, which becomes 69 and gives 345.
        // Integer division would always round down.
        return (int)MathF.Round((float)drawn / ProfessionalismStep) * ProfessionalismStep;
    }

    internal sealed record Arrival(string Id, float Time, bool RandomStats = false);
}
