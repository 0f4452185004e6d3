using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Settings;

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
    public static GameSettings Current => Keeper.Current;

    /// <summary>Some players cannot play films but in the safe way; none of ours is one.</summary>
    public static bool ShouldForceSafeVideoPlayback => false;

    public static bool Loaded => Keeper.Loaded;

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

    /// <summary>Where the settings are kept between runs: the shell's file, which it names as the game is loaded.</summary>
    public static Func<ISettingsKeeper> Keeping { private get; set; } =
        () => throw new InvalidOperationException("No keeper of the settings was named.");

    private static ISettingsKeeper Keeper => World.Find<ISettingsKeeper>() ?? World.Provide(Keeping());

    /// <summary>Reads the file, makes it current and applies it. A missing or damaged file gives the defaults.</summary>
    public static void Load(Action? callback = null) => Keeper.Load(callback);

    public void Save() => Keeper.Save(this);
}

/// <summary>Keeps the settings between runs, and holds the ones in play.</summary>
public interface ISettingsKeeper
{
    GameSettings Current { get; }
    bool Loaded { get; }

    void Load(Action? callback);

    void Save(GameSettings settings);
}
