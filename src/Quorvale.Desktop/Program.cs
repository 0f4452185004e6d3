/*
 * Reads the command line and plays the game, turning each outcome into an exit code. Main declares
 * the options and hands their values to Play, choosing a random seed when none is given. Play
 * prepares the launcher and runs the host; a StartupException becomes a plain alert, while other
 * exceptions go unhandled to the crash handler, which files a report and exits.
 */
using System.CommandLine;
using Quorvale.Desktop.Sdl;
using Quorvale.Engine.Platform;
using Quorvale.Game.App;

namespace Quorvale.Desktop;

internal static class Program
{
    private const int Unable = 1;
    private const int Crashed = 2;

    private static int Main(string[] args)
    {
        var size = new SizeOption();
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where saves, settings and logs are kept.",
            HelpName = "DIR",
        };
        var seed = new SeedOption();
        var developer = new Option<bool>("--dev") { Description = "Turns on the developer overlay and keys." };
        var language = new LanguageOption();

        var command = new RootCommand("Quorvale: forty days as the chief of police.")
        {
            size,
            dataFolder,
            seed,
            developer,
            language,
        };
        command.SetAction(arguments =>
            Play(
                new Launch
                {
                    WindowSize = arguments.GetValue(size),
                    IsDeveloper = arguments.GetValue(developer),
                    Language = arguments.GetValue(language) ?? "",
                },
                arguments.GetValue(dataFolder)?.FullName,
                arguments.GetValue(seed) ?? Random.Shared.Next()
            )
        );
        // The library's own handler would catch exceptions thrown by Play, and the
        // UnhandledException handler that writes the crash report would not run.
        return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Play(Launch launch, string? dataFolder, int seed)
    {
        // Set before anything else can fail, so that no failure at start-up goes without its report.
        var folder = dataFolder;
        // The lambda captures the variable, not its value: a crash before the default folder is
        // found sees null and shows the report on screen, a later one is written to the folder.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            CrashReport.File(folder, crash.ExceptionObject, "Quorvale has crashed.");
            Environment.Exit(Crashed);
        };
        try
        {
            folder ??= SdlSystem.UserDataFolder;
            GameLauncher.Prepare();
            GameHost.Run(launch with { Locale = SdlSystem.Locale }, folder, seed, GameLauncher.Start);
            return 0;
        }
        catch (StartupException refusal)
        {
            // Not a crash: the machine or the folder lacks something, and the player is told what.
            SdlSystem.Alert(refusal.Message);
            return Unable;
        }
    }
}
