namespace Quorvale.Game.Tactics.Grid;

/// <summary>The band of cells around a cop that cost more than one distance to reach, and no more than another.</summary>
public sealed class GridWalkableArea(Battleground battleground)
{
    /// <summary>A lower bound that lets the centre itself in.</summary>
    public const int NoMinimum = -1;

    private readonly PathfinderCostMap pathfinder = new(battleground.Grid);
    private readonly HashSet<GridPoint> cells = [];

    public IReadOnlySet<GridPoint> Cells => cells;

    public void DoPathFinding(GridPoint center, int minRange, int maxRange)
    {
        pathfinder.Search(center, maxRange);
        cells.Clear();
        foreach (var cell in GridBounds.Around(center, maxRange).Cells)
        {
            var cost = pathfinder[cell];
            if (
                PathFinder.IsWithin(cost, maxRange)
                && !PathFinder.IsWithin(cost, minRange)
                && battleground.SeemsFree(cell)
            )
                cells.Add(cell);
        }
    }

    public bool AreConnected(GridPoint from, GridPoint to) => battleground.Grid.HasStep(from, to);
}
