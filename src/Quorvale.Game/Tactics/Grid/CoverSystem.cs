using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>Finds the cell that a cautious unit should move to.</summary>
public sealed class CoverSystem(Battleground battleground)
{
    private readonly BattleGrid grid = battleground.Grid;
    private readonly PathfinderCostMap pathMap = new(battleground.Grid);
    private readonly List<PossibleCover> possibleCovers = [];

    /// <summary>The unit's own cell when nothing in reach is better. Of equal candidates the first found wins.</summary>
    public GridPoint GetBestCover(TacticsUnit unit, bool wantsToShoot, bool passive)
    {
        var moves = Math.Max(1, unit.ActionPoints);
        pathMap.Search(unit.Cell, unit.MaxMoveDistance * moves);

        // A second move is only worth it when the first offers nobody to shoot at.
        var canShoot = false;
        for (var move = 1; move <= moves && !canShoot; move++)
        {
            GetPossibleCovers(unit, unit.MaxMoveDistance * move, passive);
            canShoot = possibleCovers.Exists(cover => cover.CanBeShotFromThis > 0);
        }
        var mustShoot = wantsToShoot && canShoot;
        PossibleCover? best = null;
        foreach (var cover in possibleCovers)
        {
            if ((!mustShoot || cover.CanBeShotFromThis > 0) && (best is not { } sofar || cover.Score < sofar.Score))
                best = cover;
        }
        return best!.Value.Cell;
    }

    public bool IsCellPossibleCover(TacticsUnit unit, GridPoint cell) =>
        HasCoverBeside(cell) && battleground.CanUnitStopOnCell(unit, cell);

    private bool HasCoverBeside(GridPoint cell)
    {
        for (var i = 0; i < GridPoint.Sides.Count; i++)
        {
            if (grid.GetCoverOnEdge(grid.GetEdgeIndexOnSide(cell, GridPoint.Sides[i])) != CoverTypes.None)
                return true;
        }
        return false;
    }

    private void GetPossibleCovers(TacticsUnit unit, int range, bool passive)
    {
        possibleCovers.Clear();
        possibleCovers.Add(PossibleCover.Assess(battleground, unit, unit.Cell, passive));
        foreach (var cell in GridBounds.Around(unit.Cell, range).Intersect(grid.Bounds).Cells)
        {
            if (
                grid.IsCellPassable(cell)
                && PathFinder.IsWithin(pathMap[cell], range)
                && IsCellPossibleCover(unit, cell)
            )
                possibleCovers.Add(PossibleCover.Assess(battleground, unit, cell, passive));
        }
    }
}

/// <summary>A cell weighed up by its dangers and its targets.</summary>
/// <param name="Distance">To the nearest opponent; or for a passive unit, from where it stands.</param>
public readonly record struct PossibleCover(
    GridPoint Cell,
    float Distance,
    int CanShootThis,
    int CanSeeThisWithoutCover,
    int CanBeShotFromThis
)
{
    private const float ThreatPenalty = 10;
    private const float TargetBonus = 5;

    /// <summary>Lower is better.</summary>
    public float Score =>
        Distance + ThreatPenalty * (CanShootThis + CanSeeThisWithoutCover) - TargetBonus * CanBeShotFromThis;

    public static PossibleCover Assess(Battleground battleground, TacticsUnit unit, GridPoint cell, bool passive)
    {
        var threats = battleground.Threats;
        var measuredFrom = passive ? unit : threats.GetNearestOpponent(unit, cell, ignoreUnconcious: true);
        var (shooters, onlookers, targets) = threats.WeighPosition(unit, cell);
        return new(cell, measuredFrom?.Cell.WorldDistanceTo(cell) ?? 0, shooters, onlookers, targets);
    }
}
