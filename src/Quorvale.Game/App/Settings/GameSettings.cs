using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.App.Settings;

public enum VideoPlayback
{
    Standard,
    Safe,
}

/// <summary>The player's choices. Every settable property goes into Settings.bin, in the order it stands here.</summary>
public sealed class GameSettings
{
    public const float ResolutionScale = 0.75f;
    public const float TransparentResolutionScale = 0.6f;

    private const int FullHdWidth = 1920;
    private const int LowestFrameCap = 2;
    private const int BestQuality = 2;

    /// <summary>The defaults, until the file has been loaded.</summary>
    public static GameSettings Current => Controller.Current;

    /// <summary>Some players cannot play films but in the safe way; none of ours is one.</summary>
    public static bool ShouldForceSafeVideoPlayback => false;

    public static bool Loaded => Controller.Loaded;

    public int Width { get; set; } = (int)Display.Width;
    public int Height { get; set; } = (int)Display.Height;
    public bool IsFullScreen { get; set; } = true;

    /// <summary>0 for no cap, 1 for 60 frames a second, 2 for 30.</summary>
    public int VSync
    {
        get;
        set => field = Math.Clamp(value, 0, LowestFrameCap);
    }

    public float ResScale { get; set; } = ResolutionScale;
    public int TextureLOD { get; set; } = Display.Width <= FullHdWidth ? 1 : 0;

    /// <summary>From 0 to 2. The first start raises it on a machine that can afford shadows and smooth edges.</summary>
    public int FXQuality
    {
        get;
        set => field = Math.Clamp(value, 0, BestQuality);
    }

    public float SFXVolume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;
    public float MusicVolume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;
    public float CutscenesVolume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>Always one that the game has: any other gives the nearest, or English.</summary>
    public LanguageId Language
    {
        get;
        set => field = TextDatabase.Instance.GetPossibleLanguage(value);
    } = TextDatabase.Instance.GetPossibleLanguage(SystemLanguage.Current);
    public bool GamepadInput { get; set; } = true;
    public bool Vibration { get; set; } = true;
    public bool GamepadSound { get; set; } = true;
    public bool UseCustomCursor { get; set; } = true;
    public bool CreditsEnabled { get; set; }
    public bool DonePerformaceTest { get; set; }
    public float SafeArea { get; set; } = 1;
    public VideoPlayback Video { get; set; }
    public TutorialSettings Tutorial { get; set; } = new();
    public GameGlobalStats GlobalStats { get; set; } = new();

    private static GameSettingsController Controller => World.Get<GameSettingsController>();

    /// <summary>Reads the file, makes it current and applies it. A missing or damaged file gives the defaults.</summary>
    public static void Load(Action? callback = null) => Controller.Load(callback);

    public void Save(Action<StorageResults>? callback = null) => Controller.Save(this, callback);

    public void ApplyGraphicsOptions()
    {
        RenderQuality.Current.ShadowResolution = FXQuality switch
        {
            2 => ShadowResolution.High,
            1 => ShadowResolution.Medium,
            _ => ShadowResolution.Low,
        };
        if (World.Find<IGameWindow>() is { } window)
            ApplyTo(window);
        GraphicsQualityManager.OnGraphicsQualityChanged();
    }

    public void ApplyAudioOptions() => AudioManager.ApplySettings(SFXVolume, MusicVolume, CutscenesVolume);

    public void ApplyOtherOptions()
    {
        TextDatabase.Instance.ApplyLanguageChange(Language);
        if (GamepadInput)
            InputManager.EnableGamepadControls();
        else
            InputManager.DisabledGamepadControl();
        InputManager.VibrationEnabled = Vibration;
        CustomCursor.SetCustomCursor(UseCustomCursor);
    }

    private void ApplyTo(IGameWindow window)
    {
        int? cap = VSync switch
        {
            0 => null,
            1 => 60,
            _ => 30,
        };
        window.SetFramePacing(vSync: cap is not null, cap);

        var size = Fit(new Resolution(Width, Height), window.Resolutions);
        (Width, Height) = (size.Width, size.Height);
        if (window.IsFullScreen != IsFullScreen || Display.Size != new Vector2(size.Width, size.Height))
            window.SetMode(size, IsFullScreen);
    }

    // A file may ask for any size at all; it is kept within what the options would offer, the display's own size being
    // the largest of those.
    private static Resolution Fit(Resolution size, IReadOnlyList<Resolution> offered) =>
        size.Within(
            new(
                offered.Select(each => each.Width).DefaultIfEmpty(int.MaxValue).Max(),
                offered.Select(each => each.Height).DefaultIfEmpty(int.MaxValue).Max()
            )
        );
}
