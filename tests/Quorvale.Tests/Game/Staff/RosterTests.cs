/*
 * Checks the staff rules through the roster the test world shares. Each test first jumps to a day,
 * then changes employees or the state directly, and reads the result from the roster's lists,
 * prices or happiness. Rules that run overnight show only after NextMorning, so values to compare
 * with are taken before it. Jack's tabs are compared wherever a hire or a replacement could cost
 * something.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.Events;

namespace Quorvale.Tests.Game.Staff;

public sealed class RosterTests : RulesTest
{
    [Fact]
    public void TheDeadAndTheFiredLeaveNextMorningButAreStillKnown()
    {
        GameManager.JumpToDay(2);
        var (dead, fired) = (Roster[0], Roster[1]);
        dead.Kill();
        Roster.FireInstantly(fired.Id);
        // Neither death nor firing takes anyone off the roster at once; both still count as hired
        // until the morning.
        Assert.True(Roster.IsHired(dead) && Roster.IsHired(fired));

        NextMorning();

        Assert.Equal([dead], Roster.DeadEmployees);
        Assert.Equal([fired], Roster.FiredEmployees);
        Assert.Same(dead, Roster[dead.Id]);
        Assert.True(dead.HadFuneral);

        // Hiring a fired cop again must give back the same object, so whatever it holds is kept,
        // and must clear it from the fired list at once.
        Assert.Same(fired, Roster.HireInstantly(fired.Id));
        Assert.True(fired.IsAvailable && Roster.FiredEmployees.Count == 0 && Roster.CurrentShift.Contains(fired));
    }

    /// <summary>
    /// The step depends on the day: on day 7 a purchase adds 1 to the other candidate's price, on
    /// day 8 it adds 2.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    public void EachPurchaseRaisesThePricesUntilTheGameIsLoaded(int day, int step)
    {
        GameManager.JumpToDay(day);
        var (bought, other) = (Roster.Candidates.Candidates[0], Roster.Candidates.Candidates[1]);
        var (tabsLeft, otherPrice) = (State.Jack.Tabs - bought.TabsPrice, other.TabsPrice);

        Roster.Candidates.Hire(bought, fromShop: true);
        // Hiring the same candidate a second time must do nothing: the price is taken once and the
        // other price goes up by one step, not two.
        Roster.Candidates.Hire(bought, fromShop: true);

        Assert.Equal((tabsLeft, otherPrice + step), (State.Jack.Tabs, other.TabsPrice));
        // The count behind the higher prices does not travel with the copied state, so it starts
        // again from 0.
        Assert.Equal(0, State.GetDeepCopy().Employees.Candidates.HiredCount);
    }

    [Fact]
    public void EveryRecruitIsOfferedUntilTakenAndNobodyElseIs()
    {
        GameManager.JumpToDay(2);
        // The loop ends only when the refreshed list is empty, so each hire has to take its
        // candidate out of the offer for good.
        while (Roster.Candidates.Candidates is [var next, ..])
        {
            Roster.Candidates.HireForCarter(next);
            Roster.Candidates.RefreshList();
        }

        var recruits = EmployeeDatabase
            .Instance.Items.Where(row => row.Preset == PresetTypes.Hire)
            .Select(row => row.Id);
        // Both sides are sorted because the order of hiring does not matter; a missing, foreign or
        // doubled recruit still fails.
        Assert.Equal(recruits.Order(), Roster.CarterEmployees.Select(cop => cop.Id).Order());
    }

    [Fact]
    public void ThePikeStoryIsHeldBackAndThenToldInOrder()
    {
        GameManager.JumpToDay(1);
        // A hundred draws are enough to use up the ordinary reasons: the last one answers 0.
        var early = Enumerable.Range(0, 100).Select(_ => Roster.GetGenericDayOffReason()).ToList();
        Assert.DoesNotContain(early, reason => reason is EmployeeCollection.NeptuneReasonId or (>= 21 and <= 30));
        Assert.Equal(0, early[^1]);

        // The day is set one short of the start, so that the morning itself brings the story's
        // first day.
        State.Day = Parameters.NeptuneStartDay - 1;
        NextMorning();

        Assert.Single(Roster.CurrentShift, cop => cop.DayOffReasonIndex == EmployeeCollection.NeptuneReasonId);
        // Once a cop on the shift has the Neptune reason, the next generic draw opens the list of
        // follow-ups at its first entry.
        Assert.Equal(Roster.NeptuneDayOffReasons[0], Roster.GetGenericDayOffReason());
    }

    /// <summary>
    /// Columns are the stock, the first cop's share, the pacifist's share and what stays. Of three
    /// Shockers and a Baton, each cop takes one Shocker, the first also takes the Baton, and the
    /// third Shocker stays because nobody carries two. A Taser alone stays in stock, while with its
    /// cartridge both go to one cop.
    /// </summary>
    [Theory]
    [InlineData("Taser", "", "", "Taser")]
    [InlineData("TaserCartridge Taser", "TaserCartridge Taser", "", "")]
    [InlineData("Shocker Shocker Shocker Baton", "Shocker Baton", "Shocker", "Shocker")]
    [InlineData("Baton Baton", "Baton", "", "Baton")]
    [InlineData(
        "Baton Baton PepperSpray Shocker StunGrenade Taser TaserCartridge",
        "Baton Shocker Taser TaserCartridge",
        "PepperSpray StunGrenade",
        "Baton"
    )]
    public void ItemsAreDealtInTurnsWithoutDoublesOrBatonsForThePacifist(
        string stock,
        string first,
        string pacifist,
        string left
    )
    {
        GameManager.JumpToDay(2);
        Employee[] cops = [Roster[0], HireCharacter(CharacterPresets.Pacifist)];
        var items = stock.Split(' ').Select(Enum.Parse<TacticsItems>).ToList();

        ItemDeal.Deal(items, cops);

        // Deal removes what it hands out from the list it is given, so the same list now holds the
        // leftovers.
        Assert.Equal((first, pacifist, left), (Names(cops[0].Items), Names(cops[1].Items), Names(items)));

        static string Names(List<TacticsItems> items) => string.Join(' ', items);
    }

    [Fact]
    public void TheDartsPlayerAnswersALosingStreakUnlessHiredOrDead()
    {
        GameManager.JumpToDay(12);
        State.Jack.LosingTabsDaysInARow = 2;
        Assert.Equal(CopIds.DartsPlayer, Assert.Single(Arrivals.DueToday(Roster)).Id);

        var player = Roster.HireInstantly(CopIds.DartsPlayer);
        Assert.Empty(Arrivals.DueToday(Roster));

        // Death moves the player off the roster in the morning, and he must not count as free to
        // arrive again.
        player.Kill();
        NextMorning();
        Assert.Empty(Arrivals.DueToday(Roster));
    }

    [Fact]
    public void AKilledPatientIsReplacedForNothing()
    {
        GameManager.JumpToDay(2);
        var (count, tabs) = (Roster.Count, State.Jack.Tabs);
        Roster[0].Kill();
        Roster[0].NeedsReplacement = true;

        NextMorning();
        NextMorning();

        // The headcount is back where it was and the tabs are untouched, so the replacement cost
        // nothing.
        Assert.Equal((count, tabs), (Roster.Count, State.Jack.Tabs));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void AFreeFuneralOffendsHalfOfYesterdaysShift(bool paid, int offended)
    {
        GameManager.JumpToDay(2);
        // With everyone at 9, a loss of one point shows as exactly 8.
        Roster.Employees.ForEach(cop => cop.Stats.Happiness = 9);
        // Seven cops make the half uneven: 7 / 2 rounds down to the 3 offended in the first case.
        Roster.SavedPreviousDayCopIds.AddRange(Roster.Employees.Take(7).Select(cop => cop.Id));

        Funerals.Bury(new Employee(CopIds.CharliesPartner) { IsDead = true, HasPaidFuneral = paid });

        Assert.Equal(offended, Roster.Employees.Count(cop => cop.Stats.Happiness == 8));
    }

    [Fact]
    public void StandInsLastOneShiftAndTheSpareOnesServeTheNextDay()
    {
        GameManager.JumpToDay(33);
        // The helper builds its list at once, so the first day's names survive the morning that
        // changes the roster.
        var firstDay = StandInsOnShift();
        NextMorning();

        Assert.Equal(3, firstDay.Count);
        Assert.Equal(CopIds.StandIns, firstDay.Concat(StandInsOnShift()).Order());

        static List<string> StandInsOnShift() =>
            [.. Roster.Employees.Select(cop => cop.ReplacementId).Where(id => id != "")];
    }
}
