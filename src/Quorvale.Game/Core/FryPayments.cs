/*
 * Runs the countdown to the chief's weekly payment and collects it. Schedule is called for each
 * new day from Jack.InitializeNewDay: it sends a letter on the last mornings and, on the day
 * itself, schedules Demand for closing time. Demand passes the player's answer to Settle, which
 * takes the money or marks the payment as refused.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Core;

/// <summary>The weekly payment on the station house, and the three mornings of reminders that lead up to it.</summary>
internal static class FryPayments
{
    /// <summary>
    /// Counted inclusively: letters go out with 2, 1 and 0 days left.
    /// </summary>
    public const int DaysOfWarning = 2;

    // Later than any shift lasts: she always calls at closing time.
    private const float CollectionHour = 20;

    public static int Amount => GameParametersDatabase.Instance.FryPaymentAmount;

    public static int DaysLeft => CampaignCalendar.NextFryPaymentDay(GameManager.State.Day) - GameManager.State.Day;

    public static void Schedule(Jack jack)
    {
        var daysLeft = DaysLeft;
        if (daysLeft > DaysOfWarning)
            return;

        // The first letter explains the rules, however many days are left; later ones go by the
        // count, such as "FryMessage1". The flag is set only after this choice, or the rules would
        // never be sent.
        var text = Phrase.Of(jack.FryRulesShown ? "FryMessage" + daysLeft : "FryMessageRules");
        jack.FryRulesShown = true;
        StoryMail.Schedule(hour: 0, Phrase.Of("FryMessageTitle"), sender: Phrase.Empty, text, "FryMoney" + daysLeft);
        if (daysLeft > 0)
            return;

        jack.Moneylender.OfferLoanIfShort();
        DayManager.ScheduleAction(CollectionHour, () => Demand(jack));
    }

    private static void Demand(Jack jack)
    {
        ConfirmationWithImageWindow.Instance.Show(
            Texts.Get("FryMessageTitle"),
            "",
            Texts.Get("FryMessagePay"),
            AssetCategory.Messages,
            "FryPayment",
            Amount,
            customYesText: "",
            customNoText: "",
            paid => Settle(jack, paid)
        );
    }

    private static void Settle(Jack jack, bool paid)
    {
        if (!paid)
        {
            // Refusing costs no money; only the flag records it.
            jack.FryIsUnpaid = true;
            return;
        }
        jack.SpendMoney(Amount);
        AchievementsManager.UnlockAchievement(Achievements.FriedChicken);
    }
}
