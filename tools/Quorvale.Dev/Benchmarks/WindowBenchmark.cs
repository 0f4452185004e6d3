/*
 * Builds the game as it ships, starts it on a virtual desktop and follows it through its log.
 * MenuPoints first supplies a save and the place of the Continue button; the save is given to the
 * game as its progress file, and the window has the size the point was measured at. The build is
 * done before the launch, so it does not count in the time to the menu.
 */
using Quorvale.Dev.Commands;
using Quorvale.Dev.RealWindow;
using Quorvale.Game.App.Menu;
using Quorvale.Game.App.Startup;
using Quorvale.Game.App.Storage;

namespace Quorvale.Dev.Benchmarks;

/// <summary>The game as it ships, in a real window: how soon its menu answers, and how much memory it holds.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private const double Megabyte = 1 << 20;
    private const int Width = 1280;
    private const int Height = 720;
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    public bool StartsProcesses => true;

    public IEnumerable<Figure> Run()
    {
        var menu = MenuPoints.Measure(new(Width, Height));
        var files = new Dictionary<string, byte[]> { [StandardStorageService.ProgressFile] = menu.Save };
        using var desktop = new VirtualDesktop(files, ShippedGame(), "--size", $"{Width}x{Height}", "--seed", "1");
        var ready = UntilTheMenuIsReady(desktop);
        yield return new("Window: the menu is ready after launch, splash skipped", ready.TotalMilliseconds, 2000);

        // ClickAgain always returns false, so only the log can end the wait. Until it does, each
        // check clicks once more and pauses for a second, in case a click came too early.
        desktop.WaitUntil(
            "a click on Continue loads a day",
            () => desktop.Log.Contains("Finished loading level: DayStart") || ClickAgain(desktop, menu.Continue)
        );
        Thread.Sleep(TimeSpan.FromSeconds(5));
        yield return new("Window: most memory held, menu and a morning", desktop.PeakMemory / Megabyte, 700, "MB");
    }

    private static string ShippedGame()
    {
        var runtime = ShippedBuild.HereRuntime;
        var folder = Path.Combine(ShippedBuild.Checkout, "artifacts", "bench", $"quorvale-{runtime}");
        return ShippedBuild.Publish(runtime, folder)
            ? ShippedBuild.Program(folder, runtime)
            : throw new InvalidOperationException("The game could not be built as it ships.");
    }

    /// <summary>Skips the pauses and the film as an impatient player would, with a key pressed until the film begins and once more.</summary>
    private static TimeSpan UntilTheMenuIsReady(VirtualDesktop desktop)
    {
        // The log is read before the key is pressed, so the turn that finds the film's message
        // still presses once, and that press meets the film.
        for (var filmStarted = false; !filmStarted; Wait(desktop))
        {
            filmStarted = desktop.Log.Contains(GameSplashScreen.FilmMessage);
            desktop.PressKey("space");
        }
        while (!desktop.Log.Contains(MainMenu.ReadyMessage))
            Wait(desktop);
        return desktop.SinceLaunch;
    }

    /// <summary>
    /// Throws when the game has ended, as the loops that call this would otherwise wait for a
    /// message that can no longer come.
    /// </summary>
    private static void Wait(VirtualDesktop desktop)
    {
        if (desktop.HasEnded)
            throw new InvalidOperationException(
                $"The game ended before its menu was ready. The log says:\n{desktop.Log}"
            );
        Thread.Sleep(Poll);
    }

    private static bool ClickAgain(VirtualDesktop desktop, Vector2 point)
    {
        desktop.Click(point);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return false;
    }
}
