namespace Quorvale.Game.Tactics.Grid;

/// <summary>A* over the grid as it was last prepared for a mover. Costs are in world units, limits in cells.</summary>
public sealed class PathFinder(BattleGrid graph)
{
    public const int Unlimited = int.MaxValue;

    /// <summary>Six steps of 1.4 add up to a hair more than 6 * 1.4.</summary>
    public const float Tolerance = 0.001f;

    private const int Nowhere = -1;

    private readonly PriorityQueue frontier = new();
    private readonly Visit[] visits = new Visit[graph.Cells.Count];
    private int searchNumber;

    public static bool IsWithin(float pathLength, int cells) => pathLength <= cells * CellData.CellSize + Tolerance;

    public static int GetActionPoints(float pathLength, int maxMoveDistance) =>
        IsWithin(pathLength, maxMoveDistance) ? 1 : 2;

    /// <summary>
    /// Fills <paramref name="path"/> with the cheapest walk, start first, and returns its cost, or 0 when there is
    /// none. A path to an occupied cell ends beside the goal, but its cost includes the last step.
    /// </summary>
    public float Search(
        GridPoint start,
        GridPoint goal,
        int maxDistanceInCells,
        bool pathToOccupiedCell,
        List<CellData> path
    )
    {
        path.Clear();
        if (graph.GetCellBy2DCoords(goal) is not { } goalCell || start.DistanceTo(goal) > maxDistanceInCells)
            return 0;
        var goalIndex = graph.GetCellIndex(goal);
        if (!Explore(graph[start], goalCell, maxDistanceInCells, pathToOccupiedCell))
            return 0;

        for (
            var cell = pathToOccupiedCell ? visits[goalIndex].CameFrom : goalIndex;
            cell != Nowhere;
            cell = visits[cell].CameFrom
        )
            path.Add(graph.Cells[cell]);
        path.Reverse();
        return visits[goalIndex].Cost;
    }

    /// <summary>Heads for a goal however far, keeps what fits the distance, and returns the cells covered, rounded up.</summary>
    public int SearchLimitedPath(GridPoint start, GridPoint goal, int maxDistance, List<CellData> path)
    {
        Search(start, goal, Unlimited, pathToOccupiedCell: !graph.IsCellPassable(goal), path);
        var walked = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            var further = walked + path[i - 1].Position.WorldDistanceTo(path[i]);
            if (IsWithin(further, maxDistance))
                walked = further;
            else
                path.RemoveRange(i, path.Count - i);
        }
        return (int)MathF.Ceiling((walked - Tolerance) / CellData.CellSize);
    }

    private bool Explore(CellData start, CellData goal, int maxDistanceInCells, bool pathToOccupiedCell)
    {
        searchNumber++;
        frontier.Clear();
        var (startIndex, goalIndex) = (graph.GetCellIndex(start), graph.GetCellIndex(goal));
        frontier.Enqueue(startIndex, 0);
        visits[startIndex] = new Visit { SearchNumber = searchNumber, CameFrom = Nowhere };
        while (frontier.Count > 0)
        {
            var index = frontier.Dequeue();
            if (index == goalIndex)
                return true;
            ref var visit = ref visits[index];
            if (visit.IsExpanded)
                continue;
            visit.IsExpanded = true;
            foreach (var step in graph.GetSteps(index))
                Relax(index, visit.Cost, step);
            var current = graph.Cells[index];
            if (pathToOccupiedCell && graph.AreConnected(current, goal))
                Relax(index, visit.Cost, new(goal, goalIndex, graph.Cost(current, goal)));
        }
        return false;

        void Relax(int fromIndex, float costSoFar, in GridStep step)
        {
            ref var known = ref visits[step.CellIndex];
            var isKnown = known.SearchNumber == searchNumber;
            if (isKnown && known.IsExpanded)
                return;
            var cost = costSoFar + step.Cost;
            if ((isKnown && cost > known.Cost - Tolerance) || !IsWithin(cost, maxDistanceInCells))
                return;
            known = new Visit
            {
                SearchNumber = searchNumber,
                Cost = cost,
                CameFrom = fromIndex,
            };
            frontier.Enqueue(step.CellIndex, cost + step.Cell.Position.WorldDistanceTo(goal));
        }
    }

    private struct Visit
    {
        public int CameFrom;
        public float Cost;
        public int SearchNumber;
        public bool IsExpanded;
    }
}
