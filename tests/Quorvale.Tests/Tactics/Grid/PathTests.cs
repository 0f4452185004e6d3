/*
 * Checks the path finder, the cost map, the ray caster and the queue. Where it can, it compares
 * them with a second answer: path costs with a plain Dijkstra over random grids, rays with the
 * same rays cast backwards, and the queue with a stable sort. The other tests use small legends
 * whose distances can be worked out by hand. Searches return a cost and fill a list that the
 * caller passes in, so one list serves several searches in a row.
 */
using CsCheck;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Tests.Tactics.Grid;

public sealed class PathTests
{
    private const int Side = 9;

    private readonly List<CellData> path = [];

    /// <summary>
    /// An edge is left open at least five times out of six, and a floor value of 0 blocks about one
    /// cell in ten, so the grids have obstacles but usually remain walkable. The array holds two
    /// edges for each cell.
    /// </summary>
    private static Gen<BattleGrid> RandomGrids =>
        Gen.Select(
            Gen.Frequency((5, Gen.Const(EdgeTypes.None)), (1, Gen.Enum<EdgeTypes>())).Array[Side * Side * 2],
            Gen.Int[0, 9].Array[Side * Side],
            Gen.Bool,
            Gen.Bool,
            (edges, floors, jumpsLow, jumpsFences) =>
            {
                var grid = new BattleGrid(Side, Side);
                edges.CopyTo(grid.Edges, 0);
                foreach (var (cell, floor) in grid.Cells.Zip(floors))
                    cell.IsPassable = floor > 0;
                // Edges and floors were written straight into the grid, so the relations between
                // cells must be generated after them, and then fitted to what the mover can jump.
                grid.GenerateCellRelations();
                grid.UpdateForCharacter(jumpsLow, jumpsFences);
                return grid;
            }
        );

    [Fact]
    public void PathCostsAgreeWithDijkstra() =>
        RandomGrids.Sample(grid =>
        {
            GridPoint start = (4, 4);
            var expected = Dijkstra(grid, start);
            var (finder, costMap, walk) = (new PathFinder(grid), new PathfinderCostMap(grid), new List<CellData>());
            costMap.Search(start, Side);
            foreach (var goal in grid.Bounds.Cells)
            {
                var cost = finder.Search(start, goal, PathFinder.Unlimited, false, walk);
                // An unreachable goal is missing from the expected costs and defaults to 0, which
                // is also what the finder returns for no path. The cost map marks it with its own
                // Unreachable value instead.
                Assert.Equal(expected.GetValueOrDefault(goal), cost, 0.001f);
                Assert.Equal(expected.GetValueOrDefault(goal, PathfinderCostMap.Unreachable), costMap[goal], 0.001f);
                // Zipping the walk with itself shifted by one gives its consecutive steps, whose
                // prices must add up to the reported cost.
                Assert.Equal(cost, walk.Zip(walk.Skip(1), (a, b) => grid.Cost(a, b)).Sum(), 0.001f);
                Assert.All(walk.Zip(walk.Skip(1)), step => Assert.True(grid.AreConnected(step.First, step.Second)));
            }
        });

    [Fact]
    public void RaysCrossTheSameEdgesBothWaysAndNeverSlipThroughARoom()
    {
        var grid = FieldTest.Level("5,3-9,7+10,5-12,6 room hall").Grid;
        var rays = new GridRayCaster(grid);
        foreach (var inside in grid.GetRoomCells(1))
        foreach (var outside in grid.Bounds.Cells.Where(cell => grid.GetRoomId(cell) == 0))
        {
            var outwards = rays.RayCast(inside, outside).ToArray();
            Assert.NotEmpty(outwards);
            // The two directions may list their edges in a different order, so both are sorted
            // before they are compared.
            Assert.Equal(outwards.Order(), rays.RayCast(outside, inside).ToArray().Order());
        }
    }

    /// <summary>
    /// The ray runs exactly through the corner between (0,0) and (1,1), which can be passed by way
    /// of (0,1) or (1,0). Two walls on the same side, as in side=se of (0,1), leave the other way
    /// open; side=ne of (0,0) shuts both. When two different edges close the corner only one is
    /// reported, the low wall before the wall unless the priority is reversed.
    /// </summary>
    [Theory]
    [InlineData("0,0 wall side=n", RayOptions.Everything, null)]
    [InlineData("0,1 wall side=se", RayOptions.Everything, null)]
    [InlineData("0,0 wall side=ne", RayOptions.Everything, EdgeTypes.Wall)]
    [InlineData("0,0 wall side=n; 0,0 lowwall side=e", RayOptions.Everything, EdgeTypes.LowWall)]
    [InlineData(
        "0,0 wall side=n; 0,0 lowwall side=e",
        RayOptions.Everything | RayOptions.ReversePriority,
        EdgeTypes.Wall
    )]
    [InlineData("0,0-1,0 highfence side=n", RayOptions.None, null)]
    [InlineData("0,0-1,0 midfence side=n", RayOptions.None, EdgeTypes.MidFence)]
    public void ItTakesTwoEdgesToCloseACorner(string legend, RayOptions options, EdgeTypes? expected)
    {
        var grid = FieldTest.Level(legend).Grid;
        var hits = new GridRayCaster(grid).RayCast((0, 0), (2, 2), options).ToArray();
        // The cast to a nullable type makes a miss come out as null rather than as the enum's zero
        // value. SingleOrDefault also throws if more than one edge is reported.
        Assert.Equal(expected, hits.Select(hit => (EdgeTypes?)grid.Edges[hit]).SingleOrDefault());
    }

    [Fact]
    public void AFullStraightMoveFitsFromEveryColumn()
    {
        var finder = new PathFinder(FieldTest.Level("").Grid);
        for (var x = 0; x < 14; x++)
        {
            // Six straight steps use up the limit of 6 exactly, so a rounding error in any column
            // would lose the last cell. Columns stop at 13 because 13 + 6 is the last one, 19.
            Assert.Equal(1, PathFinder.GetActionPoints(finder.Search((x, 11), (x + 6, 11), 6, false, path), 6));
            Assert.Equal(7, path.Count);
        }
        // Three diagonal and two straight steps come to about 6.24 cells, just over the limit. The
        // failed search must also empty the list that the loop left filled.
        Assert.Equal(0, finder.Search((0, 0), (5, 3), 6, false, path));
        Assert.Empty(path);
    }

    [Fact]
    public void WalksToAnOccupiedCellEndBesideItAndLimitedOnesAreCut()
    {
        var finder = new PathFinder(FieldTest.Level("5,0 solid post").Grid);
        Assert.Equal(0, finder.Search((0, 0), (5, 0), 10, false, path));
        // A straight step costs 1.4, so 7 is the price of five steps. The step into the occupied
        // cell is counted, although the path itself stops at (4,0).
        Assert.Equal(7, finder.Search((0, 0), (5, 0), 10, true, path), 0.001f);
        Assert.Equal((4, 0), path[^1].Position);

        Assert.Equal(3, finder.SearchLimitedPath((0, 5), (9, 5), 3, path));
        Assert.Equal((3, 5), path[^1].Position);
        // One diagonal and one straight step measure about 2.4 cells, and the result is 3.
        Assert.Equal(3, finder.SearchLimitedPath((0, 5), (2, 6), 6, path));
        // With nothing to spend, the path still holds the starting cell.
        Assert.Equal(0, finder.SearchLimitedPath((0, 5), (9, 5), 0, path));
        Assert.Single(path);
    }

    // The steps keep their prices, so an opening must be priced again as what it has become.
    [Theory]
    [InlineData("window", 2.8f)]
    [InlineData("door", 1.4f)]
    public void AnOpeningIsPricedAfreshOnceItOpens(string opening, float cost)
    {
        var grid = FieldTest.Level($"8,2-14,8 room hall; 8,5 {opening}").Grid;
        var finder = new PathFinder(grid);
        Assert.Equal(0, finder.Search((7, 5), (8, 5), 3, false, path));
        grid.OpenDoorOrWindow(grid.GetEdgeIndexBetweenCells((7, 5), (8, 5)));
        // The opened door is one clear step at 1.4, while the window still costs double. The
        // finder was made before the opening changed, so a price it had kept would show here.
        Assert.Equal(cost, finder.Search((7, 5), (8, 5), 3, false, path), 0.001f);
        var costs = new PathfinderCostMap(grid);
        costs.Search((7, 5), 3);
        Assert.Equal(cost, costs[(8, 5)], 0.001f);
    }

    [Fact]
    public void TheQueueGivesTheLowestFirstAndEqualsInTheOrderTheyCame()
    {
        // The same lengths summed two ways, which differ in their last bits; more than the queue first holds.
        var steps = Enumerable.Range(0, 300).Select(i => i * 7 % 9).ToArray();
        var queue = new PriorityQueue();
        // A step of 5, for example, is 5 * 0.7 for an even cell and 2 * 1.4 + 0.7 for an odd one.
        // The queue has to treat the two as equal.
        foreach (var (cell, step) in steps.Index())
            queue.Enqueue(cell, cell % 2 == 0 ? step * 0.7f : step / 2 * 1.4f + step % 2 * 0.7f);
        // OrderBy is stable, so entries with equal steps keep the order in which they arrived.
        var expected = steps.Index().OrderBy(entry => entry.Item).Select(entry => entry.Index);
        Assert.Equal(expected, steps.Select(_ => queue.Dequeue()));
        Assert.Equal(0, queue.Count);
    }

    // Asks the edges afresh at every step, so that it also catches neighbour lists that have gone stale.
    private static Dictionary<GridPoint, float> Dijkstra(BattleGrid grid, GridPoint start)
    {
        Dictionary<GridPoint, float> settled = [];
        PriorityQueue<GridPoint, float> open = new([(start, 0)]);
        while (open.TryDequeue(out var cell, out var cost))
        {
            // A cell may wait in the queue several times. It leaves first at its lowest cost, so
            // later entries for it are skipped.
            if (!settled.TryAdd(cell, cost))
                continue;
            foreach (
                var next in GridBounds
                    .Around(cell, 1)
                    .Cells.Where(next => grid.IsCellPassable(next) && grid.AreConnected(cell, next))
            )
                open.Enqueue(next, cost + cell.WorldDistanceTo(next) * (grid.AreClearConnected(cell, next) ? 1 : 2));
        }
        return settled;
    }
}
