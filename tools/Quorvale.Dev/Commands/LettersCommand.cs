using System.CommandLine;
using System.Text;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Dev.Commands;

internal sealed class LettersCommand : IDevCommand
{
    public Command Describe()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("letters", "Writes the letters that the texts use, for choosing fonts.") { folder };
        command.SetAction(arguments =>
        {
            using var world = new World();
            ExportLetters(TextDatabase.Instance, arguments.GetRequiredValue(folder));
            return Log.Problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>One file for each East Asian language, which needs a font of its own, and one for all the rest.</summary>
    internal static void ExportLetters(TextDatabase table, string folder)
    {
        Directory.CreateDirectory(folder);
        var sets = table
            .Languages.Index()
            .GroupBy(column => column.Item.IsEastAsian() ? $"{column.Item}" : "AllLanguages", column => column.Index);
        foreach (var columns in sets)
        {
            var letters = table
                .Items.SelectMany(row => columns.Select(row.In))
                .SelectMany(text => text.EnumerateRunes());
            File.WriteAllText(
                Path.Combine(folder, $"{columns.Key}.txt"),
                string.Concat(letters.Distinct()),
                Encoding.UTF8
            );
        }
    }
}
