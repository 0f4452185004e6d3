/*
 * Checks what a squad works out from its own members: the sum of their points, who objects to a
 * call, and who speaks for a disloyal squad. The tests build employees with Cop and Worth, which
 * settle preset, gender, professionalism and mood, and then ask a new Squad for a single result.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;

namespace Quorvale.Tests.Game.Map;

public class SquadTests : RulesTest
{
    private const string Clean = "LOCATION0004";

    /// <summary>
    /// xUnit creates a new instance for each case, so each one starts with this jump.
    /// </summary>
    public SquadTests() => GameManager.JumpToDay(6);

    [Fact]
    public void TheBrothersCountDoubleOnlyTogether()
    {
        Employee[] cops = [Worth(new("COP0034"), 10), Worth(new("COP0093"), 12), Worth(Cop(0), 5)];

        // The pair counts twice, 2 * (10 + 12) + 5 = 49, so the sniper adds nothing here. Without
        // the first brother the sum is plain, 12 + 5 = 17.
        Assert.Equal(49, new Squad([.. cops, GameManager.State.Sniper]).Points);
        Assert.Equal(17, new Squad(cops[1..]).Points);
    }

    [Theory]
    [InlineData(CharacterPresets.Chauvinist, GenderTypes.Female, CallKinds.Crime, Clean, 12, true)]
    [InlineData(CharacterPresets.Chauvinist, GenderTypes.Male, CallKinds.Crime, Clean, 12, false)]
    [InlineData(CharacterPresets.Superstitious, GenderTypes.Male, CallKinds.Crime, Clean, 16.98f, false)]
    [InlineData(CharacterPresets.Superstitious, GenderTypes.Male, CallKinds.Crime, Clean, 17.01f, true)]
    [InlineData(CharacterPresets.Fastidious, GenderTypes.Male, CallKinds.Crime, "LOCATION0029", 12, true)]
    [InlineData(CharacterPresets.Fastidious, GenderTypes.Male, CallKinds.Crime, Clean, 12, false)]
    [InlineData(CharacterPresets.Dandy, GenderTypes.Male, CallKinds.Tactics, Clean, 12, true)]
    [InlineData(CharacterPresets.Dandy, GenderTypes.Male, CallKinds.GangArrest, Clean, 12, false)]
    [InlineData(CharacterPresets.Feminist, GenderTypes.Male, CallKinds.Crime, Clean, 12, true)]
    [InlineData(CharacterPresets.Feminist, GenderTypes.Female, CallKinds.Crime, Clean, 12, false)]
    [InlineData(CharacterPresets.Feminist, GenderTypes.Male, CallKinds.Friend, Clean, 12, false)]
    public void ACharacterObjectsOnlyToWhatHeMinds(
        int preset,
        GenderTypes partner,
        CallKinds kind,
        string place,
        float hour,
        bool objects
    )
    {
        var state = GameManager.State;
        // UpdateDay takes seconds since the start of the day, hence the subtraction. The hours
        // 16.98 and 17.01 lie on either side of 17, where the superstitious character begins to
        // object.
        state.UpdateDay(GameUtilities.GameHoursToSeconds(hour - state.DayStartHour));
        var character = Worth(Cop(preset), 200);

        var objection = new Squad([character, Worth(Cop(0, partner), 100)]).FindObjection(new SampleCall(kind, place));

        Assert.Equal(objects ? [character] : null, objection?.Speakers);
    }

    [Fact]
    public void TheBestOfADisloyalSquadRefusesUntilSomebodyLoyalJoins()
    {
        Employee[] sulkers = [Worth(Cop(0, GenderTypes.Male), 20), Worth(Cop(0, GenderTypes.Female), 25)];
        // This has to follow Worth, which has just made both of them happy forever.
        Array.ForEach(sulkers, cop => cop.Stats.MakeDisloyalForever(showLoayltyChanged: false));

        // The one worth 25 speaks rather than the one worth 20.
        Assert.Equal([sulkers[1]], new Squad(sulkers).FindMutiny()?.Speakers);
        Assert.Equal(Texts.Get("DisloyalCrimeMessageOneCop"), new Squad(sulkers[..1]).FindMutiny()?.Message);
        Assert.Null(new Squad([.. sulkers, Worth(Cop(CharacterPresets.Devout), 1)]).FindMutiny());
    }

    /// <summary>
    /// Takes the first row that fits, so equal arguments give the same id. Without a gender the row
    /// is compared with itself and either one passes; First throws if no row fits.
    /// </summary>
    private static Employee Cop(int preset, GenderTypes? gender = null) =>
        new(
            EmployeeDatabase
                .Instance.Items.First(row => row.CharacterPreset == preset && (gender ?? row.Gender) == row.Gender)
                .Id
        );

    private static Employee Worth(Employee cop, int points)
    {
        cop.Stats.SetProfessionalism(points);
        cop.Stats.MakeHappyForever(showLoayltyChanged: false);
        return cop;
    }
}
