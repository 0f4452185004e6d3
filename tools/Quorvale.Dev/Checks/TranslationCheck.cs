/*
 * Compares the languages of each text and writes what it finds to the log, with no result for the
 * caller. VerifyTranslations takes the rows one by one: punctuation is judged within each language
 * alone, while tags and format items are counted against column 0. Punctuation and tags give
 * warnings, format items give errors.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Dev.Checks;

/// <summary>Logs where the languages of a fully translated text disagree in punctuation, tags or format items.</summary>
public sealed class TranslationCheck(TextDatabase table)
{
    private static readonly string[] Tags = ["<b>", "</b>"];
    /// <summary>
    /// Only these four are counted across languages; the form of an item with a higher digit is
    /// still checked by HasSoundItems.
    /// </summary>
    private static readonly string[] Items = ["{0}", "{1}", "{2}", "{3}"];

    public void VerifyTranslations()
    {
        if (table.Languages.Count < 2)
            return;

        // A single empty text leaves out the whole row, since its counts would differ from column
        // 0 merely for being untranslated.
        foreach (var row in table.Items.Where(row => row.Texts.All(text => text != "")))
        {
            CheckPunctuation(row);
            foreach (var tag in Tags)
                CheckToken(row, tag, Log.Warning);
            foreach (var (column, _) in row.Texts.Index().Where(entry => !HasSoundItems(entry.Item)))
                Log.Error(Locate("Formatting number inside {} is wrong.", row, column));
            foreach (var item in Items)
                CheckToken(row, item, Log.Error);
        }
    }

    /// <summary>Every item is one digit in braces, and the first is {0}.</summary>
    private static bool HasSoundItems(string text) =>
        text.Split('{')
            .Skip(1)
            .Index()
            .All(piece =>
                piece.Item is [var digit, '}', ..] && char.IsAsciiDigit(digit) && (piece.Index > 0 || digit == '0')
            );

    private void CheckPunctuation(TextData row)
    {
        foreach (var (column, text) in row.Texts.Index())
        {
            // Opening and closing quotes are the same character here, so only an odd count shows
            // that one is missing; parentheses can be compared side by side.
            if (int.IsOddInteger(text.NumOfChar('"')))
                Log.Warning(Locate("Odd number of quatation marks", row, column));
            if (text.NumOfChar('(') != text.NumOfChar(')'))
                Log.Warning(Locate("Odd number of parentheses", row, column));
        }
    }

    private void CheckToken(TextData row, string token, Action<string> log)
    {
        var expected = row.In(0).NumOfString(token);
        // Logs the first column that differs and no more: with counts of 1, 1, 0 and 2 only column
        // 2 is named.
        var column = Array.FindIndex(row.Texts, text => text.NumOfString(token) != expected);
        if (column >= 0)
            log(Locate($"The formatting text '{token}' isn't matched", row, column));
    }

    private string Locate(string message, TextData row, int column) =>
        $"{message} in ID = {row.Id} Language = {table.Languages[column]}";
}
