using Quorvale.Game.Data.Localization;

namespace Quorvale.Dev.Checks;

/// <summary>How long a text may run in each language, from the most characters that its box takes in English.</summary>
public static class TextLength
{
    // Prose wraps in a box that grows, so a language that runs longer than English may; a name or a label has its one
    // line, which every language must fit.
    private const int ShortestProse = 100;
    private const float ProseAllowance = 1.35f;

    /// <summary>An ideograph, a kana or a Korean syllable is set a full square wide, the room of two letters.</summary>
    public static int Measure(string text) => text.Sum(letter => LineBreaking.IsFullWidth(letter) ? 2 : 1);

    public static int Allowed(int longest, LanguageId language) =>
        language == TextDatabase.Instance.DefaultLanguage || longest < ShortestProse
            ? longest
            : (int)(longest * ProseAllowance);

    /// <summary>Reports each language whose text of the key runs over what its box takes.</summary>
    public static void Require(CheckContext check, Subject subject, string key, int longest, string problem)
    {
        var table = TextDatabase.Instance;
        // A column is read only when first wanted, so one that no earlier rule asked for would pass unmeasured.
        table.ReadAllColumns();
        if (!table.TryGetValue(key, out var row))
            return;
        foreach (var (column, language) in table.Languages.Index())
        {
            var allowed = Allowed(longest, language);
            check.Require(
                subject,
                Measure(row.In(column)) <= allowed,
                column == 0 ? problem : $"{problem} in {language}, where it may take {allowed}"
            );
        }
    }
}
