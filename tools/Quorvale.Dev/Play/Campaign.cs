using Quorvale.Dev.Harness;
using Quorvale.Game.App;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Flow;

namespace Quorvale.Dev.Play;

/// <summary>From the main menu or a morning, to another morning or back to the menu.</summary>
public sealed record Campaign(int? From = null, int? To = null)
{
    private static int Day => GameManager.HasState ? GameManager.State.Day : GameState.NoDay;

    public string Play(AutoPlayer player)
    {
        Begin(player.Game);

        var lastDay = GameState.NoDay;
        bool IsOver()
        {
            var isInTheMenu = Levels.Current == LevelNames.MainMenu;
            lastDay = isInTheMenu ? lastDay : Math.Max(lastDay, Day);
            return isInTheMenu && lastDay >= CampaignCalendar.PrologueDay;
        }

        player.PlayUntil(() => IsOver() || Day >= To, To is null ? "the end" : $"day {To}");
        return Day >= To ? "reached"
            : lastDay > CampaignCalendar.SiegeDay ? "ending"
            : "game-over";
    }

    private void Begin(HeadlessGame game)
    {
        if (From is not { } day)
        {
            game.Launch();
            return;
        }

        GameLauncher.StartServices();
        GameLevelManager.JumpToMorning(day);
    }
}
