using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Dev.Checks;

/// <summary>
/// The player is never told what an option tests, so in every language its words must say it: a verb of its own
/// characteristic and none of another's, from that language's table. The sniper is known by the name on her card:
/// her options say it, with nothing but shooting besides, and nobody else's do.
/// </summary>
public sealed class OptionWordsRule(IReadOnlyDictionary<LanguageId, VerbTable> tables) : IContentRule
{
    private OptionWordsRule()
        : this(VerbTable.OfCheckout()) { }

    public void Check(CheckContext check)
    {
        var texts = TextDatabase.Instance;
        texts.ReadAllColumns();
        var surnames = texts.TryGetValue("SniperName", out var sniper)
            ? texts.Languages.Select((_, column) => sniper.In(column).Split(' ', '·', '・')[^1]).ToArray()
            : [];

        foreach (var (column, language) in texts.Languages.Index())
        {
            if (
                !check.Require(
                    $"{language}",
                    tables.TryGetValue(language, out var table),
                    $"the {language} glossary has no table of option verbs"
                )
            )
                continue;
            foreach (var quest in TextQuestDatabase.Instance.Items)
            foreach (var (letter, option) in quest.Options)
            {
                var key = $"{quest.Id}_{letter}_TEXT";
                if (!texts.TryGetValue(key, out var row) || row.In(column) is not { Length: > 0 } text)
                    continue;
                var named =
                    surnames.Length > column
                    && surnames[column] != ""
                    && text.Contains(surnames[column], StringComparison.Ordinal);
                CheckOption(check, quest, key, language, option, table!.PointedAt(text).ToList(), named);
            }
        }
    }

    private static void CheckOption(
        CheckContext check,
        TextQuestData quest,
        string key,
        LanguageId language,
        TextQuestOptionData option,
        List<(Characteristics Tested, VerbForm Word)> pointed,
        bool named
    )
    {
        var where = language == LanguageId.English ? $"'{key}'" : $"'{key}' in {language}";
        if (option.Sniper)
            check.Require(quest, named, $"{where} does not name the sniper");
        else
            check.Require(quest, !named, $"{where} names the sniper, who does not carry it out");

        var own = option.Sniper ? Characteristics.Shooting : option.Characteristic;
        if (own == Characteristics.None)
            return;
        if (!option.Sniper)
            check.Require(quest, pointed.Any(each => each.Tested == own), $"{where} has no word for {own}");
        foreach (var (tested, word) in pointed.Where(each => each.Tested != own))
            check.Report(
                quest,
                $"{where} tests {(option.Sniper ? "the sniper" : own)}, but '{word}' points to {tested}"
            );
    }
}
