using System.Globalization;
using Quorvale.Engine.Assets;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Dev.Checks;

/// <summary>
/// A case is solved from its figures, so each text of a case says the numbers that the English says: the same ones, or
/// the same measures in the units that the language's glossary says it converts to, as its row "converted units"
/// lists them ("yd m, °F °C"). A text that converts one figure converts the others that the same unit would change, and
/// one that names the new unit does not keep the old figure.
/// </summary>
public sealed class CaseNumbersRule(IReadOnlyDictionary<LanguageId, UnitChanges> units) : IContentRule
{
    private CaseNumbersRule()
        : this(UnitChanges.OfCheckout()) { }

    public void Check(CheckContext check)
    {
        var texts = TextDatabase.Instance;
        texts.ReadAllColumns();
        var caseTexts = texts.Items.Where(row => IsCaseText(row.Source) && row.In(0) != "").ToList();
        foreach (var (column, language) in texts.Languages.Index().Skip(1))
        {
            var changes = units.GetValueOrDefault(language) ?? UnitChanges.None;
            foreach (var row in caseTexts)
                if (row.In(column) is { Length: > 0 } translation)
                    CheckText(check, row, language, changes, row.In(0), translation);
        }
    }

    /// <summary>The case files, and the texts that every investigation shares.</summary>
    public static bool IsCaseText(string source)
    {
        var name = Path.GetFileName(source);
        return name.StartsWith("case-", StringComparison.Ordinal) || name == "investigations.json";
    }

    private static void CheckText(
        CheckContext check,
        Subject row,
        LanguageId language,
        UnitChanges changes,
        string englishText,
        string translation
    )
    {
        var english = NumberReader.Read(englishText, LanguageId.English).Distinct().ToList();
        var translated = NumberReader.Read(translation, language).Distinct().ToList();
        var kept = english.Where(translated.Contains).ToList();
        var converted = changes
            .All.Where(change =>
                english.Except(kept).Any(number => translated.Any(other => change.Gives(number, other)))
            )
            .ToList();
        // "One gallon" reads as the article, but its litres are a figure all the same.
        var missing = english.Where(number =>
            !kept.Contains(number) && !converted.Any(change => translated.Any(other => change.Gives(number, other)))
        );
        var added = translated.Where(other =>
            !english.Contains(other)
            && !changes.All.Any(change => english.Append(1).Any(number => change.Gives(number, other)))
        );
        // A text that gives one temperature in Celsius gives them all so, and one that names the new unit where the
        // English names the old one gives the measures before it in the new unit.
        var unchanged = kept.Where(number =>
            converted.Any(change => change.Scales && change.Changes(number))
            || changes.All.Any(change =>
                change.Renames(englishText, translation)
                && change.Measured(englishText).Contains(number)
                && change.Changes(number)
            )
        );
        string[] differences =
        [
            .. missing.Select(number => $"{Show(number)} lacking"),
            .. added.Select(number => $"{Show(number)} added"),
            .. unchanged.Select(number => $"{Show(number)} kept where the text converts its unit"),
        ];
        check.Require(
            row,
            differences.Length == 0,
            $"the {language} text's numbers differ from the English's: {string.Join(", ", differences)}"
        );
    }

    private static string Show(double number) => number.ToString("0.##", CultureInfo.InvariantCulture);
}

/// <summary>A unit that a language gives a measure in, for the English one.</summary>
public sealed record UnitChange(
    string From,
    string To,
    Func<double, double> Convert,
    string[] FromWords,
    string[] ToWords
)
{
    /// <summary>Whether the translation's figure is the English one in the new unit, rounded as a writer would.</summary>
    public bool Gives(double english, double translated)
    {
        var converted = Convert(english);
        return translated != english && Math.Abs(translated - converted) <= Math.Max(1, Math.Abs(converted) * 0.15);
    }

    /// <summary>Whether the new unit would give the figure otherwise.</summary>
    public bool Changes(double english) => Math.Abs(Convert(english) - english) > Math.Max(1, Math.Abs(english) * 0.05);

    /// <summary>A change of scale, whose zero moves, rather than of size alone.</summary>
    public bool Scales => Convert(0) != 0;

    /// <summary>The English figures that stand straight before the old unit's name: "six hundred yards".</summary>
    public IEnumerable<double> Measured(string english)
    {
        foreach (var word in FromWords)
            for (
                var at = english.IndexOf(word, StringComparison.OrdinalIgnoreCase);
                at >= 0;
                at = english.IndexOf(word, at + 1, StringComparison.OrdinalIgnoreCase)
            )
            {
                var before = english[..at].Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeLast(6).ToArray();
                var figure = before.Length > 0 && NumberReader.Read(before[^1], LanguageId.English).Count > 0;
                if (figure && NumberReader.Read(string.Join(' ', before), LanguageId.English) is [.., var last])
                    yield return last;
            }
    }

    /// <summary>Whether the English names the old unit and the translation the new one.</summary>
    public bool Renames(string english, string translation)
    {
        var lower = translation.ToLower(CultureInfo.InvariantCulture);
        return FromWords.Any(word => english.Contains(word, StringComparison.OrdinalIgnoreCase))
            && ToWords.Any(word => lower.Contains(word, StringComparison.Ordinal))
            && !FromWords.Any(word => word.Length > 3 && lower.Contains(word, StringComparison.Ordinal));
    }
}

/// <summary>The measures that a language gives in units of its own, from its glossary's row "converted units".</summary>
public sealed class UnitChanges
{
    private static readonly string[] Metres =
    [
        "meter",
        "metre",
        "metro",
        "metri",
        "metr",
        "метр",
        "メートル",
        "米",
        "미터",
    ];

    private static readonly UnitChange[] Known =
    [
        new("°F", "°C", value => (value - 32) * 5 / 9, ["fahrenheit"], ["celsius", "цельси", "摂氏", "摄氏", "섭씨"]),
        new("ft", "m", value => value * 0.3048, ["feet", "foot"], Metres),
        new(
            "ft",
            "cm",
            value => value * 30.48,
            ["feet", "foot"],
            ["zentimeter", "centimet", "centímet", "centymetr", "сантиметр", "センチ", "厘米", "센티"]
        ),
        new("yd", "m", value => value * 0.9144, ["yard"], Metres),
        new(
            "mi",
            "km",
            value => value * 1.609,
            ["mile"],
            ["kilomet", "quilômet", "quilómet", "километ", "キロメートル", "公里", "킬로미터"]
        ),
        new(
            "in",
            "cm",
            value => value * 2.54,
            ["inch"],
            ["zentimeter", "centimet", "centímet", "centymetr", "сантиметр", "センチ", "厘米", "센티"]
        ),
        new(
            "lb",
            "kg",
            value => value * 0.4536,
            ["pound"],
            ["kilo", "quilo", "кило", "килограмм", "キロ", "公斤", "킬로"]
        ),
        new("oz", "g", value => value * 28.35, ["ounce"], ["gramm", "gram", "грамм", "グラム", "克", "그램"]),
        new(
            "gal",
            "l",
            value => value * 3.785,
            ["gallon"],
            ["liter", "litre", "litro", "litr", "литр", "リットル", "升", "리터"]
        ),
    ];

    private readonly List<UnitChange> changes = [];

    public static UnitChanges None { get; } = new();

    public IReadOnlyList<UnitChange> All => changes;

    public static UnitChanges Parse(string markdown)
    {
        var found = new UnitChanges();
        foreach (var line in markdown.Split('\n').Select(line => line.Trim()))
        {
            var cells = line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray();
            if (!line.StartsWith('|') || cells.Length < 2 || cells[0] != "converted units")
                continue;
            foreach (
                var pair in cells[1]
                    .Split(',')
                    .Select(pair => pair.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries))
            )
                if (
                    pair.Length == 2
                    && Known.FirstOrDefault(change => change.From == pair[0] && change.To == pair[1]) is { } change
                )
                    found.changes.Add(change);
        }
        return found;
    }

    public static Dictionary<LanguageId, UnitChanges> OfCheckout()
    {
        var glossaries = Path.Combine(Path.GetDirectoryName(ContentStore.Shipped.Root)!, "docs", "glossary");
        return Enum.GetValues<LanguageId>()
            .Select(language => (language, path: Path.Combine(glossaries, $"{language}".ToLowerInvariant() + ".md")))
            .Where(entry => File.Exists(entry.path))
            .ToDictionary(entry => entry.language, entry => Parse(File.ReadAllText(entry.path)));
    }
}
