/*
 * Checks the rules of an assignment without windows: travel, work, the way back, running out of
 * time, accidents and the sniper's daily limit. A TestCall is moved on by hand with Run or Update
 * and records its Events, and the tests compare those with the flags on the call and its officers.
 * The constructor starts day 12 before it takes the cop from the roster, so that the cop belongs
 * to that game.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Staff;

namespace Quorvale.Tests.Game.Map;

public sealed class AssignmentTests : RulesTest
{
    private readonly TestCall call = new();
    private readonly Employee cop;

    public AssignmentTests()
    {
        GameManager.JumpToDay(12);
        cop = Roster[CopIds.TutorialSober]!;
    }

    [Fact]
    public void ASquadDrivesOutWorksAndComesBackFree()
    {
        call.SendOfficers([cop]);
        call.Run(5);
        // Half the way after 5 means that the drive takes 10, so the later Run(11) ends with the
        // squad on site.
        Assert.Equal(0.5f, cop.TravelTimer);

        call.Run(15);
        Assert.True(cop.IsGoingBack && call.SuccessfullyArrived);

        call.Run(100);
        Assert.Equal(["on site", "worked"], call.Events);
        Assert.True(call is { IsDone: true, OfficersCameBack: true, TimedOut: false });
        Assert.True(cop is { IsAvailable: true, AssignmentsToday: 1 });
    }

    [Fact]
    public void AnIgnoredCallShowsZeroAndThenFailsOnce()
    {
        // A hundredth off the full minute already shows 0:59, so the text rounds down.
        call.Update(0.01f);
        Assert.Equal("0:59", call.RemainingTimeText);

        // One step far past the limit shows 0:00 and no negative time; the failure itself comes
        // with the next Run.
        call.Update(100);
        Assert.Equal(("0:00", false), (call.RemainingTimeText, call.IsDone));

        call.Run(1);
        Assert.Equal(["failed"], call.Events);
        Assert.True(call is { IsDone: true, CallFailedWithNoCops: true, SuccessfullyArrived: false });
    }

    [Fact]
    public void ACallFromWhichNobodyCanDriveIsDoneAtOnce()
    {
        call.SendOfficers([cop]);
        call.Run(11);
        // The cop is hurt on site, so nobody can drive back and FinishCall must not wait for a
        // return.
        cop.InjuredDays = 2;

        call.FinishCall();

        Assert.True(call is { IsDone: true, OfficersCameBack: false });
        Assert.True(cop is { IsStayingOnCall: true, AssignmentsToday: 0 });
    }

    [Fact]
    public void WhenTheLastCopCrashesTheSniperTurnsBack()
    {
        // A chance of 100 makes the crash certain, so the test does not hang on luck.
        Parameters.CarAccidentChanceWhenDrunk = 100;
        cop.Stats.MakeDrunk();
        call.SendOfficers([cop, State.Sniper]);

        call.Run(20);

        Assert.Equal(["failed"], call.Events);
        Assert.True(cop is { IsHealthy: false, NumAccidents: 1 });
        Assert.True(call.OfficersCameBack && !State.Sniper.IsOnAMission);
    }

    [Fact]
    public void TheSniperIsGoodForTwoCallsADay()
    {
        // After the first job the sniper is free again; after the second he stays taken until the
        // next morning.
        foreach (var isSpent in new[] { false, true })
        {
            var job = new TestCall();
            job.SendOfficers([cop, State.Sniper]);
            job.Run(30);
            Assert.Equal(isSpent, State.Sniper.IsOnAMission);
        }
        NextMorning();
        Assert.False(State.Sniper.IsOnAMission);
    }

    [Theory]
    [InlineData(6, false, true, 0)]
    [InlineData(3, false, false, 50)]
    [InlineData(6, true, true, 100)]
    [InlineData(1, true, false, 100)]
    public void TirednessDrinkAndBaldTiresMakeAccidents(int energy, bool isDrunk, bool badTires, float chance)
    {
        (cop.Stats.Energy, cop.Stats.IsDrunk, Roster.IsUsingBadTires) = (energy, isDrunk, badTires);

        Assert.Equal(chance, RoadAccident.Chance(cop, call));
    }
}
