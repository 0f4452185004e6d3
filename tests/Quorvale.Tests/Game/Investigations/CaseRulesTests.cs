/*
 * Checks the rules of investigations directly on the game state, with no screens: what officers
 * find, when their work is done, how warrants are issued and served, and who is rewarded. The
 * constructor prepares the same officer on day 12 for each test, and a test changes just the stats
 * it is about. Time moves when a test calls State.UpdateDay or a call's Update, so the moments
 * around a limit can be hit exactly. Serve carries a warrant through to its end, and Warrants
 * shows those still open.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;
using Quorvale.Game.Staff;
using static Quorvale.Game.Data.Tables.InvestigationActions;

namespace Quorvale.Tests.Game.Investigations;

public class CaseRulesTests : RulesTest
{
    private readonly Employee cop;

    public CaseRulesTests()
    {
        // xUnit builds a new instance for each test case, so this runs before every one. Sobriety
        // and energy are fixed because both could alter what the officer achieves.
        GameManager.JumpToDay(12);
        cop = Roster.CurrentShift[0];
        (cop.Stats.IsDrunk, cop.Stats.Energy) = (false, 10);
    }

    /// <summary>
    /// Gathered anew at each use, and a served warrant drops out, so the Single calls below depend
    /// on when they are made.
    /// </summary>
    private static List<InvestigationArrest> Warrants =>
        [.. DayManager.AssignmentsOnTheMap.OfType<InvestigationArrest>().Where(call => !call.IsCallFinished)];

    [Theory]
    [InlineData(0, 3, 2)]
    [InlineData(1, 3, 3)]
    [InlineData(2, 4, 4)]
    [InlineData(3, 5, 5)]
    public void TheFirstOfficersWitsDecideWhatIsFoundAtTheScene(int intelligence, int witnesses, int frames)
    {
        cop.Stats.Intelligence = intelligence;
        var investigation = new Investigation(CaseScenes.Statue, cop);

        var found = investigation.Suspects.SelectMany(suspect => suspect.NewFrames).ToList();
        // Statements are found from the highest number down: three witnesses give 5, 4, 3.
        Assert.Equal(Enumerable.Range(1, 5).Reverse().Take(witnesses), investigation.Clues);
        Assert.Equal(frames, found.Count);
        // An officer of intelligence 1 finds nothing but wrong frames; for the others this isn't
        // checked.
        Assert.True(intelligence != 1 || found.TrueForAll(frame => frame == SuspectInvestigation.WrongFrame));
        Assert.Equal([cop.Id], investigation.Cops.AllCopsIds);
    }

    [Fact]
    public void ASearchForMoreWrongFramesThanThereAreSuspectsGivesUp()
    {
        cop.Stats.Intelligence = 1;
        // The same wits bring three wrong frames in the statue case. Here the count stops at 2,
        // and the constructor must return instead of looking for a third forever.
        Assert.Equal(2, new Investigation(CaseIds.Prologue, cop).Suspects.Sum(suspect => suspect.FramesCount));
    }

    /// <summary>
    /// At intelligence 0 a sober officer needs a roll above 50: exactly 50 finds nothing, 50.01
    /// finds one of each. Drink costs the cleverest a statement and a frame, 4 and 3 becoming 3 and
    /// 2. A null in the last column means that the wrong frame isn't checked.
    /// </summary>
    [Theory]
    [InlineData(0, false, 50, 0, 0, null)]
    [InlineData(0, false, 50.01f, 1, 1, null)]
    [InlineData(0, true, 80, 0, 0, null)]
    [InlineData(1, false, 0, 2, 1, null)]
    [InlineData(1, true, 0, 1, 1, true)]
    [InlineData(2, true, 75, 2, 2, true)]
    [InlineData(2, true, 25, 2, 2, false)]
    [InlineData(3, false, 0, 4, 3, null)]
    [InlineData(3, true, 99, 3, 2, false)]
    public void ADaysWorkGoesByWitsSobrietyAndLuck(
        int intelligence,
        bool isDrunk,
        float roll,
        int witnesses,
        int frames,
        bool? findsWrongFrame
    )
    {
        (cop.Stats.Intelligence, cop.Stats.IsDrunk, cop.CanGetTired) = (intelligence, isDrunk, false);
        // Starting without witnesses makes the clue count the day's own yield. Both jobs get the
        // same roll, and FindFrames2 searches for the suspect of version 2.
        var investigation = CaseScenes.OpenCase(witnesses: 0);
        investigation.Assign(cop, FindClues).DoAction(roll);
        var search = investigation.Assign(cop, FindFrames2);
        search.DoAction(roll);

        var suspect = investigation.GetSuspectForVersion(2)!;
        Assert.Equal((witnesses, frames), (investigation.Clues.Count, suspect.FoundFrames.Count));
        Assert.Equal(frames > 0, search.FoundSomthing);
        if (findsWrongFrame is { } expected)
            Assert.Equal(expected, suspect.HasFrame(SuspectInvestigation.WrongFrame));
    }

    [Fact]
    public void WorkIsDoneOnceTwoHoursBeforeTheEndAndFreesTheCop()
    {
        var investigation = CaseScenes.OpenCase();
        investigation.Assign(cop, FindFrames3);
        State.Investigations.StartTheDay();

        // At 2.1 hours before the end the work is still pending; 0.2 hours more crosses the
        // two-hour mark. The further hour must cost no energy, which shows that the work isn't
        // done a second time.
        State.UpdateDay(GameUtilities.GameHoursToSeconds(State.DayLengthInHours - 2.1f));
        Assert.Equal(FindFrames3, cop.InvestigationAction);

        State.UpdateDay(GameUtilities.GameHoursToSeconds(0.2f));
        var energy = cop.Stats.Energy;
        State.UpdateDay(GameUtilities.GameHoursToSeconds(1));
        Assert.Equal(
            (None, energy, 3),
            (cop.InvestigationAction, cop.Stats.Energy, investigation.Cops.LastVersionWorkedOn)
        );
        Assert.InRange(energy, 1, 9);
    }

    [Fact]
    public void WorkThatIsNeverDoneStillFreesTheCop()
    {
        var investigation = CaseScenes.OpenCase();
        investigation.Assign(cop, FindClues);
        // The case fails before the work is due, so ending the day has to free the officer without
        // entering him among those who worked on it.
        investigation.FailBecauseOfGangClosed();

        State.Investigations.EndTheDay();

        Assert.Equal(None, cop.InvestigationAction);
        Assert.Empty(investigation.Cops.AllCopsIds);
    }

    [Fact]
    public void AnIndictedSuspectHasOneWarrantAtEachHauntUntilArrested()
    {
        var investigation = CaseScenes.OpenCase();
        investigation.Culprit().Indict();
        Assert.False(investigation.CanBeWorkedOn);

        investigation.StartTheDay();
        // The second start must add no warrants: one for the day and one for the night remain.
        investigation.StartTheDay();
        Assert.Equal([false, true], Warrants.Select(call => call.IsDayLocation).Order());

        var (right, wrong) = (
            Warrants.Single(call => call.IsRightLocation),
            Warrants.Single(call => !call.IsRightLocation)
        );
        Serve(wrong, Roster.CurrentShift[1]);
        Assert.False(investigation.Culprit().IsArrested);
        investigation.Culprit().OnArrestFailed(wrong.IsDayLocation);
        // The failed warrant is finished and so already filtered out, which leaves its replacement
        // as the only one besides the right one.
        var renewed = Warrants.Single(call => call != right);
        Assert.Equal(wrong.IsDayLocation, renewed.IsDayLocation);

        Serve(right, cop);
        // An arrest at the right place also withdraws the warrant still open at the other, and
        // credits just the officer who served it.
        Assert.True(investigation.Culprit().IsArrested && renewed.ShouldRemoveCall);
        Assert.Equal([cop.Id], right.ProfessionalismChanges.Keys);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(99, false)]
    public void ACrashOnTheWayToTheSceneRenewsTheCallUnlessTheShiftIsAlmostOver(float hour, bool isRenewed)
    {
        var call = new InvestigationAssignment(InvestigationDatabase.Instance[CaseScenes.Statue]!);
        call.SendOfficers([cop]);
        State.UpdateDay(GameUtilities.GameHoursToSeconds(hour));

        call.OnOfficerGotIntoAccident(cop);

        // At hour 3 the call comes back and nothing is counted as ignored; at hour 99 it stays
        // away and the case counts as one ignored.
        Assert.Equal(isRenewed, DayManager.GetAssignment(call.Id) is InvestigationAssignment);
        Assert.Equal(isRenewed ? 0 : 1, State.DayStats.InvestigationsIgnored);
    }

    [Fact]
    public void OnlyTheSnipersOwnArrestCostsTheStationItsSniper()
    {
        var investigation = CaseScenes.OpenCase(CaseIds.Sniper);
        investigation.Innocent().Arrest();
        Assert.False(State.Sniper.Arrested);
        investigation.Culprit().Arrest();
        Assert.True(State.Sniper.Arrested);
    }

    [Fact]
    public void AClosedCaseRewardsOnlyThoseStillOnTheForce()
    {
        var (investigation, fired) = (CaseScenes.OpenCase(), Roster.CurrentShift[1]);
        investigation.Cops.AllCopsIds = [cop.Id, fired.Id];
        Roster.FireInstantly(fired.Id);
        // Taken after the firing, so any change the firing itself makes isn't mistaken for the
        // award. The fired officer's id is still on the case, but earns him nothing.
        var before = (cop.Stats.Professionalism, fired.Stats.Professionalism);

        investigation.CloseCase();

        Assert.Equal(before.Item1 + Parameters.CaseClosedProfessionalismAward, cop.Stats.Professionalism);
        Assert.Equal(before.Item2, fired.Stats.Professionalism);
    }

    private static void Serve(InvestigationArrest warrant, Employee officer)
    {
        warrant.SendOfficers([officer]);
        // A single update covers the journey and the arrest together, so the call is over when
        // this returns.
        warrant.Update(warrant.TravelDuration + warrant.ExecutionDuration);
    }
}
