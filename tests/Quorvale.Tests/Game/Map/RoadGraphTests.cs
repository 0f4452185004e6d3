/*
 * Checks the town's route finding against a plain Dijkstra search kept here as an independent
 * reference. One test covers each pairing of start node and place in the real town, the other a
 * tiny hand-made graph for a tie and an unreachable road. A graph is built for one start node and
 * can then be asked for many goals, each answer overwriting the same results object.
 */
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.Town;
using Quorvale.Game.Map.View;

namespace Quorvale.Tests.Game.Map;

public class RoadGraphTests : WorldTest
{
    [Fact]
    public void RoutesFromEveryNodeToEveryPlaceAgreeWithDijkstra()
    {
        var town = new TownScene();
        // Roads and paths refer to nodes by index, so this array must keep the order of the
        // children.
        var points = town.NodesRoot.Children.Select(node => node.LocalPosition).ToArray();
        var path = new PathFindingResults();
        Assert.All(
            town.Connections,
            road => Assert.True(Vector3.Distance(points[road.NodeIndex1], points[road.NodeIndex2]) > 0.1f)
        );

        foreach (var start in town.NodesRoot.Children)
        {
            var graph = new MapWeightedGraph(town.NodesRoot, start, town.Connections);
            var distances = Dijkstra(points, town.Connections, start.SiblingIndex);
            // An infinite distance would mean a node cut off from this start.
            Assert.DoesNotContain(float.PositiveInfinity, distances);
            foreach (var place in TownPlan.Current.Places)
            {
                Assert.True(graph.CalculatePath(new(TownPlan.ToCanvas(place.At), 0), path));
                var (last, other) = (path.PathIndices[^1], path.LastEdgeOtherNodeIndex);
                // The last road can be entered from either end, so the expected length is the
                // shorter of the two ways to the point nearest the goal.
                var shortest = new[] { last, other }.Min(end =>
                    distances[end] + Vector3.Distance(points[end], path.NearGoalPos)
                );
                // Retraces the route node by node and then part of the way along the last road, so
                // the path itself must add up, not only its reported length.
                var driven = path
                    .PathIndices.Select(index => points[index])
                    .Append(Vector3.Lerp(points[last], points[other], path.LastEdgeFill));

                Assert.Equal(start.SiblingIndex, path.PathIndices[0]);
                Assert.Equal(shortest, path.Length, 0.001f);
                Assert.Equal(shortest, driven.Zip(driven.Skip(1), Vector3.Distance).Sum(), 0.001f);
            }
        }
    }

    [Fact]
    public void TheFirstOfEquallyNearRoadsWinsAndAnIslandIsAnError()
    {
        Vector3[] points = [new(0, 0, 0), new(4, 0, 0), new(0, 4, 0), new(9, 9, 0), new(9, 12, 0)];
        var nodes = new SceneObject
        {
            Children = [.. points.Select(point => new SceneObject { LocalPosition = point })],
        };
        var graph = new MapWeightedGraph(nodes, nodes.Children[0], [new(2, 0), new(0, 2), new(0, 1), new(3, 4)]);
        var path = new PathFindingResults();

        // The goal lies 1 from both roads at node 0. The one listed first, (2, 0), wins over (0,
        // 1), and the point (0, 1, 0) on it is a quarter of its length of 4 from node 0.
        Assert.True(graph.CalculatePath(new(1, 1, 0), path));
        Assert.Equal(
            (0, 2, 0.25f, 1f),
            (path.PathIndices.Single(), path.LastEdgeOtherNodeIndex, path.LastEdgeFill, path.Length)
        );

        // The nearest road joins nodes 3 and 4, which nothing links to the start. The path left
        // from the first search must be emptied, and one error logged.
        Assert.False(graph.CalculatePath(new(9, 10, 0), path));
        Assert.Empty(path.PathIndices);
        Assert.Equal(1, Log.Dismiss("No road"));
    }

    /// <summary>
    /// Scans the open nodes for the nearest at each turn, which is slow but simple. Roads count in
    /// both directions, and nodes that cannot be reached keep an infinite distance.
    /// </summary>
    private static float[] Dijkstra(Vector3[] points, IReadOnlyList<RouteConnection> roads, int start)
    {
        var distances = points.Select((_, index) => index == start ? 0 : float.PositiveInfinity).ToArray();
        var open = Enumerable.Range(0, points.Length).ToHashSet();
        while (open.Count > 0)
        {
            var node = open.MinBy(index => distances[index]);
            open.Remove(node);
            foreach (var (a, b) in roads.Where(road => road.NodeIndex1 == node || road.NodeIndex2 == node))
            {
                var next = a == node ? b : a;
                distances[next] = MathF.Min(distances[next], distances[node] + Vector3.Distance(points[a], points[b]));
            }
        }
        return distances;
    }
}
