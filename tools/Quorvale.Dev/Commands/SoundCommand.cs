/*
 * Finds the recordings that the library calls stale, filters them by name, and renders them in
 * parallel into Ogg files. TryRender handles one recording and says whether it worked; the action
 * turns the failures into the exit code.
 */
using System.CommandLine;
using Quorvale.Dev.Sound;

namespace Quorvale.Dev.Commands;

internal sealed class SoundCommand : IDevCommand
{
    public Command Describe()
    {
        var only = new OnlyOption();
        var command = new Command("sound", "Renders the effects and scores in audio/ that have changed.") { only };
        command.SetAction(arguments => Run(only.Filter(arguments)));
        return command;
    }

    private static int Run(Func<string, bool> wanted)
    {
        try
        {
            var library = SoundLibrary.Shipped();
            // The list is fixed before rendering begins to write files, and its count serves the
            // summary.
            var stale = library.Stale().Where(recording => wanted(recording.Name)).ToList();
            var failures = stale
                .AsParallel()
                .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
                .Count(recording => !TryRender(library, recording));
            Console.WriteLine($"{stale.Count - failures} rendered, {failures} failed");
            return failures == 0 ? 0 : 1;
        }
        catch (SoundException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static bool TryRender(SoundLibrary library, IRecording recording)
    {
        try
        {
            var take = recording.Render();
            OggFile.Write(library.PathOf(recording), take, SoundLibrary.Fingerprint(recording));
            Console.WriteLine($"{recording.Folder}/{recording.Name}: {take}");
            return true;
        }
        catch (SoundException error)
        {
            // Caught here so that one bad recording does not end the others. Past this point PLINQ
            // would wrap it in an AggregateException, which the catch in Run does not match.
            Console.Error.WriteLine($"{recording.Name}: {error.Message}");
            return false;
        }
    }
}
