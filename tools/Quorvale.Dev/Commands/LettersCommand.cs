/*
 * Hands the text table, the target folder and the words in the story's pictures to Letters.Write,
 * which makes a file for each letter set. A logged problem turns the exit code to 1, though the
 * files are written by then.
 */
using System.CommandLine;
using Quorvale.Dev.Faces;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story.Scripts;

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
            Letters.Write(TextDatabase.Instance, arguments.GetRequiredValue(folder), Screenplays.SignsIn);
            return Log.Problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
