using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Community;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Game.Story;

/// <summary>
/// The outer life of a story scene: fading, hiding what lies behind, taking the focus, and calling back with the screen
/// black. It sits on a <see cref="StoryCanvas"/>, built by the template that is named after <typeparamref name="T"/>.
/// </summary>
public abstract class GenericStoryScene<T> : BaseStoryScene
    where T : GenericStoryScene<T>
{
    private readonly FullScreenCanvasManager canvasManager = new();
    private AssetCategory assetCategory;

    public static bool IsVisible => Singleton<T>.Instance is not null;

    /// <summary>Plays a scene that is already part of a level.</summary>
    public void TestInEditor() => ShowScene(AssetCategory.StoryPlayers, null);

    /// <param name="prepare">Tells the new scene what to show, before any of its hooks has run.</param>
    protected static void Show(AssetCategory category, Action? callback, Action<T>? prepare = null)
    {
        var root = category.LoadTemplate(typeof(T).Name).Build();
        root.Active = false;
        var scene = Scene.Add(root).Require<T>();
        prepare?.Invoke(scene);
        scene.ShowScene(category, callback);
    }

    /// <summary>Runs before the screen fades out, while the scene is still switched off.</summary>
    protected virtual void OnSceneOpened() { }

    protected abstract IEnumerable<Wait> ShowCoroutine();

    /// <summary>Runs while the screen fades out at the end.</summary>
    protected virtual IEnumerable<Wait> StopCoroutine()
    {
        yield return Wait.Frame;
    }

    protected virtual void CleanUp() { }

    private void ShowScene(AssetCategory category, Action? callback)
    {
        (Singleton<T>.Instance, assetCategory, Object.Active) = ((T)this, category, false);
        OnStorySceneOpened(this);
        OnSceneOpened();
        Selection.Current = null;
        CustomCursor.FadeOut();
        ScreenFade.FadeOut(() =>
        {
            if (!this.Exists())
                return;
            Object.Active = true;
            StartRoutine(Live(callback));
        });
    }

    private IEnumerable<Wait> Live(Action? callback)
    {
        canvasManager.DisableOtherCanvases(Get<Canvas>());
        WindowManager.OnFocusGroupOpened(this);
        yield return Wait.Frame;

        ScreenFade.FadeIn();
        yield return Wait.For(ShowCoroutine());

        var black = Wait.ForCallback(ScreenFade.FadeOut);
        yield return Wait.For(StopCoroutine());
        yield return black;
        CleanUp();
        Finish(callback);
    }

    private void Finish(Action? callback)
    {
        OnStorySceneClosed(this);
        WindowManager.OnFocusGroupClosed(this);
        PresenceManager.UpdatePresence();
        Object.Destroy();
        GameAssetBundleManager.UnloadAssetBundle(assetCategory);
        callback?.Invoke();
    }

    // Also reached when the player leaves for the main menu in the middle of a scene.
    protected override void OnDestroy()
    {
        canvasManager.EnableOtherCanvases();
        CustomCursor.FadeIn();
    }
}
