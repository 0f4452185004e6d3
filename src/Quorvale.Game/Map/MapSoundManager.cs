/*
 * Plays the map's sounds through three sources: a looping ambience, the squads' cars and the radio
 * calls. Other code calls the static notices, which reach the living component through the
 * singleton that OnCreate sets. OnStart then fades the ambience in, and OnUpdate advances the
 * clocks by which SquadSounds keeps car sounds apart.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Map;

/// <summary>The hum of the town, the radio, and cars leaving and arriving. Off the map, its notices do nothing.</summary>
public sealed class MapSoundManager : Component
{
    private const float CityVolume = 0.5f;
    private const float WindVolume = 0.2f;
    /// <summary>
    /// In seconds, measured separately for departures and arrivals, so an arrival can sound right
    /// after a departure.
    /// </summary>
    private const float SquadSoundGap = 0.5f;

    private readonly AudioSource citySound = new()
    {
        Loop = true,
        Volume = 0,
        Output = AudioManager.FXChannel,
    };
    private readonly AudioSource squadSound = new() { Output = AudioManager.FXChannel };
    private readonly AudioSource callSound = new() { Output = AudioManager.FXChannel };
    private readonly SquadSounds departures = new("CopsDeparture1", "CopsDeparture2", "CopsDeparture3");
    private readonly SquadSounds arrivals = new("CopsArrival1", "CopsArrival2", "CopsArrival3");

    public AudioSource CitySound => citySound;

    private static MapSoundManager? Instance => Singleton<MapSoundManager>.Instance;

    private static bool IsPrologue => MapRecords.InPlay.Day == CampaignCalendar.PrologueDay;

    public static void OnCrimeInProgress(string crimeType) =>
        Instance?.PlayCall(CrimeDatabase.GetInProgressSound(crimeType));

    public static void OnCrimeFinished(string crimeType) =>
        Instance?.PlayCall(CrimeDatabase.GetCompleteSound(crimeType));

    public static void OnInvestigation() => Instance?.PlayCall(SoundUtility.Load("Investigation"));

    /// <summary>
    /// With no instance the whole call is skipped, its argument included.
    /// </summary>
    public static void OnCopsDeparted() => Instance?.departures.Play(Instance.squadSound);

    public static void OnCopsArrived() => Instance?.arrivals.Play(Instance.squadSound);

    protected override void OnCreate()
    {
        Singleton<MapSoundManager>.Instance = this;
        foreach (var source in (ReadOnlySpan<AudioSource>)[citySound, squadSound, callSound])
            Object.AddComponent(source);
    }

    protected override void OnStart() => StartRoutine(FadeInAmbience());

    protected override void OnUpdate()
    {
        // The prologue check below reads the day's records, so it has to wait for the day to be
        // set up. The clocks stand still until then too.
        if (!TheDay.IsSetUp)
            return;
        departures.SecondsSincePlayed += Time.Delta;
        arrivals.SecondsSincePlayed += Time.Delta;
        if (IsPrologue && BaseStoryScene.AnyStoryVisible)
            citySound.Stop();
    }

    private void PlayCall(SoundClip? clip)
    {
        // A call without a clip makes no radio noise either.
        if (clip is null)
            return;
        // Both are one-shots on one source, so the radio effect doesn't cut off the clip.
        callSound.PlayOneShot(SoundUtility.Load("PoliceRadioEffect Short"));
        callSound.PlayOneShot(clip);
    }

    private IEnumerable<Wait> FadeInAmbience()
    {
        var volume = IsPrologue ? WindVolume : CityVolume;
        citySound.Clip = SoundUtility.Load(IsPrologue ? "Wind" : "City");
        // The loop starts at volume 0 and is heard only after the screen fade, when the volume
        // climbs to its target.
        citySound.Play();
        yield return Wait.While(() => ScreenFade.IsFading);
        yield return Wait.Tween(volume, progress => citySound.Volume = volume * progress);
    }

    /// <summary>Several squads leaving together sound like one.</summary>
    private sealed class SquadSounds(params string[] names)
    {
        /// <summary>
        /// Starts at 0, so a squad is silent until the clock has first run for the length of the
        /// gap.
        /// </summary>
        public float SecondsSincePlayed { get; set; }

        public void Play(AudioSource source)
        {
            // A skipped squad doesn't reset the clock. After a sound at 0 s, a squad at 0.3 s is
            // silent, and one at 0.6 s is heard because the gap counts from 0.
            if (SecondsSincePlayed < SquadSoundGap)
                return;
            SecondsSincePlayed = 0;
            SoundUtility.PlayOneShot(SoundUtility.Load(Rng.Decor.Pick(names)), source);
        }
    }
}
