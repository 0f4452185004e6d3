/*
 * Loads the resident bundles one after another between two short pauses, then opens the splash
 * screen. OnUpdate listens for a press during the loading as well, and StartupPause remembers it,
 * so that the pauses end early while the loading itself always runs in full.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.App.Startup;

/// <summary>Opens the bundles that stay for the whole run.</summary>
public sealed class GameStartup : Component
{
    private const float OpeningSeconds = 1;
    private const float ClosingSeconds = 0.5f;

    private static readonly AssetCategory[] Resident =
    [
        AssetCategory.BlackJack,
        AssetCategory.ComputerScene,
        AssetCategory.FoodOrders,
        AssetCategory.StoryPlayers,
        AssetCategory.EmmaInterrogation,
        AssetCategory.UI,
        AssetCategory.Data,
        AssetCategory.Sounds,
        AssetCategory.Fonts,
    ];

    protected override void OnStart() => StartRoutine(Load());

    protected override void OnUpdate() => StartupPause.Listen();

    private static IEnumerable<Wait> Load()
    {
        yield return Wait.For(StartupPause.Lasting(OpeningSeconds));
        // Each bundle is waited for before the next begins, and the splash level opens only after
        // the last, as its layout takes a picture from the UI bundle.
        foreach (var bundle in Resident)
        {
            Log.Info($"Load bundle: {bundle}");
            yield return Wait.For(GameAssetBundleManager.LoadAssetBundleFromMemoryAsync(bundle));
        }

        Log.Info("Load done");
        yield return Wait.For(MobileUiController.Instance.ShowZoomTutorial());
        yield return Wait.For(StartupPause.Lasting(ClosingSeconds));
        GameAssetBundleManager.LoadBuiltinSceneAsync(LevelNames.SplashScreen);
    }
}
