using System.Xml.Linq;
using Quorvale.Dev.Shots;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Startup;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using SkiaSharp;

namespace Quorvale.Dev.RealWindow;

/// <summary>
/// What a player does in the real window, step by step, each checked as it goes.
/// </summary>
/// <param name="game">The program that the player starts.</param>
/// <param name="tools">The development tools built beside the same game, whose probes stage a battle and a shift.</param>
/// <param name="shots">Where the screenshots are kept, if anywhere.</param>
internal sealed class WindowSteps(string game, string tools, string? shots)
{
    public const int Width = 1280;
    public const int Height = 720;

    private const float LevelChangeSeconds = 4;
    private const float WindowOpeningSeconds = 1.5f;

    // Points that the dark panel of the menu holds, and the paper of a window over it.
    private static readonly SKPointI OptionsSheet = new(390, 500);
    private static readonly SKPointI CalendarSheet = new(390, 545);

    public static void Expect(string what, bool holds) =>
        Console.WriteLine(holds ? $"ok: {what}" : throw new InvalidOperationException($"It is not so that {what}."));

    public static void ExpectCleanLog(VirtualDesktop desktop) =>
        Expect(
            "the log holds no error",
            !desktop.Log.Contains($"] {LogLevel.Error}:") && !desktop.Log.Contains($"] {LogLevel.Fault}:")
        );

    public void Keep(VirtualDesktop desktop, string name)
    {
        if (shots is null)
            return;
        using var screen = desktop.Screenshot(Width, Height);
        using var opaque = SKImage.FromBitmap(screen);
        Screenshots.Save(opaque, Path.Combine(shots, name + ".png"));
    }

    /// <summary>The menu and its windows, Continue, and a day chosen in the calendar, over a save of three days.</summary>
    public void StartTheGame()
    {
        var menu = MenuPoints.Measure(new(Width, Height));
        var save = SaveOf(menu.Save);
        VisitTheMenu(save, menu);
        GoOn(save, MenuPoints.LastDay, desktop => Continue(desktop, menu));
        GoOn(save, MenuPoints.EarlierDay, desktop => GoBackInTheCalendar(desktop, menu));
    }

    public void WinABattle(bool byKeyboard)
    {
        var device = byKeyboard ? "the keyboard alone" : "the mouse";
        using var desktop = new VirtualDesktop(tools, "window", "battle");
        new WindowBattle(desktop, byKeyboard).Win();
        Expect($"a battle is won with {device}", true);
        Keep(desktop, byKeyboard ? "window-battle-keyboard" : "window-battle-mouse");
        ExpectCleanLog(desktop);
    }

    public void PlayTheOpening()
    {
        using var desktop = new VirtualDesktop(tools, "window", "opening");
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

    /// <summary>A shift and its evening, played to the next morning, whose checkpoint the game's Continue then resumes.</summary>
    public void PlayAShiftAndGoOn()
    {
        var save = PlayAShift();
        GoOn(SaveOf(save), ShiftProbe.Day, desktop => Continue(desktop, MenuPoints.Measure(new(Width, Height))));
    }

    private byte[] PlayAShift()
    {
        using var desktop = new VirtualDesktop(tools, "window", "shift");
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

        shift.PlayUntil(() => Loads(desktop, LevelNames.DayStart) == 1);
        Console.WriteLine($"ok: the evening is played with the mouse: {shift.Describe()}");
        Expect("the points are counted and the shop passed by", shift.Made("points") > 0 && shift.Made("shop") > 0);
        Expect("tomorrow's crew is ticked off and the day ended", shift.Made("crew") > 0 && shift.Made("next") > 0);
        var save = desktop.ReadBytes(StandardStorageService.ProgressFile);
        Expect("the game has written its checkpoint, whole", IsWhole(save));
        Keep(desktop, "window-next-morning");
        ExpectCleanLog(desktop);
        return save;
    }

    // Which day it holds is for the game to say, when it goes on from it.
    private static bool IsWhole(byte[] save)
    {
        try
        {
            using var text = new MemoryStream(save);
            return XDocument.Load(text).Root is not null;
        }
        catch (System.Xml.XmlException)
        {
            return false;
        }
    }

    private static Dictionary<string, byte[]> SaveOf(byte[] save) =>
        new() { [StandardStorageService.ProgressFile] = save };

    private VirtualDesktop Start(Dictionary<string, byte[]> files)
    {
        var desktop = new VirtualDesktop(files, game, "--size", $"{Width}x{Height}", "--seed", "1");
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
}
