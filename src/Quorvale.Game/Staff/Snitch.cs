/*
 * Runs the chief's informer from recruitment to break-up. StartTheDay finds the snitch in the
 * roster, schedules a blackjack invitation and, when a salary is due, posts a demand; the player's
 * replies come back through AnswerInvitation and AnswerDemand. Turning down an active snitch's
 * game or his salary leads through FailSnitch to Quit, which sets IsFail and so stops further
 * recruiting. The hire day that HireAsSnitch records fixes the weekday of later games and
 * salaries.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Staff;

/// <summary>The chief's ear in the locker room: recruited over blackjack, and kept by a weekly game and a salary.</summary>
public sealed class Snitch
{
    private const int MaxSnitches = 3;

    [NotSaved]
    public Employee? CurrentSnitch { get; private set; }
    public float KillChance { get; set; }

    /// <summary>The loot that the snitch wants on top of each salary.</summary>
    public string AsksLootId { get; set; } = "";
    /// <summary>
    /// Ids stay here after a snitch is gone, so nobody is recruited twice and the limit counts past
    /// snitches too.
    /// </summary>
    public List<string> HiredSnitches { get; private set; } = [];
    public bool IsFail { get; private set; }
    /// <summary>
    /// Carries an unpaid salary over to the next day on which the snitch works.
    /// </summary>
    public bool IsWaitingForPayment { get; private set; }
    public bool IsWinInBlackJack { get; set; }

    public bool HaveSnitch => CurrentSnitch is { } cop && IsActiveSnitch(cop);
    public bool IsPayDay => IsWeekdayOf(CurrentSnitch?.SnitchHireDay);
    /// <summary>
    /// The day before pay day. With a seven-day week, a cop hired on day 10 plays on day 16 and is
    /// paid on day 17. With no snitch the hire day is null, and the comparison is false.
    /// </summary>
    public bool IsRegularBlackJackDay => IsWeekdayOf(CurrentSnitch?.SnitchHireDay - 1);

    private static IStation State => Station.InPlay;
    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    private bool IsRecruiting =>
        !HaveSnitch
        && !IsFail
        && State.Day >= Parameters.SnitchOfferToPlayBlackjackDay
        && HiredSnitches.Count < MaxSnitches;

    public void StartTheDay()
    {
        if (CampaignCalendar.IsLastDay(State.Day))
            return;

        // CurrentSnitch is not saved, so it is derived again from the roster's flags each day,
        // before anything below reads it.
        CurrentSnitch = State.Employees.Employees.Find(IsActiveSnitch);
        if (IsRecruiting)
            ScheduleBlakJackGame(isRandomCop: true);
        else if (CurrentSnitch is { IsWorkingToday: true } && IsRegularBlackJackDay)
            ScheduleBlakJackGame(isRandomCop: false);

        // The flag is only ever added to here: if pay day falls on his day off, the demand waits
        // until he is at work.
        IsWaitingForPayment |= IsPayDay;
        if (IsWaitingForPayment && CurrentSnitch is { IsWorkingToday: true } snitch)
            AskForSalary(snitch);
    }

    public void HireAsSnitch(Employee cop)
    {
        CurrentSnitch = cop;
        cop.IsSnitch = true;
        cop.SnitchHireDay = State.Day;
        HiredSnitches.Add(cop.Id);
        KillChance = 0;
    }

    internal void AnswerInvitation(Employee cop, bool accepted)
    {
        if (accepted)
        {
            State.BlackJackCopId = cop.Id;
            return;
        }
        State.BlackJackOfferDenied++;
        // A recruit's refusal only uses up an offer; with a snitch in place, it costs the chief
        // that snitch.
        if (HaveSnitch)
            FailSnitch(CurrentSnitch!, refuseToPlay: true);
    }

    internal void AnswerDemand(Employee snitch, SnitchDemand demand, bool paid)
    {
        if (paid)
            demand.Pay();
        else
            FailSnitch(snitch, refuseToPlay: false);
        // Cleared whether he was paid or not, so one win at cards lowers a single salary.
        IsWinInBlackJack = false;
    }

    private static bool IsActiveSnitch(Employee cop) => cop is { IsSnitch: true, IsDead: false, IsFired: false };

    private static bool IsWeekdayOf(int? day) =>
        State.Day % CampaignCalendar.DaysInWeek == day % CampaignCalendar.DaysInWeek;

    private void ScheduleBlakJackGame(bool isRandomCop)
    {
        // Refusals are measured against the allowed offers when the day starts, but the cop is
        // picked only when the action runs, an hour before the day ends, so his state at that
        // moment counts.
        if (State.BlackJackOfferDenied < State.BlackJackOffersCount)
            TheDay.ShiftClock.ScheduleAction(
                State.DayLengthInHours - 1,
                () => PostInvitation(isRandomCop ? FindRecruit() : FindSnitch())
            );
    }

    private Employee? FindRecruit() =>
        State
            .Employees.CurrentShift.FindAll(cop =>
                cop.IsAvailable && !cop.IsReservedForAssult && !HiredSnitches.Contains(cop.Id)
            )
            .GetRandomItem();

    private Employee? FindSnitch() =>
        CurrentSnitch is { IsHealthy: true, IsFired: false, IsReservedForAssult: false } ? CurrentSnitch : null;

    private void PostInvitation(Employee? cop)
    {
        // Nobody suitable was found, so the evening passes without an invitation and no refusal is
        // counted.
        if (cop is null)
            return;
        MessageList.AddNewMessage(Texts.Get("BlackJack"), cop.Surname, MessageItemTypes.Generic, () => Invite(cop));
    }

    private void Invite(Employee cop)
    {
        var text = Texts.Get(cop.IsSnitch ? "OfferToPlayBlackJackRegular" : "OfferToPlayBlackJack");
        EmployeeConfirmationWindow.Instance.Show(
            cop,
            text,
            neededMoney: 0,
            zoomAnimation: true,
            yes => AnswerInvitation(cop, yes)
        );
    }

    private void AskForSalary(Employee snitch)
    {
        IsWaitingForPayment = false;
        // Text, price and loot are settled now, when the message is posted, and do not follow
        // later changes to the store.
        var demand = SnitchDemand.Of(this);
        MessageList.AddNewMessage(
            Texts.Get("SnitchMessageTitle"),
            snitch.Surname,
            MessageItemTypes.Generic,
            () => Demand(snitch, demand)
        );
    }

    private void Demand(Employee snitch, SnitchDemand demand)
    {
        EmployeeConfirmationWindow.Instance.Show(
            snitch,
            demand.Text,
            demand.Price,
            zoomAnimation: true,
            yes => AnswerDemand(snitch, demand, yes)
        );
    }

    private void FailSnitch(Employee snitch, bool refuseToPlay)
    {
        var text = Texts.Get(refuseToPlay ? "RefuseToPlaySnitchMessage" : "RefuseToPaySnitchMessage");
        EmployeeMessageWindow.Instance.Show(
            snitch,
            text,
            zoomAnimation: false,
            EmployeeFireOptions.None,
            _ => Quit(snitch)
        );
        // Everyone on the roster loses a point of happiness at once, whereas the snitch himself
        // quits only when the message window calls back.
        foreach (var cop in State.Employees.Employees)
            cop.Stats.ChangeHappiness(-1);
    }

    internal void Quit(Employee snitch)
    {
        // Nothing in this class sets the flag back, and IsRecruiting requires it to be false.
        IsFail = true;
        snitch.Stats.MakeDisloyalForever();
        snitch.IsSnitch = false;
        CurrentSnitch = null;
    }
}
