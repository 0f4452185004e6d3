using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI;

namespace Quorvale.Dev.Harness;

public static class Evenings
{
    /// <summary>Opens the evening of a day that went as <paramref name="arrange"/> says, with the tutorials already seen.</summary>
    public static void OpenEvening(this HeadlessGame game, int day, Action<GameState>? arrange = null)
    {
        game.OpenDay(day);
        var tutorials = GameSettings.Current.Tutorial;
        tutorials.TabsTutorial = tutorials.ShiftEndTutorial = true;
        arrange?.Invoke(GameManager.State);
        game.OpenLevel(LevelNames.ShiftEnd);
    }

    /// <summary>Plays on, buying nothing, until a window of the type is ready for input.</summary>
    public static T PlayTo<T>(this HeadlessGame game)
        where T : BaseWindow
    {
        new AutoPlayer(game, PlayStyle.Careless).PlayUntil(() => WindowManager.FocusHolder is T, typeof(T).Name);
        return game.WaitFor<T>();
    }
}
