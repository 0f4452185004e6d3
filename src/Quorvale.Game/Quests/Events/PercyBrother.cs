using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Events.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.Events;

/// <summary>Fenwick comes back from the capital and asks for one more day. He never forgets the answer.</summary>
public static class PercyBrother
{
    public const string Id = CopIds.PercyBrother;

    private static EmployeeCollection Roster => QuestRecords.InPlay.Employees;
    private static PercyBrotherLeave Leave => QuestRecords.InPlay.FenwicksLeave;

    /// <summary>
    /// Before the roll is called: back from the capital on his day, and then, once, his leave. A man who has asked for
    /// leave is not asked to mourn as well.
    /// </summary>
    public static void ComeBack(EmployeeCollection roster)
    {
        ReturnFromTheCapital(roster);
        if (roster[Id] is { } fenwick)
            fenwick.IsExcusedFromFunerals = Leave.RequestedLeave;
    }

    private static void ReturnFromTheCapital(EmployeeCollection roster)
    {
        if (QuestRecords.InPlay.Day == GameParametersDatabase.Instance.PercyBrtotherBackFromVocationDay)
        {
            if (roster.Contains(Id))
                return;
            roster.Enlist(new Employee(Id) { IsOrderedToWork = true });
        }

        if (roster[Id] is not { IsOrderedToWork: true } cop)
            return;

        if (!Leave.RequestedLeave)
            AskForLeave(cop);
        else if (Leave.ShouldBringNewspapers)
            BringNewspapers(cop);
    }

    private static void AskForLeave(Employee cop)
    {
        cop.HasUniqueMorningMessage = Leave.RequestedLeave = true;
        MorningBusiness.ScheduleActionFirst(done =>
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

    private static void TakeTheAnswer(Employee cop, bool granted)
    {
        if (!granted)
        {
            cop.Stats.MakeDisloyalForever();
            return;
        }

        cop.Stats.MakeHappyForever();
        Roster.SendHome(cop);
        Leave.ShouldBringNewspapers = true;
    }

    private static void BringNewspapers(Employee cop)
    {
        cop.HasUniqueMorningMessage = true;
        Leave.ShouldBringNewspapers = false;
        MorningBusiness.ScheduleActionFirst(done =>
            cop.SayOffTheMap(Texts.Get("PercyBrotheReturnMessage"), () => NewspaperScreen.Instance.Show(done))
        );
    }
}
