/*
 * Follows an injured cop through the messages the chief gets about him. Admit schedules a tutorial
 * and a message; clicking the message shows either plain news or, if the chief has
 * KillingPatientsAvailable, an offer to have the patient killed. A yes is paid for at once and
 * posts a second message, and the cop is killed only when that one is opened. KillPatient then
 * sets NeedsReplacement, which ReplaceKilledPatients reads on a later day to hire a candidate in
 * his place.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Staff.Events;

/// <summary>News of an injured cop, and the orderly who can see to it that he never comes back.</summary>
internal static class Hospital
{
    private const float TutorialDelayInHours = 0.5f;
    private const float NewsDelayInHours = 1;

    private static IStation State => Station.InPlay;
    private static int KillPrice => GameParametersDatabase.Instance.KillinjuredPrice;

    public static void Admit(Employee cop)
    {
        TheDay.ShiftClock.ScheduleAction(State.HoursPassed + TutorialDelayInHours, ShowTutorialOnce);
        PostNews(cop, () => Visit(cop));
    }

    public static void ReplaceKilledPatients(EmployeeCollection roster)
    {
        foreach (var dead in roster.DeadEmployees.Where(cop => cop.NeedsReplacement && cop.DayDied < State.Day))
        {
            // Cleared before the draw, so each death is handled once; if there is no candidate,
            // nobody is hired for it.
            dead.NeedsReplacement = false;
            if (roster.Candidates.GetRandomItem() is not { } id)
                continue;

            var replacement = new Employee(id);
            roster.Candidates.Hire(replacement, fromShop: false);
            MorningBusiness.AddMessageOnShiftScreen(replacement, Texts.Get("InjuryKillMorningMessage"));
        }
    }

    // It comes by itself, so it waits for the player's hand to settle, as an arrival on the map does.
    private static void ShowTutorialOnce()
    {
        if (!GameSettings.Current.Tutorial.InjuryTutorial)
            HandWatch.OpenWhenNoHandIsOnItsWay(Explain, static () => TutorialMessageWindow.AnyIsOpen);

        static void Explain()
        {
            // Asked a second time because the opening may be put off: after two injuries close
            // together both calls can pass the first test, and the one that opens later must find
            // the tutorial already remembered.
            if (!GameSettings.Current.Tutorial.InjuryTutorial)
                TutorialMessageWindow.Instance.Explain(
                    [new(Texts.Get("InuryTutorial"))],
                    Remember,
                    TutorialIcons.Injury
                );
        }

        static void Remember()
        {
            GameSettings.Current.Tutorial.InjuryTutorial = true;
            GameSettings.Current.Save();
        }
    }

    private static void PostNews(Employee cop, Action onClick)
    {
        // An hour of the shift, not a delay: news posted at 3.5 is due at 4.5. The last argument
        // lets the list test whether the cop has died in the meantime.
        var hour = State.HoursPassed + NewsDelayInHours;
        MessageList.ScheduleNewMessage(
            Texts.Get("InjuryTitle"),
            cop.FullName,
            MessageItemTypes.Generic,
            onClick,
            null,
            hour,
            () => cop.IsDead
        );
    }

    private static void Visit(Employee cop)
    {
        // Decided when the message is opened, so what counts is what the chief may do then, not at
        // the time of the injury.
        if (State.Chief.KillingPatientsAvailable)
            OfferToKill(cop);
        else
            EmployeeDiedOrInjuredWindow.Instance.ShowInjury(cop);
    }

    /// <summary>The doctor's news counts the days still to lie in bed, and a last day is said on its own: no
    /// language counts "1 more days".</summary>
    internal static string DaysLeftKey(string key, Employee cop) => cop.InjuredDays == 1 ? key + "OneDay" : key;

    private static void OfferToKill(Employee cop)
    {
        // The key is built from the stem, the cop's gender and, for a last day, OneDay, so each
        // gender needs both texts.
        var text = Texts.Format(
            DaysLeftKey($"InjuryKillOfferMessage{cop.Gender}", cop),
            cop.FullName,
            cop.InjuredDays,
            KillPrice
        );
        ConfirmationWithEmployeeWindow.Instance.Show(
            Texts.Get("InjuryTitle"),
            cop,
            text,
            AssetCategory.Messages,
            "Injury",
            KillPrice,
            null,
            null,
            yes => AnswerOffer(cop, yes)
        );
    }

    private static void AnswerOffer(Employee cop, bool accepted)
    {
        if (!accepted)
            return;

        State.Chief.SpendMoney(KillPrice);
        PostNews(cop, () => KillPatient(cop));
    }

    private static void KillPatient(Employee cop)
    {
        AchievementsManager.UnlockAchievement(Achievements.TrelboTheDripper);
        cop.Kill();
        cop.NeedsReplacement = true;
        var text = Texts.Format("InjuryKillDoneMessage" + cop.Gender, cop.FullName);
        EmployeeDiedOrInjuredWindow.Instance.Show(
            Texts.Get("InjuryKillDoneTitle"),
            text,
            AssetCategory.Messages,
            "InjuryDeath",
            cop,
            null,
            null
        );
    }
}
