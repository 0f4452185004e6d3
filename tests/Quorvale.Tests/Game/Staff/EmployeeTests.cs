/*
 * Checks the rules of a single cop's record in a running game without a screen: identity, names,
 * energy, professionalism, happiness, injury, drink and uniforms. The constructor jumps to day 2
 * and takes one tutorial cop from the roster; a test then changes him, or a cop hired for a quirk,
 * and reads the result from the record or the roster. xUnit builds the class anew for each case,
 * so no case sees the cop as another left him. The energy test edits a shared table row, and so
 * has to put it back itself.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Tests.Game.Staff;

public sealed class EmployeeTests : RulesTest
{
    private readonly Employee cop;

    public EmployeeTests()
    {
        // The jump comes first, because the lookup reads the roster of the state that it leaves
        // behind.
        GameManager.JumpToDay(2);
        cop = Roster[CopIds.TutorialSober]!;
    }

    [Fact]
    public void ACopIsHisIdWhateverNameHeShows()
    {
        cop.ReplacementId = CopIds.StandIns[0];

        Assert.Equal(new Employee(CopIds.StandIns[0]).FullName, cop.FullName);
        // The set finds a second object only if equality and hash code both go by the id and leave
        // the replacement out.
        Assert.Contains(new Employee(cop.Id), new HashSet<Employee> { cop });
    }

    [Theory]
    [InlineData(LanguageId.Chinese, "\u00B7")]
    [InlineData(LanguageId.English, " ")]
    public void ACopsFullNameIsJoinedAsTheLanguageWritesNames(LanguageId language, string separator)
    {
        GameSettings.Current.Language = language;

        Assert.Equal(cop.FirstName + separator + cop.Surname, cop.FullName);
    }

    [Theory]
    [InlineData(LanguageId.English, "Aunt Vi")]
    [InlineData(LanguageId.Italian, "Zia Vi")]
    [InlineData(LanguageId.Chinese, "姨妈薇")]
    [InlineData(LanguageId.Japanese, "おばのヴァイ")]
    public void AKinsmansKinshipWordIsJoinedToHisNameAsTheLanguageSaysIt(LanguageId language, string name)
    {
        GameSettings.Current.Language = language;
        // The separator above needs only the setting, but the kinship word is a text, so the text
        // table has to be switched too.
        TextDatabase.Instance.ApplyLanguageChange(language);

        Assert.Equal(name, new Employee("COP0069").FullName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void ACopStartsWithTheTablesEnergyAndOnlyPlayKeepsItOnTheBar(int tableEnergy)
    {
        var row = EmployeeDatabase.Instance[cop.Id]!;
        // The row belongs to the shared table, so its figure is kept here and written back even
        // when an assertion fails.
        var written = row.Energy;
        row.Energy = tableEnergy;
        try
        {
            var stats = new UnitStats(row);
            Assert.Equal(tableEnergy, stats.Energy);

            // The constructor took the table's figure as it stood; the same figure set through the
            // property is held between 1 and the maximum, so a 0 cannot stay 0.
            stats.Energy = tableEnergy;
            Assert.InRange(stats.Energy, 1, GameParametersDatabase.Instance.EmployeeMaxEnergy);
        }
        finally
        {
            row.Energy = written;
        }
    }

    [Fact]
    public void OnlyANewRecordEarnsLevelUpPointsAndTheyReplaceTheOld()
    {
        cop.Stats.SetProfessionalism(90);
        cop.Stats.LevelUpPoints = 7;
        // The gain earns 3 points, and they take the place of the 7 left over instead of making
        // 10.
        cop.Stats.GainProfessionalism(120, getLevelUpPoints: true);
        Assert.Equal(3, cop.Stats.LevelUpPoints);

        cop.Stats.LevelUpPoints = 0;
        // Losing 100 and gaining 100 only climbs back to the earlier peak, which is no new record
        // and earns nothing.
        cop.Stats.LoseProfessionalism(100);
        cop.Stats.GainProfessionalism(100, getLevelUpPoints: true);
        Assert.Equal(0, cop.Stats.LevelUpPoints);
    }

    /// <summary>
    /// The minimum here is 20: 35 - 30 would be 5, so only -15 is applied, and a cop at 10 is
    /// lifted by 10 even though -20 was asked. Success goes by the applied change, so that lift
    /// counts as one, while a change of 0 counts as a failure.
    /// </summary>
    [Theory]
    [InlineData(35, -30, -15, false)]
    [InlineData(35, 0, 0, false)]
    [InlineData(10, -20, 10, true)]
    public void AChangeStopsAtTheMinimumAndCountsByWhatItDid(int from, int asked, int applied, bool isSuccess)
    {
        cop.Stats.SetProfessionalism(from);

        var change = new ProfessionalismChange(cop, asked);

        Assert.Equal((from, applied, from + applied), (change.Original, change.Change, cop.Stats.Professionalism));
        Assert.Equal(isSuccess ? (1, 0) : (0, 1), (cop.SuccessfulAssignments, cop.FailedAssignments));
    }

    [Fact]
    public void OnlyALivingSquadOfWomenEarnsTheFeministDouble()
    {
        var feminist = HireCharacter(CharacterPresets.Feminist);
        Assert.Equal(1, ProfessionalismChange.GetProfessionalismMultiplier([feminist, cop], isSuccess: false));
        Assert.Equal(
            1,
            ProfessionalismChange.GetProfessionalismMultiplier([feminist, cop, Roster[CopIds.TutorialDrunk]], true)
        );
        // An empty seat comes as null and is passed over: two women and a gap still earn the
        // double.
        Assert.Equal(2, ProfessionalismChange.GetProfessionalismMultiplier([feminist, null, cop], true));

        cop.IsDead = true;
        Assert.Equal(1, ProfessionalismChange.GetProfessionalismMultiplier([feminist, cop], true));
    }

    /// <summary>
    /// 0 and 11 hold against any change, and a change that would pass them stops there: 10 + 3
    /// gives 11 and 2 - 3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(11, -5, 11)]
    [InlineData(10, 3, 11)]
    [InlineData(2, -3, 0)]
    public void TheEndsOfHappinessAreForever(int from, int change, int to)
    {
        cop.Stats.Happiness = from;

        cop.Stats.ChangeHappiness(change);

        Assert.Equal(to, cop.Stats.Happiness);
    }

    /// <summary>
    /// An ordinary cop gains 1 when a true plea is granted, loses 1 when it is denied, and takes
    /// the denial of a lie without a change. The idler moves by 2, and for a lie the signs turn
    /// round: granting it costs 2 and denying it gives 2.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, 1)]
    [InlineData(false, true, false, -1)]
    [InlineData(false, false, false, 0)]
    [InlineData(true, true, true, 2)]
    [InlineData(true, false, true, -2)]
    [InlineData(true, false, false, 2)]
    public void TheAnswerToAPleaMovesHappiness(bool isCharacter, bool isTrue, bool granted, int change)
    {
        // The reason index counts from 1, so 1 is the row marked Truth and 2 the row marked Lie,
        // in step with the flag set below.
        Given.Rows<DayOffReasonDatabase>("[{'id':'A','severity':'Truth'},{'id':'B','severity':'Lie'}]");
        var pleader = isCharacter ? HireCharacter(CharacterPresets.Idler) : cop;
        (pleader.DayOffReasonIndex, pleader.IsTellingTruthForDayOff) = (isTrue ? 1 : 2, isTrue);
        // From 7 a move of 2 either way stays clear of the ends, 0 and 11, which would hide it.
        pleader.Stats.Happiness = 7;

        if (granted)
            Roster.SendHome(pleader);
        else
            pleader.DenyGoingHome();

        Assert.Equal(7 + change, pleader.Stats.Happiness);
    }

    [Fact]
    public void AnInjuredCopStaysAwayAndThenReportsUnasked()
    {
        cop.GetInjured(2);
        NextMorning();
        Assert.Contains(cop, Roster.AbsentEmployees);

        // Nobody is ordered in for this second morning, so the exact match below shows that the
        // healed cop came by himself.
        GameManager.InitializeNewDay();

        Assert.True(cop.HealedFromInjury);
        Assert.Equal([cop], Roster.CurrentShift);
    }

    [Fact]
    public void ACuredCopNeverDrinksAgain()
    {
        cop.Stats.MakeAlcoholic();
        cop.Stats.CureAlcoholism();

        cop.Stats.MakeAlcoholic();
        cop.Stats.MakeDrunk();

        Assert.False(cop.Stats.IsAlcoholic || cop.Stats.IsDrunk);
    }

    [Fact]
    public void TheIdlerTiresTwiceAsFastOnCalls()
    {
        var idler = HireCharacter(CharacterPresets.Idler);

        // On a call the 1 asked costs 2; at the end of the day it costs 1, which makes 3 in all.
        idler.ConsumeEnergy(1);
        idler.ConsumeEnergy(1, endTheDay: true);

        Assert.Equal(Parameters.EmployeeMaxEnergy - 3, idler.Stats.Energy);
    }

    [Fact]
    public void TheDandyWearsEveryUniformButNeverTwiceRunning()
    {
        var dandy = HireCharacter(CharacterPresets.Dandy);
        dandy.CanWearVariousUniform = true;
        SortedSet<int> worn = [];
        // The run is long so that each uniform has time to turn up; the sorted set then has to
        // equal 1 to UniformCount, which also rules out a number outside that range.
        for (var day = 0; day < 200; day++)
        {
            var yesterday = dandy.UniformIndex;
            dandy.ConcludeTheDay();
            Assert.NotEqual(yesterday, dandy.UniformIndex);
            worn.Add(dandy.UniformIndex);
        }
        Assert.Equal(Enumerable.Range(1, Employee.UniformCount), worn);
    }
}
