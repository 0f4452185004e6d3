/*
 * Plays a battle's music on two looping sources, so that one track can fade out while the other
 * fades in. Accompany waits for the battle to be ready, starts the first track, and crosses over
 * to the alert track when the alarm is raised. OnUpdate calls StopMusic once the game has ended,
 * and others may call it sooner; after that no track is started again.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>A battle's music: calm until the alarm, urgent after it, and slowly gone once the battle is decided.</summary>
public sealed class TacticsMusicManager(Battle battle) : Component
{
    /// <summary>
    /// Full volume for both sources, and also the range from which Fade works out its speed.
    /// </summary>
    public const float MusicVolume = 0.3f;

    private const string PrepStateMusic = "TacticsCalm";
    private const string AlertStateMusic = "TacticsAlert";
    private const float OpeningSilence = 0.5f;
    private const float CrossFadeSeconds = 1;
    private const float FadeOutSeconds = 10 / 3f;

    /// <summary>
    /// Set once and not cleared, so repeated calls do not restart the fade.
    /// </summary>
    private bool stoppingMusic;

    public AudioSource MainSource { get; } = NewSource(MusicVolume);
    public AudioSource AlertSource { get; } = NewSource(0);

    public void StopMusic()
    {
        if (stoppingMusic)
            return;
        stoppingMusic = true;
        // Running fades would pull against the new ones, and a waiting Accompany could still start
        // the alert track.
        StopAllRoutines();
        StartRoutine(Fade(MainSource, 0, FadeOutSeconds));
        StartRoutine(Fade(AlertSource, 0, FadeOutSeconds));
    }

    protected override void OnCreate() => Object.With(MainSource, AlertSource);

    /// <summary>
    /// The music may have been stopped before this component starts, and then it stays silent.
    /// </summary>
    protected override void OnStart()
    {
        if (!stoppingMusic)
            StartRoutine(Accompany());
    }

    protected override void OnUpdate()
    {
        if (battle.GameEnded)
            StopMusic();
    }

    private static AudioSource NewSource(float volume) =>
        new()
        {
            Loop = true,
            Volume = volume,
            Output = AudioManager.MusicChannel,
        };

    private static void Play(AudioSource source, string track)
    {
        source.Clip = AssetCategory.Music.LoadSound(track);
        source.Play();
    }

    /// <summary>
    /// The time given is for the whole way between 0 and MusicVolume. A source at 0.15 with one
    /// second given is silent after half a second. MoveTowards does not overshoot, so the exact
    /// comparison ends the loop.
    /// </summary>
    private static IEnumerable<Wait> Fade(AudioSource source, float volume, float secondsForFullRange)
    {
        while (source.Volume != volume)
        {
            source.Volume = Scalar.MoveTowards(source.Volume, volume, MusicVolume * Time.Delta / secondsForFullRange);
            yield return Wait.Frame;
        }
        // A source faded to nothing is stopped, or it would go on looping unheard.
        if (volume == 0)
            source.Stop();
    }

    private IEnumerable<Wait> Accompany()
    {
        yield return Wait.Seconds(OpeningSilence);
        yield return Wait.Until(() => battle.Initialized && !WindowManager.AnyWindowOpen);
        // At the railway station the alert track plays from the start; the alarm then starts it
        // afresh on the other source.
        Play(MainSource, battle.Mission.Id == MissionIds.RailwayStation ? AlertStateMusic : PrepStateMusic);
        yield return Wait.Until(() => battle.PhaseController.AlarmIsRaised);
        Play(AlertSource, AlertStateMusic);
        StartRoutine(Fade(MainSource, 0, CrossFadeSeconds));
        StartRoutine(Fade(AlertSource, MusicVolume, CrossFadeSeconds));
    }
}
