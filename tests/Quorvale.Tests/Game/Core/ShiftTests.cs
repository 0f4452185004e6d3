/*
 * Runs a DayManager through parts of a shift and checks its clock, its scheduled actions and its
 * windows, from a routine that throws to the loan and the demand of a payment day. StartShift
 * opens the day, hosts the manager and steps until the start of the day is completed. From then on
 * the payment tests move time themselves with State.UpdateDay, mostly through Answer, which goes
 * to an hour and presses a button in the window that comes up. The parameters and the state are
 * global, so the tests set them before the step that depends on them.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Flow;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Core;

/// <summary>The day manager running a real shift, with its windows.</summary>
public sealed class ShiftTests : GameTest
{
    private static GameState State => GameManager.State;

    [Fact]
    public void AnActionWaitsForTheWindowThatTheOneBeforeItOpened()
    {
        StartShift(2);
        var ran = false;
        // Both actions are due at once, so nothing but the open window can hold the second one
        // back.
        DayManager.ScheduleAction(0, () => ConfirmationWindow.Instance.Show("Sure?", "", null));
        DayManager.ScheduleAction(0, () => ran = true);

        Game.WaitFor<ConfirmationWindow>();
        var clock = State.HoursPassed;
        StepSeconds(1);
        Assert.Equal((false, clock), (ran, State.HoursPassed));

        Hands.Press("Yes");
        StepUntil(() => ran);
    }

    [Fact]
    public void ADayWhoseOwnRoutineThrowsSaysSoAndGoesBackToTheMenu()
    {
        Game.OpenDay(2);
        var manager = new DayManager();
        // Attached before the manager is hosted, because the day's routine runs from then on.
        // StartShift would not do here, since it waits for a start that completes.
        manager.DoActionBeforeStartingDay(_ => throw new InvalidDataException("a damaged record"));
        Scene.Host(manager);

        var told = Game.WaitFor<SimpleMessageWindow>();
        ExpectError("a damaged record");
        Assert.Equal(Texts.Get("DayBrokenTitle"), told.Sheet.Title);
        Hands.Press(Texts.Get("Ok"));
        StepUntil(() => Levels.Current == LevelNames.MainMenu);
        Assert.False(GameManager.HasState);
    }

    // A battle's call darkens the screen before it asks for its level.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingOnTheMapMovesWhileTheLevelFadesOut(bool darkensFirst)
    {
        StartShift(2);
        var ran = false;
        DayManager.ScheduleAction(0, () => ran = true);
        // Read with no step since the action was scheduled, so a later difference can only come
        // from the time of the fade and the level change.
        var clock = State.HoursPassed;

        if (darkensFirst)
            ScreenFade.FadeOut(() => GameLevelManager.LoadLevel(Stage.Name));
        else
            GameLevelManager.LoadLevel(Stage.Name);
        // The change has to be seen to begin first; otherwise the wait for its end would be over
        // before it started.
        StepUntil(() => Levels.IsChanging);
        StepUntil(() => !Levels.IsChanging);

        Assert.Equal((false, clock), (ran, State.HoursPassed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnAPaymentDayALoanIsOfferedAndThePaymentIsDemandedAtClosingTime(bool pays)
    {
        // With nothing in the bank and 4000 to pay, the player is short, which is what brings the
        // offer of a loan.
        var parameters = GameParametersDatabase.Instance;
        (parameters.FryPaymentAmount, parameters.InitialMoneyInBank) = (4000, 0);
        parameters.CompetitionStartDay = 1;
        StartShift(parameters.FirstFryPaymentDay);
        // Closed here because Answer starts by waiting until no window is open.
        Hands.Press(Game.WaitFor<GenericMessageWindow>().CloseButton);

        Answer(hour: 3, yes: true);
        var borrowed = State.Jack.Money;
        // The debt is larger than the sum lent, by 2000 to 5000.
        Assert.InRange(State.Jack.MoneylenderDebt - borrowed, 2000, 5000);

        Answer(State.DayLengthInHours, pays);
        Assert.Equal((!pays, pays ? borrowed - 4000 : borrowed), (State.Jack.FryIsUnpaid, State.Jack.Money));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ThePaymentCanBeMadeWithExactlyItsAmountAndNotWithADollarLess(int shortfall, bool canPay)
    {
        var parameters = GameParametersDatabase.Instance;
        (parameters.FryPaymentAmount, parameters.InitialMoneyInBank) = (4000, 0);
        parameters.CompetitionStartDay = 1;
        StartShift(parameters.FirstFryPaymentDay);
        Hands.Press(Game.WaitFor<GenericMessageWindow>().CloseButton);
        Answer(hour: 3, yes: false);
        // A shortfall of 0 leaves 4000, which pays and ends at 0; a shortfall of 1 leaves 3999, so
        // Yes is disabled and the money stays as it is.
        State.Jack.Money = 4000 - shortfall;

        Game.WaitUntilNoWindow();
        // Does the work of Answer by hand, because the Yes button must be examined before anything
        // is pressed.
        State.UpdateDay(GameUtilities.GameHoursToSeconds(State.DayLengthInHours - State.HoursPassed));
        var demand = Game.WaitFor<ConfirmationWithImageWindow>();

        Assert.Equal(canPay, demand.YesButton.Interactable);
        Hands.Press(canPay ? demand.YesButton : demand.NoButton);
        Game.WaitUntilNoWindow();
        Assert.Equal((!canPay, canPay ? 0 : 3999), (State.Jack.FryIsUnpaid, State.Jack.Money));
    }

    // He has asked after an earlier loan, and it was repaid; a second is lent on a later payment day.
    [Fact]
    public void ASecondLoanIsNotCalledInBeforeThePaymentThatItWasLentFor()
    {
        StartShift(9);
        var jack = State.Jack;
        (jack.MoneylenderDebt, jack.Money) = (1000, 1000);
        // Earning nothing is enough to make the moneylender look at the balance: with 1000 owed
        // and 1000 in hand he comes to the desk.
        jack.EarnMoney(0);
        Assert.True(jack.Moneylender.IsWaitingAtTheDesk);
        (jack.MoneylenderDebt, jack.Money) = (0, 0);
        jack.Moneylender.InitializeNewDay();

        State.Day = CampaignCalendar.NextFryPaymentDay(State.Day);
        jack.Moneylender.OfferLoanIfShort();
        Answer(hour: 3, yes: true);
        // The balance now grows by the amount of the payment, yet he must stay away while that
        // payment is still to be made.
        jack.EarnMoney(FryPayments.Amount);

        Assert.False(jack.Moneylender.IsWaitingAtTheDesk);
    }

    private void StartShift(int day)
    {
        Game.OpenDay(day);
        var manager = Scene.Host(new DayManager());
        StepUntil(() => manager.DayStartCompleted);
    }

    /// <summary>
    /// The hour is counted from the start of the shift and must lie ahead of the clock: asking for
    /// hour 3 at 0.5 moves time by 2.5 hours.
    /// </summary>
    private void Answer(float hour, bool yes)
    {
        Game.WaitUntilNoWindow();
        State.UpdateDay(GameUtilities.GameHoursToSeconds(hour - State.HoursPassed));
        var window = Game.WaitFor<ConfirmationWithImageWindow>();
        Hands.Press(yes ? window.YesButton : window.NoButton);
        Game.WaitUntilNoWindow();
    }
}
