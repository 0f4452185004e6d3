/*
 * Lists the story scenes that can be picked, and opens them or one of the four special screens
 * over the current level. Every opener goes through Open, which does nothing while that kind of
 * scene is showing and otherwise passes BackToTheLevel as the callback for its end.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Story;
using Quorvale.Game.Story.Computer;
using Quorvale.Game.Story.Interview;
using Quorvale.Game.Story.Letter;
using Quorvale.Game.Story.Spirits;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Game.DevTools.Commands;

/// <summary>Opens scenes out of turn. Each ends on a black screen, and no next level follows to lift it.</summary>
internal static class StoryCommands
{
    private const string SplitScene = "S16";

    private static readonly string[] VideoScenes = ["S01", "S04-1", "S05", "S13", "S23-2", "S32-3", "S37-2", "S41"];

    /// <summary>
    /// The table's S16 gives way to S16p1 and S16p2. Union drops duplicates, so a video scene that
    /// the table also holds is listed once. Ordinal order compares character codes, which puts
    /// S04-1 before S05.
    /// </summary>
    public static List<string> SceneIds() =>
        [
            .. StorySceneDatabase
                .Instance.GetAllStorySceneIds()
                .Except([SplitScene])
                .Union([SplitScene + "p1", SplitScene + "p2", .. VideoScenes])
                .Order(StringComparer.Ordinal),
        ];

    public static void OpenStoryScene(string id) =>
        Open(
            BaseStoryScene.AnyStoryVisible,
            done =>
            {
                if (VideoScenes.Contains(id))
                    StorySceneVideoPlayer.Show(id, done);
                else
                    StorySceneObjectPlayer.Show(id, done);
            }
        );

    public static void OpenLetter() => Open(LetterToChildren.IsVisible, LetterToChildren.Show);

    public static void OpenComputerScene() => Open(ComputerScene.IsVisible, ComputerScene.Show);

    public static void OpenEmmaInterrogation() => Open(EmmaInterrogation.IsVisible, EmmaInterrogation.Show);

    public static void OpenSpiritsGame() => Open(SpiritsGame.IsVisible, SpiritsGame.Show);

    public static void BackToTheLevel() => ScreenFade.FadeIn();

    private static void Open(bool isShowing, Action<Action> show)
    {
        if (!isShowing)
            show(BackToTheLevel);
    }
}
