using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Core;

/// <summary>Offers a loan when the chief is short on a payment day, and calls for it the moment she can afford it.</summary>
internal sealed class Moneylender(Jack jack)
{
    private const int MaxOffers = 2;
    private const float OfferClockHour = 10;
    private const int Thousand = 1000;

    // He lends for the payment, so on a payment day he does not call for a loan that he has not asked after yet, such
    // as the one lent that morning: a second loan called in before its payment would leave the chief worse off than none.
    private bool hasCalledForTheLoan;

    public bool IsWaitingAtTheDesk { get; private set; }

    // The day's unread messages are gone, and his with them.
    public void InitializeNewDay() => IsWaitingAtTheDesk = false;

    public void OfferLoanIfShort()
    {
        if (jack.Money < FryPayments.Amount && jack.lentMoneyCount < MaxOffers && jack.MoneylenderDebt <= 0)
            DayManager.ScheduleAction(GameUtilities.DataTimeToGameTime(OfferClockHour), Offer);
    }

    /// <summary>Away from the map there is nowhere to leave his card; the start of the next shift asks again.</summary>
    public void CollectIfAffordable()
    {
        if (jack.MoneylenderDebt <= 0 || jack.Money < jack.MoneylenderDebt)
            return;
        if (IsWaitingAtTheDesk || DayManager.Instance is null || (FryPayments.DaysLeft == 0 && !hasCalledForTheLoan))
            return;

        IsWaitingAtTheDesk = hasCalledForTheLoan = true;
        MessageList.AddNewMessage(Texts.Get("MoneylenderDebtTitle"), "", MessageItemTypes.Generic, Demand);
    }

    private void Offer()
    {
        var amount = Rng.Rules.Range(4, 11) * Thousand;
        var interest = Rng.Rules.Range(2, 6) * Thousand;
        var text = Texts.Format(
            "MoneylenderOfferMessage",
            GameUtilities.FormatMoney(amount),
            GameUtilities.FormatMoney(interest)
        );
        ConfirmationWithImageWindow.Instance.Show(
            Texts.Get("MoneylenderOfferTitle"),
            Texts.Get("MoneylenderName"),
            text,
            AssetCategory.Messages,
            "MoneylenderOffer",
            neededMoney: 0,
            customYesText: "",
            customNoText: "",
            yes => AnswerOffer(yes, amount, interest)
        );
    }

    private void AnswerOffer(bool accepted, int amount, int interest)
    {
        jack.lentMoneyCount++;
        if (!accepted)
            return;

        // Earned before it is owed, or he would ask for it back on the spot.
        jack.EarnMoney(amount);
        jack.MoneylenderDebt = amount + interest;
        hasCalledForTheLoan = false;
    }

    private void Demand()
    {
        var text = Texts.Format("MoneylenderDebtMessage", GameUtilities.FormatMoney(jack.MoneylenderDebt));
        GenericMessageWindow.Instance.Show(
            Texts.Get("MoneylenderDebtTitle"),
            Texts.Get("MoneylenderName"),
            text,
            AssetCategory.Messages,
            "MoneyLenderDebt",
            callback: Repay
        );
    }

    private void Repay()
    {
        jack.SpendMoney(jack.MoneylenderDebt);
        jack.MoneylenderDebt = 0;
        IsWaitingAtTheDesk = false;
    }
}
