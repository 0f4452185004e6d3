/*
 * Answers the system's low-memory signal with a routine that waits for bundle loads to end, then
 * clears the picture cache and collects garbage. A signal that comes while the routine runs starts
 * no second one.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.App.Diagnostics;

/// <summary>Gives back what can be drawn again when the system runs short of memory.</summary>
public sealed class MemoryManager : Component
{
    private Routine? release;

    protected override void OnCreate() => Application.LowMemory += OnLowMemory;

    protected override void OnDestroy() => Application.LowMemory -= OnLowMemory;

    private static IEnumerable<Wait> Release()
    {
        yield return Wait.While(() => GameAssetBundleManager.DoingAsyncLoad);
        World.Get<PictureCache>().Clear();
        // Comes after the clearing, so that pictures which only the cache held can go in this same
        // collection.
        GC.Collect();
    }

    private void OnLowMemory()
    {
        Log.Info("Low memory callback recieved...");
        if (release is not { IsRunning: true })
            release = StartRoutine(Release());
    }
}
