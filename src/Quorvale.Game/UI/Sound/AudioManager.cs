/*
 * Turns the player's volumes and the state of the game into decibels on two chained mixers. The
 * groups of gameMixer feed the Game group of pauseMixer, so one snapshot hushes them together
 * while the pause menu's own group, beside it, keeps its level. Step follows pauses and cutscenes
 * and rewrites the levels; the static setters store the factors it multiplies. The instance
 * belongs to the current World.
 */
using Quorvale.Engine.Audio;
using Quorvale.Engine.Input;
using Quorvale.Game.UI.Pausing;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.UI.Sound;

/// <summary>Sets the mixer's levels from the player's volumes, the screen fade, story scenes and the pause menu.</summary>
public sealed class AudioManager : IStepSystem
{
    public const string MusicGroup = "Music";
    public const string EffectsGroup = "FX";

    private const string GameGroup = "Game";
    private const float BlendTime = 1;

    private static readonly MixerSnapshot NormalSnapshot = [];
    /// <summary>
    /// Names only the Game group, so the pause menu's group is not lowered with it.
    /// </summary>
    private static readonly MixerSnapshot PausedSnapshot = new() { [GameGroup] = -18 };

    private readonly AudioMixer gameMixer = new();
    private readonly AudioMixer pauseMixer = new();
    private readonly MixerGroup ui;
    private readonly MixerGroup effects;
    private readonly MixerGroup music;
    private readonly MixerGroup cutscenes;
    private readonly MixerGroup pauseMenu;

    private float sfxVolume = 1;
    private float musicVolume = 1;
    private float cutscenesVolume = 1;
    private float musicMultiplier = 1;
    private float notCutsceneCoef = 1;
    /// <summary>
    /// Starts at 0, so the interface, effects and cutscene groups stay silent until
    /// SetScreenVisibility is first called.
    /// </summary>
    private float screenVisibility;
    private bool wasPaused;

    public AudioManager()
    {
        // Comes first because the groups of gameMixer are attached to it.
        var game = pauseMixer.AddGroup(GameGroup);
        pauseMenu = pauseMixer.AddGroup("UI");
        ui = gameMixer.AddGroup("UI", game);
        effects = gameMixer.AddGroup(EffectsGroup, game);
        music = gameMixer.AddGroup(MusicGroup, game);
        cutscenes = gameMixer.AddGroup("Cutscene", game);
        ApplyLevels();
    }

    public static AudioMixer GameAudioMixer => Current.gameMixer;

    /// <summary>While the game is paused the interface is heard past the hush, and past the fade.</summary>
    public static MixerGroup UIChannel => Current.wasPaused && Devices.HasFocus ? Current.pauseMenu : Current.ui;

    public static MixerGroup FXChannel => Current.effects;
    public static MixerGroup MusicChannel => Current.music;
    public static MixerGroup CutsceneChannel => Current.cutscenes;

    public StepPhase Phase => StepPhase.LateUpdate;

    private static AudioManager Current => World.Get<AudioManager>();

    /// <summary>
    /// Losing focus hushes the game even when no menu is open.
    /// </summary>
    private static bool IsPaused => !Devices.HasFocus || PauseMenu.IsVisible;

    /// <summary>
    /// An open game over window counts as a cutscene, so the effects fade under it too.
    /// </summary>
    private static bool InCutscene => BaseStoryScene.AnyStoryVisible || GameOverWindow.AnyIsOpen;

    /// <summary>Decibels for a slider's value. The natural logarithm spreads the audible range over all ten steps.</summary>
    public static float GetVolume(float linear) => linear <= 0 ? MixerGroup.Silence : 20 * MathF.Log(linear);

    public static void ApplySettings(float sfx, float music, float cutscenes)
    {
        (Current.sfxVolume, Current.cutscenesVolume) = (sfx, cutscenes);
        // Applies the levels for all three volumes, so the other two must be stored before it.
        SetMusicVolume(music);
    }

    public static void SetMusicVolume(float music)
    {
        Current.musicVolume = music;
        Current.ApplyLevels();
    }

    public static void SetMusicVolumMultipier(float multiplier)
    {
        Current.musicMultiplier = multiplier;
        Current.ApplyLevels();
    }

    /// <summary>From 0 (black) to 1. Everything but the music fades with the picture.</summary>
    public static void SetScreenVisibility(float visibility) => Current.screenVisibility = visibility;

    public void Step()
    {
        // Compares with the last step so that a blend starts only on a change, not anew in each
        // step.
        if (IsPaused != wasPaused)
        {
            wasPaused = IsPaused;
            pauseMixer.BlendTo(wasPaused ? PausedSnapshot : NormalSnapshot, BlendTime);
        }

        // Moves by at most Time.Delta, so the effects fade over about a second instead of cutting
        // out: a step of 0.25 takes 1 to 0.75.
        notCutsceneCoef = Scalar.MoveTowards(notCutsceneCoef, InCutscene ? 0 : 1, Time.Delta);
        ApplyLevels();
    }

    /// <summary>
    /// Factors are multiplied before the conversion, so a single zero silences a group. A product
    /// of 1 gives 0 decibels, and 0.5 gives 20 × ln 0.5, about -13.9. Music leaves out the screen's
    /// visibility, so it plays on through a fade.
    /// </summary>
    private void ApplyLevels()
    {
        ui.Decibels = GetVolume(screenVisibility * sfxVolume);
        effects.Decibels = GetVolume(screenVisibility * sfxVolume * notCutsceneCoef);
        pauseMenu.Decibels = GetVolume(sfxVolume);
        music.Decibels = GetVolume(musicMultiplier * musicVolume);
        cutscenes.Decibels = GetVolume(screenVisibility * cutscenesVolume);
    }
}
