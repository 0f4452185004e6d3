namespace Quorvale.Game.Tactics.Grid;

/// <summary>The cost of the cheapest walk from one cell to every cell around it, found in a single search.</summary>
public sealed class PathfinderCostMap(BattleGrid graph)
{
    public const float Unreachable = float.MaxValue;

    private readonly Queue<GridPoint> frontier = new();
    private float[,] costMap = new float[1, 1];
    private GridPoint center;
    private int range;

    /// <summary>In world units. Cells farther than the range as the crow flies count as unreachable.</summary>
    public float this[GridPoint cell] => center.DistanceTo(cell) <= range ? CostOf(cell) : Unreachable;

    /// <summary>Walks may use the whole square that reaches <paramref name="range"/> cells from the centre.</summary>
    public void Search(GridPoint center, int range)
    {
        this.center = center;
        this.range = range;
        InitiaizeMap();
        DoPathFinding();
    }

    private void InitiaizeMap()
    {
        var side = 2 * range + 1;
        if (costMap.GetLength(0) < side)
            costMap = new float[side, side];
        for (var x = 0; x < side; x++)
        for (var y = 0; y < side; y++)
            costMap[x, y] = Unreachable;
    }

    private void DoPathFinding()
    {
        CostOf(center) = 0;
        frontier.Enqueue(center);
        while (frontier.TryDequeue(out var current))
        {
            foreach (var (next, _, stepCost) in graph.GetSteps(current))
            {
                var cost = CostOf(current) + stepCost;
                if (!center.IsWithin(range, next) || cost > CostOf(next) - PathFinder.Tolerance)
                    continue;
                CostOf(next) = cost;
                frontier.Enqueue(next);
            }
        }
    }

    private ref float CostOf(GridPoint cell) => ref costMap[cell.X - center.X + range, cell.Y - center.Y + range];
}
