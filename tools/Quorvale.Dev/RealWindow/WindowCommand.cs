using System.CommandLine;
using System.Diagnostics;
using Quorvale.Desktop;
using Quorvale.Dev.Commands;
using Quorvale.Dev.Shots;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Startup;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using SkiaSharp;

namespace Quorvale.Dev.RealWindow;

internal sealed class WindowCommand : IDevCommand
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int FewestColors = 20;
    private const float LevelChangeSeconds = 4;
    private const float WindowOpeningSeconds = 1.5f;
    private static readonly string Game = typeof(GameHost).Assembly.Location;

    // Points that the dark panel of the menu holds, and the paper of a window over it.
    private static readonly SKPointI OptionsSheet = new(390, 500);
    private static readonly SKPointI CalendarSheet = new(390, 545);

    private string? shots;

    public Command Describe()
    {
        var folder = new Option<string>("--shots")
        {
            Description = "Keeps the screenshots in this folder.",
            HelpName = "DIR",
        };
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

    private static Command Probe(string name, Action<string> start)
    {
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

    private static void Expect(string what, bool holds) =>
        Console.WriteLine(holds ? $"ok: {what}" : throw new InvalidOperationException($"It is not so that {what}."));

    private static bool Shows(VirtualDesktop desktop, Color color)
    {
        using var corner = desktop.Screenshot(20, 20);
        return corner.GetPixel(10, 10).WithAlpha(byte.MaxValue) == color.ToSkia();
    }

    private static bool ShowsPaperAt(VirtualDesktop desktop, SKPointI point)
    {
        using var screen = desktop.Screenshot(Width, Height);
        return screen.GetPixel(point.X, point.Y) is { Red: > 220, Green: > 210, Blue: > 180 and < 225 };
    }

    private static bool ClickAgain(VirtualDesktop desktop, Vector2 point, float seconds = 0)
    {
        desktop.Click(point);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return false;
    }

    // A key pressed while a window is still opening is not yet for it. It is not pressed again before the first press
    // has had time to work, for the same key may do something else on the next screen.
    private static bool PressAgain(VirtualDesktop desktop, string key, float seconds = 1)
    {
        desktop.PressKey(key);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return false;
    }

    private static bool ShowsAPicture(VirtualDesktop desktop)
    {
        using var screen = desktop.Screenshot(Width, Height);
        return screen.Pixels.Select(pixel => (uint)pixel & 0xF0F0F0).Distinct().Count() > FewestColors;
    }

    private static void WithoutADisplay()
    {
        var folder = Directory.CreateTempSubdirectory("quorvale-window");
        var start = VirtualDesktop.Dotnet(Game, "--data-dir", folder.FullName);
        (start.Environment["DISPLAY"], start.RedirectStandardError) = (null, true);
        using var game = Process.Start(start)!;
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        folder.Delete(recursive: true);
        Expect(
            "without a display the game says so in one line and fails",
            game.ExitCode != 0 && complaint.StartsWith("Quorvale needs a display") && !complaint.Contains('\n')
        );
    }

    private int Run(string? shotFolder)
    {
        shots = shotFolder;
        try
        {
            WithoutADisplay();
            WorkTheProbe();
            StartTheGame();
            WinABattle(byKeyboard: false);
            WinABattle(byKeyboard: true);
            PlayTheOpening();
            PlayAShift();
            return 0;
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException or StartupException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private void WorkTheProbe()
    {
        using var desktop = new VirtualDesktop(typeof(WindowCommand).Assembly.Location, "window", "probe");
        desktop.WaitUntil(
            "widgets are drawn over a 3D scene",
            () => Shows(desktop, Palette.Red) && ShowsAPicture(desktop)
        );
        desktop.Resize(Width, 2);
        desktop.WaitUntil("the window shrinks to a sliver", () => !Shows(desktop, Palette.Red));
        desktop.Resize(Width, Height);
        desktop.WaitUntil("the picture comes back", () => Shows(desktop, Palette.Red));
        desktop.Click(new(Width - 130, 35));
        desktop.WaitUntil("a click works a button", () => Shows(desktop, Palette.Teal));
        Keep(desktop, "window-probe");
        desktop.PressKey("q");
        Expect("a key ends the program cleanly", desktop.EndsWell());
        ExpectCleanLog(desktop);
    }

    private void StartTheGame()
    {
        var menu = MenuPoints.Measure(new(Width, Height));
        var save = new Dictionary<string, byte[]> { [StandardStorageService.ProgressFile] = menu.Save };
        VisitTheMenu(save, menu);
        GoOn(save, MenuPoints.LastDay, desktop => Continue(desktop, menu));
        GoOn(save, MenuPoints.EarlierDay, desktop => GoBackInTheCalendar(desktop, menu));
    }

    private VirtualDesktop Start(Dictionary<string, byte[]> files)
    {
        var desktop = new VirtualDesktop(files, Game, "--size", $"{Width}x{Height}", "--seed", "1");
        desktop.WaitUntil("the game starts", () => desktop.Log.Contains(GameSplashScreen.FilmMessage));
        desktop.PressKey("space");
        desktop.WaitUntil("the menu tests the frame rate", () => desktop.Log.Contains("Framerate"));
        return desktop;
    }

    private void VisitTheMenu(Dictionary<string, byte[]> files, MenuPoints menu)
    {
        using var desktop = Start(files);
        Keep(desktop, "window-menu");

        // A click is lost on the note that is still fading, so it is repeated until the options answer.
        desktop.WaitUntil(
            "a click opens the options",
            () => ShowsPaperAt(desktop, OptionsSheet) || ClickAgain(desktop, menu.Options)
        );
        Keep(desktop, "window-options");
        desktop.WaitUntil(
            "Escape closes the options",
            () => !ShowsPaperAt(desktop, OptionsSheet) || PressAgain(desktop, "Escape")
        );

        desktop.Click(menu.Credits);
        desktop.WaitUntil("a click opens the credits", () => Loads(desktop, LevelNames.Credits) == 1);
        // The menu stays on the screen until the fade has come through black.
        Thread.Sleep(TimeSpan.FromSeconds(LevelChangeSeconds));
        Keep(desktop, "window-credits");
        desktop.WaitUntil(
            "Escape leaves the credits",
            () => Loads(desktop, LevelNames.MainMenu) == 1 || PressAgain(desktop, "Escape", LevelChangeSeconds)
        );

        desktop.WaitUntil("a click on Quit ends the game", () => desktop.HasEnded || ClickAgain(desktop, menu.Quit));
        Expect("the game ends cleanly", desktop.EndsWell());
        ExpectCleanLog(desktop);
    }

    private void GoOn(Dictionary<string, byte[]> files, int finishedDay, Action<VirtualDesktop> choose)
    {
        using var desktop = Start(files);
        choose(desktop);
        desktop.WaitUntil("its morning opens", () => Loads(desktop, LevelNames.DayStart) == 1);
        desktop.WaitUntil(
            $"the game goes on from the end of day {finishedDay}",
            () => desktop.Log.Contains($"Going on from the end of day {finishedDay}")
        );
        Keep(desktop, $"window-day-{finishedDay + 1}");
        ExpectCleanLog(desktop);
    }

    private static void Continue(VirtualDesktop desktop, MenuPoints menu) =>
        desktop.WaitUntil(
            "a click on Continue loads a day",
            () => Loads(desktop, LevelNames.DayStart) == 1 || ClickAgain(desktop, menu.Continue)
        );

    private static void GoBackInTheCalendar(VirtualDesktop desktop, MenuPoints menu)
    {
        desktop.WaitUntil(
            "a click opens the calendar",
            () => ShowsPaperAt(desktop, CalendarSheet) || ClickAgain(desktop, menu.Calendar)
        );
        var calendar = menu.InCalendar;
        foreach (var point in (Vector2[])[calendar.Day, calendar.Load])
        {
            Thread.Sleep(TimeSpan.FromSeconds(WindowOpeningSeconds));
            desktop.Click(point);
        }
        desktop.WaitUntil(
            "an earlier day is loaded once it is confirmed",
            () => Loads(desktop, LevelNames.DayStart) == 1 || ClickAgain(desktop, calendar.Yes, LevelChangeSeconds)
        );
    }

    private static int Loads(VirtualDesktop desktop, string level) =>
        desktop.Log.Split('\n').Count(line => line.TrimEnd().EndsWith($"Finished loading level: {level}"));

    private void PlayTheOpening()
    {
        using var desktop = new VirtualDesktop(typeof(WindowCommand).Assembly.Location, "window", "opening");
        var player = new WindowOpening(desktop);
        try
        {
            player.Play();
        }
        catch (InvalidOperationException)
        {
            Keep(desktop, "window-opening-lost");
            throw;
        }
        Expect(
            $"the opening battle is played through by the mouse, and none of its {player.Clicks} clicks is lost",
            true
        );
        Keep(desktop, "window-opening");
        ExpectCleanLog(desktop);
    }

    private void WinABattle(bool byKeyboard)
    {
        var device = byKeyboard ? "the keyboard alone" : "the mouse";
        using var desktop = new VirtualDesktop(typeof(WindowCommand).Assembly.Location, "window", "battle");
        new WindowBattle(desktop, byKeyboard).Win();
        Expect($"a battle is won with {device}", true);
        Keep(desktop, byKeyboard ? "window-battle-keyboard" : "window-battle-mouse");
        ExpectCleanLog(desktop);
    }

    private void PlayAShift()
    {
        using var desktop = new VirtualDesktop(typeof(WindowCommand).Assembly.Location, "window", "shift");
        var shift = new WindowShift(desktop);
        shift.PlayUntil(() => Loads(desktop, LevelNames.ShiftEnd) == 1);
        Console.WriteLine(
            $"ok: the shift is played with the mouse: {shift.Describe()}; the car went {shift.Driven:0.0} units"
        );
        Expect("a click on the call opens its window", shift.Made("call") > 0);
        Expect("cops are dragged into the car and sent", shift.Made("cop") >= 2 && shift.Made("send") > 0);
        Expect("the car drives the streets", shift.HasDriven);
        Expect(
            "the quest is answered with an option and a cop",
            shift.Made("option") > 0 && shift.Made("volunteer") > 0 && shift.Made("confirm") > 0
        );
        Expect("the crime's report shows and is closed", shift.Made("report") > 0);
        Expect("a click on End the day ends it", shift.Made("end") > 0);
        Thread.Sleep(TimeSpan.FromSeconds(LevelChangeSeconds));
        Keep(desktop, "window-shift-end");
        ExpectCleanLog(desktop);
    }

    private static void ExpectCleanLog(VirtualDesktop desktop) =>
        Expect(
            "the log holds no error",
            !desktop.Log.Contains($"] {LogLevel.Error}:") && !desktop.Log.Contains($"] {LogLevel.Fault}:")
        );

    private void Keep(VirtualDesktop desktop, string name)
    {
        if (shots is null)
            return;
        using var screen = desktop.Screenshot(Width, Height);
        using var opaque = SKImage.FromBitmap(screen);
        Screenshots.Save(opaque, Path.Combine(shots, name + ".png"));
    }
}
