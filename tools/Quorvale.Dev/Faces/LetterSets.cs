using System.Globalization;
using System.Text;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Dev.Faces;

/// <summary>The letters that each script's faces must draw: those of the texts, of the dates and numbers, and a core.</summary>
internal sealed class LetterSets
{
    // What any text may be given by a player's name, a figure or punctuation, whether or not the texts use it yet.
    private const string Printable =
        " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~";

    private readonly Dictionary<string, string> byLanguage;

    private LetterSets(Dictionary<string, string> byLanguage, string alphabetic) =>
        (this.byLanguage, Alphabetic) = (byLanguage, alphabetic);

    /// <summary>For the faces of the alphabets: every letter of the languages not written in ideographs.</summary>
    public string Alphabetic { get; }

    public static LetterSets Of(TextDatabase table)
    {
        var exported = Letters.Export(table, Screenplays.SignsIn);
        var alphabetic = Printable + Range(0x00A0, 0x017F) + Range(0x0400, 0x045F) + Range(0x2010, 0x2026);
        Dictionary<string, string> byLanguage = [];
        foreach (var language in new[] { LanguageId.Chinese, LanguageId.Japanese, LanguageId.Korean })
            byLanguage[$"{language}"] = Core(language) + exported.GetValueOrDefault($"{language}", "");
        return new LetterSets(byLanguage, alphabetic + exported.GetValueOrDefault(Letters.Alphabetic, ""));
    }

    public string For(string language) => Distinct(byLanguage[language]);

    /// <summary>The punctuation of the script, its kana, and what its culture writes in dates and money.</summary>
    private static string Core(LanguageId language)
    {
        var culture = language.GetCulture();
        var dates = culture.DateTimeFormat;
        var sample = new DateTime(1985, 12, 24, 18, 30, 0);
        StringBuilder core = new(Printable + Range(0x2010, 0x2026) + Range(0x3000, 0x303F) + Range(0xFF01, 0xFF65));
        if (language == LanguageId.Japanese)
            core.Append(Range(0x3041, 0x3096)).Append(Range(0x3099, 0x30FF));
        foreach (
            var names in new[]
            {
                dates.MonthNames,
                dates.AbbreviatedMonthNames,
                dates.MonthGenitiveNames,
                dates.DayNames,
                dates.AbbreviatedDayNames,
            }
        )
            core.AppendJoin("", names);
        core.Append(dates.AMDesignator).Append(dates.PMDesignator).Append(culture.NumberFormat.CurrencySymbol);
        foreach (var format in new[] { "D", "M", "Y", "t", "d" })
            core.Append(sample.ToString(format, culture));
        return core.ToString();
    }

    private static string Range(int first, int last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(char.ConvertFromUtf32));

    private static string Distinct(string letters) => string.Concat(letters.EnumerateRunes().Distinct());
}
