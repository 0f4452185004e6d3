/*
 * Runs the screenplay's timed actions against the video's own clock, checking once a frame, so
 * they wait while the film is paused.
 */
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Game.Story.Films;

/// <summary>A film's subtitles and rumbles.</summary>
internal sealed class StorySceneVideoObject(Screenplay screenplay) : StoryTimeline(screenplay)
{
    public void Play(IVideoPlayer video) => StartRoutine(Follow(video));

    private IEnumerable<Wait> Follow(IVideoPlayer video)
    {
        while (HasActionsLeft)
        {
            RunNextIfDue(video.Time);
            yield return Wait.Frame;
        }
        RestoreSpeed();
        IsFinished = true;
    }
}
