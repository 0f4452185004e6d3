/*
 * Carries values between the settings and the selectors, in both directions. The constructor binds
 * each page to its apply method, and InitializeSettings must then fill the selectors before they
 * are shown. After that, a step by the player raises ValueChanged, which copies the whole page
 * into the settings, applies it and saves. Filling raises no event, so the apply methods can
 * refill selectors without calling themselves again. Settings are mostly stored as the selector's
 * index, so the order of the entries is part of what a saved value means.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Options;

/// <summary>The selectors of the options, filled from the settings. Each change is applied and saved at once.</summary>
public sealed class OptionsManager
{
    private const int VolumeSteps = 10;

    /// <summary>
    /// Kept in step with the entries of the Resolution selector, whose index is looked up here.
    /// </summary>
    private List<Resolution> resolutions = [];

    public OptionsManager()
    {
        Bind(GraphicsPage, ApplyGraphicsOptions);
        Bind(AudioPage, ApplyAudioOptions);
        Bind(OtherPage, ApplyOtherOptions);
        ShowTutorialsAgain.Clicked += ResetTutorials;
    }

    public OptionsList ScreenMode { get; } = new("OptionScreenMode");
    public OptionsList Resolution { get; } = new("OptionResolution");
    public OptionsList VSync { get; } = new("OptionVSync");
    public OptionsList EffectsQuality { get; } = new("OptionEffects");
    public OptionsList SFXVolume { get; } = new("OptionEffectsVolume");
    public OptionsList MusicVolume { get; } = new("OptionMusicVolume");
    public OptionsList CutsceneVolume { get; } = new("OptionStoryVolume");
    public OptionsList GamepadSound { get; } = new("OptionGamepadSound");
    public OptionsList Language { get; } = new("OptionLanguage");
    public OptionsList Gamepad { get; } = new("OptionGamepad");
    public OptionsList Vibration { get; } = new("OptionVibration");
    public OptionsList Cursor { get; } = new("OptionCursor");
    public OptionsList Video { get; } = new("OptionVideo");

    /// <summary>Every tutorial is explained again, in this game and the next.</summary>
    public KeyButton ShowTutorialsAgain { get; } = new(Texts.Get("OptionResetTutorials")) { Color = Palette.Paper };

    public OptionsList[] GraphicsPage => [ScreenMode, Resolution, VSync, EffectsQuality];
    public OptionsList[] AudioPage => [SFXVolume, MusicVolume, CutsceneVolume, GamepadSound];
    public OptionsList[] OtherPage => [Language, Gamepad, Vibration, Cursor, Video];

    private static GameSettings Settings => GameSettings.Current;

    public void InitializeSettings()
    {
        InitializeResolutions();
        ScreenMode.Fill([Texts.Get("OptionWindowed"), Texts.Get("OptionFullScreen")], Settings.IsFullScreen ? 1 : 0);
        // The index itself is stored, so reordering these entries would change what existing
        // settings select.
        VSync.Fill([Texts.Get("OptionUncapped"), "60", "30"], Settings.VSync);
        EffectsQuality.Fill(
            [Texts.Get("OptionLow"), Texts.Get("OptionMedium"), Texts.Get("OptionHigh")],
            Settings.FXQuality
        );

        FillVolume(SFXVolume, Settings.SFXVolume);
        FillVolume(MusicVolume, Settings.MusicVolume);
        FillVolume(CutsceneVolume, Settings.CutscenesVolume);
        GamepadSound.Fill(Settings.GamepadSound);

        var texts = TextDatabase.Instance;
        // The names must keep the order of Languages, because ApplyOtherOptions uses the
        // selector's index to look up the language there.
        Language.Fill(
            texts.Languages.Select(texts.GetLocalizedLanguageName),
            texts.GetLanguageIndex(Settings.Language)
        );
        Gamepad.Fill(Settings.GamepadInput);
        Vibration.Fill(Settings.Vibration);
        Cursor.Fill(Settings.UseCustomCursor);
        Video.Fill([Texts.Get("OptionStandard"), Texts.Get("OptionSafe")], (int)Settings.Video);
        Video.Interactable = !GameSettings.ShouldForceSafeVideoPlayback;
        // Undoes the disabling in ResetTutorials, so the button can be used again after each fill.
        ShowTutorialsAgain.Interactable = true;
    }

    /// <summary>The stored size is the window's: full screen keeps it for the next time the game is windowed.</summary>
    public void ApplyGraphicsOptions()
    {
        // The size is stored only if the game was windowed and stays so. On leaving full screen
        // the selector still holds just the display's own size, and storing that would lose the
        // window's. On entering full screen the stored size is likewise left alone.
        if (!Settings.IsFullScreen && !ScreenMode.IsOn)
            (Settings.Width, Settings.Height) = resolutions[Resolution.CurrentIndex];
        Settings.IsFullScreen = ScreenMode.IsOn;
        Settings.VSync = VSync.CurrentIndex;
        Settings.FXQuality = EffectsQuality.CurrentIndex;
        Settings.ApplyGraphicsOptions();
        // The mode or the size may just have changed, and the sizes on offer depend on both.
        InitializeResolutions();
    }

    public void ApplyAudioOptions()
    {
        Settings.SFXVolume = VolumeOf(SFXVolume);
        Settings.MusicVolume = VolumeOf(MusicVolume);
        Settings.CutscenesVolume = VolumeOf(CutsceneVolume);
        Settings.GamepadSound = GamepadSound.IsOn;
        Settings.ApplyAudioOptions();
    }

    public void ApplyOtherOptions()
    {
        var language = TextDatabase.Instance.Languages[Language.CurrentIndex];
        // Compared before the stored language is overwritten, or the two would always match and
        // the selectors would keep their old words.
        var relabel = language != Settings.Language;
        Settings.Language = language;
        Settings.GamepadInput = Gamepad.IsOn;
        Settings.Vibration = Vibration.IsOn;
        Settings.UseCustomCursor = Cursor.IsOn;
        Settings.Video = (VideoPlayback)Video.CurrentIndex;
        Settings.ApplyOtherOptions();
        // The values on show are words of the old language until they are filled again.
        if (relabel)
            InitializeSettings();
    }

    private void ResetTutorials()
    {
        Settings.Tutorial.ResetTutorials();
        // The button does not go through Bind, so it has to save for itself.
        Settings.Save();
        ShowTutorialsAgain.Interactable = false;
    }

    private static void Bind(OptionsList[] page, Action apply)
    {
        // The two delegates run in order, so the file is written after the page has been applied.
        // Each selector on a page gets the same pair, and one change therefore writes the values
        // of all its neighbours too.
        foreach (var list in page)
            list.ValueChanged += apply + (() => Settings.Save());
    }

    /// <summary>
    /// Gives eleven entries, from 0 to 100 percent in tens. The cast drops the fraction, so a
    /// volume of 0.75 gives index 7 and shows as 70 percent.
    /// </summary>
    private static void FillVolume(OptionsList list, float volume) =>
        list.Fill(
            Enumerable.Range(0, VolumeSteps + 1).Select(step => Punctuation.Percent(step * 100 / VolumeSteps)),
            (int)(volume * VolumeSteps)
        );

    /// <summary>
    /// The cast comes before the division, which in whole numbers would turn 7 / 10 into 0 instead
    /// of 0.7.
    /// </summary>
    private static float VolumeOf(OptionsList list) => (float)list.CurrentIndex / VolumeSteps;

    /// <summary>
    /// Full screen covers the display at its own size, so only a window has sizes to choose from. A window dragged to an
    /// odd size is listed too, or changing anything else would resize it.
    /// </summary>
    private void InitializeResolutions()
    {
        var current = new Resolution((int)Display.Width, (int)Display.Height);
        // Without a game window the list is empty as well, and the current size is then the only
        // entry, which switches the arrows off.
        var offered = Settings.IsFullScreen ? [] : World.Find<IGameWindow>()?.Resolutions ?? [];
        // Union lists the current size once even if it is also on offer. Its index is looked up
        // after sorting, since sorting can move it.
        resolutions = [.. offered.Union([current]).OrderBy(size => (size.Width, size.Height))];
        Resolution.Fill(resolutions.Select(size => size.ToString()), resolutions.IndexOf(current));
    }
}
