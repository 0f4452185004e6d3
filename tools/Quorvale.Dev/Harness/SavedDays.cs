/*
 * Builds a campaign save without playing it, by filling in finished days from a new game's state,
 * and brings the game to its main menu.
 */
using Quorvale.Game.App.Menu;
using Quorvale.Game.Core;
using Quorvale.Game.Data;

namespace Quorvale.Dev.Harness;

public static class SavedDays
{
    /// <summary>Writes a save whose days, up to the last, were finished without being played.</summary>
    public static void Write(int lastDay)
    {
        GameManager.NewGame();
        for (var day = CampaignCalendar.PrologueDay; day <= lastDay; day++)
        {
            // A deep copy per day keeps the entries apart; one shared object would show the last
            // day's number in them all.
            var snapshot = GameManager.State.GetDeepCopy();
            snapshot.Day = day;
            GameManager.GameSave.FinishedDays.Add(snapshot);
        }
        GameManager.GameSave.Save(isRetry: false, _ => GameManager.GameOver());
    }

    public static MainMenu OpenMainMenu(this HeadlessGame game)
    {
        game.OpenLevel(LevelNames.MainMenu);
        return game.WaitFor<MainMenu>();
    }
}
