using Quorvale.Game.DevTools.Commands;
using Quorvale.Game.Story;
using Quorvale.Game.Story.Comics;
using Quorvale.Game.Story.Films;

namespace Quorvale.Game.DevTools.Aids;

/// <summary>Plays the story scene that has been placed in its level.</summary>
internal sealed class SceneTester : Component
{
    /// <summary>Plays that very scene, rather than the shipped one of its id through the story's player.</summary>
    public bool TestMode { get; init; } = true;

    public bool VideoScene { get; init; }

    protected override void OnStart()
    {
        Object.Active = TestMode;
        if (VideoScene)
            Play(Scene.Find<StorySceneVideoObject>(includeInactive: true)!);
        else
            Play(Scene.Find<StorySceneObject>(includeInactive: true)!);
    }

    private void Play(StorySceneVideoObject film)
    {
        if (TestMode)
            StorySceneVideoPlayer.ShowTestScene(film.Screenplay, StoryCommands.BackToTheLevel);
        else
            StorySceneVideoPlayer.Show(film.Screenplay.Id, StoryCommands.BackToTheLevel);
    }

    private void Play(StorySceneObject comic)
    {
        if (TestMode)
            comic.Play();
        else
            StorySceneObjectPlayer.Show(comic.Screenplay.Id, StoryCommands.BackToTheLevel);
    }
}
