/*
 * Starts each cue once, as PlayUpTo is given a later time, and keeps a Track for each sound
 * started. A new bed marks the older ones of its kind as over, and OnUpdate fades the two across
 * each other in unscaled time before stopping the old.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Story.Scripts;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story;

/// <summary>Plays a screenplay's effects as its clock reaches them, over looping beds of music and ambience.</summary>
internal sealed class Soundtrack(IReadOnlyList<SoundCue> cues) : SceneObject
{
    private const float BedFadeSeconds = 1.2f;

    /// <summary>An effect that was skipped past by more than this is not heard.</summary>
    private const float LatestEffect = 1;

    private readonly List<Track> tracks = [];
    private int nextCue;

    public float Volume { get; set; } = 1;

    /// <summary>
    /// The cues must be sorted by time, as the loop halts at the first one still to come, and
    /// nextCue never goes back. On a jump from 10 to 30 seconds, an effect at 28 is dropped and one
    /// at 29.5 is heard, but every bed passed is started, so the last of each kind prevails.
    /// </summary>
    public void PlayUpTo(float time)
    {
        for (; nextCue < cues.Count && cues[nextCue].Time <= time; nextCue++)
        {
            var cue = cues[nextCue];
            if (cue.IsBed || time - cue.Time <= LatestEffect)
                Start(cue);
        }
    }

    public void Pause() => tracks.ForEach(track => track.Source.Pause());

    public void Resume() => tracks.ForEach(track => track.Source.Resume());

    public void Stop() => tracks.ForEach(track => track.Source.Stop());

    protected override void OnUpdate()
    {
        foreach (var track in tracks)
        {
            track.Level = Scalar.MoveTowards(track.Level, track.IsOver ? 0 : 1, Time.UnscaledDelta / BedFadeSeconds);
            track.Source.Volume = track.Level * Volume;
            if (track is { IsOver: true, Level: 0 })
                track.Source.Stop();
        }
    }

    private void Start(SoundCue cue)
    {
        // Effects replace nothing, and music leaves ambience alone. A cue without a name gets no
        // further than this, which fades its bed into silence.
        foreach (var replaced in tracks.Where(track => cue.IsBed && track.Kind == cue.Kind))
            replaced.IsOver = true;
        if (cue.Name is null)
            return;

        var level = cue.IsBed ? 0 : 1;
        var source = new AudioSource
        {
            Clip = cue.Category.LoadSound(cue.Name),
            Output = AudioManager.CutsceneChannel,
            Loop = cue.IsBed,
            Volume = level * Volume,
        };
        tracks.Add(new Track(cue.Kind, AddComponent(source)) { Level = level });
        source.Play();
    }

    private sealed record Track(SoundKind Kind, AudioSource Source)
    {
        public float Level { get; set; }
        public bool IsOver { get; set; }
    }
}
