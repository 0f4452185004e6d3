/*
 * Plays one film from a black screen to its last second, then lets the sound die away. Play waits
 * for the picture to run, fades in, attaches the timed subtitles and watches for the end. Skip and
 * the pause only set flags that this wait reads, though pausing also halts the video itself.
 */
using Quorvale.Game.Story.Films;
using Quorvale.Game.Story.Scripts;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Game.Story;

/// <summary>Plays a film, with subtitles and rumbles timed by its playback position.</summary>
public sealed class StorySceneVideoPlayer : StoryPlayer<StorySceneVideoPlayer>
{
    private const float SettleSeconds = 0.25f;

    /// <summary>The screen starts to fade this long before the film runs out.</summary>
    private const float EndMargin = 1;

    private bool shouldStop;
    private bool paused;

    internal MyVideoPlayer VideoPlayer { get; } = new();
    internal VideoScaler VideoImage { get; } = new();

    public override void Skip() => shouldStop = true;

    public override void Pause()
    {
        base.Pause();
        // Guards against a second call in a row, so the video and the skip button get each change
        // once.
        if (paused)
            return;
        paused = true;
        SkipButton.Disable();
        VideoPlayer.Video?.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        if (!paused)
            return;
        paused = false;
        SkipButton.Enable();
        VideoPlayer.Video?.Resume();
    }

    /// <summary>Plays a film with a timeline other than its own, this once.</summary>
    internal static void ShowTestScene(Screenplay timeline, Action? callback) => Show(timeline.Id, timeline, callback);

    protected override IEnumerable<Wait> Play()
    {
        if (VideoPlayer.Play(SceneId) is not { } video)
            yield break;

        VideoImage.Video = video;
        yield return Wait.Until(() => video.IsPlaying);
        yield return Wait.Seconds(SettleSeconds);
        // The clock alone proves little if the film stalls at its start, so its own position must
        // get there too before the black lifts.
        yield return Wait.While(() => video.Time < SettleSeconds);

        ScreenFade.FadeIn();
        SkipButton.Enable();
        // Without a screenplay the film still plays, only with no timeline attached.
        if (Screenplay is not null)
            Object.Add(new StorySceneVideoObject(Screenplay)).Play(video);
        // A skip asked for during a pause is kept and takes effect on resuming. A film of 90
        // seconds ends this wait at 89.
        yield return Wait.Until(() => !paused && (shouldStop || video.Time >= video.Length - EndMargin));
    }

    protected override IEnumerable<Wait> StopCoroutine()
    {
        // Volume falls by 1 a second, so full sound takes as long to fade as EndMargin leaves.
        // With no video the loop does not run.
        while (VideoPlayer.Video is { Volume: > 0 } video)
        {
            video.Volume = Math.Max(0, video.Volume - Time.Delta);
            yield return Wait.Frame;
        }
    }

    protected override void CleanUp()
    {
        base.CleanUp();
        VideoPlayer.Video?.Stop();
        VideoPlayer.Video?.CleanUp();
    }
}
