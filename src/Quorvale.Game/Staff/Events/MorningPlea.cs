/*
 * Queues a cop's question among the morning's last actions, and runs the action that fits the
 * chief's answer.
 */
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Staff.Events;

/// <summary>A yes-or-no question that a cop puts to the chief before the shift.</summary>
internal static class MorningPlea
{
    public static void Queue(Employee cop, string text, Action onYes, Action? onNo = null)
    {
        MorningBusiness.ScheduleAction(done => Ask(cop, text, onYes, onNo, done));
    }

    private static void Ask(Employee cop, string text, Action onYes, Action? onNo, Action done)
    {
        EmployeeConfirmationWindow.Instance.Show(
            cop,
            text,
            neededMoney: 0,
            zoomAnimation: false,
            yes =>
            {
                (yes ? onYes : onNo)?.Invoke();
                // Called after either answer, even when there is no onNo; without it the morning's
                // queue would not move on.
                done();
            }
        );
    }
}
