namespace Quorvale.Game.Data;

/// <summary>The shift's running clock, to the parts below the day's flow: whether it goes, how fast, and what it runs.</summary>
public interface IShiftClock
{
    /// <summary>The shift runs: the map's clock goes on unless paused.</summary>
    bool IsRunning { get; }

    bool IsPaused { get; set; }

    /// <summary>The speed of the day's clock and of the calls.</summary>
    float TimeScale { get; }

    /// <summary>Calls are still due on the map.</summary>
    bool HasPendingCalls { get; }

    event Action Ended;

    /// <summary>Runs the action once that many hours of the shift have passed and no window is open.</summary>
    void ScheduleAction(float passedHours, Action action);
}
