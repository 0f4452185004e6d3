/*
 * Opens a level built in code to play a single story scene by its id. The public Open looks up the
 * screenplay and fades out; the private one then stops the music and loads the level, whose canvas
 * comes from Build. There a SceneTester finds the placed scene and starts it, and a button leads
 * back to the main menu.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.DevTools.Controls;
using Quorvale.Game.Story;
using Quorvale.Game.Story.Comics;
using Quorvale.Game.Story.Films;
using Quorvale.Game.Story.Scripts;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.DevTools.Aids;

/// <summary>A bare level with one story scene in it.</summary>
internal static class SceneTestLevel
{
    public const string Name = "SceneTest";

    public static void Open(string sceneId)
    {
        // A request during a level load, or for an id with no screenplay, is dropped without a
        // message.
        if (!GameLevelManager.IsLoading && Screenplays.Find(sceneId) is { } screenplay)
            ScreenFade.FadeOut(() => Open(screenplay));
    }

    private static void Open(Screenplay screenplay)
    {
        MusicManager.Instance.StopMusic(0);
        Levels.Load(Name, () => Build(screenplay));
    }

    private static ScreenCanvas Build(Screenplay screenplay)
    {
        // A film is placed alone, while a comic also gets a subtitle widget at the bottom.
        Widget[] scene = screenplay.IsFilm
            ? [new StorySceneVideoObject(screenplay)]
            :
            [
                new StorySceneObject(screenplay),
                new StorySceneSubtitle(TextAlign.Center) { Anchor = Anchor.Bottom, Margin = Space.Gap },
            ];
        // VideoScene must agree with the kind of scene placed here, because SceneTester uses it to
        // choose which type to search for.
        return new ScreenCanvas
        {
            Children =
            [
                new Box(Palette.Ink) { Anchor = Anchor.Fill },
                new Widget
                {
                    FixedSize = Canvas.ReferenceSize,
                    Clip = true,
                    Components = [new SceneTester { VideoScene = screenplay.IsFilm }],
                    Children = scene,
                },
                new DebugKey("Main menu") { Anchor = Anchor.BottomLeft, Margin = Space.Screen }.With(
                    new MainMenuButton { PreloadLevel = true }
                ),
            ],
        };
    }
}
