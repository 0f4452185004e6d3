/*
 * Checks the texts themselves: that the default language is filled in, that braces and bold tags
 * are well formed in each language, and that no long text appears twice. Check does the work row
 * by row, then hands the comparison between languages to TranslationCheck, which logs what it
 * finds instead of reporting to the CheckContext.
 */
using System.Text.RegularExpressions;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Dev.Checks;

/// <summary>Texts that would throw when filled in, that disagree with their translations, or that were pasted.</summary>
public sealed partial class TextRule : IContentRule
{
    // Captions and short replies repeat for good reason; whole sentences do not.
    private const int ShortestCopy = 40;

    public void Check(CheckContext check)
    {
        var texts = TextDatabase.Instance;
        texts.ReadAllColumns();
        foreach (var row in texts.Items)
        {
            check.Require(row, row.In(0) != "", $"there is no {texts.DefaultLanguage} text");
            foreach (var text in row.Texts)
            {
                // Sound items are cut out first, so a brace that remains is a stray one: "{0:0.0}
                // of {x}" leaves " of {x}" and is reported.
                check.Require(
                    row,
                    FormatItem().Replace(text, "").IndexOfAny(['{', '}']) < 0,
                    "a brace is not part of an item such as {0}"
                );
                check.Require(row, text.NumOfString("<b>") >= text.NumOfString("</b>"), "a </b> closes nothing");
            }
        }

        new TranslationCheck(texts).VerifyTranslations();
        ReportCopies(check, texts.Items);
    }

    private static void ReportCopies(CheckContext check, IEnumerable<TextData> rows)
    {
        // Only letters count, in one case, so "Stop, now!" and "STOP NOW" share the key STOPNOW.
        // The first row of a group goes unreported and is named as the source of the others.
        var alike = rows.GroupBy(row => string.Concat(row.In(0).Where(char.IsLetter)).ToUpperInvariant());
        foreach (var copies in alike.Where(group => group.Key.Length >= ShortestCopy))
        foreach (var copy in copies.Skip(1))
            check.Report(copy, $"the text is a copy of '{copies.First().Id}'");
    }

    [GeneratedRegex(@"\{\d(:[^{}]+)?\}")]
    private static partial Regex FormatItem();
}
