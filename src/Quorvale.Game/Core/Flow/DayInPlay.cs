/*
 * Answers the day's interfaces by passing each call on to GameManager, DayManager, CampaignFlow or
 * DayOrder. It keeps no state of its own, so every instance gives the same view of the one running
 * game. A factory for it is registered with TheDay when the module loads, which lets callers work
 * through the interfaces alone.
 */
using System.Runtime.CompilerServices;
using Quorvale.Game.Data;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.View;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Core.Flow;

/// <summary>The game in play, as the parts below the day's flow read it and report to it.</summary>
internal sealed class DayInPlay : IRunningGame, IShiftClock, IDayStages, IBattleStages, IPlotEvents, IShiftCalls
{
    public bool IsSetUp => GameManager.GameInitialized;

    /// <summary>
    /// Null until there is a state, so callers must allow for having no clock.
    /// </summary>
    public IDayClock? Clock => GameManager.HasState ? GameManager.State : null;

    public bool IsRunning => GameManager.DayStarted;

    public bool IsPaused
    {
        get => GameManager.IsPaused;
        set => GameManager.IsPaused = value;
    }

    public float TimeScale => GameManager.TimeScale;

    public bool HasPendingCalls => DayManager.HasPendingCalls;

    public bool MapIsOpen => DayManager.Instance is not null;

    public IReadOnlyList<Assignment> OnTheMap => DayManager.AssignmentsOnTheMap;

    public bool HasUnfinishedCalls => DayManager.HasUnfinishedCalls;

    /// <summary>
    /// Handlers go straight onto GameManager's static event. They stay there after this object is
    /// gone, until removed, and can be removed through another instance.
    /// </summary>
    public event Action Ended
    {
        add => GameManager.OnDayEnd += value;
        remove => GameManager.OnDayEnd -= value;
    }

    public event Action Dropped
    {
        add => GameManager.OnGameOver += value;
        remove => GameManager.OnGameOver -= value;
    }

    public byte[]? SaveForBugReport(int days) => GameManager.CanLoadDays ? GameManager.SaveForBugReport(days) : null;

    /// <summary>
    /// Does nothing once a game is set up, so a repeated call does not restart the day.
    /// </summary>
    public void SetUpFirstDayIfNone()
    {
        if (!GameManager.GameInitialized)
            GameManager.InitializeNewDay(overrideDay: CampaignCalendar.FirstDay);
    }

    public void Abandon() => GameLevelManager.AbandonGame();

    public void RollCallDone() => CampaignFlow.RollCallDone();

    public void ToMorningBriefing() => CampaignFlow.ToMorningBriefing();

    /// <summary>
    /// With a raid active, the shift does not end here: ShiftOver goes to the assault screen as its
    /// callback. Without one it runs at once.
    /// </summary>
    public void ChiefGoesHome()
    {
        if (GameManager.State.Assaults.ActiveAssault is { } raid)
            AssaultScreen.Instance.Show(raid, DayOrder.ShiftOver);
        else
            DayOrder.ShiftOver();
    }

    /// <summary>
    /// Goes through DayOrder.ShiftOver a second time, which loads the card game again while the cop
    /// under BlackJackCopId is available. That must have changed by now for the evening to follow.
    /// </summary>
    public void CardsOver() => CampaignFlow.ShiftOver();

    public LevelLoad? HoldTheShiftReady() => CampaignFlow.HoldTheShiftReady();

    public void ToMusicRoom() => CampaignFlow.ToMusicRoom();

    public void MusicRoomDone() => CampaignFlow.MusicRoomDone();

    public void OldMapDone() => CampaignFlow.OldMapDone();

    public void CheckStoryEvents() => GameManager.State.CheckStoryEvents();

    public void OpenStoryEvent(string id) => GameManager.State.OpenStoryEvent(id);

    public void ScheduleAssignment(Assignment call) => DayManager.ScheduleAssignment(call);

    public void AddAssignmentInstanly(Assignment call) => DayManager.AddAssignmentInstanly(call);

    public void AddAssignmentForUpdate(Assignment call) => DayManager.AddAssignmentForUpdate(call);

    public void PutOnTheMap(Assignment call) => DayManager.PutOnTheMap(call);

    /// <summary>
    /// Makes a new driver on each call. The camera is set after the constructor has run, so the
    /// constructor cannot use it; it may be null, and DayOrder.OpenTheShift then skips the opening
    /// move.
    /// </summary>
    public Component NewDriver(MapCameraController? camera) => new DayManager { CameraController = camera };

    public void AddFakeAssignment(Assignment call, IReadOnlyList<Resource> officers) =>
        DayManager.AddFakeAssignment(call, officers);

    public Assignment? GetAssignment(string id) => DayManager.GetAssignment(id);

    public void ScheduleAction(float passedHours, Action action) => DayManager.ScheduleAction(passedHours, action);

    public void SetUpColdOpen() => GameManager.InitializeColdOpen();

    public void ToBattle(string missionId, Action? beforeLoad = null) => CampaignFlow.ToBattle(missionId, beforeLoad);

    public void RetryBattle() => CampaignFlow.RetryBattle();

    public void BattleOver() => CampaignFlow.BattleOver();

    public void SiegeWon() => CampaignFlow.SiegeWon();

    public void TutorialOver() => CampaignFlow.TutorialOver();

    /// <summary>
    /// The runtime calls this by itself when the module is first used, so no start-up code has to.
    /// The language requires such a method to be static, without parameters and reachable from the
    /// whole module, so it cannot be made private.
    /// </summary>
    [ModuleInitializer]
    internal static void NameTheFlow() => TheDay.NameTheFlow(() => new DayInPlay());
}
