/*
 * Works out from where a unit can throw a grenade at a cell and whether a burst reaches a cell.
 * FindThrow rejects a bad target, notes the unit's own cover on the line, then tries the unit's
 * cell and after it the openings of that cover. Throws and bursts both walk the edges under a ray
 * through Crosses and differ in what counts as an obstacle.
 */
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>Where a grenade can be thrown, and whom its burst reaches. Ranges are in cells.</summary>
public sealed class Throwing(Battleground battleground)
{
    private readonly BattleGrid grid = battleground.Grid;
    private readonly GridRayCaster rayCaster = new(battleground.Grid);
    /// <summary>
    /// Reused by each search, so two searches on one instance must not overlap.
    /// </summary>
    private readonly List<GridPoint> openings = [];

    public bool CanThrowTo(TacticsUnit unit, GridPoint target, float minRange, float maxRange) =>
        FindThrow(unit, target, minRange, maxRange) is not null;

    /// <summary>From the unit's own cell if it can be done, or else from the first end of its cover that serves.</summary>
    public LineOfFire? FindThrow(TacticsUnit unit, GridPoint target, float minRange, float maxRange)
    {
        // The minimum is measured from the unit's own cell even when the throw is then made from
        // an opening, while maxRange is measured from the cell thrown from.
        if (!IsOpenOrHoldsUnit(target) || unit.Cell.DistanceTo(target) < minRange)
            return null;
        var coverEdge = CheckThrowing(unit, target);
        if (CanThrowTo(unit.Cell, target, maxRange))
            return new(unit.Cell, target, coverEdge);
        // Without cover of its own on the line there is nothing to lean out of.
        if (coverEdge == BattleGrid.NoEdge)
            return null;

        unit.Cover.GetOpeningShooting(coverEdge, openings);
        foreach (var opening in openings)
        {
            if (CanThrowTo(opening, target, maxRange))
                return new(opening, target, coverEdge);
        }
        return null;
    }

    /// <summary>
    /// High fences and window fences stop a throw but not a burst, which tests Shields alone.
    /// </summary>
    public bool CanThrowTo(GridPoint from, GridPoint target, float range) =>
        from.DistanceTo(target) <= range
        && !Crosses(from, target, edge => Shields(edge) || edge is EdgeTypes.HighFence or EdgeTypes.WindowFence);

    /// <summary>
    /// A burst in the target's own cell reaches it without a test of the cell or the ray.
    /// </summary>
    public bool CanGrenadeAffect(GridPoint burst, GridPoint target, float effectRange) =>
        grid.Contains(burst)
        && burst.DistanceTo(target) <= effectRange
        && (burst == target || (IsOpenOrHoldsUnit(target) && !Crosses(burst, target, Shields)));

    private static bool Shields(EdgeTypes edge) => edge.GetCover() == CoverTypes.Full || edge == EdgeTypes.WindowClosed;

    private bool IsOpenOrHoldsUnit(GridPoint cell) =>
        grid.IsCellPassable(cell) || battleground.GetObjectInCell(cell) is TacticsUnit;

    private bool Crosses(GridPoint from, GridPoint to, Func<EdgeTypes, bool> isObstacle)
    {
        foreach (var edgeIndex in rayCaster.RayCast(from, to))
        {
            if (isObstacle(grid.Edges[edgeIndex]))
                return true;
        }
        return false;
    }

    private int CheckThrowing(TacticsUnit unit, GridPoint target)
    {
        var crossed = BattleGrid.NoEdge;
        foreach (var edgeIndex in rayCaster.RayCast(unit.Cell, target))
        {
            if (
                grid.GetCoverOnEdge(edgeIndex) != CoverTypes.None
                && unit.Cover.GetCoverEdgeIndex(edgeIndex) is not BattleGrid.NoEdge and var own
            )
                crossed = own;
        }
        // When several crossed edges belong to the unit's cover, the last one that the ray gives
        // wins.
        return crossed;
    }
}
