using System.Runtime.CompilerServices;
using Quorvale.Game.Data;

namespace Quorvale.Game.Core.Flow;

/// <summary>The game in play, as the parts below the day's flow read it and report to it.</summary>
internal sealed class DayInPlay : IDayFlow
{
    public bool IsSetUp => GameManager.GameInitialized;

    public IDayClock? Clock => GameManager.HasState ? GameManager.State : null;

    public bool ShiftIsRunning => GameManager.DayStarted;

    public bool IsPaused
    {
        get => GameManager.IsPaused;
        set => GameManager.IsPaused = value;
    }

    public float TimeScale => GameManager.TimeScale;

    public bool HasPendingCalls => DayManager.HasPendingCalls;

    public event Action ShiftEnded
    {
        add => GameManager.OnDayEnd += value;
        remove => GameManager.OnDayEnd -= value;
    }

    public event Action GameDropped
    {
        add => GameManager.OnGameOver += value;
        remove => GameManager.OnGameOver -= value;
    }

    public byte[]? SaveForBugReport(int days) => GameManager.CanLoadDays ? GameManager.SaveForBugReport(days) : null;

    public void SetUpFirstDayIfNone()
    {
        if (!GameManager.GameInitialized)
            GameManager.InitializeNewDay(overrideDay: CampaignCalendar.FirstDay);
    }

    public void Abandon() => GameLevelManager.AbandonGame();

    public void CardsOver() => CampaignFlow.ShiftOver();

    public LevelLoad? HoldTheShiftReady() => CampaignFlow.HoldTheShiftReady();

    public void MusicRoomDone() => CampaignFlow.MusicRoomDone();

    public void OldMapDone() => CampaignFlow.OldMapDone();

    [ModuleInitializer]
    internal static void NameTheFlow() => TheDay.Flowing = () => new DayInPlay();
}
