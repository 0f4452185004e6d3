using Quorvale.Game.Data;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Staff;

/// <summary>
/// What somebody has to tell the chief at roll call. The features queue their business here while the day is
/// prepared, and the roll call goes through it, one window at a time. A queued action must report back exactly once.
/// </summary>
public static class MorningBusiness
{
    /// <summary>True while the morning's business is being gone through.</summary>
    public static bool IsVisible
    {
        get => Queued.IsVisible;
        internal set => Queued.IsVisible = value;
    }

    internal static Agenda Queued => World.Get<Agenda>();

    public static void AddLoyaltyChangeMessage(Employee employee) => Queued.LoyaltyChanges.Enqueue(employee);

    /// <summary>The action, if any, follows the message.</summary>
    public static void AddMessageOnShiftScreen(Employee sender, string message, Action<Action>? action = null) =>
        Queued.Messages.Enqueue(done => Tell(sender, message, action is null ? done : () => action(done)));

    /// <summary>Runs before anything else that morning.</summary>
    public static void ScheduleActionFirst(Action<Action>? action) => Queued.FirstActions.Enqueue(action);

    /// <summary>Runs after the messages.</summary>
    public static void ScheduleAction(Action<Action>? action) => Queued.LastActions.Enqueue(action);

    public static void CleanUp() => Queued.Clear();

    internal static void Tell(
        Employee cop,
        string message,
        Action done,
        EmployeeFireOptions fireOption = EmployeeFireOptions.None
    ) => EmployeeMessageWindow.Instance.Show(cop, message, zoomAnimation: false, fireOption, _ => done());

    internal sealed class Agenda
    {
        public readonly Queue<Employee> LoyaltyChanges = [];
        public readonly Queue<Action<Action>?> FirstActions = [];
        public readonly Queue<Action<Action>?> Messages = [];
        public readonly Queue<Action<Action>?> LastActions = [];
        public bool IsVisible;

        public Agenda() => TheDay.Game.Dropped += CleanUp;

        public void Clear()
        {
            IsVisible = false;
            LoyaltyChanges.Clear();
            FirstActions.Clear();
            Messages.Clear();
            LastActions.Clear();
        }
    }
}
