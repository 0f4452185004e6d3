/*
 * Checks how a battle is set up and taken down again: the day, the squad, its skills and kit, and
 * what stays in the game state afterwards. Most tests open a level through Game.OpenBattle, some
 * with a callback that changes the mission before the battle starts, and then read the squad. The
 * last one opens no battle and works on the mission in the game state alone.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Tests.Tactics.Battles;

public sealed class OpeningTests : BattleTest
{
    [Fact]
    public void TheSiegeGetsAFullSeasonedSquadAndStartsWithTheAlarm()
    {
        Game.OpenBattle(Level("0,0-9,0 cop" + Lurker, mission: MissionIds.Siege));
        Game.PlayUntilOrders();
        Assert.Equal((CampaignCalendar.SiegeDay, 10, true), (GameManager.State.Day, Cops.Count, Phases.AlarmIsRaised));
        Assert.All(Cops, cop => Assert.True(cop is { IsLoyal: true, Skills.Count: 4, Items.Count: > 0 }));
        Assert.All(Cops, cop => Assert.All(cop.Skills, skill => Assert.True(skill.CopHasSkill(cop.EmployeeData))));
    }

    [Theory]
    [InlineData("TACTICS0002", 9)]
    [InlineData("WOODSMEN", 20)]
    public void AnOpenedBattleIsFoughtOnItsDayOrMidCampaign(string mission, int day)
    {
        Game.OpenBattle(Level("2,5 cop" + Lurker, mission: mission));
        Assert.Equal(day, GameManager.State.Day);
    }

    [Fact]
    public void ACopWithoutASlotIsReportedAndLeftOut()
    {
        // The level has a single slot, so the added cop, at index 1, finds none.
        Game.OpenBattle(Level("2,5 cop" + Lurker), mission => mission.Cops.Add(new Employee(CopIds.Musician)));
        ExpectError("No slot found for cop with index: 1");
        Assert.Single(Cops);
    }

    [Fact]
    public void ALevelOpenedWithoutASquadPicksOneAndForgetsIt()
    {
        // Clearing the mission leaves the battle without a squad, so it picks four of its own
        // although there are ten slots.
        Game.OpenBattle(Level("0,0-9,0 cop" + Lurker), mission => mission.Clear(clearSavedSkills: true));
        Assert.Equal(
            (true, 4, 2),
            (Battle.IsTestMode, Cops.Count, Cops.Count(cop => cop.EmployeeData.Gender == GenderTypes.Female))
        );
        // The picked squad must not linger in the game state once the battle is left.
        Game.OpenStage();
        Assert.Empty(GameManager.State.Tactics.Cops);
    }

    [Fact]
    public void TheTutorialFieldsTheOldCommandWithItsOwnKit()
    {
        Game.OpenBattle(Level("0,0-2,0 cop" + Lurker, "tutorial"));
        // Single also fails on a cop with a second skill, and ^1 reads the item at the end of his
        // kit.
        Assert.Equal(
            ["LockPick Baton", "ForceOpen TaserCartridge", "ForceOpen PepperSpray"],
            Cops.Select(cop => $"{cop.Skills.Single()} {cop.Items[^1]}")
        );

        // The clearing is a coroutine, so it has to be run and stepped. The search then includes
        // inactive objects, so one that was merely hidden would be found.
        CoroutineScheduler.RunCoroutine(Battle.DestroyAllObjects());
        Step(2);
        Assert.False(Battle.IsInTacticsMode);
        Assert.Null(Scene.Find<TacticsObject>(includeInactive: true));
    }

    [Fact]
    public void LootLentForTheCluesIsStillOwedAfterTheSquadArrives()
    {
        Game.OpenDay(4);
        // The first clue costs a loot item, the second 300 in money.
        Given.Rows<TacticsDatabase>("[{'id': 'T', 'informant_bargain1': 'LOOT_BEER', 'informant_bargain2': '$300'}]");
        var (state, mission) = (GameManager.State, GameManager.State.Tactics);
        // The same two items go into the stock and onto the list of what was lent. Paying with the
        // beer strikes it from both, and the tuna stays on both.
        state.Loot.AddRange(mission.CluesTutorialLoot = ["LOOT_BEER", "LOOT_TUNA"]);
        var money = state.Jack.Money;

        mission.InitializeTactcis(new Call { Id = "T", AllocatedResources = { state.Sniper, state.Employees[0] } });
        mission.BuyClue(1);
        mission.BuyClue(2);

        Assert.Equal((true, 1, money - 300), (mission.HasSniper, mission.Cops.Count, state.Jack.Money));
        // Clues are bought by number from 1 but kept from index 0, so the third is the one still
        // unbought.
        Assert.Equal([true, true, false], mission.CluesBought);
        Assert.Equal(["LOOT_TUNA"], mission.CluesTutorialLoot);
        Assert.Equal(["LOOT_TUNA"], state.Loot);
        Assert.Null(state.GetDeepCopy().Tactics.Id);
    }

    private sealed class Call : Assignment;
}
