using Quorvale.Engine.Input;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Game.UI.Pausing;

/// <summary>
/// Decides when the pause menu may open, and opens it: on Menu, on a spare Escape, or when the player looks away. A story
/// scene's own pause button answers Menu and looking away for it, so that no press is taken twice.
/// </summary>
public sealed class PauseMenuActivator : Component
{
    private bool hadFocus = true;

    public static bool CanShowPauseMenu =>
        !ScreenFade.IsFading
        && !PauseMenu.IsVisible
        && PausingLevel.Current is null or { PauseMenuCanBeShown: true }
        && Levels.Current
            is not (
                LevelNames.Loader
                or LevelNames.Startup
                or LevelNames.SplashScreen
                or LevelNames.MainMenu
                or LevelNames.Credits
            );

    private static bool IsAskedFor =>
        Levels.Current != LevelNames.ColdOpen
        && (
            (InputManager.GetButtonDown(InputActions.Menu) && !StoryPauseButton.IsListening)
            || (InputManager.GetButtonDown(InputActions.Cancel) && CancelPauses)
        );

    private static bool CancelPauses =>
        !InputManager.UsingGamepad
        && (Levels.Current != LevelNames.Map || WindowManager.TopMostWindow is not { StopsTime: true });

    /// <summary>Creates the menu, once.</summary>
    public static void InitializePauseMenu()
    {
        if (Singleton<PauseMenu>.Instance is null)
            Scene.Keep(AssetCategory.UI.LoadTemplate(nameof(PauseMenu)).Build());
    }

    protected override void OnCreate() => Levels.Loaded += OnLevelLoaded;

    protected override void OnDestroy() => Levels.Loaded -= OnLevelLoaded;

    // Late, so that a window has had the chance to use Escape up.
    protected override void OnLateUpdate()
    {
        var lookedAway = hadFocus && !Devices.HasFocus;
        hadFocus = Devices.HasFocus;
        if (lookedAway)
            VibrationManager.StopVibration();
        if (CanShowPauseMenu && ((lookedAway && !StoryPauseButton.IsListening) || IsAskedFor))
            PauseMenu.Instance.Open();
    }

    private static void OnLevelLoaded(string level)
    {
        VibrationManager.StopVibration();
        if (PauseMenu.IsVisible)
            PauseMenu.Instance.CloseAll();
    }
}
