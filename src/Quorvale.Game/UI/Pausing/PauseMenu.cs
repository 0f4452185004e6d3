/*
 * Opens the pause menu over the game, and freezes and restores the game around it. Open saves the
 * input state, stops scaled time and pauses story scenes; OnClose undoes this. When the options
 * take the menu's place, showingOptions makes OnClose leave the game frozen, and ReturnFromOptions
 * brings the menu back. Leaving, retrying and quitting pass through the confirmation window first.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Options;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.UI.Pausing;

/// <summary>The one window that opens over every playing screen. It stops scaled time, and outlives every level.</summary>
public sealed class PauseMenu : BaseWindowSingleton<PauseMenu>
{
    /// <summary>The button comes back only once the blur behind the menu has cleared.</summary>
    private const float ButtonReturnSeconds = 1;

    /// <summary>
    /// The input state from before the pause, kept with mouseInputAllowed for OnClose to restore.
    /// </summary>
    private InputMapCategories initialCategory;
    /// <summary>
    /// Negative infinity keeps JustClosed false until the first close, as the time since then comes
    /// out infinite.
    /// </summary>
    private float closedAt = float.NegativeInfinity;
    private bool mouseInputAllowed;
    private bool isVisible;
    private bool showingOptions;

    /// <summary>True from opening until the last close, also while the options stand in for it.</summary>
    public static bool IsVisible => Singleton<PauseMenu>.Instance is { isVisible: true };

    /// <summary>Closed less than a second ago.</summary>
    public static bool JustClosed =>
        Singleton<PauseMenu>.Instance is { } menu && Time.UnscaledNow - menu.closedAt < ButtonReturnSeconds;

    public override UIElementPriority Priority => UIElementPriority.PauseMenu;

    public PauseButton PauseButton { get; internal set; } = null!;

    internal ConfirmationWindowNonSingleton ConfirmationWindow { get; set; } = null!;
    internal OptionsInPauseMenu OptionsWindow { get; set; } = null!;
    internal BugReportWindow BugReport { get; init; } = null!;
    internal ScreenBlurEffect Blur { get; set; } = null!;
    internal Widget RetryTacticsButton { get; set; } = null!;

    public override void Open()
    {
        // A second call must stop here, or it would save the menu's own input state over the
        // game's, and OnClose would then restore the wrong one.
        if (isVisible)
            return;

        // Worked out at each opening, because the level may have changed. With no level that has a
        // say, the entry is hidden.
        RetryTacticsButton.Active = PausingLevel.Current is { CanRetry: true };
        isVisible = Blur.IsBlurred = true;
        base.Open();

        Time.Scale = 0;
        (initialCategory, InputManager.CurrentMapCategory) = (
            InputManager.CurrentMapCategory,
            InputMapCategories.Default
        );
        (mouseInputAllowed, InputManager.MouseInputAllowed) = (InputManager.MouseInputAllowed, true);
        BaseStoryScene.PauseAll();
        VibrationManager.StopVibration();
    }

    public void ShowOptions()
    {
        // Set before Close, because OnClose reads it to tell a switch to the options from a real
        // close.
        showingOptions = CompletelyOpen;
        Close(() => OptionsWindow.Show(ReturnFromOptions));
    }

    public void GoToMainMenu() => AskToLeave("ExitToMainMenuWarning", TheDay.Game.Abandon);

    public void RetryTactics() => AskToLeave("TradeWarning", () => PausingLevel.Current?.Retry());

    public void QuitGame() => Ask("ExitGameWarning", Application.Quit);

    /// <summary>Closes the options or the question too, whatever each is in the middle of.</summary>
    public void CloseAll() => CoroutineScheduler.RunCoroutine(CloseOneByOne());

    protected override void OnClose()
    {
        if (showingOptions)
            return;

        isVisible = Blur.IsBlurred = false;
        closedAt = Time.UnscaledNow;
        (InputManager.CurrentMapCategory, InputManager.MouseInputAllowed) = (initialCategory, mouseInputAllowed);
        Time.Scale = 1;
        BaseStoryScene.ResumeAll();
    }

    private void ReturnFromOptions()
    {
        // Calls the base method because isVisible is still true, so this class's Open would return
        // at once. The saved input state is also left as it was.
        base.Open();
        showingOptions = false;
    }

    private IEnumerable<Wait> CloseOneByOne()
    {
        // Looks for the first open window, from the report down to the menu itself. If that one is
        // still moving, nothing closes in this frame, so a window beneath is not closed ahead of
        // it. With the report open, the report goes first and then the menu, whose OnClose clears
        // isVisible and ends the loop.
        while (isVisible)
        {
            if (
                Array.Find<BaseWindow>([BugReport, OptionsWindow, ConfirmationWindow, this], window => window.IsOpen) is
                { CompletelyOpen: true } top
            )
                top.Close();
            yield return Wait.Frame;
        }
    }

    private void Ask(string textKey, Action onYes)
    {
        // Ignored while the menu is moving or a question is already up, so a second click cannot
        // replace the first one's action.
        if (CompletelyOpen && !ConfirmationWindow.IsOpen)
            ConfirmationWindow.Show(Texts.Get(textKey), yes => (yes ? onYes : null)?.Invoke());
    }

    private void AskToLeave(string textKey, Action onBlack) =>
        Ask(
            textKey,
            () =>
            {
                (initialCategory, mouseInputAllowed) = (InputMapCategories.Default, true);
                // OnClose restores the two values just overwritten, so the next screen starts with
                // the default category and the mouse allowed, not with the old level's state.
                Close();
                ScreenFade.SetFadeColor(Palette.Ink);
                // Combined delegates run in order, so the cursor is reset before onBlack.
                ScreenFade.FadeOut((Action)CustomCursor.ResetCursorImage + onBlack);
            }
        );
}
