using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Data.Bundles;

/// <summary>Loads window templates ahead of need, one at a time, whenever nothing else is loading.</summary>
public static class UIAssetBundleAsyncLoadQueue
{
    public static bool IsLoading => Pending.Count > 0;

    private static Queue<(string Name, Action<Template?> Callback)> Pending => World.Get<State>().Pending;

    private static bool MustWait =>
        GameAssetBundleManager.DoingAsyncLoad || LevelLoading.IsUnderway || Levels.IsChanging;

    public static void EnqueueLoad(string path, Action<Template?> callback)
    {
        Pending.Enqueue((path, callback));
        if (Pending.Count == 1)
            CoroutineScheduler.RunCoroutine(ServeOldest());
    }

    private static IEnumerable<Wait> ServeOldest()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => MustWait);
        var load = GameAssetBundleManager.LoadAsync<Template>(AssetCategory.UI, Pending.Peek().Name);
        yield return load;

        // The next load is on its way before the callback runs, so one that throws holds nobody up.
        var served = Pending.Dequeue();
        if (IsLoading)
            CoroutineScheduler.RunCoroutine(ServeOldest());
        served.Callback(load?.Asset);
    }

    private sealed class State
    {
        public readonly Queue<(string, Action<Template?>)> Pending = [];
    }
}
