using Quorvale.Engine.Assets;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Diagnostics;
using Quorvale.Game.App.Startup;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Game.App;

/// <summary>Where every host starts the game, on a fresh world.</summary>
public static class GameLauncher
{
    /// <summary>
    /// Begins, on the thread pool, what needs no world and would otherwise hold up the first steps: the drawing
    /// libraries' own start-up, and parsing the tables and texts. A host calls it as soon as it can, before its window
    /// opens.
    /// </summary>
    public static void Prepare()
    {
        DrawingLibraries.StartPreparing();
        var content = ContentStore.Current;
        Task.Run(() => DataAssetManager.ReadAhead(content));
    }

    /// <summary>Whether a run may be asked to start in this language, by a code such as de or a name such as German.</summary>
    public static bool KnowsLanguage(string code) => SystemLanguage.Parse(code) != LanguageId.Unknown;

    public static void Start()
    {
        StartServices();
        Scene.Host(new MemoryManager(), keep: true);
        if (BuildInfo.Instance.DebugOverlayEnabled)
            Scene.Host(new ScreenshotGrabber(new DiskFiles(Environment.CurrentDirectory)), keep: true);
        if (BuildInfo.Instance.ShowBetaOverlay)
            Scene.Keep(StartupLayouts.BuildVersionOverlay());
        Levels.Load(LevelNames.Loader);
    }

    /// <summary>What runs under every level. Calling it again changes nothing.</summary>
    public static void StartServices()
    {
        ArtKit.Prepare(ContentStore.Current);
        InputManager.Initialize();
        ScreenFade.Install();
        PauseMenuActivator.InitializePauseMenu();
        MobileUiController.Install();
        if (BuildInfo.Instance.DebugOverlayEnabled && !OverLevelsPanel.IsInstalled)
            Scene.Keep(Templates.Find(OverLevelsPanel.Developers)!.Build());
    }
}
