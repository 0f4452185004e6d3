using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Data;

/// <summary>The clock hour at which a shift starts, and how long it lasts in game hours and in real seconds.</summary>
internal readonly record struct ShiftTiming(float StartHour, float Hours, float Seconds)
{
    // The prologue moves on when its script does, so its clock all but stands still.
    private static readonly ShiftTiming Prologue = new(20, 10, 1_000_000);

    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public static ShiftTiming Of(int day) =>
        day switch
        {
            CampaignCalendar.PrologueDay => Prologue,
            _ when day < Parameters.FullDayStartingDay => Ordinary(day),
            CampaignCalendar.StormDay or CampaignCalendar.RecordsDay => new(
                Parameters.ShortDay2StartHour,
                Parameters.ShortDay2LengthInHours,
                Parameters.ShortDay2ActualLengthInSeconds
            ),
            CampaignCalendar.ShortNightDay or CampaignCalendar.HamperDay => new(
                Parameters.ShortDay3StartHour,
                Parameters.ShortDay3LengthInHours,
                Parameters.ShortDay3ActualLengthInSeconds
            ),
            CampaignCalendar.SiegeDay => new(
                Parameters.ShortDay4StartHour,
                Parameters.ShortDay4LengthInHours,
                Parameters.ShortDay4ActualLengthInSeconds
            ),
            _ => Ordinary(day),
        };

    /// <summary>The timing that the day would have if the story left it alone.</summary>
    public static ShiftTiming Ordinary(int day) =>
        day < Parameters.FullDayStartingDay
            ? new(
                Parameters.ShortDayStartHour,
                Parameters.ShortDayLengthInHours,
                Parameters.ShortDayActualLengthInSeconds
            )
            : new(
                Parameters.FullDayStartHour,
                Parameters.FullDayLengthInHours,
                Parameters.FullDayActualLengthInSeconds
            );

    public float SecondsPerHour => Seconds / Hours;
}
