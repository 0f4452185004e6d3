using Quorvale.Game.Story.Scripts;

namespace Quorvale.Game.Story;

/// <summary>A scene that is only watched: it plays one screenplay, and can be skipped.</summary>
public abstract class StoryPlayer<T> : GenericStoryScene<T>
    where T : StoryPlayer<T>
{
    public string SceneId { get; private set; } = "";

    internal SkipButton SkipButton { get; set; } = null!;

    /// <summary>None if there is no such scene.</summary>
    private protected Screenplay? Screenplay { get; set; }

    /// <summary>The callback runs once, with the screen black.</summary>
    public static void Show(string id, Action? callback = null) => Show(id, null, callback);

    public abstract void Skip();

    private protected static void Show(string id, Screenplay? screenplay, Action? callback) =>
        Show(AssetCategory.StoryPlayers, callback, player => (player.SceneId, player.Screenplay) = (id, screenplay));

    protected abstract IEnumerable<Wait> Play();

    protected sealed override IEnumerable<Wait> ShowCoroutine()
    {
        MobileUiController.Instance.SetZoomAllowed(false);
        ScreenFade.FadeOut();
        PresenceManager.UpdatePresence();
        if (Screenplay is null)
        {
            yield return Wait.For(GameAssetBundleManager.WaitWhileLoading());
            var load = GameAssetBundleManager.LoadStorySceneAsync(SceneId);
            yield return load;
            Screenplay = load?.Asset;
        }
        yield return Wait.For(Play());
    }

    protected override void CleanUp() => VibrationManager.StopVibration();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Singleton<MobileUiController>.Instance?.SetZoomAllowed(true);
    }
}
