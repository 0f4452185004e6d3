/*
 * Runs the main menu from reading the save to leaving for a level, a window or the desktop.
 * Initialize shows a notice, waits for the save, sets up the buttons and only then activates the
 * entries, which makes IsReady true. The commands all go through WhenFree, so a click does nothing
 * before that, behind another window, or while the game is loading or quitting.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Flow;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Options;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.App.Menu;

/// <summary>The note that stays up while the save is being read.</summary>
public sealed class MainMenuMessageWindow : BaseWindowSingleton<MainMenuMessageWindow>;

/// <summary>Where every run begins and ends.</summary>
public sealed class MainMenu : PriorityFocusGroup
{
    public const string ReadyMessage = "The menu is ready";

    /// <summary>
    /// Stays set through the fade, so that no other command can start before the game quits.
    /// </summary>
    private bool exiting;

    /// <summary>The save has been read, and the entries show what can be done with it.</summary>
    public bool IsReady => Entries.Active;

    internal Widget Entries { get; set; } = null!;
    internal KeyButton ContinueButton { get; set; } = null!;
    internal KeyButton LoadButton { get; set; } = null!;
    internal KeyButton NewGameButton { get; set; } = null!;
    internal MainMenuBackground Background { get; set; } = null!;

    private bool IsFree => IsReady && HasFocus && !exiting && !GameLevelManager.IsLoading && !Levels.IsChanging;

    public void NewGame() =>
        WhenFree(() =>
        {
            // With nothing to continue, a new game starts at once. A corrupted file is the
            // exception: it brings its own question even if CanContinueGame is false.
            var corrupted = GameStorageManager.SaveFileWasCorrupted;
            if (!corrupted && !GameManager.CanContinueGame)
            {
                GameLevelManager.LoadNewGame();
                return;
            }

            var warning = corrupted ? Texts.Get("NewGameOverCorruptSaveFile") : Texts.Get("NewGameConfirmation");
            ConfirmationWindow.Instance.Show(Texts.Get("NewGame"), warning, OnNewGameAnswered);
        });

    public void Continue() => WhenFree(() => GameLevelManager.LoadDay(GameManager.LastFinishedDay));

    public void ShowCalendar() => WhenFree(() => CalendarWindow.Instance.Open());

    public void ShowOptions() => WhenFree(() => OptionsMenu.Instance.Open());

    public void ShowCodes() => WhenFree(() => StreamerPasswordWindow.Instance.Open());

    public void ClickInfo() => WhenFree(() => InfoPanel.Instance.Open());

    public void LoadCredits() => WhenFree(() => CampaignFlow.ToCredits());

    public void ExitGame() =>
        WhenFree(() =>
        {
            exiting = true;
            ScreenFade.FadeOut(Application.Quit);
        });

    /// <summary>
    /// Matched by the closing in OnDestroy, so the window manager is told when this menu goes.
    /// </summary>
    protected override void OnCreate() => WindowManager.OnFocusGroupOpened(this);

    protected override void OnDestroy() => WindowManager.OnFocusGroupClosed(this);

    protected override void OnStart()
    {
        InputManager.CurrentMapCategory = InputMapCategories.Default;
        StartRoutine(Initialize());
    }

    // Late, so that an open window takes Escape first.
    protected override void OnLateUpdate()
    {
        // ExitGame still checks IsFree, so Escape does nothing while the save is being read.
        if (!InputManager.UsingGamepad && InputManager.GetButtonDown(InputActions.Cancel))
            ExitGame();
    }

    /// <summary>
    /// Called by the confirmation window, so the check in WhenFree was made before the question and
    /// isn't repeated here.
    /// </summary>
    private static void OnNewGameAnswered(bool yes)
    {
        if (yes)
            GameLevelManager.LoadNewGame();
    }

    private void WhenFree(Action action)
    {
        if (IsFree)
            action();
    }

    private IEnumerable<Wait> Initialize()
    {
        var notice = MainMenuMessageWindow.Instance;
        notice.Open();
        // Everything below depends on the save, so nothing may move above this wait.
        yield return Wait.For(GameStorageManager.LoadDataCoroutine());

        Background.UpdateBackground();
        // A short read can end while the notice is still opening, so closing waits until it is
        // fully open.
        yield return Wait.Until(() => notice.CompletelyOpen);
        // The performance test, if due, is handed to Close as a follow-up and doesn't open beside
        // the notice.
        notice.Close(PerformanceTestWindow.IsDue ? () => PerformanceTestWindow.Instance.Show(null) : null);

        ContinueButton.Active = GameManager.CanContinueGame;
        LoadButton.Active = GameManager.CanLoadDays;
        // Amber marks the new game as the main choice when there is nothing to continue.
        NewGameButton.Color = GameManager.CanContinueGame ? Palette.Paper : Palette.Amber;
        // Comes after the buttons are set, because from here on IsReady is true and clicks count.
        Entries.Active = true;
        Log.Info(ReadyMessage);
    }
}
