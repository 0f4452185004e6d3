using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Dev.Play.Battles.Careful;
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
}
