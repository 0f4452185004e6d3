/*
 * Stages a single moment of a fight on a small bare map. At picks the cops out by their starting
 * cells, and each is then given something to do, with delays that set the attacks and the throw
 * apart. Attack aims a cop at an enemy in the same row.
 */
using Quorvale.Dev.Benchmarks;
using Quorvale.Dev.Harness;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Shots;

/// <summary>Every weapon going off at once, with the marks that a fight leaves.</summary>
public sealed class SkirmishShots : IShots
{
    private const string Range = """
        [level]
        size 12 8
        [legend]
        1,1+1,3+1,5+6,1+2,7 cop face=e
        4,1+3,3+5,5+9,2+10,6 enemy face=w
        """;

    public IEnumerable<Shot> All() => [new("tactics-effects", Arrange)];

    private static void Arrange(HeadlessGame game)
    {
        var battle = BareField.Build(TacticsLevel.Parse(Range));
        var (cops, enemies) = (battle.Battleground.Cops, battle.Battleground.Enemies);
        // Cops are found by the cells written in Range, so a change to the map must be matched
        // here, and the lookups must come before anyone moves.
        var (taser, sprayer, gunner, thrower, runner) = (At(1, 1), At(1, 3), At(1, 5), At(6, 1), At(2, 7));
        FittingShots.SetStage(battle.Grid.Bounds.Center, size: 5.5f);
        enemies.Single(enemy => enemy.Cell == (10, 6)).TakeDamage(InjuryBodyParts.Head, gunshot: true, null);
        game.Wait(2);

        // Each starts so as to be at its height when the picture is taken.
        runner.FollowPathSimple([.. Enumerable.Range(2, 8).Select(x => battle.Grid[(x, 7)])], null, null);
        battle.After(0.3f, () => thrower.DoThrow((9, 1), 1, 10, () => { }, null));
        Attack(0.55f, taser, TacticsActions.Taser);
        Attack(0.55f, sprayer, TacticsActions.PepperSpray);
        Attack(0.85f, gunner, TacticsActions.ShootTorso);
        game.Wait(0.5f);

        Cop At(int x, int y) => cops.Single(cop => cop.Cell == (x, y));

        void Attack(float delay, Cop cop, TacticsActions action)
        {
            // The gunner at 1,5 gets the enemy at 5,5, for example. A cop whose row holds no enemy
            // would make First throw.
            var target = enemies.First(enemy => enemy.GridY == cop.GridY);
            cop.EffectManager.SetTarget(target);
            battle.After(delay, () => cop.DoAction(action, target, _ => 0, null));
        }
    }
}
