/*
 * Gives one order at a time: the first ready cop who can do something attacks, reloads, walks or
 * opens a way in, tried in that order. Each attempt returns true once it has used its order, which
 * stops the search. When nobody finds anything to do, GiveOrder returns false and the turn ends.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles;

/// <summary>Walks everybody straight at the nearest enemy, and shoots on sight.</summary>
internal sealed class CarelessCommander(BattleHands hands) : Commander(hands)
{
    private static readonly TacticsActions[] Attacks = [TacticsActions.Arrest, TacticsActions.Gun];

    private static readonly TacticsActions[] WaysIn =
    [
        TacticsActions.OpenBackDoor,
        TacticsActions.ForceOpen,
        TacticsActions.LockPick,
    ];

    /// <summary>
    /// Turn 20 is still played, and from turn 21 TakeTurn retreats instead.
    /// </summary>
    protected override int Patience => 20;

    protected override bool GiveOrder() =>
        ReadyCops.Exists(cop => Attack(cop) || Reload(cop) || Advance(cop) || Try(cop, cop, WaysIn));

    private IEnumerable<Enemy> NearestFirst(Cop cop) =>
        Door
            .Field.EnemiesInView(Field)
            .Where(enemy => enemy is { IsOnTheField: true, IsCuffed: false })
            .OrderBy(cop.CellsTo);

    private bool Attack(Cop cop) => NearestFirst(cop).Any(enemy => Try(cop, enemy, Attacks));

    private bool Reload(Cop cop) => cop.Rounds == 0 && Try(cop, cop, [TacticsActions.Reload]);

    private bool Try(Cop cop, TacticsObject target, TacticsActions[] wanted)
    {
        // Where several wanted actions are on offer, the order of the options decides, not that of
        // the array.
        if (BattleHands.Options(cop, target).Find(action => wanted.Contains(action.Shows)) is not { } found)
            return false;
        Hands.Use(cop, target, found.Shows);
        return true;
    }

    private bool Advance(Cop cop)
    {
        if ((NearestFirst(cop).FirstOrDefault()?.Spot ?? NearestUnseen(cop)) is not { } target)
            return false;
        var goal = Waypoint(cop, target);
        // His own cell comes first, so it wins a tie: he walks only to a cell strictly nearer to
        // the goal.
        var best = Destinations(cop, points: 1).Prepend(cop.Spot).MinBy(goal.DistanceTo);
        if (best == cop.Spot)
            return false;
        // A refused walk counts as an order too. Move remembers it, so Destinations leaves that
        // cell out on the next try and the same walk is not repeated.
        Move(cop, best);
        return true;
    }

    /// <summary>A move's length along the way to the enemy, or the nearest shut door if there is no way.</summary>
    private GridPoint Waypoint(Cop cop, GridPoint target)
    {
        if (Moves.OneMoveTowards(cop, target, cop.Stride) is { } step)
            return step;
        // With no shut door or window on the map either, the target itself is the goal.
        return Battle
            .Plan.FloorCells.Select(cell => cell.CellPoint)
            .Where(cell => Battle.Plan.ShutWindowOrDoorBeside(cell) != BattleGrid.NoEdge)
            .DefaultIfEmpty(target)
            .MinBy(cop.Spot.DistanceTo);
    }

    /// <summary>With nobody in view, the nearest floor that is out of it is where somebody may be.</summary>
    private GridPoint? NearestUnseen(Cop cop) =>
        Battle
            .Plan.FloorCells.Select(cell => cell.CellPoint)
            .Where(cell => Battle.Plan.IsOpenFloor(cell) && !Field.Fog.ShowsCell(cell))
            .Select(cell => (GridPoint?)cell)
            .MinBy(cell => cop.Spot.DistanceTo(cell!.Value));
}
