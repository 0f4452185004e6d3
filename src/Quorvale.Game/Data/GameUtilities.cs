/*
 * Turns times and amounts into the forms that the game and its screens use. The time conversions
 * read the current day from TheDay on each call, so the same input can give another result on
 * another day. Dates follow the current language, while money keeps one format.
 */
using System.Globalization;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data;

/// <summary>Converts between clock hours, hours of the shift and real seconds, and writes money and dates.</summary>
public static class GameUtilities
{
    /// <summary>
    /// Uses the day's ordinary timing, looked up by its number.
    /// </summary>
    private static float SecondsPerHour => ShiftTiming.Ordinary(TheDay.Number).SecondsPerHour;

    public static string FormatMoney(int amount) => "$" + amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// With a day starting at 8, the clock hour 9.5 becomes 1.5 hours into the shift;
    /// GameTimeToDataTime undoes this.
    /// </summary>
    public static float DataTimeToGameTime(float time) => time - TheDay.Clock.DayStartHour;

    public static float GameTimeToDataTime(float time) => TheDay.Clock.DayStartHour + time;

    public static float GameHoursToSeconds(float hours) => hours * SecondsPerHour;

    public static float SecondsToGameHours(float seconds) => seconds / SecondsPerHour;

    public static string DateToStringLong(DateTime date) => DateForms.Long(date, TextDatabase.Instance.CurrentLanguage);

    public static string DateToStringShort(DateTime date) =>
        DateForms.Short(date, TextDatabase.Instance.CurrentLanguage);
}
