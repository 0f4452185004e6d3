namespace Quorvale.Game.App.Startup;

/// <summary>The first thing that runs: wakes the platform's services, then opens the start-up level.</summary>
public sealed class ObbLoader : Component
{
    private const float SettlingSeconds = 0.5f;

    protected override void OnStart() => StartRoutine(Load());

    private static IEnumerable<Wait> Load()
    {
        // TODO(platform): Framework.Init, the permission check, a frame, then the expansion-file check.
        yield return Wait.RealSeconds(SettlingSeconds);

        Log.Info("Loading next scene...");
        Log.Info("Load bundle: BuiltInScenes");
        yield return Wait.For(GameAssetBundleManager.LoadAssetBundleFromMemoryAsync(AssetCategory.BuiltInScenes));
        GameAssetBundleManager.LoadBuiltinSceneAsync(LevelNames.Startup);
    }
}
