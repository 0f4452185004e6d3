using System.Globalization;
using Quorvale.Engine.Assets;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Dev.Checks;

/// <summary>
/// The words by which a player of one language tells what a call's option tests, as its glossary lists them in the
/// table whose first column is headed "Tests": a row for each characteristic, its second column the words that point
/// there. A word matches a whole word, or a word that it begins when it ends in a hyphen ("schleich-"); one that starts
/// with a hyphen may also be the end of a longer word ("-schleich-" in "heranschleichen"). In Chinese, Japanese and
/// Korean script a word is found wherever it stands.
/// </summary>
public sealed class VerbTable
{
    private const string Heading = "Tests";
    private const string Quotes = "\"'`“”„«»‘’「」『』";

    private readonly Dictionary<Characteristics, List<VerbForm>> forms = [];

    public IReadOnlyDictionary<Characteristics, List<VerbForm>> Forms => forms;

    public static VerbTable Parse(string markdown)
    {
        var table = new VerbTable();
        var inside = false;
        foreach (var line in markdown.Split('\n').Select(line => line.Trim()))
        {
            if (!line.StartsWith('|'))
            {
                inside = false;
                continue;
            }
            var cells = line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray();
            if (cells[0] == Heading)
                inside = true;
            else if (inside && cells.Length > 1 && Enum.TryParse<Characteristics>(cells[0], out var tested))
                table.forms[tested] =
                [
                    .. cells[1]
                        .Split(',')
                        .Select(word => word.Trim().Trim(Quotes.ToCharArray()).Trim())
                        .Where(word => word.Trim('-') != "")
                        .Select(VerbForm.Of),
                ];
        }
        return table;
    }

    /// <summary>The tables of every language: the English one in the authoring guide, the others in the glossaries.</summary>
    public static Dictionary<LanguageId, VerbTable> OfCheckout()
    {
        var docs = Path.Combine(Path.GetDirectoryName(ContentStore.Shipped.Root)!, "docs");
        var tables = new Dictionary<LanguageId, VerbTable>();
        foreach (var language in Enum.GetValues<LanguageId>())
        {
            var path =
                language == LanguageId.English
                    ? Path.Combine(docs, "authoring.md")
                    : Path.Combine(docs, "glossary", $"{language}".ToLowerInvariant() + ".md");
            if (File.Exists(path) && Parse(File.ReadAllText(path)) is { Forms.Count: > 0 } table)
                tables[language] = table;
        }
        return tables;
    }

    /// <summary>Each characteristic that the text points to, with the first of its words that it carries.</summary>
    public IEnumerable<(Characteristics Tested, VerbForm Word)> PointedAt(string text)
    {
        var normal = VerbForm.Normalise(text);
        foreach (var (tested, words) in forms)
            if (words.FirstOrDefault(word => word.IsIn(normal)) is { } word)
                yield return (tested, word);
    }
}

public sealed record VerbForm(string Word, string Core, bool Inside, bool Stem)
{
    public static VerbForm Of(string word) =>
        new(word, Normalise(word.Trim('-')), word.StartsWith('-'), word.EndsWith('-'));

    /// <summary>Lower case, with the spellings that a writer may use either way made one.</summary>
    public static string Normalise(string text) =>
        text.ToLower(CultureInfo.InvariantCulture).Replace('ё', 'е').Replace('’', '\'');

    public bool IsIn(string normalText)
    {
        for (var at = normalText.IndexOf(Core, StringComparison.Ordinal); at >= 0; )
        {
            var end = at + Core.Length;
            var startsWord = Inside || at == 0 || !IsWordLetter(normalText[at - 1]) || IsUnspaced(Core[0]);
            var endsWord = Stem || end == normalText.Length || !IsWordLetter(normalText[end]) || IsUnspaced(Core[^1]);
            if (startsWord && endsWord)
                return true;
            at = normalText.IndexOf(Core, at + 1, StringComparison.Ordinal);
        }
        return false;
    }

    public override string ToString() => Word;

    private static bool IsWordLetter(char letter) =>
        char.IsLetterOrDigit(letter)
        || CharUnicodeInfo.GetUnicodeCategory(letter)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark;

    // Ideographs, kana and Korean syllables: scripts whose words run on into particles and endings.
    private static bool IsUnspaced(char letter) => letter is >= '\u1100' and <= '\u11FF' or >= '\u2E80' and <= '\uD7AF';
}
