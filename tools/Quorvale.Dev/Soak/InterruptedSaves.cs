/*
 * Checks that a save survives the death of the process writing it. Each attempt starts this same
 * program as a child with the hidden writer command, waits for its first line of output, kills it
 * after a random delay and loads what is on disk. The child alternates between day 8 and day 9, so
 * either day proves a whole save, and anything else is a failure.
 */
using System.CommandLine;
using System.Diagnostics;
using Quorvale.Dev.Harness;
using Quorvale.Dev.RealWindow;
using Quorvale.Engine.Platform;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;

namespace Quorvale.Dev.Soak;

internal sealed class InterruptedSaves : ISoak
{
    private const string WriterName = "keep-saving";
    private const int LastDay = 8;
    private const int LongestLifeMilliseconds = 40;

    public string Name => "kills";

    public string Description =>
        "Kills a process this many times while it is saving; the old or the new save must always be left.";

    public int FullCount => 200;

    /// <summary>The victim: it saves two different games in turn, for ever.</summary>
    public static Command Writer()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(WriterName) { folder };
        command.Hidden = true;
        command.SetAction(arguments => KeepSaving(arguments.GetRequiredValue(folder)));
        return command;
    }

    public int Run(int count) =>
        Enumerable.Range(0, count).AsParallel().Count(attempt => !SurvivesAKill(new Rng((ulong)attempt)));

    private static void KeepSaving(string folder)
    {
        using var world = new World();
        World.Provide<IUserFiles>(new DiskFiles(folder));
        SavedDays.Write(LastDay);
        // Printed only after the first save is written, since the parent takes this line as leave
        // to start its countdown.
        Console.WriteLine("Saving");
        while (true)
        {
            var last = GameManager.GameSave.LastDay!;
            // Flips between 8 and 9, so that each save differs from the one it replaces.
            last.Day = last.Day == LastDay ? LastDay + 1 : LastDay;
            GameManager.GameSave.Save(isRetry: false, _ => { });
        }
    }

    private static bool SurvivesAKill(Rng dice)
    {
        // Attempts run in parallel, so each needs a folder of its own.
        var folder = Directory.CreateTempSubdirectory("quorvale-kill");
        var start = VirtualDesktop.Dotnet(
            typeof(InterruptedSaves).Assembly.Location,
            "soak",
            WriterName,
            folder.FullName
        );
        start.RedirectStandardOutput = true;
        using var writer = Process.Start(start)!;
        // Blocks until the child is saving, or its startup time would use up the short delay.
        writer.StandardOutput.ReadLine();
        Thread.Sleep(dice.Range(0, LongestLifeMilliseconds));
        writer.Kill();
        // Kill does not wait for the process to end, and the files must be at rest before they are
        // read.
        writer.WaitForExit();

        using var world = new World();
        World.Provide<IUserFiles>(new DiskFiles(folder.FullName));
        GameSave? left = null;
        GameSave.Load((save, _) => left = save);
        folder.Delete(recursive: true);
        // If nothing was loaded the day is null, which matches neither number and fails the
        // attempt.
        return left?.LastDay?.Day is LastDay or LastDay + 1;
    }
}
