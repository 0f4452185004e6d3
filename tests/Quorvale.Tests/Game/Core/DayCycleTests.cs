/*
 * Checks the life of a day and of the game that holds it: the clock, the shift, scheduled calls
 * and actions, loading, jumping and dropping a game. The tests drive the static GameManager and
 * then read State, Roster and the DaySchedule in the World. Since these are shared, several tests
 * look for leftovers from the day or game before.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Gangs;
using Quorvale.Game.Investigations;
using Quorvale.Game.Map;
using Quorvale.Game.Quests;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI.Messages;
using Quorvale.Tests.Game.Map;

namespace Quorvale.Tests.Game.Core;

public sealed class DayCycleTests : RulesTest
{
    private static DaySchedule Schedule => World.Get<DaySchedule>();

    /// <summary>
    /// The hours may run past midnight: day 6 starts at 7 and lasts 19 hours, so it ends at 2 in
    /// the morning.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 10)]
    [InlineData(5, 10, 10)]
    [InlineData(6, 7, 19)]
    [InlineData(30, 13, 12)]
    [InlineData(37, 17, 8)]
    [InlineData(39, 20, 5)]
    public void TheClockRunsFromTheDaysStartAndStopsAtItsEnd(int day, int startHour, int hours)
    {
        GameManager.JumpToDay(day);
        Assert.Equal(startHour, State.TimeOfDay.Hour);

        // Twice the day's length is passed in, so the hours below hold only if the clock stops at
        // the end.
        State.UpdateDay(State.ActualDayLengthInSeconds * 2);

        Assert.Equal(hours, State.HoursPassed);
        Assert.True(State.ShiftFinished && State.IsGettingDark);
    }

    [Fact]
    public void ThePrologueKnowsOnlyItsOwnSquad()
    {
        GameManager.NewGame();

        Assert.Equal([CopIds.Charlie, CopIds.CharliesPartner], Roster.CurrentShift.Select(cop => cop.Id));
        Assert.False(Roster.Contains(CopIds.TutorialDrunk));

        // Starting the next day swaps the prologue's squad for the regular staff, among them the
        // tutorial's drunk.
        GameManager.InitializeNewDay();
        Assert.False(Roster.Contains(CopIds.Charlie));
        Assert.True(Roster[CopIds.TutorialDrunk]!.Stats.IsDrunk);
    }

    [Theory]
    [InlineData(GameManager.LastFinishedDay, 5)]
    [InlineData(4, 4)]
    public void LoadingADayForgetsTheDaysAfterIt(int asked, int loaded)
    {
        GameManager.JumpToDay(3);
        // Finishes days 3, 4 and 5, so LastFinishedDay stands for 5, and asking for 4 must drop
        // day 5 from the save.
        for (var i = 0; i < 3; i++)
            FinishDay();

        GameManager.LoadGame(asked);
        // Changes the running game only; the saved day must differ afterwards, which shows that
        // the two do not share one Jack.
        State.Jack.Money++;

        Assert.Equal((loaded, loaded), (State.Day, GameManager.GameSave.LastDay!.Day));
        Assert.NotEqual(State.Jack.Money, GameManager.GameSave.LastDay.Jack.Money);
        Assert.Empty(Roster.CurrentShift);
    }

    [Fact]
    public void AJumpLeavesNothingFromTheDayBefore()
    {
        GameManager.JumpToDay(Parameters.FirstFryPaymentDay);
        Assert.True(Schedule.ActionCount > 0);

        // The first jump left actions scheduled. Going to the eve of the next day must clear them,
        // and the day itself begins only with InitializeNewDay.
        GameManager.JumpToEveOf(Parameters.FirstFryPaymentDay + 1);

        Assert.Equal(0, Schedule.ActionCount);
        GameManager.InitializeNewDay();
        Assert.Equal(Parameters.FirstFryPaymentDay + 1, State.Day);
        Assert.NotEmpty(Roster.CurrentShift);
    }

    /// <summary>The parts below the day read whichever game is in play, and a dropped one takes its morning along.</summary>
    [Fact]
    public void ThePartsReadTheGameInPlayAndADroppedGameLeavesNothingToRead()
    {
        GameManager.JumpToDay(9);
        // Queues a message for the morning, so that the empty queue after GameOver proves
        // something.
        MorningBusiness.AddMessageOnShiftScreen(Roster.Employees[0], "A word?");
        GameManager.GameOver();

        Assert.False(TheDay.IsSetUp);
        Assert.Null(TheDay.Game.Clock);
        Assert.Throws<InvalidOperationException>(() => Station.InPlay);
        Assert.Empty(MorningBusiness.Queued.Messages);

        // After a new game begins, each part must hand out the very objects of the new State, not
        // copies or those of the dropped game.
        GameManager.JumpToDay(10);
        Assert.Same(State, TheDay.Clock);
        Assert.Same(State.Jack, TheDay.Chief);
        Assert.Same(State.Employees, Station.InPlay.Employees);
        Assert.Same(State.Tactics, BattleRecords.InPlay.Tactics);
        Assert.Same(State.Friends, MapRecords.InPlay.Friends);
        Assert.Same(State.Gangs, GangRecords.InPlay.Gangs);
        Assert.Same(State.Investigations, CaseRecords.InPlay.Investigations);
        Assert.Same(State.Merchants, QuestRecords.InPlay.Merchants);
        Assert.Same(State.Backlog, Backlog.OfTheGame);
    }

    [Fact]
    public void WhatIsDueTogetherComesUpOneAtATimeAndNothingIsDueAfterTheShift()
    {
        GameManager.JumpToDay(2);
        TestCall late = new() { Time = 99 },
            early = new() { Time = 1 };
        // The call with the later time is scheduled first, and it also comes out first below, so
        // calls that are due together are not sorted by earliest time.
        DayManager.ScheduleAssignment(late);
        DayManager.ScheduleAssignment(early);
        Assert.Null(Schedule.TakeDueCall());

        // One full day makes both calls due and ends the shift, after which nothing may be left
        // pending.
        State.UpdateDay(State.ActualDayLengthInSeconds);

        Assert.Same(late, Schedule.TakeDueCall());
        Assert.Same(early, Schedule.TakeDueCall());
        Assert.False(DayManager.HasPendingCalls);
    }

    [Fact]
    public void TheShiftEndsOnceAndTakesItsScheduleWithIt()
    {
        GameManager.JumpToDay(2);
        var endings = 0;
        GameManager.OnDayEnd += () => endings++;
        GameManager.StartTheDay();
        DayManager.ScheduleAction(1, () => { });

        GameManager.EndTheDay();
        // The second call must do nothing, or the ending would be counted twice.
        GameManager.EndTheDay();

        Assert.Equal((1, 0), (endings, Schedule.ActionCount));
    }

    [Fact]
    public void ALevelThatCannotBeOpenedDoesNotBlockTheNext()
    {
        GameLevelManager.LoadLevel("Nowhere");

        ExpectError("Nowhere");
        // No step has run since the request, so a failed load must release the loading flag at
        // once.
        Assert.False(GameLevelManager.IsLoading);
    }
}
