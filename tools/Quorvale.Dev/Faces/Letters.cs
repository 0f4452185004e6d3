using System.Text;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Dev.Faces;

/// <summary>
/// The letters that the texts and the words in the story's pictures use: one set for each East Asian language, which
/// needs faces of its own, and one for all the rest.
/// </summary>
internal static class Letters
{
    public const string Alphabetic = "AllLanguages";

    /// <summary>Each set's letters in the order they are first met.</summary>
    /// <param name="pictured">The words that a language writes in pictures, such as <see cref="Screenplays.SignsIn"/>.</param>
    public static Dictionary<string, string> Export(TextDatabase table, Func<LanguageId, IEnumerable<string>> pictured)
    {
        table.ReadAllColumns();
        return table
            .Languages.Index()
            .GroupBy(column => column.Item.IsEastAsian() ? $"{column.Item}" : Alphabetic, column => column.Index)
            .ToDictionary(
                columns => columns.Key,
                columns =>
                    string.Concat(
                        table
                            .Items.SelectMany(row => columns.Select(row.In))
                            .Concat(columns.SelectMany(column => pictured(table.Languages[column])))
                            .SelectMany(text => text.EnumerateRunes())
                            .Distinct()
                    )
            );
    }

    /// <summary>Each set into a file of its name, written with a byte-order mark.</summary>
    public static void Write(TextDatabase table, string folder, Func<LanguageId, IEnumerable<string>> pictured)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, letters) in Export(table, pictured))
            File.WriteAllText(Path.Combine(folder, $"{name}.txt"), letters, Encoding.UTF8);
    }
}
