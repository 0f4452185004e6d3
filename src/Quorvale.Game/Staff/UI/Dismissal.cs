/*
 * Asks the player to confirm and then fires the cop; IsPossible is a separate test that Confirm
 * does not run itself.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Staff.UI;

/// <summary>Firing a cop, from his file or in the middle of a conversation.</summary>
public static class Dismissal
{
    public static bool IsPossible(Employee cop) =>
        cop is { IsAvailable: true, IsReservedForAssult: false, InvestigationAction: InvestigationActions.None };

    public static void Confirm(Employee cop, Action onFired) =>
        ConfirmationWindow.Instance.Show(
            Texts.Get("FireEmployee"),
            Texts.Get("FireEmployeeWarning"),
            yes =>
            {
                if (!yes)
                    return;

                // The cop is already fired and disloyal when onFired runs, so the callback can
                // redraw from his final state. Answering no changes nothing.
                Station.InPlay.Employees.FireInstantly(cop);
                cop.Stats.MakeDisloyalForever();
                onFired();
            }
        );
}
