using Quorvale.Game.App.PlatformServices;
using Quorvale.Game.App.PlatformServices.Android;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.App.Startup;

/// <summary>The first thing that runs: wakes the platform's services, then opens the start-up level.</summary>
public sealed class GameLoader : Component
{
    private const float SettlingSeconds = 0.5f;

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerable<Wait> Load()
    {
        Framework.Init();
        if (OperatingSystem.IsAndroid())
            yield return Wait.For(AndroidStartup.Checks());

        // The tables are needed from the title on, and loading them in turn costs the pause nothing.
        StartRoutine(DataAssetManager.LoadInTurn());
        yield return Wait.RealSeconds(SettlingSeconds);

        Log.Info("Loading next scene...");
        Log.Info("Load bundle: BuiltInScenes");
        yield return Wait.For(GameAssetBundleManager.LoadAssetBundleFromMemoryAsync(AssetCategory.BuiltInScenes));
        GameAssetBundleManager.LoadBuiltinSceneAsync(LevelNames.Startup);
    }
}
