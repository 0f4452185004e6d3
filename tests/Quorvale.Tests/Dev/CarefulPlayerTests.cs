using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Dev.Play.Battles.Careful;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Tests.Dev;

/// <summary>The automatic player decides only from what a player's screen shows, or has shown.</summary>
public class CarefulPlayerTests
{
    [Fact]
    public void TheBattlePlanHoldsOnlyTheEnemiesInViewAndTheTrapsOnThePlan()
    {
        new PlayRun().Run(player =>
        {
            var battle = player.Game.OpenBattle("TACTICS0007");
            var trap = battle.Battleground.Traps[0].Cell;
            var beside = GridPoint.Sides.Select(side => trap + side).First(battle.Grid.Contains);
            var blind = new Sightings(battle);
            blind.Look();
            var unaware = new Survey(battle, blind);

            // The first informant shows the dangers.
            battle.Mission.CluesBought[0] = true;
            var warned = new Survey(battle, new Sightings(battle));

            Assert.Contains(battle.Battleground.Enemies, enemy => !enemy.IsVisible);
            Assert.All(unaware.Enemies, enemy => Assert.True(enemy.IsVisible));
            Assert.True(unaware.IsSafeStep(beside, trap));
            Assert.False(warned.IsSafeStep(beside, trap));
            return "";
        });
    }

    [Fact]
    public void AMarkedTrapIsAvoidedUntilItIsSeenSpent()
    {
        new PlayRun().Run(player =>
        {
            var battle = player.Game.OpenBattle("TACTICS0007");
            var trap = battle.Battleground.Traps[0];
            var beside = GridPoint.Sides.Select(side => trap.Cell + side).First(battle.Grid.Contains);
            battle.Mission.CluesBought[0] = true;
            var sightings = new Sightings(battle);

            // A man on his round treads on it where no cop can see.
            Assert.False(battle.Battleground.FogOfWar.IsCellVisible(trap.Cell));
            trap.Disarm();
            sightings.Look();
            Assert.False(new Survey(battle, sightings).IsSafeStep(beside, trap.Cell));

            var cop = battle.Battleground.Cops[0];
            battle.Battleground.MoveObjectToNewCell(cop, beside);
            battle.Battleground.UpdateAll();
            sightings.Look();
            Assert.True(new Survey(battle, sightings).IsSafeStep(beside, trap.Cell));
            return "";
        });
    }

    /// <summary>A hidden man on a cell changes neither the move range that is drawn nor a guess at another's walk.</summary>
    [Fact]
    public void AHiddenManBendsNoReckoning()
    {
        new PlayRun().Run(player =>
        {
            var battle = player.Game.OpenBattle("TACTICS0007");
            var field = battle.Battleground;
            var cop = field.Cops[0];
            var hidden = field.Enemies.First(enemy => !enemy.IsVisible);
            var walker = field.Enemies.Where(enemy => enemy != hidden).MaxBy(enemy => enemy.Cell.DistanceTo(cop.Cell))!;
            walker.RegisterSuspiciousActivity(cop.Cell, doSoundAndMarker: false);
            var sightings = new Sightings(battle);
            var range = Moves.Range(cop, cop.MaxMoveDistance).OrderBy(cell => (cell.X, cell.Y)).ToList();
            var walk = new Lookout(new Survey(battle, sightings), walker).Walk.ToList();

            var inRange = range[range.Count / 2];
            field.MoveObjectToNewCell(hidden, inRange);
            Assert.Contains(inRange, Moves.Range(cop, cop.MaxMoveDistance));
            field.MoveObjectToNewCell(hidden, walk[2]);
            Assert.Equal(range, Moves.Range(cop, cop.MaxMoveDistance).OrderBy(cell => (cell.X, cell.Y)));
            Assert.Equal(walk, new Lookout(new Survey(battle, sightings), walker).Walk);
            return "";
        });
    }

    /// <summary>
    /// Holding the station, a cell is judged by the shots that the fog has at it: the front door lies open to the
    /// street, a corner of the chief's office hardly at all, and a man hidden out in the fog changes neither.
    /// </summary>
    [Fact]
    public void TheFrontDoorLiesOpenToTheFogAndTheOfficeCornerDoesNot()
    {
        new PlayRun().Run(player =>
        {
            var battle = player.Game.OpenBattle("PoliceStation");
            Moves.ShowTheSquadsField(battle);
            var (field, cop) = (battle.Battleground, battle.Battleground.Cops[0]);
            var (door, corner) = (new GridPoint(17, 12), new GridPoint(12, 23));
            float[] Openness(Survey survey) =>
                [survey.OpennessToTheFog(cop, door), survey.OpennessToTheFog(cop, corner)];
            var seen = Openness(new Survey(battle, new Sightings(battle)));

            var hidden = field.Enemies.First(enemy => !enemy.IsVisible);
            var street = battle
                .Grid.Cells.Select(cell => cell.Position)
                .Where(cell => !field.FogOfWar.IsCellVisible(cell) && field.GetObjectInCell(cell) is null)
                .MinBy(cell => cell.DistanceTo(door));
            field.MoveObjectToNewCell(hidden, street);
            Moves.ShowTheSquadsField(battle);

            Assert.True(seen[0] > 10 * seen[1], $"door {seen[0]}, corner {seen[1]}");
            Assert.Equal(seen, Openness(new Survey(battle, new Sightings(battle))));
            return "";
        });
    }

    /// <summary>
    /// Trying a battle again, the careful chief trades the skill that lasts only until the alarm for another where the
    /// last try met the squad with the alarm already up, and picks as before where it did not.
    /// </summary>
    [Theory]
    [InlineData("TACTICS0004", true)]
    [InlineData("TACTICS0007", false)]
    public void ATryAgainTradesTheSkillThatTheAlarmHadSpent(string level, bool isAlarmedFromTheStart)
    {
        new PlayRun().Run(player =>
        {
            var first = SkillsOnTheFirstTurn(player, level);
            var again = SkillsOnTheFirstTurn(player, level);

            Assert.Contains(first, skills => skills.Contains(TacticsSkills.Ninja));
            if (isAlarmedFromTheStart)
            {
                Assert.DoesNotContain(again, skills => skills.Contains(TacticsSkills.Ninja));
                Assert.Equal(first.Select(skills => skills.Count), again.Select(skills => skills.Count));
            }
            else
                Assert.Equal(first, again);
            return "";
        });
    }

    private static List<List<TacticsSkills>> SkillsOnTheFirstTurn(AutoPlayer player, string level)
    {
        var battle = player.Game.OpenBattle(level);
        player.PlayUntil(() => battle.GameEnded || battle.PhaseController.PhaseNumber > 1);
        return battle.Battleground.Cops.ConvertAll(cop => cop.Skills.ToList());
    }
}
