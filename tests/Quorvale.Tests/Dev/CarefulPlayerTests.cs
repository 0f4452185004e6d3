using System.Text.RegularExpressions;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Dev.Play.Battles.Careful;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Tests.Dev;

/// <summary>The automatic player decides only from what a player's screen shows, or has shown.</summary>
public class CarefulPlayerTests
{
    /// <summary>Odds, outcomes and the truth of a plea are the game's own business until the screen tells them.</summary>
    private static readonly Regex HiddenState = new(
        @"\b(GetSuccessChance|WouldRefuse|IsRight|IsTellingTruthForDayOff|(Success|Fail)(Result|Injury|QuestId))\b"
    );

    [Fact]
    public void NoDriverReadsWhatTheScreenDoesNotShow()
    {
        var play = Path.Combine(RepositoryRoot(), "tools", "Quorvale.Dev", "Play");
        var readers =
            from file in Directory.EnumerateFiles(play, "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Index()
            where HiddenState.IsMatch(line.Item)
            select $"{Path.GetRelativePath(play, file)}:{line.Index + 1}: {line.Item.Trim()}";

        Assert.Empty(readers);
    }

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

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "tools", "Quorvale.Dev")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
        return folder.FullName;
    }
}
