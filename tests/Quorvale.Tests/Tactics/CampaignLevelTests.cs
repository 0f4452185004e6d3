using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Tests.Tactics;

/// <summary>The careful player fights the campaign's own battles, by mouse, with the squad of their day.</summary>
public sealed class CampaignLevelTests : GameTest
{
    [Theory]
    [InlineData("TACTICS0001")]
    [InlineData("TACTICS0002")]
    [InlineData("TACTICS0003")]
    [InlineData("TACTICS0005")]
    [InlineData("TACTICS0006")]
    [InlineData("TACTICS0007")]
    [InlineData("WINTERNIGHTS")]
    [InlineData("WOODSMEN")]
    [InlineData("SPINACHBERSERKS")]
    public void ALevelThatStartsQuietCanBeWonInSilence(string level)
    {
        var battle = Win(level);

        Assert.False(battle.PhaseController.AlarmIsRaised);
        Assert.DoesNotContain(battle.PhaseController.PlayerPhase.Cops, cop => cop.IsInjured || cop.IsDead);
    }

    [Theory]
    [InlineData("TACTICS0004")]
    [InlineData("PoliceStation")]
    public void MostOfTheSquadComesThroughAShootOut(string level)
    {
        var cops = Win(level).PhaseController.PlayerPhase.Cops;

        Assert.InRange(cops.Count(cop => cop.IsDead), 0, cops.Count / 2);
    }

    private Battle Win(string level)
    {
        var battle = Game.OpenBattle(level);
        new AutoPlayer(Game).PlayUntil(() => battle.GameEnded);
        Assert.True(battle.MissionSuccessfull);
        return battle;
    }
}
