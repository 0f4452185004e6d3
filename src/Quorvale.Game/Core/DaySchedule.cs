using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Calls;

namespace Quorvale.Game.Core;

/// <summary>The day's calls and timed actions. They outlive the map level, which a battle replaces in mid-shift.</summary>
internal sealed class DaySchedule
{
    private readonly List<(float Time, Action Action)> actions = [];

    public DaySchedule()
    {
        GameManager.OnDayEnd += Clear;
        GameManager.OnGameOver += Clear;
    }

    public List<Assignment> Upcoming { get; } = [];
    public List<Assignment> OnTheMap { get; } = [];
    public int ActionCount => actions.Count;

    private static float Now => GameManager.State.HoursPassed;

    public void Add(Assignment call)
    {
        call.Time = WithinShift(call.Time);
        Upcoming.Add(call);
    }

    public void Add(float hour, Action action) => actions.Add((WithinShift(hour), action));

    public Assignment? TakeDueCall() => Upcoming.PopItem(call => call.Time <= Now);

    public bool HasDueAction => actions.Exists(scheduled => scheduled.Time <= Now);

    public Action? TakeDueAction() => actions.PopItem(scheduled => scheduled.Time <= Now).Action;

    // The clock stops at the end of the shift, so anything later would never come up, and the day could not end.
    private static float WithinShift(float hour) => Math.Clamp(hour, 0, GameManager.State.DayLengthInHours);

    public void Clear()
    {
        Upcoming.Clear();
        OnTheMap.Clear();
        actions.Clear();
    }
}
