using System.Globalization;

namespace Quorvale.Game.Data.Localization;

/// <summary>
/// How each language writes a day of the calendar. The order and the words between the parts are the language's own,
/// written here rather than asked of the system, whose patterns differ from one version to the next; the names of the
/// days and months come from the language's culture, the month in the form that follows a day.
/// </summary>
public static class DateForms
{
    /// <summary>The weekday with the day and month: "Friday, November 22", "Freitag, 22. November".</summary>
    public static string Long(DateTime date, LanguageId language) => Write(date, language, Forms(language).Long);

    /// <summary>The day and month alone: "November 22", "22. November".</summary>
    public static string Short(DateTime date, LanguageId language) => Write(date, language, Forms(language).Short);

    /// <summary>The name of the day of the week: "Friday", "vendredi", "金曜日".</summary>
    public static string Weekday(DateTime date, LanguageId language) => Write(date, language, "dddd");

    private static string Write(DateTime date, LanguageId language, string pattern) =>
        date.ToString(pattern, language.GetCulture());

    private static (string Long, string Short) Forms(LanguageId language) =>
        language switch
        {
            LanguageId.German => ("dddd, d. MMMM", "d. MMMM"),
            LanguageId.French or LanguageId.Italian => ("dddd d MMMM", "d MMMM"),
            LanguageId.Spanish or LanguageId.Portuguese => ("dddd, d 'de' MMMM", "d 'de' MMMM"),
            LanguageId.Polish or LanguageId.Russian => ("dddd, d MMMM", "d MMMM"),
            LanguageId.Japanese or LanguageId.Chinese => ("M'月'd'日'dddd", "M'月'd'日'"),
            LanguageId.Korean => ("M'월' d'일' dddd", "M'월' d'일'"),
            _ => ("dddd, MMMM d", "MMMM d"),
        };
}
