using Quorvale.Dev.Harness;
using Quorvale.Game.App.Menu;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Play;

/// <summary>From the main menu or a morning, to another morning or back to the menu.</summary>
public sealed record Campaign(int? From = null, int? To = null)
{
    private const string SaveFile = "Save.xml";

    /// <summary>The rules that end a game, by the title of the window that says so.</summary>
    private static readonly (string Title, string Reason)[] Rulings =
    [
        ("GameOverTabsTitle", "losing-days"),
        ("GameOverFryTitle", "refused-payment"),
        ("GameOverTieNotReadyTitle", "raid-not-ready"),
        ("GameOverTieLoseTitle", "lost-battle"),
        ("GameOverFinalBattleTitle", "lost-battle"),
    ];

    /// <summary>A save whose snapshot of the day before <see cref="From"/> is loaded from the calendar, as a player
    /// goes back to a morning. Without one, a new game is moved on to that morning.</summary>
    public byte[]? Save { get; init; }

    private static int Day => Door.Panel.DayOrNone;

    /// <summary>For a lost game, the rule that ended it; "none" if it went back to the menu without a ruling.</summary>
    public string? Reason { get; private set; }

    public string Play(AutoPlayer player)
    {
        Begin(player);

        var lastDay = GameState.NoDay;
        string? ruling = null;
        bool IsOver()
        {
            if (GameOverWindow.AnyIsOpen)
                ruling ??= GameOverWindow.Instance.Message.Text;
            var isInTheMenu = Levels.Current == LevelNames.MainMenu;
            lastDay = isInTheMenu ? lastDay : Math.Max(lastDay, Day);
            return isInTheMenu && lastDay >= CampaignCalendar.PrologueDay;
        }

        player.PlayUntil(() => IsOver() || Day >= To, To is null ? "the end" : $"day {To}");
        var outcome =
            Day >= To ? "reached"
            : lastDay > CampaignCalendar.SiegeDay ? "ending"
            : "game-over";
        Reason = outcome == "game-over" ? ReasonOf(ruling) : null;
        return outcome;
    }

    private static string ReasonOf(string? ruling) =>
        Rulings.FirstOrDefault(rule => Door.Words.Of(rule.Title) == ruling).Reason
        ?? (ruling is null ? "none" : ruling);

    /// <summary>Goes from the main menu through the calendar to the morning after a finished day.</summary>
    public static void LoadFromCalendar(AutoPlayer player, int finishedDay)
    {
        player.Hands.Press(player.Game.OpenMainMenu().LoadButton);
        var calendar = player.Game.WaitFor<CalendarWindow>();
        var date = HeadlessGame.MorningAfter(finishedDay);
        player.Hands.Press(calendar.AllBelow<CalendarDayButton>().Single(cell => cell.Date == date));
        player.Hands.Press(calendar.LoadButton);
        player.PlayUntil(() => Levels.Current == LevelNames.DayStart);
    }

    private void Begin(AutoPlayer player)
    {
        var game = player.Game;
        if (From is not { } day)
        {
            game.Launch();
            return;
        }
        if (Save is { } save)
        {
            game.Files.Write(SaveFile, save);
            LoadFromCalendar(player, day - 1);
            return;
        }

        game.JumpToMorning(day);
    }
}
