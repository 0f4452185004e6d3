/*
 * Coordinates the map's lists and the top panel from one update. A start-up routine reveals the
 * panel and the lists, then lets the update take over once the shift clock runs. From there the
 * update picks one of three modes: a cinematic, which hides nearly everything; the end of the day,
 * which starts once the work is done and then stays; or normal play. Each mode sets which lists
 * are visible and which one the keys steer, always through Show and Steer, so the lists never keep
 * a state from the mode before.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.View;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Map.UI;

/// <summary>Decides which of the map's lists can be seen, which one the keys steer, and when the shift is over.</summary>
public sealed class MapUIManager : Component
{
    private const float StartUpSeconds = 1;

    private bool isInitialized;
    /// <summary>
    /// Holds the value from the end of the previous normal update, so IsWorkDone needs two updates
    /// without a window. A window that closes to open another does not end the day in between.
    /// </summary>
    private bool anyWindowWasOpen;
    private bool listsWereHidden;

    private enum Steered
    {
        None,
        Calls,
        Messages,
        Cards,
    }

    public required MapTopPanel TopPanel { get; init; }
    public required CallList CallList { get; init; }
    public required MessageList MessageList { get; init; }

    /// <summary>What holds the two side lists.</summary>
    public required Widget Lists { get; init; }

    private static MapCardList Cards => Singleton<MapCardList>.Required;
    private static int Day => MapRecords.InPlay.Day;
    private static bool IsPrologue => Day == CampaignCalendar.PrologueDay;
    private static bool IsDispatching => DispatchWindow.CurrentDispatch is not null;

    private static bool CanSteer =>
        InputManager.IsNavigating
        && !WindowManager.AnyWindowOpenWithNoDispatchOnTop
        && !BaseStoryScene.AnyStoryVisible
        && !OverLevelsPanel.IsAnyOut;

    /// <summary>
    /// The first match wins. The Calls button beats a dispatch, but a dispatch beats the Messages
    /// button, so holding Messages while dispatching still steers the cards. In the prologue,
    /// without a dispatch or the Calls button, nothing is steered.
    /// </summary>
    private static Steered Wanted =>
        !CanSteer ? Steered.None
        : InputManager.GetButton(InputActions.Calls) ? Steered.Calls
        : IsDispatching ? Steered.Cards
        : IsPrologue ? Steered.None
        : InputManager.GetButton(InputActions.Messages) ? Steered.Messages
        : Steered.Cards;

    /// <summary>
    /// The day of MapDays.PaperMap does not wait for ShiftFinished; the other conditions hold for
    /// it too.
    /// </summary>
    private bool IsWorkDone =>
        CampaignCalendar.IsOrdinary(Day)
        && (MapRecords.InPlay.ShiftFinished || Day == MapDays.PaperMap)
        && !TheDay.ShiftClock.HasPendingCalls
        && !WindowManager.AnyWindowOpen
        && !anyWindowWasOpen
        && MessageList.NumScheduledMessages == 0;

    protected override void OnCreate() => Singleton<MapUIManager>.Instance = this;

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnUpdate()
    {
        // Standing still during the pin tutorial leaves lists and steering as they were when the
        // lesson opened.
        if (!isInitialized || !TheDay.IsSetUp || (TutorialMessageWindow.AnyIsOpen && CityMap.ShowingPinTutorial))
            return;

        if (MapCameraController.CinematicMode)
        {
            TopPanel.Hide();
            Show(calls: false, messages: false, cards: IsDispatching);
            Steer(IsDispatching ? Steered.Cards : Steered.None);
            return;
        }

        // Comes before the branch below, so the update that begins the end of the day already lays
        // out its lists. EndTheDayVisible is not reset, so this happens once.
        if (!TopPanel.EndTheDayVisible && IsWorkDone)
            BeginEndOfDay();

        if (TopPanel.EndTheDayVisible)
        {
            UpdateEndOfDay();
        }
        else
        {
            UpdateVisibility();
            Steer(Wanted);
        }
        anyWindowWasOpen = WindowManager.AnyWindowOpen;
    }

    /// <summary>
    /// The lists are set once here, before the clock runs; later changes wait for isInitialized.
    /// </summary>
    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => WindowManager.AnyWindowOpen);
        yield return Wait.Seconds(StartUpSeconds);
        TopPanel.Show();
        UpdateVisibility();
        yield return Wait.Until(() => TheDay.ShiftClock.IsRunning);
        isInitialized = true;
    }

    /// <summary>
    /// After a cover closes, the first update only clears listsWereHidden and the second shows the
    /// lists. Covered, free, free gives hidden, still hidden, shown.
    /// </summary>
    private void UpdateVisibility()
    {
        var areCovered =
            WindowManager.AnyWindowExceptForDispatchOpen
            || WindowManager.IsFullScreenWindowOpened
            || BaseStoryScene.AnyStoryVisible;

        // One window often opens the next as it closes, so the lists let a step go by before they come back.
        if (areCovered)
            Show(calls: false, messages: false, cards: false);
        else if (!listsWereHidden)
            Show(calls: true, messages: !IsDispatching && !IsPrologue, cards: IsDispatching || !IsPrologue);
        listsWereHidden = areCovered;
    }

    private void BeginEndOfDay()
    {
        // On a very wide screen, unread messages move in to where the chief is looking.
        Lists.MaxWidth = Canvas.ReferenceSize.X;
        TopPanel.ShowEndTheDay();
    }

    private void UpdateEndOfDay()
    {
        var hasUnread = MessageList.NumUnreadMessages > 0;
        var showsMessages = hasUnread && !WindowManager.AnyWindowOpen;

        // Reading a last message can still lead to a dispatch, which would be a dead end without the cards.
        Show(calls: false, showsMessages, cards: IsDispatching);
        // Wanted gives Messages only while its button is held and no dispatch is open, so unread
        // messages are visible without being steered at once.
        Steer(showsMessages && Wanted == Steered.Messages ? Steered.Messages : Steered.None);
        TopPanel.WarningMessageVisible = hasUnread;
        // Nothing here takes the button away again; a message arriving later brings back the
        // warning beside it.
        if (!hasUnread && !WindowManager.AnyWindowOpen)
            TopPanel.ShowEndOfDayButton();
    }

    private void Show(bool calls, bool messages, bool cards) =>
        (CallList.IsVisible, MessageList.IsVisible, Cards.IsVisible) = (calls, messages, cards);

    /// <summary>
    /// One value is compared for all three lists, so at most one is active, and None turns them all
    /// off.
    /// </summary>
    private void Steer(Steered list)
    {
        CallList.IsActive = CallList.Title.IsActivated = list == Steered.Calls;
        MessageList.IsActive = MessageList.Title.IsActivated = list == Steered.Messages;
        Cards.IsActive = list == Steered.Cards;
    }
}
