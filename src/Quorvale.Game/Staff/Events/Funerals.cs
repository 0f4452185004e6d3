/*
 * Sees a dead cop from the offer of a funeral to the return of the mourners. AskForArrangements
 * posts a message whose click lets the chief pay or decline, and the answer is kept in
 * HasPaidFuneral on the dead cop. On a later day Hold reads that flag to time the funeral's
 * message and, for a paid one, to queue questions to cops of the current shift. Bury runs when
 * that message is clicked, and a cop who gets a yes leaves the shift and rejoins it through
 * ComeBack.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Staff.Events;

/// <summary>A paid funeral takes cops off the morning's shift; a free one costs the chief their goodwill.</summary>
internal static class Funerals
{
    private const float MournersReturnHour = 4;
    private const float SecondMournerPercent = 50;
    private const int CopsToKeepBack = 2;

    private static IStation State => Station.InPlay;
    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public static void AskForArrangements(Employee dead) => PostNews(dead, hour: 0, () => OfferToPay(dead));

    public static void Hold(EmployeeCollection roster)
    {
        // One list serves all the funerals of this call, and each cop asked is drawn out of it, so
        // nobody is asked to two of them. FindAll builds a new list, so the draws leave the shift
        // itself alone.
        var mourners = roster.CurrentShift.FindAll(MayAskToAttend);
        foreach (var dead in roster.DeadEmployees.Where(cop => !cop.HadFuneral && cop.DayDied < State.Day))
        {
            // Marked at once, so a later call passes over this cop; the filter also leaves those
            // who died today for another day.
            dead.HadFuneral = true;
            var hour = dead.HasPaidFuneral ? 0 : GameUtilities.DataTimeToGameTime(Parameters.OfficialWorkDayEndHour);
            PostNews(dead, hour, () => Bury(dead));
            if (dead.HasPaidFuneral)
                ChooseMourners(mourners, dead);
        }
    }

    private static void PostNews(Employee dead, float hour, Action onClick)
    {
        MessageList.ScheduleNewMessage(
            Texts.Get("FuneralMessageTitle"),
            dead.FullName,
            MessageItemTypes.Generic,
            onClick,
            null,
            hour,
            null
        );
    }

    internal static void OfferToPay(Employee dead)
    {
        var text = Texts.Format("FuneralPreparationMessage", dead.FullName);
        var paid = Texts.Get("FuneralPaidOption");
        var free = Texts.Get("FuneralFreeOption");
        ConfirmationWithEmployeeWindow.Instance.Show(
            Texts.Get("FuneralMessageTitle"),
            dead,
            text,
            AssetCategory.Messages,
            "DeadCop",
            Parameters.PaidFuneralPrice,
            paid,
            free,
            yes => Arrange(dead, yes)
        );
    }

    private static void Arrange(Employee dead, bool paid)
    {
        if (paid)
            State.Chief.SpendMoney(Parameters.PaidFuneralPrice);
        dead.HasPaidFuneral = paid;
    }

    internal static void Bury(Employee dead)
    {
        EmployeeDiedOrInjuredWindow.Instance.ShowFuneral(dead);
        if (!dead.HasPaidFuneral)
            OffendColleagues(State.Employees);
        if (dead.Gender == GenderTypes.Male)
            TheDay.Plot.OpenStoryEvent("IYF0013");
    }

    private static void OffendColleagues(EmployeeCollection roster)
    {
        List<string> colleagues = [.. roster.PreviousDayCopIds];
        // Half, rounded down: of 5 colleagues 2 are picked. A pick who is dead or not found on the
        // roster is skipped and not replaced, so fewer may lose happiness.
        foreach (var id in colleagues.GetRandomItems(colleagues.Count / 2))
            if (roster[id] is { IsDead: false } colleague)
                colleague.Stats.ChangeHappiness(-1);
    }

    private static bool MayAskToAttend(Employee cop) => cop is { DayOffReasonIndex: 0, IsExcusedFromFunerals: false };

    private static void ChooseMourners(List<Employee> candidates, Employee dead)
    {
        if (candidates.Count == 0)
            return;

        AskForFuneral(candidates.PopRandomItem()!, dead);
        // The count is taken after the first draw: from 4 candidates 3 are left, which allows the
        // 50 percent chance of a second, while from 3 only 2 are left and nobody else is asked.
        if (candidates.Count > CopsToKeepBack && Rng.Rules.Percent(SecondMournerPercent))
            AskForFuneral(candidates.PopRandomItem()!, dead);
    }

    private static void AskForFuneral(Employee cop, Employee dead)
    {
        var text = Texts.Format("FuneralCopShiftMessage", dead.FullName);
        MorningPlea.Queue(cop, text, onYes: () => LeaveForFuneral(cop));
    }

    internal static void LeaveForFuneral(Employee cop)
    {
        State.Employees.TakeOffShift(cop);
        TheDay.ShiftClock.ScheduleAction(MournersReturnHour, () => ComeBack(cop));
    }

    // He is back on the street but not on the books: the day counts as his day of rest.
    private static void ComeBack(Employee cop)
    {
        cop.Stats.ChangeHappiness(+1);
        var text = Texts.Get("FuneralCopComeBackMessage");
        // He rejoins the shift only when this window reports back, not at the hour it opens.
        EmployeeMessageWindow.Instance.Show(
            cop,
            text,
            zoomAnimation: true,
            EmployeeFireOptions.None,
            _ => State.Employees.JoinShift(cop)
        );
    }
}
