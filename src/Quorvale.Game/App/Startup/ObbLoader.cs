using Quorvale.Game.App.PlatformServices;
using Quorvale.Game.App.PlatformServices.Android;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.App.Startup;

/// <summary>The first thing that runs: wakes the platform's services, then opens the start-up level.</summary>
public sealed class ObbLoader : Component
{
    private const float SettlingSeconds = 0.5f;

    /// <summary>For the expansion files, of which this build has none.</summary>
    private const int NoVersion = -1;

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerable<Wait> Load()
    {
        Framework.Init();
        yield return Wait.For(CheckPermissions());
        yield return Wait.Frame;
        yield return Wait.For(CheckExpansionFiles());

        // The tables are needed from the title on, and loading them in turn costs the pause nothing.
        StartRoutine(DataAssetManager.LoadInTurn());
        yield return Wait.RealSeconds(SettlingSeconds);

        Log.Info("Loading next scene...");
        Log.Info("Load bundle: BuiltInScenes");
        yield return Wait.For(GameAssetBundleManager.LoadAssetBundleFromMemoryAsync(AssetCategory.BuiltInScenes));
        GameAssetBundleManager.LoadBuiltinSceneAsync(LevelNames.Startup);
    }

    private static IEnumerable<Wait> CheckPermissions()
    {
        Log.Info("Starting Permission check...");
        var canRead = PermissionManager.Instance.CheckPermission(PermissionManager.READ_STORAGE);
        Log.Info($"Has read permission: {canRead}");
        Log.Info("Has write permission: True");
        if (!canRead)
            yield return Wait.ForCallback(RequestReadPermission);
        Log.Info("Permission check finished!");
    }

    // The game starts whatever the answer, and one that made no sense counts as a refusal.
    private static void RequestReadPermission(Action answered)
    {
        Log.Info("Requesting permissions...");
        PermissionManager.Instance.RequestPermissions(
            [PermissionManager.READ_STORAGE],
            results =>
            {
                Log.Info("Permission results:");
                foreach (var (permission, granted) in results ?? new() { [PermissionManager.READ_STORAGE] = false })
                    Log.Info($"{permission}: {granted}");
                answered();
            }
        );
    }

    private static IEnumerable<Wait> CheckExpansionFiles()
    {
        Log.Info("Starting Obb check...");
        ExpansionFileManager.Instance.Init(useStoreServices: true, mainVersion: NoVersion, patchVersion: NoVersion);
        yield return Wait.For(ExpansionFileManager.Instance.CheckExpansionFiles());
        Log.Info("Expansion file check finished");
        Log.Info("Obb check finished!");
    }
}
