/*
 * Checks how a battle passes between the squad and the enemies: who is selected, who may act, and
 * when the alarm, the weather and the next turn arrive. Phases count each side's move and turns
 * count pairs of them, so turn 1 holds phases 1 and 2, and turn 2 opens with phase 3. Tests drive
 * the phases directly or through NextTurn, then step time on until delayed effects have happened.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using static Quorvale.Game.Data.Tables.TacticsActions;

namespace Quorvale.Tests.Tactics.Battles;

public sealed class TurnTests : BattleTest
{
    [Fact]
    public void TheSelectionMovesOnAndTheLastPointEndsThePhase()
    {
        Fight("2,5+2,6 cop" + Lurker);
        Cops.ForEach(cop => (cop.ActionPoints, cop.NumBulletsInGun) = (1, 0));
        // The reload is started but not waited for, so EndPhase arrives in the middle of it. The
        // phase goes on all the same, because the second cop still gets to act.
        Offer(Reload).Execute(null);
        Phases.PlayerPhase.EndPhase();
        StepUntil(() => !Cop.IsExecutingAction);
        Assert.Equal((1, false, true), (Phases.PlayerPhase.SelectedUnitIndex, Cop.IsSelected, Cops[1].IsSelected));

        Do(Reload, by: Cops[1]);
        Assert.Equal((TeamSide.Enemy, 1, 2), (Phases.CurrentSide, Phases.TurnNumber, Phases.PhaseNumber));
        Game.PlayUntilOrders();
        Assert.Equal((2, 3, Cop), (Phases.TurnNumber, Phases.PhaseNumber, Phases.PlayerPhase.SelectedUnit));
    }

    [Fact]
    public void TheDisloyalActFirstAndTakeNoOrders()
    {
        Fight(
            "2,5+2,6 cop" + Lurker,
            adjust: mission => mission.Cops[0].Stats.MakeDisloyalForever(showLoayltyChanged: false)
        );
        Phases.PlayerPhase.SelectUnit(Cop);
        Assert.Equal((0, Cops[1]), (Cop.ActionPoints, Phases.PlayerPhase.SelectedUnit));
    }

    [Fact]
    public void AStunnedSquadLosesItsTurnsButNotTheBattle()
    {
        Fight("2,5 cop" + Lurker);
        Cop.GetStunned(3);
        NextTurn();
        // One NextTurn goes from turn 1 to turn 4, because no orders can be given in the turns he
        // sleeps through.
        Assert.Equal((4, false), (Phases.TurnNumber, Battle.GameEnded));
    }

    [Fact]
    public void OnlySoManyEnemiesPressTheAttackUntilTheWholeSquadIsHurt()
    {
        Fight("0,5 cop; 26,4-26,6 enemy face=w; 26,4-26,6 lowwall side=w", "offensive 0; careful 0");
        Phases.RaiseAlarm();
        NextTurn();
        Assert.All(Enemies, enemy => Assert.InRange(enemy.GridX, 25, 26));

        // He is the only cop, so one wound makes the whole squad hurt and lifts the limit of 0
        // attackers.
        Wound(Cop, InjuryBodyParts.Hand);
        NextTurn();
        Assert.InRange(Enemy.GridX, 0, 20);
    }

    [Fact]
    public void TheSniperRaisesTheAlarmAndRestsForFourTurns()
    {
        Fight("2,5 cop; 20,10 room hut; 20,10 enemy" + Lurker);
        // A shot may leave the target alive, so it is repeated until he is dead.
        while (!Enemy.IsDead)
            Phases.SniperKill(Enemy);
        // The alarm follows the kill with a delay of about a second.
        Assert.False(Phases.AlarmIsRaised);
        StepSeconds(1.1f);
        Assert.True(Phases.AlarmIsRaised);

        while (Phases.SniperCooldownTurns > 0)
            NextTurn();
        Assert.Equal(5, Phases.TurnNumber);
    }

    [Fact]
    public void TheBlizzardComesAfterItsTurnAndShortensTheView()
    {
        Fight("2,5 cop; 12,5 enemy face=e", "badweather 1");
        Assert.Equal((false, true), (Battle.BadWeather, Enemy.IsVisible));
        NextTurn();
        StepSeconds(1.1f);
        Assert.Equal((true, false), (Battle.BadWeather, Enemy.IsVisible));
        Assert.Equal((2, 0.45f), (Battle.Weather.FogFactor, MathF.Round(Battle.Weather.SnowRate, 2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADeveloperSkipsTheEnemiesTurn(bool isDeveloper)
    {
        World.Provide(new Launch { IsDeveloper = isDeveloper });
        Fight("2,5 cop" + Lurker);
        Phases.PlayerPhase.EndPhase();
        StepUntil(() => Phases.EnemyPhase.IsIdle);
        Devices.Post(new KeyChanged(Key.F, true));
        Step(2);
        Assert.Equal(isDeveloper ? 2 : 1, Phases.TurnNumber);

        Game.PlayUntilOrders();
        StepSeconds(2);
        // The same phase is reached with and without the skip, so skipping does not end the
        // enemies' phase a second time.
        Assert.Equal(3, Phases.PhaseNumber);
    }

    [Fact]
    public void NothingOfABattleOutlivesItsLevel()
    {
        Fight("2,5 cop" + Lurker);
        // Kept in a local because the stage opened below replaces the level, while the old
        // controller is still to be examined. The kill leaves an alarm pending, and five seconds
        // would be ample for it to go off.
        var phases = Phases;
        phases.PlayerPhase.EndPhase();
        StepUntil(() => phases.EnemyPhase.IsIdle);
        phases.SniperKill(Enemy);
        Game.OpenStage();
        StepSeconds(5);
        Assert.Equal((false, 2, false), (phases.AlarmIsRaised, phases.PhaseNumber, Battle.IsInTacticsMode));
    }
}
