using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Story.Scripts;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Game.Story;

/// <summary>A scene that is only watched: it plays one screenplay, and can be skipped or paused.</summary>
public abstract class StoryPlayer<T> : GenericStoryScene<T>
    where T : StoryPlayer<T>
{
    protected StoryPlayer() => PauseButton = new() { OnPause = OpenPauseMenu, OnResume = ClosePauseMenu };

    public string SceneId { get; private set; } = "";

    internal SkipButton SkipButton { get; set; } = null!;

    /// <summary>It asks for the pause menu, which pauses and resumes the scene: there is one pause, and it is the menu's.</summary>
    internal StoryPauseButton PauseButton { get; }

    /// <summary>None if there is no such scene.</summary>
    private protected Screenplay? Screenplay { get; set; }

    /// <summary>The callback runs once, with the screen black.</summary>
    public static void Show(string id, Action? callback = null) => Show(id, null, callback);

    public abstract void Skip();

    /// <summary>The menu is over the scene now, and answers the keys itself.</summary>
    public override void Pause() => PauseButton.Disable();

    public override void Resume() => PauseButton.Enable();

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
            var load = GameAssetBundleManager.LoadFoundAsync(SceneId, Screenplays.Find, "story scene");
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

    /// <summary>Where the menu may not open, nothing pauses, as if the button had not been pressed.</summary>
    private void OpenPauseMenu()
    {
        if (PauseMenuActivator.CanShowPauseMenu)
            PauseMenu.Instance.Open();
        else if (!PauseMenu.IsVisible)
            PauseButton.Enable();
    }

    private static void ClosePauseMenu()
    {
        if (PauseMenu.IsVisible)
            PauseMenu.Instance.CloseAll();
    }
}
