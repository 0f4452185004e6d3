/*
 * Runs FontCutter over the texts' languages and prints a line for each face it cuts. The exit code
 * is 1 when a cut throws InvalidOperationException or the log holds a problem.
 */
using System.CommandLine;
using Quorvale.Dev.Faces;
using Quorvale.Engine.Assets;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Dev.Commands;

internal sealed class FontsCommand : IDevCommand
{
    public Command Describe()
    {
        var command = new Command(
            "fonts",
            "Cuts the faces of the other scripts anew to the letters that the texts use; run it after a translation changes."
        );
        command.SetAction(_ =>
        {
            using var world = new World();
            try
            {
                // CutAll is lazy: each turn of the loop cuts one face, so a failure leaves the
                // earlier faces already rewritten.
                foreach (var cut in new FontCutter(ContentStore.Shipped.Root).CutAll(TextDatabase.Instance))
                    Console.WriteLine(cut);
            }
            catch (InvalidOperationException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
            return Log.Problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
