using Quorvale.Game.Core.Flow;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

/// <summary>
/// Roll call: everything that happened overnight, or that somebody has to tell the chief, one window at a time: the
/// absent, the healed, the drunk, the pleas for a day off and the business that the features queued.
/// </summary>
public sealed class ShiftStartScreen : Component
{
    private static MorningBusiness.Agenda Queued => MorningBusiness.Queued;
    private static EmployeeCollection Roster => GameManager.State.Employees;

    [Level(LevelNames.ShiftStart)]
    public static SceneObject Build() =>
        new()
        {
            Components = [new ShiftStartScreen()],
            Children = [new ScreenCanvas { Children = [new Backdrop("RollCall")] }, new MapWindowManager()],
        };

    protected override void OnRoutineFailed() => DayBreakdown.Tell();

    protected override void OnStart() => StartRoutine(DayOrder.RollCall());

    /// <summary>The morning's business, with the screen showing it.</summary>
    internal static IEnumerable<Wait> GoThroughTheMorning()
    {
        MorningBusiness.IsVisible = true;
        yield return Wait.For(GoThroughBusiness());
        MorningBusiness.IsVisible = false;
    }

    internal static IEnumerable<Wait> GoThroughBusiness()
    {
        yield return Wait.For(WorkOff(Queued.FirstActions));
        foreach (var cop in Roster.AbsentEmployees.ToList())
            yield return Wait.ForCallback(done =>
                MorningBusiness.Tell(cop, Texts.Format("EmployeeAbsentMessage", cop.Surname), done)
            );
        foreach (var cop in OnShift(cop => cop.HealedFromInjury))
            yield return Wait.ForCallback(done => MorningBusiness.Tell(cop, Texts.Get("EmployeeHealedMessage"), done));
        foreach (var cop in OnShift(cop => cop.Stats.IsDrunk && !cop.HealedFromInjury))
            yield return Settle(done =>
                MorningBusiness.Tell(cop, Texts.Get("EmployeeDrunkMessage"), done, EmployeeFireOptions.Drunk)
            );
        foreach (var cop in OnShift(cop => cop.DayOffReasonIndex != 0))
            yield return Settle(done => HearPlea(cop, done));
        yield return Wait.For(WorkOff(Queued.Messages));
        yield return Wait.For(WorkOff(Queued.LastActions));
    }

    // A copy, since being fired or sent home takes a cop off the shift.
    private static List<Employee> OnShift(Predicate<Employee> concerns) => Roster.CurrentShift.FindAll(concerns);

    private static IEnumerable<Wait> WorkOff(Queue<Action<Action>?> steps)
    {
        while (steps.TryDequeue(out var step))
            yield return Settle(step);
    }

    /// <summary>Runs the step, and then announces whose loyalty it changed.</summary>
    private static Wait Settle(Action<Action>? step) => Wait.For(StepAndNotices(step));

    private static IEnumerable<Wait> StepAndNotices(Action<Action>? step)
    {
        if (step is not null)
            yield return Wait.ForCallback(step);
        while (Queued.LoyaltyChanges.TryDequeue(out var cop))
        {
            CopLoyaltyChangedWindow.Instance.Show(cop, null);
            yield return Wait.While(() => CopLoyaltyChangedWindow.AnyIsOpen);
        }
        yield return Wait.Frame;
    }

    private static void HearPlea(Employee cop, Action done) =>
        DayOffWindow.Instance.Show(
            cop,
            granted =>
            {
                if (granted)
                    Roster.SendHome(cop);
                else
                    cop.DenyGoingHome();
                done();
            }
        );
}
