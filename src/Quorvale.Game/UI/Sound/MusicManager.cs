/*
 * Keeps one music source and changes it through routines. Commands stop the routines in flight
 * before starting their own, so that two fades do not pull at the volume at once. For the radio,
 * PlayRadioMusic fills the playlist and starts a track; OnUpdate then notices the silence after
 * it, plays tuning noise for a while and draws the next, until the playlist is empty. The paused
 * and tuning flags tell OnUpdate which silences are not the end of a track.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.UI.Sound;

/// <summary>Plays the music, one track at a time with fades between, or the day's radio.</summary>
public sealed class MusicManager : Component
{
    private const float TrackFadeSeconds = 1;
    private const float StopFadeSeconds = 2;
    private const int SilentStepsBeforeTuning = 6;
    private const float LongestTuningSeconds = 10;

    private readonly RadioPlaylist radio = new();
    private AudioSource? radioNoise;
    private bool paused;
    private bool tuning;
    private int silentSteps;

    public static MusicManager Instance =>
        Singleton<MusicManager>.Instance ??= Scene.Host(new MusicManager(), keep: true);

    public AudioSource MusicSource { get; } = new() { Output = AudioManager.MusicChannel };

    public MixerGroup MusicChannel => AudioManager.MusicChannel;

    public bool IsPlaying => MusicSource.IsPlaying;

    /// <summary>How far through the track it is, from 0 to 1.</summary>
    public float Position => MusicSource.Clip is { Length: > 0 } clip ? MusicSource.Position / clip.Length : 0;

    public void Play(string musicId)
    {
        EndRadio();
        StartRoutine(ChangeTrack(musicId));
    }

    public void PlayRadioMusic()
    {
        // Returns before EndRadio, so that whatever is playing goes on untouched.
        if (!TheDay.IsSetUp)
            return;

        EndRadio();
        var day = TheDay.Number;
        // Days count from 1 and the chances from 0: day 3 reads DayChance[2].
        radio.Fill(RadioDatabase.Instance.GetTodayMusic(day).Select(track => (track.Id, track.DayChance[day - 1])));
        PlayNextRadioTrack();
    }

    public void PauseMusic(float fadeDuration)
    {
        Interrupt();
        // Set before the fade begins, so that OnUpdate does not take the coming silence for the
        // end of a radio track.
        paused = true;
        StartRoutine(FadeOut(fadeDuration, MusicSource.Pause));
    }

    public void ResumeMusic(float fadeDuration)
    {
        Interrupt();
        StartRoutine(Resume(fadeDuration));
    }

    /// <summary>Stops at once for 0. Any longer fade takes two seconds.</summary>
    public void StopMusic(float fadeDuration)
    {
        EndRadio();
        if (fadeDuration > 0)
            StartRoutine(FadeOut(StopFadeSeconds, MusicSource.Stop));
        else
            Silence();
    }

    protected override void OnCreate() => Object.AddComponent(MusicSource);

    protected override void OnUpdate()
    {
        // The count goes up only when the tests before it let it through, so a pause or the tuning
        // itself adds nothing. The sixth silent update starts the tuning.
        if (radio.IsEmpty || paused || tuning || IsPlaying || ++silentSteps < SilentStepsBeforeTuning)
            return;
        silentSteps = 0;
        StartRoutine(TuneToNextTrack());
    }

    private void Interrupt()
    {
        // This may cut TuneToNextTrack off before its own EndTuning. Without the call below, the
        // looped noise would play on and the tuning flag would keep OnUpdate from ever moving on.
        StopAllRoutines();
        EndTuning();
    }

    private void EndRadio()
    {
        Interrupt();
        paused = false;
        radio.Clear();
    }

    private void EndTuning()
    {
        SoundEffectManager.FadeOut(radioNoise);
        (radioNoise, tuning) = (null, false);
    }

    private void Silence()
    {
        MusicSource.Stop();
        MusicSource.Volume = 0;
    }

    private void PlayNextRadioTrack()
    {
        // An empty playlist gives null, and then nothing starts.
        if (radio.TakeNext() is { } musicId)
            StartRoutine(ChangeTrack(musicId));
    }

    private IEnumerable<Wait> TuneToNextTrack()
    {
        tuning = true;
        radioNoise = SoundEffectManager.PlaySound("TuningRadio", isUI: false);
        // Looped because the wait may outlast the clip.
        radioNoise.Loop = true;
        yield return Wait.Seconds(Rng.Decor.Range(0, LongestTuningSeconds));
        EndTuning();
        PlayNextRadioTrack();
    }

    private IEnumerable<Wait> ChangeTrack(string musicId)
    {
        if (IsPlaying)
            yield return Wait.For(FadeTo(0, TrackFadeSeconds));
        // Leaves the volume at 0, where the fade in below has to begin.
        Silence();
        MusicSource.Clip = AssetCategory.Music.LoadSound(musicId);
        yield return Wait.Frame;

        MusicSource.Play();
        yield return Wait.For(FadeTo(1, TrackFadeSeconds));
    }

    private IEnumerable<Wait> FadeOut(float seconds, Action then)
    {
        yield return Wait.For(FadeTo(0, seconds));
        then();
    }

    private IEnumerable<Wait> Resume(float seconds)
    {
        MusicSource.Resume();
        MusicSource.Volume = 0;
        yield return Wait.For(FadeTo(1, seconds));
        // Cleared only when the fade is over; another command before then stops this routine and
        // leaves the flag to that command.
        paused = false;
    }

    private IEnumerable<Wait> FadeTo(float volume, float secondsForFullRange)
    {
        while (MusicSource.Volume != volume)
        {
            // The time is for a change from 0 to 1, so a fade from 0.5 to 0 at one second takes
            // half a second. For zero seconds the step is 1, which covers the range in one pass.
            var change = secondsForFullRange > 0 ? Time.Delta / secondsForFullRange : 1;
            MusicSource.Volume = Scalar.MoveTowards(MusicSource.Volume, volume, change);
            yield return Wait.Frame;
        }
    }
}
