/*
 * Makes a level's window of type T on demand and registers it with MapWindowManager. Instance
 * builds it at once if need be, while Preload queues the template and lets OnTemplateLoaded build
 * the window when it arrives. Both end in LoadWindow, which does nothing once the singleton is set
 * or while MapWindowManager is not ready.
 */
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.UI;

/// <summary>Creates a level's one <typeparamref name="T"/> from the template of that name, which it keeps for good.</summary>
public sealed class WindowLoadable<T>
    where T : BaseWindow
{
    private Template? loadedTemplate;
    private bool queued;

    public static WindowLoadable<T> Current => World.Get<WindowLoadable<T>>();

    public T Instance
    {
        get
        {
            LoadWindow();
            return Singleton<T>.Instance
                ?? throw new InvalidOperationException($"Unable to create window for {typeof(T).Name}");
        }
    }

    public bool IsLoaded => Singleton<T>.Instance is not null || loadedTemplate is not null;

    /// <summary>Has the window made in a quiet moment, ahead of need.</summary>
    public void Preload()
    {
        if (IsLoaded)
        {
            LoadWindow();
        }
        else if (!queued)
        {
            queued = true;
            UIAssetBundleAsyncLoadQueue.EnqueueLoad(typeof(T).Name, OnTemplateLoaded);
        }
    }

    /// <summary>
    /// Instance may have loaded the template itself while the queue was still working, so the one
    /// already there wins. If the queue brings null, LoadWindow loads it directly.
    /// </summary>
    private void OnTemplateLoaded(Template? template)
    {
        loadedTemplate ??= template;
        LoadWindow();
    }

    private void LoadWindow()
    {
        if (Singleton<T>.Instance is not null || !MapWindowManager.IsReady)
            return;

        loadedTemplate ??= AssetCategory.UI.LoadTemplate(typeof(T).Name);
        if (loadedTemplate.Build().Get<T>() is not { } window)
            return;

        Singleton<T>.Instance = window;
        MapWindowManager.AddWindow(window, window.Layer);
    }
}
