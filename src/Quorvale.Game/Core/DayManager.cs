using Quorvale.Game.Core.Flow;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Map.View;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core;

/// <summary>
/// Runs the shift on the map. Only one call comes up and one action runs in a step, so that things due together never
/// open their windows together. Work can be scheduled whether or not the map is loaded.
/// </summary>
public sealed class DayManager : Component
{
    internal const float MusicFadeSeconds = 2;
    private const float FadeInSeconds = 0.5f;

    private readonly Queue<Action<Action>> actionsBeforeStarting = [];
    private readonly Queue<Action<Action>> actionsAfterStarting = [];
    private bool loadingLastMission;
    private bool firstMissionCameUp;
    private HandWait handWait;

    /// <summary>Makes the opening move that the shift waits for.</summary>
    public MapCameraController? CameraController { get; init; }

    /// <summary>None while the map is not the current level.</summary>
    public static DayManager? Instance => Singleton<DayManager>.Instance;
    public static IReadOnlyList<Assignment> AssignmentsOnTheMap => Schedule.OnTheMap;
    public static bool HasUnfinishedCalls =>
        Schedule.OnTheMap.Exists(call => call is { OfficersSent: true, IsCallFinished: false });

    /// <summary>Whether the day still has a call that it must not end without.</summary>
    public static bool HasPendingCalls =>
        Schedule.Upcoming.Count > 0 || HasUnfinishedCalls || Schedule.OnTheMap.Exists(IsAwaited);

    public bool DayStartCompleted { get; private set; }

    private static DaySchedule Schedule => World.Get<DaySchedule>();
    private static GameState State => GameManager.State;

    public static void ScheduleAssignment(Assignment call) => Schedule.Add(call);

    /// <summary>Runs the action once that many hours of the shift have passed and no window is open.</summary>
    public static void ScheduleAction(float passedHours, Action action) => Schedule.Add(passedHours, action);

    /// <summary>Drops every call and action of the day, on the map or still to come.</summary>
    public static void ClearSchedule() => Schedule.Clear();

    public static void AddAssignmentInstanly(Assignment call)
    {
        if (!State.ShiftFinished)
            AddToCallList(call);
        AddAssignmentForUpdate(call);
    }

    /// <summary>Runs a call without listing it.</summary>
    public static void AddAssignmentForUpdate(Assignment call) => Schedule.OnTheMap.Add(call);

    public static void AddFakeAssignment(Assignment call, IReadOnlyList<Resource> officers)
    {
        AddAssignmentForUpdate(call);
        call.SendOfficers(officers);
    }

    public static Assignment? GetAssignment(string id) => Schedule.OnTheMap.Find(call => call.Id == id);

    public static TacticsAssignment? GetTacticsAssignment() =>
        Schedule.Upcoming.OfType<TacticsAssignment>().FirstOrDefault();

    public void DoActionBeforeStartingDay(Action<Action> action) => actionsBeforeStarting.Enqueue(action);

    public void DoActionWhenStartingDay(Action<Action> action) => actionsAfterStarting.Enqueue(action);

    /// <summary>Brings the next call that is due onto the map.</summary>
    public void AddNewItems()
    {
        if (IsBeginnerIdle() && Schedule.Upcoming is [var next, ..])
            next.Time = 0;
        if (Schedule.TakeDueCall() is not { } call)
            return;

        PutOnTheMap(call);
        firstMissionCameUp = true;
    }

    protected override void OnCreate() => Singleton<DayManager>.Instance = this;

    protected override void OnRoutineFailed() => DayBreakdown.Tell();

    protected override void OnStart()
    {
        if (State.DayStarted)
            MusicManager.Instance.ResumeMusic(MusicFadeSeconds);

        InputManager.CurrentMapCategory = InputMapCategories.Default;
        StartRoutine(State.DayStarted || State.ShiftFinished ? Reopen() : Open());
    }

    protected override void OnUpdate()
    {
        if (
            IsLeavingTheLevel
            || GameManager.IsPaused
            || !GameManager.DayStarted
            || !DayStartCompleted
            || CityMap.ShowingPinTutorial
            || LoadLastMission()
        )
            return;

        DayOrder.ShiftStep(this);
    }

    /// <summary>The next action that is due, taken off the schedule once no hand is on its way.</summary>
    internal Action? TakeDueAction() => Schedule.HasDueAction && !handWait.Holds() ? Schedule.TakeDueAction() : null;

    internal IEnumerable<Wait> RunBeforeStarting() => RunInTurn(actionsBeforeStarting);

    internal IEnumerable<Wait> RunWhenStarting() => RunInTurn(actionsAfterStarting);

    // The map is fading out, or about to be left: a call that went on would open its window in a level about to be
    // destroyed, and be left half-done when the map opens again.
    private static bool IsLeavingTheLevel => ScreenFade.IsDarkening || GameLevelManager.IsLoading || Levels.IsChanging;

    // On the first day the chief may go home without waiting for the cars to return.
    private static bool IsAwaited(Assignment call) =>
        call.OfficersSent
            ? State.Day != CampaignCalendar.FirstDay && call is { OfficersCameBack: false, CallFailedWithNoCops: false }
            : call is TimedAssignment;

    internal static void PutOnTheMap(Assignment call)
    {
        AddToCallList(call);
        AddAssignmentForUpdate(call);
    }

    private static void AddToCallList(Assignment call) => CallList.Instance?.AddNewItem(call);

    internal static void UpdateCalls()
    {
        var calls = Schedule.OnTheMap;
        calls.RemoveAll(call => call.IsDone);

        // By index, because one call may bring on another.
        for (var i = 0; i < calls.Count && !CityMap.ShowingPinTutorial; i++)
        {
            calls[i].Update(Time.Delta * GameManager.TimeScale);
            if (GameManager.IsPaused || WindowManager.AnyWindowOpen)
                return;
        }
    }

    private static IEnumerable<Wait> RunInTurn(Queue<Action<Action>> actions)
    {
        while (actions.TryDequeue(out var action))
        {
            yield return Wait.ForCallback(action);
            yield return Wait.While(() => WindowManager.AnyWindowOpen);
        }
    }

    private IEnumerable<Wait> Open()
    {
        yield return Wait.For(DayOrder.OpenTheShift(this));
        DayStartCompleted = true;
    }

    private IEnumerable<Wait> Reopen()
    {
        yield return Wait.While(() => Get<MapRoutePlanner>() is not null && !MapRoutePlanner.Initialized);
        foreach (var call in Schedule.OnTheMap.FindAll(call => !call.IsDone))
        {
            if (call.OfficersSent || call.ShouldRemoveCall)
                call.ReInitializeRoute();
            else
                AddToCallList(call);
        }
        yield return Wait.Seconds(FadeInSeconds);
        DayStartCompleted = true;
        ScreenFade.FadeIn();
    }

    // A first-day player who has dealt with everything is not left staring at an empty map.
    private bool IsBeginnerIdle() =>
        State.Day == CampaignCalendar.FirstDay
        && firstMissionCameUp
        && !HasUnfinishedCalls
        && CallList.Instance is null or { NumActiveCalls: 0 };

    private bool LoadLastMission()
    {
        if (!loadingLastMission && CampaignCalendar.IsLastDay(State.Day) && State.ShiftFinished)
        {
            loadingLastMission = true;
            StartRoutine(DayOrder.LastShiftOver());
        }
        return loadingLastMission;
    }
}
