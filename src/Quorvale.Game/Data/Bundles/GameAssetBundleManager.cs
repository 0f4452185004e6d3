using Quorvale.Engine.Assets;
using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Game.Data.Bundles;

/// <summary>The way to every picture, sound, template and level, by category and name.</summary>
public static class GameAssetBundleManager
{
    /// <summary>The battle levels, each of which has a bundle to itself.</summary>
    public static IReadOnlyList<string> AssetBundleScenes { get; } =
    [
        "coldopen",
        "policestation",
        "spinachberserks",
        "tactics0001",
        "tactics0002",
        "tactics0003",
        "tactics0004",
        "tactics0005",
        "tactics0006",
        "tactics0007",
        "tieassault",
        "winternights",
        "woodsmen",
    ];

    public static bool DoingAsyncLoad => State.PreviousRequest is { IsDone: false };

    private static OpenBundles State => World.Get<OpenBundles>();

    public static AssetBundle LoadAssetBundle(AssetCategory category) =>
        State.Categories[(int)category] ??= new AssetBundle(category.GetBundleName());

    /// <summary>Opens a bundle in a step of its own, so that a loading screen keeps moving.</summary>
    public static IEnumerable<Wait> LoadAssetBundleFromMemoryAsync(AssetCategory category)
    {
        if (State.Categories[(int)category] is not null)
            yield break;
        yield return Wait.Frame;
        LoadAssetBundle(category);
    }

    public static bool AssetBundleExists(string name) => name != "" && ContentStore.Current.Files(name).Count > 0;

    public static bool HasAsset(AssetCategory category, string name) => LoadAssetBundle(category).Contains(name);

    /// <inheritdoc cref="AssetBundle.Find"/>
    public static T? Find<T>(AssetCategory category, string name)
        where T : class => LoadAssetBundle(category).Find<T>(name);

    /// <inheritdoc cref="AssetBundle.Load"/>
    public static T Load<T>(AssetCategory category, string name)
        where T : class => LoadAssetBundle(category).Load<T>(name);

    public static Picture LoadPicture(this AssetCategory category, string name) => Load<Picture>(category, name);

    public static SoundClip LoadSound(this AssetCategory category, string name) => Load<SoundClip>(category, name);

    public static Template LoadTemplate(this AssetCategory category, string name) => Load<Template>(category, name);

    /// <summary>One asynchronous load runs at a time: a second is refused, and gives none.</summary>
    public static AssetBundleLoadAssetOperation<T>? LoadAsync<T>(AssetCategory category, string name)
        where T : class => Request(() => new AssetBundleLoadAssetOperation<T>(Load<T>(category, name)));

    /// <summary>Assets are read on first use, so this only opens the bundle and takes its turn.</summary>
    public static AssetBundleLoadOperation? LoadAllAssetsAsync(AssetCategory category) =>
        Request(() =>
        {
            LoadAssetBundle(category);
            return new AssetBundleLoadOperation();
        });

    /// <summary>None when <paramref name="find"/> has no such <paramref name="kind"/>.</summary>
    internal static AssetBundleLoadAssetOperation<T>? LoadFoundAsync<T>(string id, Func<string, T?> find, string kind)
        where T : class =>
        Request(() =>
        {
            if (find(id) is { } found)
                return new AssetBundleLoadAssetOperation<T>(found);

            Log.Fault($"There is no {kind} '{id}'.");
            return null;
        });

    /// <summary>Lasts at least a step, so that it also waits for a load started later in this one.</summary>
    public static Routine WaitWhileLoading() => CoroutineScheduler.RunCoroutine(WaitOutLoads());

    public static LevelLoad LoadSceneAsync(string sceneName, Func<SceneObject> build)
    {
        State.Scenes.Add(sceneName.ToLowerInvariant());
        return Levels.Load(sceneName, build);
    }

    public static LevelLoad? LoadBuiltinSceneAsync(string sceneName) => Levels.Load(sceneName);

    /// <summary>Assets already loaded stay valid: they are shared with every other world.</summary>
    public static void UnloadAssetBundle(AssetCategory category) => State.Categories[(int)category] = null;

    public static void TryUnloadAssetBundle(AssetCategory category)
    {
        if (State.Categories[(int)category] is null)
            return;
        UnloadAssetBundle(category);
        Log.Info($"Unloaded asset bundle: {category}");
    }

    public static void UnloadAllSceneBundles() => State.Scenes.Clear();

    public static void UnloadAllAssetBundles()
    {
        Array.Clear(State.Categories);
        UnloadAllSceneBundles();
    }

    public static void PrintAssetBundleInfo()
    {
        Log.Info("Loaded asset bundles:");
        foreach (
            var category in Enum.GetValues<AssetCategory>()
                .Where((_, index) => State.Categories.ElementAtOrDefault(index) is not null)
        )
            Log.Info($"{category}");
        foreach (var scene in State.Scenes)
            Log.Info(scene);
    }

    private static T? Request<T>(Func<T?> start)
        where T : AssetBundleLoadOperation
    {
        if (DoingAsyncLoad)
        {
            Log.Error("There is still a running async request!");
            return null;
        }

        var request = start();
        State.PreviousRequest = request;
        return request;
    }

    private static IEnumerable<Wait> WaitOutLoads()
    {
        yield return Wait.While(() => DoingAsyncLoad);
        yield return Wait.Frame;
        yield return Wait.While(() => DoingAsyncLoad);
    }

    private sealed class OpenBundles
    {
        public readonly AssetBundle?[] Categories = new AssetBundle?[(int)AssetCategory.NumCategories];
        public readonly SortedSet<string> Scenes = new(StringComparer.Ordinal);
        public AssetBundleLoadOperation? PreviousRequest;
    }
}
