using Quorvale.Desktop;
using Quorvale.Dev.RealWindow;
using Quorvale.Game.App.Menu;
using Quorvale.Game.App.Startup;
using Quorvale.Game.App.Storage;

namespace Quorvale.Dev.Benchmarks;

/// <summary>The real game in a real window: how soon its menu answers, and how much memory it holds.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private const double Megabyte = 1 << 20;
    private const int Width = 1280;
    private const int Height = 720;
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    public IEnumerable<Figure> Run()
    {
        var menu = MenuPoints.Measure(new(Width, Height));
        var files = new Dictionary<string, byte[]> { [StandardStorageService.ProgressFile] = menu.Save };
        using var desktop = new VirtualDesktop(
            files,
            typeof(GameHost).Assembly.Location,
            "--size",
            $"{Width}x{Height}",
            "--seed",
            "1"
        );
        var ready = UntilTheMenuIsReady(desktop);
        yield return new("Window: the menu is ready after launch, splash skipped", ready.TotalMilliseconds, 2000);

        desktop.WaitUntil(
            "a click on Continue loads a day",
            () => desktop.Log.Contains("Finished loading level: DayStart") || ClickAgain(desktop, menu.Continue)
        );
        Thread.Sleep(TimeSpan.FromSeconds(5));
        yield return new("Window: most memory held, menu and a morning", desktop.PeakMemory / Megabyte, 700, "MB");
    }

    /// <summary>Skips the pauses and the film as an impatient player would, with a key pressed until the film begins and once more.</summary>
    private static TimeSpan UntilTheMenuIsReady(VirtualDesktop desktop)
    {
        for (var filmStarted = false; !filmStarted; Thread.Sleep(Poll))
        {
            filmStarted = desktop.Log.Contains(GameSplashScreen.FilmMessage);
            desktop.PressKey("space");
        }
        while (!desktop.Log.Contains(MainMenu.ReadyMessage))
            Thread.Sleep(Poll);
        return desktop.SinceLaunch;
    }

    private static bool ClickAgain(VirtualDesktop desktop, Vector2 point)
    {
        desktop.Click(point);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return false;
    }
}
