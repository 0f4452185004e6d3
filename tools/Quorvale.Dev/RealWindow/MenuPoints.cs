using Quorvale.Dev.Harness;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Menu;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.RealWindow;

/// <summary>
/// Where the menu's controls are drawn in the real window, learnt by laying the menu out without a window, at the same
/// size and over the same save.
/// </summary>
internal sealed record MenuPoints(
    byte[] Save,
    Vector2 Continue,
    Vector2 Calendar,
    Vector2 Options,
    Vector2 Credits,
    Vector2 Quit,
    MenuPoints.CalendarPoints InCalendar
)
{
    public const int LastDay = 3;
    public const int EarlierDay = 1;

    private const float SecondsToSettle = 2;

    public static MenuPoints Measure(Vector2 size)
    {
        using var game = new HeadlessGame();
        // In the language that the real window takes from the system, whose calendar may begin its weeks elsewhere.
        game.SpeakIn(SystemLocale);
        Display.Size = size;
        SavedDays.Write(LastDay);
        var menu = game.OpenMainMenu();
        game.WaitUntil(() => menu.IsReady, what: "the menu's entries");
        return new(
            game.Files.Read(StandardStorageService.ProgressFile)!,
            PointOf(game, "Continue"),
            PointOf(game, "MenuCalendar"),
            PointOf(game, "OptionsTitle"),
            PointOf(game, "MenuCredits"),
            PointOf(game, "PauseQuit"),
            CalendarLoading(game, menu)
        );
    }

    private static string SystemLocale =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
        ?? "";

    private static Vector2 PointOf(HeadlessGame game, string key) =>
        PointOf(
            game,
            Hands.ControlShowing(Texts.Get(key)) ?? throw new InvalidOperationException($"Nothing shows {key}.")
        );

    private static Vector2 PointOf(HeadlessGame game, Widget control)
    {
        game.Wait(SecondsToSettle);
        var point = Canvas.ToScreen(
            LayoutAudit.ReachablePoint(control) ?? throw new InvalidOperationException($"Nothing can reach {control}.")
        );
        // The game counts pixels up from the bottom; the window's, like the desktop's, run down from the top.
        return new(point.X, Display.Size.Y - point.Y);
    }

    /// <param name="Day">The day that goes on from the earlier day.</param>
    /// <param name="Yes">What confirms going back to it.</param>
    public sealed record CalendarPoints(Vector2 Day, Vector2 Load, Vector2 Yes);

    private static CalendarPoints CalendarLoading(HeadlessGame game, MainMenu menu)
    {
        menu.ShowCalendar();
        var calendar = game.WaitFor<CalendarWindow>();
        var date = GameManager.GameSave[EarlierDay]!.DateToLoad;
        var chosen = calendar.AllBelow<CalendarDayButton>().Single(day => day.Date == date);
        var (day, load) = (PointOf(game, chosen), PointOf(game, calendar.LoadButton));
        game.Hands.Press(chosen);
        game.Hands.Press(calendar.LoadButton);
        game.WaitFor<ConfirmationWindow>();
        return new(day, load, PointOf(game, "Yes"));
    }
}
