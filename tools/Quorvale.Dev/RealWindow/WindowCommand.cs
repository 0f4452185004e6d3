/*
 * Runs the check of the game in real windows, and also hosts the probe programs that the check
 * works on. Without a subcommand, Run plays the steps in order, and those that need a staged scene
 * start this same assembly again with a hidden subcommand, which builds the scene inside the game
 * host. A step reports failure by throwing, and Play turns the expected kinds into exit code 1, so
 * the first failure stops the rest.
 */
using System.CommandLine;
using System.Diagnostics;
using Quorvale.Desktop;
using Quorvale.Dev.Commands;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Startup;
using Quorvale.Game.Art;
using static Quorvale.Dev.RealWindow.WindowSteps;

namespace Quorvale.Dev.RealWindow;

internal sealed class WindowCommand : IDevCommand
{
    private const int FewestColors = 20;
    private static readonly string Game = typeof(GameHost).Assembly.Location;
    private static readonly string Tools = typeof(WindowCommand).Assembly.Location;

    public Command Describe()
    {
        var folder = ShotsOption();
        var command = new Command("window", "Works real windows under Xvfb with real clicks and keys.")
        {
            folder,
            Probe("probe", _ => WindowProbe.Start()),
            Probe("battle", BattleProbe.Start),
            Probe("opening", OpeningProbe.Start),
            Probe("shift", ShiftProbe.Start),
        };
        command.SetAction(arguments => Run(arguments.GetValue(folder)));
        return command;
    }

    public static Option<string> ShotsOption() =>
        new("--shots") { Description = "Keeps the screenshots in this folder.", HelpName = "DIR" };

    /// <summary>Plays the steps, and says which failed, if one did.</summary>
    public static int Play(Action steps)
    {
        try
        {
            steps();
            return 0;
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException or StartupException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static Command Probe(string name, Action<string> start)
    {
        // VirtualDesktop appends this option to the arguments of what it starts, so the probe is
        // handed the very folder that the desktop reads back from.
        var data = new Option<string>("--data-dir") { Required = true };
        var probe = new Command(name) { data };
        probe.Hidden = true;
        probe.SetAction(arguments =>
        {
            var folder = arguments.GetRequiredValue(data);
            GameHost.Run(new Launch { WindowSize = new(Width, Height) }, folder, 1, () => start(folder));
        });
        return probe;
    }

    private static int Run(string? shots)
    {
        var steps = new WindowSteps(Game, Tools, shots);
        return Play(() =>
        {
            WithoutADisplay();
            WorkTheProbe(steps);
            steps.StartTheGame();
            steps.WinABattle(byKeyboard: false);
            steps.WinABattle(byKeyboard: true);
            steps.PlayTheOpening();
            steps.PlayAShiftAndGoOn();
        });
    }

    private static bool Shows(VirtualDesktop desktop, Color color)
    {
        // The desktop moves its window to the screen's top left, so a small crop there shows the
        // window's own corner.
        using var corner = desktop.Screenshot(20, 20);
        return corner.GetPixel(10, 10).WithAlpha(byte.MaxValue) == color.ToSkia();
    }

    private static bool ShowsAPicture(VirtualDesktop desktop)
    {
        using var screen = desktop.Screenshot(Width, Height);
        // The mask drops alpha and the low four bits of each channel, so that near shades count as
        // one: 0xFF1A2B3C becomes 0x102030. A flat fill gives a single value, and at least 21 are
        // needed.
        return screen.Pixels.Select(pixel => (uint)pixel & 0xF0F0F0).Distinct().Count() > FewestColors;
    }

    private static void WithoutADisplay()
    {
        var folder = Directory.CreateTempSubdirectory("quorvale-window");
        var start = VirtualDesktop.Dotnet(Game, "--data-dir", folder.FullName);
        (start.Environment["DISPLAY"], start.RedirectStandardError) = (null, true);
        using var game = Process.Start(start)!;
        // Reading to the end before waiting keeps the game from blocking on a full pipe. Trim
        // takes off the final newline, so one that is left means a second line.
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        folder.Delete(recursive: true);
        Expect(
            "without a display the game says so in one line and fails",
            game.ExitCode != 0 && complaint.StartsWith("Quorvale needs a display") && !complaint.Contains('\n')
        );
    }

    private static void WorkTheProbe(WindowSteps steps)
    {
        using var desktop = new VirtualDesktop(Tools, "window", "probe");
        desktop.WaitUntil(
            "widgets are drawn over a 3D scene",
            () => Shows(desktop, Palette.Red) && ShowsAPicture(desktop)
        );
        // A window two rows high no longer covers pixel (10, 10), so the red there must go.
        desktop.Resize(Width, 2);
        desktop.WaitUntil("the window shrinks to a sliver", () => !Shows(desktop, Palette.Red));
        desktop.Resize(Width, Height);
        desktop.WaitUntil("the picture comes back", () => Shows(desktop, Palette.Red));
        // This is (1150, 35), near the right edge where the probe anchors its button, so the full
        // width must be back before the click.
        desktop.Click(new(Width - 130, 35));
        desktop.WaitUntil("a click works a button", () => Shows(desktop, Palette.Teal));
        steps.Keep(desktop, "window-probe");
        desktop.PressKey("q");
        Expect("a key ends the program cleanly", desktop.EndsWell());
        // The log has to be read before the desktop is disposed, which deletes the folder that
        // holds it.
        ExpectCleanLog(desktop);
    }
}
