/*
 * Plays whole battles through their phases, with the player's side reduced to ending its turn or
 * answering a menu. One test interrupts a patrol with overwatch, and the other lets both sides
 * fight for several turns and watches for stalls and shared cells.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Tests.Tactics.Units;

public sealed class SkirmishTests : BattleTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APatrolStopsForOverwatchAndGoesOnIfTheCopHoldsFire(bool fires)
    {
        Fight("2,5 cop; 20,9 enemy face=w patrol=6,9" + Lurker + Reserve);
        Cop.Skills.Add(TacticsSkills.Overwatch);
        Do(TacticsActions.Overwatch);
        Phases.PlayerPhase.EndPhase();
        var menu = Battle.TacticsUI.RadialMenu;
        StepUntil(() => menu.IsVisible);
        // Noted while the menu holds up the patrol, as the mark for whether he walked on.
        var stoppedAt = Enemy.GridX;

        WithLuck(() =>
        {
            if (fires)
                menu.Pick(menu.Actions.Single(part => part.ActionType == TacticsActions.ShootTorso));
            else
                menu.Cancel();
            // Waited for inside WithLuck, so that the shot is settled before the lambda ends.
            StepUntil(() => !Enemy.DoingTurn);
        });
        // A hit leaves him wounded where he was stopped; a cancelled menu leaves him unhurt and
        // further along.
        Assert.Equal((fires, fires, false), (Enemy.IsInjured, Enemy.GridX == stoppedAt, Enemy.IsMoving));
        Assert.Equal(Enemy.GridWorldPosition3D, Enemy.Object.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void SidesLeftToThemselvesFightOnWithoutAStall(int gangSize)
    {
        Fight(
            "1,3-1,7 cop; 4,2-4,5+9,6-9,9 lowwall side=e; 6,7+7,3 high crates; 12,2-18,9 room bar; 11,4 door open; "
                + $"11,7 window open; 14,5-14,6 low counter; 15,3-15,{2 + gangSize} enemy; 16,3-16,{2 + gangSize} enemy rifle"
        );
        Phases.RaiseAlarm();
        var battle = Battle;
        for (var turn = 0; turn < 5 && !battle.GameEnded; turn++)
        {
            foreach (var cop in Cops.Skip(1))
                cop.EmployeeData.Stats.Happiness = 0;
            // Read before the phase ends, because the turn number moves on during the wait.
            var next = Phases.TurnNumber + 1;
            Phases.PlayerPhase.EndPhase();
            // The end of the battle also counts, as no further player phase may follow it. A stall
            // on either side runs into the limit.
            StepUntil(() => battle.GameEnded || (Phases.TurnNumber >= next && Phases.PlayerPhase.IsIdle), 300);
            Assert.Distinct(Field.Units.Where(unit => unit.BlocksCell).Select(unit => unit.Cell));
        }
        Assert.Contains(Field.Units, unit => unit.IsInjured || unit.IsDead);
    }
}
