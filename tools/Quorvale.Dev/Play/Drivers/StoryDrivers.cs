/*
 * Skips story scenes: both drivers share one Act, which notes the scene's id as progress and does
 * nothing more until the skip button is armed.
 */
using Quorvale.Game.Story;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>The automatic player has seen it all before.</summary>
internal abstract class SkippingDriver<T> : Driver<T>
    where T : StoryPlayer<T>
{
    protected override void Act(T scene, AutoPlayer player)
    {
        player.NoteProgress(scene.SceneId);
        // The extra tenth of a second carries the hold past the button's own duration.
        if (scene.SkipButton.IsArmed)
            player.Hands.Proceed(SkipButton.HoldDuration + 0.1f);
    }
}

internal sealed class ComicDriver : SkippingDriver<StorySceneObjectPlayer>;

internal sealed class FilmDriver : SkippingDriver<StorySceneVideoPlayer>;
