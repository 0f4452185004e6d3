/*
 * Stages the end of a shift on the map and reports, frame by frame, the next mouse gesture that
 * leads through it and the evening after. Start prepares the day and hooks level loading, so that
 * the map and the shift's end each get a probe of their own, both writing to one report path. On
 * the map, reports wait until CallIn has added its crime. Describe then asks OnShift or
 * InTheEvening, which choose by the window in focus and leave the details to a helper. The probe
 * itself presses nothing.
 */
using System.Globalization;
using Quorvale.Engine.Platform;
using Quorvale.Game.App;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.Map.Crimes.UI;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Dev.RealWindow;

/// <summary>
/// The last hours of a shift in a real window, with one crime still to come, and the evening after it up to the next
/// morning's checkpoint. It writes down, for the player outside, the one gesture that the screen asks for next and
/// where, and where the patrol car is; the player makes the gesture with the real mouse.
/// </summary>
internal sealed class ShiftProbe(ProbeReport report, bool onShift) : Component
{
    public const string ReportName = "shift.txt";
    public const int Day = 2;

    // Enough hands for tomorrow to look like a shift, few enough to be ticked off quickly.
    private const int TomorrowsCrew = 3;
    private const float HoursPassed = 8;
    private const float SecondsBeforeTheCall = 2;

    /// <summary>A call a short drive from the station, whose quest has one page and no battle.</summary>
    private const string NearCall = "CRIME0126";

    /// <summary>
    /// The evening has no call to wait for. On shift, reporting before the call is in could name
    /// the end button while the map is still empty, and the day would be over too early.
    /// </summary>
    private bool called = !onShift;

    public static void Start(string dataFolder)
    {
        GameLauncher.StartServices();
        GameManager.JumpToDay(Day);
        // Reflection covers whatever flags the class has, but each public property must be a bool
        // with a setter, or SetValue throws.
        foreach (var flag in typeof(TutorialSettings).GetProperties())
            flag.SetValue(GameSettings.Current.Tutorial, true);
        GameManager.StartTheDay();
        GameManager.State.UpdateDay(GameUtilities.GameHoursToSeconds(HoursPassed));
        // Comes after the hours have been run through, so that nothing left on the schedule
        // competes with the call that CallIn adds.
        DayManager.ClearSchedule();
        var probe = Path.Combine(dataFolder, ReportName);
        // Hooked before the first load so that the map is caught too; it stays hooked for the
        // shift's end.
        Levels.Loaded += level =>
        {
            if (level is LevelNames.Map or LevelNames.ShiftEnd)
                Scene.Add(new SceneObject { Components = [new ShiftProbe(new(probe), level == LevelNames.Map)] });
        };
        Levels.Load(LevelNames.Map);
    }

    protected override void OnStart()
    {
        if (onShift)
            StartRoutine(CallIn());
    }

    protected override void OnLateUpdate()
    {
        if (!called)
            return;
        // With nothing to ask for and no car, this writes an empty text, so an outdated gesture
        // does not linger in the report.
        report.Write(Describe());
    }

    private IEnumerable<Wait> CallIn()
    {
        yield return Wait.Until(() => Singleton<MapUIManager>.Instance is { TopPanel.IsVisible: true });
        yield return Wait.Seconds(SecondsBeforeTheCall);
        DayManager.AddAssignmentInstanly(new Crime(CrimeDatabase.Instance[NearCall]!));
        called = true;
    }

    private IEnumerable<string> Describe()
    {
        // A position as the route gives it, not converted to desktop pixels as the gestures are.
        if (onShift && RouteHead.LastPosition is { } car)
            yield return string.Create(CultureInfo.InvariantCulture, $"car {car.X:0.00} {car.Y:0.00}");
        if ((onShift ? OnShift() : InTheEvening()) is { } gesture)
            yield return gesture;
    }

    /// <summary>
    /// The first matching arm wins, so the windows with a handling of their own stand before
    /// BaseWindow. One that is still opening matches none of them and gives null. The map is read
    /// only when no window holds the focus.
    /// </summary>
    private static string? OnShift() =>
        WindowManager.FocusHolder switch
        {
            DispatchWindow { HasFocus: true, CompletelyOpen: true } dispatch => Dispatch(dispatch),
            TextQuestWindow { HasFocus: true, CompletelyOpen: true } quest => Answer(quest),
            CrimeReportWindow { HasFocus: true, CompletelyOpen: true } crime => crime.CloseButton.IsShown
                ? Click("report", crime.CloseButton)
                : null,
            BaseWindow { HasFocus: true, CompletelyOpen: true } window => Notice(window),
            null when Singleton<MapUIManager>.Instance is { } map => OnTheMap(map),
            _ => null,
        };

    // The points are counted, the shop passed by, tomorrow's crew ticked off, and the day ended.
    private static string? InTheEvening() =>
        WindowManager.FocusHolder switch
        {
            _ when ScreenFade.IsFading => null,
            DayEndShopWindow { HasFocus: true, CompletelyOpen: true } shop => Click("shop", shop.NextButton),
            TomorrowShiftSelectWindow { HasFocus: true, CompletelyOpen: true, Rect.Interactable: true } roster =>
                Roster(roster),
            BaseWindow { HasFocus: true, CompletelyOpen: true } window => Notice(window),
            null
                when !WindowManager.AnyWindowOpen
                    && Singleton<DayEndTabsScreen>.Instance is { IsRunning: true, IsWaitingForPlayer: true } => Line(
                "points click",
                Display.Size / 2
            ),
            _ => null,
        };

    // A window that only tells something is closed by its last button, or by a press anywhere where it has none.
    private static string? Notice(BaseWindow window) =>
        window.AllBelow<Button>().FindLast(button => button is { IsShown: true, IsInteractable: true }) is { } last
            ? Click("notice", last)
        : window.FindBelow<ContinuePrompt>() is { IsShown: true } ? Line("notice click", Display.Size / 2)
        : null;

    /// <summary>
    /// One card is asked for at a time: with two selected it names a third, and with three, or when
    /// nobody else can be ordered, it moves on to the next button.
    /// </summary>
    private static string? Roster(TomorrowShiftSelectWindow window)
    {
        var chosen = window.Cards.Count(card => card.CardIsSelected);
        var next = window.Cards.FirstOrDefault(card => !card.CardIsSelected && ShiftOrders.CanBeOrdered(card.Employee));
        return chosen < TomorrowsCrew && next is not null ? Click("crew", next) : Click("next", window.NextButton);
    }

    private static string? Dispatch(DispatchWindow window)
    {
        var call = window.Assignment!;
        // Two resources are wanted even if the first alone has the points: 120 against a call for
        // 100 still asks for a second.
        var wantsMore = window.CurrentPoints < call.Professionalism || window.Resources.Count < 2;
        var cards = MapCardList.Instance?.Cards ?? [];
        var free = window.Slots.Where(slot => slot.Card is null);
        // Names the first free slot that some reachable card fits, from the card to the slot. When
        // none fits, or enough are in, it falls through to sending, which waits for the button to
        // allow it.
        foreach (var slot in wantsMore ? free : [])
            if (cards.FirstOrDefault(card => slot.CanAccept(card) && IsReachable(card)) is { } card)
                return Line("cop drag", Reach(card)!.Value, Canvas.ToScreen(slot.CanvasPosition));
        return window.Folder.SendButton.Interactable ? Click("send", window.Folder.SendButton) : null;
    }

    /// <summary>
    /// Works in stages read afresh from the window on each call: choose an option, then a
    /// volunteer, then confirm. A sniper option needs no volunteer and goes straight to confirming.
    /// </summary>
    private static string? Answer(TextQuestWindow window)
    {
        if (window.SelectedOption is not { } option)
            return
                window.CurrentPanel.OptionButtons.FirstOrDefault(button => HasVolunteer(window, button)) is { } chosen
                ? Click("option", chosen)
                : null;
        if (!option.IsSniper && window.SelectedCop is null)
            return window.Cards.FirstOrDefault(card => CanGo(window, option, card)) is { } card
                ? Click("volunteer", card)
                : null;
        return Click("confirm", window.ConfirmButton);
    }

    /// <summary>
    /// Checked before the option is chosen, since one that nobody here can take would leave the
    /// volunteer stage with no card to name.
    /// </summary>
    private static bool HasVolunteer(TextQuestWindow window, TextQuestOptionButton button) =>
        button.Interactable && (button.Option.IsSniper || window.Cards.Any(card => CanGo(window, button.Option, card)));

    private static bool CanGo(TextQuestWindow window, TextQuestOption option, UnitInfoCard card) =>
        card.Employee is { } cop && option.CanCopChoose(cop) && !window.WouldRefuse(cop, option);

    /// <summary>
    /// Open calls come first, then messages, and the day is ended only when neither is left to
    /// press and no message is unread.
    /// </summary>
    private static string? OnTheMap(MapUIManager map)
    {
        if (CityMap.ShowingPinTutorial || GameLevelManager.IsLoading)
            return null;
        // The call's pin on the map is preferred; its card in the list serves when there is no pin
        // or the pointer cannot reach it.
        if (map.CallList is { IsVisible: true } calls && calls.Items.FirstOrDefault(IsOpen) is { } card)
            return card.Pin is { } pin && Reach(pin.Button) is not null
                ? Click("call", pin.Button)
                : Click("call", ControlOf(card));
        if (map.MessageList is { IsVisible: true } messages && messages.Items.FirstOrDefault(IsOpen) is { } message)
            return Click("message", ControlOf(message));
        return
            map.TopPanel.EndTheDayButton is { IsShown: true, IsInteractable: true } end
            && MessageList.NumUnreadMessages == 0
            ? Click("end", end)
            : null;
    }

    /// <summary>
    /// An item on its way out is skipped, as a press on it would come too late.
    /// </summary>
    private static bool IsOpen(MapListItem item) => !item.IsLeaving && IsReachable(ControlOf(item));

    // The control that a press on the item would use.
    private static Widget ControlOf(SceneElement item) =>
        item.Get<Selectable>() ?? item.FindBelow<Selectable>() ?? item.Require<Widget>();

    private static bool IsReachable(Widget control) => control.IsInteractable && Reach(control) is not null;

    /// <summary>
    /// Null when no point of the control can be reached; otherwise in screen pixels, still counted
    /// from the bottom.
    /// </summary>
    private static Vector2? Reach(Widget control) =>
        LayoutAudit.ReachablePoint(control) is { } point ? Canvas.ToScreen(point) : null;

    /// <summary>
    /// Gives null instead of a line when the control cannot be pressed now, so callers can pass the
    /// result on as "no gesture yet".
    /// </summary>
    private static string? Click(string what, Widget control) =>
        Reach(control) is { } at && control.IsInteractable ? Line($"{what} click", at) : null;

    // The game counts pixels up from the bottom, and the desktop down from the top.
    private static string Line(string what, params Vector2[] points) =>
        string.Join(' ', [what, .. points.Select(OnTheDesktop)]);

    /// <summary>
    /// On a display 1080 high, a point at 300.7, 1000 becomes "300 80": the height is flipped and
    /// fractions are cut off.
    /// </summary>
    private static string OnTheDesktop(Vector2 at) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)at.X} {(int)(Display.Size.Y - at.Y)}");
}
