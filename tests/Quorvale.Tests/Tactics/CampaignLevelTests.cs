using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Tests.Tactics;

/// <summary>
/// The careful player fights the campaign's own battles, by mouse, with the squad of their day and every informant's
/// marks on the plan, as he would have bought them at the briefing.
/// </summary>
public sealed class CampaignLevelTests : GameTest
{
    [Theory]
    [InlineData("TACTICS0002")]
    [InlineData("TACTICS0005")]
    [InlineData("TACTICS0007")]
    [InlineData("WINTERNIGHTS")]
    [InlineData("WOODSMEN")]
    public void ALevelThatStartsQuietCanBeWonInSilence(string level)
    {
        var battle = Win(level);

        Assert.False(battle.PhaseController.AlarmIsRaised);
        Assert.DoesNotContain(battle.PhaseController.PlayerPhase.Cops, cop => cop.IsInjured || cop.IsDead);
    }

    // In the first, third and sixth and the spinach farm a man whose round the plan does not show, or who stands where
    // nobody can see him, finds the squad before it finds him.
    [Theory]
    [InlineData("TACTICS0001")]
    [InlineData("TACTICS0003")]
    [InlineData("TACTICS0004")]
    [InlineData("TACTICS0006")]
    [InlineData("SPINACHBERSERKS")]
    [InlineData("PoliceStation")]
    public void MostOfTheSquadComesThroughAShootOut(string level)
    {
        var cops = Win(level).PhaseController.PlayerPhase.Cops;

        Assert.InRange(cops.Count(cop => cop.IsDead), 0, cops.Count / 2);
    }

    /// <summary>A lost battle is fought again, as the game offers, up to three times in all.</summary>
    private Battle Win(string level)
    {
        for (var tries = 1; ; tries++)
        {
            var battle = Game.OpenBattle(
                TacticsLevel.Load(MissionIds.OfLevel(level)),
                mission => Array.Fill(mission.CluesBought, true)
            );
            new AutoPlayer(Game).PlayUntil(() => battle.GameEnded);
            if (battle.MissionSuccessfull || tries == 3)
            {
                Assert.True(battle.MissionSuccessfull);
                return battle;
            }
        }
    }
}
