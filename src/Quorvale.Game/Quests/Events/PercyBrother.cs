using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Events.UI;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events;

/// <summary>Fenwick comes back from the capital and asks for one more day. He never forgets the answer.</summary>
public sealed class PercyBrother
{
    public const string Id = CopIds.PercyBrother;

    public bool RequestedLeave { get; set; }
    public bool ShouldBringNewspapers { get; set; }

    private static EmployeeCollection Roster => GameManager.State.Employees;

    public void InitializeNewDay()
    {
        if (GameManager.State.Day == GameParametersDatabase.Instance.PercyBrtotherBackFromVocationDay)
        {
            if (Roster.Contains(Id))
                return;
            Roster.Enlist(new Employee(Id) { IsOrderedToWork = true });
        }

        if (Roster[Id] is not { IsOrderedToWork: true } cop)
            return;

        if (!RequestedLeave)
            AskForLeave(cop);
        else if (ShouldBringNewspapers)
            BringNewspapers(cop);
    }

    private void AskForLeave(Employee cop)
    {
        cop.HasUniqueMorningMessage = RequestedLeave = true;
        ShiftStartScreen.ScheduleActionFirst(done =>
            PercyBrotherConfirmationWindow.Instance.Show(
                cop,
                granted =>
                {
                    TakeTheAnswer(cop, granted);
                    done();
                }
            )
        );
    }

    private void TakeTheAnswer(Employee cop, bool granted)
    {
        if (!granted)
        {
            cop.Stats.MakeDisloyalForever();
            return;
        }

        cop.Stats.MakeHappyForever();
        Roster.SendHome(cop);
        ShouldBringNewspapers = true;
    }

    private void BringNewspapers(Employee cop)
    {
        cop.HasUniqueMorningMessage = true;
        ShouldBringNewspapers = false;
        ShiftStartScreen.ScheduleActionFirst(done =>
            cop.SayOffTheMap(Texts.Get("PercyBrotheReturnMessage"), () => NewspaperScreen.Instance.Show(done))
        );
    }
}
