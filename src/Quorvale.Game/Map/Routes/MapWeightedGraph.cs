/*
 * Turns nodes and connections into lists of neighbours, and finds the way from the station's node
 * to any point near a road. CalculatePath moves one reusable goal node onto the nearest stretch,
 * runs the A* search, then reads the search's trail backwards into the caller's results. The
 * neighbour lists of the whole town stay untouched, since the two ends of the chosen stretch get
 * substitute lists. The goal node, those lists and the search are shared by all queries, so
 * queries must run one at a time.
 */
namespace Quorvale.Game.Map.Routes;

/// <summary>The streets, and the shortest way along them from the station to anywhere.</summary>
public sealed class MapWeightedGraph : IWeightedGraph
{
    private readonly IReadOnlyList<RouteConnection> connections;
    private readonly List<GraphNode> nodes;
    private readonly GraphNode startNode;
    private readonly Dictionary<GraphNode, List<GraphNode>> neighborsMap;
    private readonly AStarSearch search = new();

    // For each query the goal is spliced into the nearest stretch of road, whose two ends then lead to it.
    private readonly GraphNode nearGoalNode = new("NearGoal", -1, default);
    private readonly List<GraphNode> nearGoalNeighbour1Neighbors = [];
    private readonly List<GraphNode> nearGoalNeighbour2Neighbors = [];
    private GraphNode? nearGoalNeighbour1;
    private GraphNode? nearGoalNeighbour2;
    private float fillTowardsNeighbor2;

    public MapWeightedGraph(SceneObject nodesRoot, SceneObject start, IReadOnlyList<RouteConnection> connections)
    {
        this.connections = connections;
        // A node's index is its place among the root's children, and the connections refer to
        // nodes by that number. Reordering the children would reroute the streets.
        nodes = [.. nodesRoot.Children.Select((child, index) => new GraphNode(child.Name, index, child.LocalPosition))];
        startNode = nodes[start.SiblingIndex];
        neighborsMap = nodes.ToDictionary(node => node, _ => new List<GraphNode>());
        foreach (var (first, second) in connections)
        {
            Link(nodes[first], nodes[second]);
            Link(nodes[second], nodes[first]);
        }
    }

    public Vector3 StartPosition => startNode.Position;

    /// <summary>
    /// The same straight distance as GraphNode.Heuristic, so that estimate can't exceed the real
    /// way by road.
    /// </summary>
    public float Cost(GraphNode a, GraphNode b) => Vector3.Distance(a.Position, b.Position);

    /// <summary>
    /// The goal node has no entry in the map, so asking for its neighbours would throw.
    /// </summary>
    public IReadOnlyList<GraphNode> Neighbors(GraphNode node) =>
        node == nearGoalNeighbour1 ? nearGoalNeighbour1Neighbors
        : node == nearGoalNeighbour2 ? nearGoalNeighbour2Neighbors
        : neighborsMap[node];

    /// <summary>Where no road leads to the goal, logs an error, leaves the path empty and returns false.</summary>
    public bool CalculatePath(Vector3 goal, PathFindingResults results)
    {
        results.PathIndices.Clear();
        results.Length = 0;
        GenerateNewNodeNearGoal(goal);
        if (!search.Search(this, startNode, nearGoalNode))
        {
            Log.Error($"No road leads from the station to {goal}.");
            return false;
        }

        // Each step puts the predecessor in front. For a way 0, 3, 5, goal it inserts 5, then 3,
        // then 0, and never the goal's own index of -1.
        for (var node = nearGoalNode; node != startNode; node = search.CameFrom[node])
            results.PathIndices.Insert(0, search.CameFrom[node].Index);
        var arrivesFromFirst = search.CameFrom[nearGoalNode] == nearGoalNeighbour1;
        results.Length = search.CostSoFar[nearGoalNode];
        results.NearGoalPos = nearGoalNode.Position;
        results.LastEdgeOtherNodeIndex = (arrivesFromFirst ? nearGoalNeighbour2 : nearGoalNeighbour1)!.Index;
        // The fill was measured from the first end. With 0.3 and an arrival from the second end,
        // the car covers 0.7 of the stretch.
        results.LastEdgeFill = arrivesFromFirst ? fillTowardsNeighbor2 : 1 - fillTowardsNeighbor2;
        return true;
    }

    private void Link(GraphNode from, GraphNode to)
    {
        if (!neighborsMap[from].Contains(to))
            neighborsMap[from].Add(to);
    }

    private void GenerateNewNodeNearGoal(Vector3 goal)
    {
        var best = float.MaxValue;
        foreach (var connection in connections)
        {
            var (a, b) = (nodes[connection.NodeIndex1], nodes[connection.NodeIndex2]);
            var along = b.Position - a.Position;
            // Projects the goal onto the stretch and clamps to its ends. From (0, 0) to (4, 0)
            // with the goal at (1, 2), the fill is 4 / 16 = 0.25 and the point (1, 0). On a tie
            // the earlier connection wins.
            var fill = Scalar.Clamp01(Vector3.Dot(goal - a.Position, along) / along.LengthSquared());
            var point = a.Position + along * fill;
            var distance = Vector3.Distance(point, goal);
            if (distance < best)
                (best, nearGoalNeighbour1, nearGoalNeighbour2, fillTowardsNeighbor2, nearGoalNode.Position) = (
                    distance,
                    a,
                    b,
                    fill,
                    point
                );
        }
        if (nearGoalNeighbour1 is null || nearGoalNeighbour2 is null)
            return;
        Divert(nearGoalNeighbour1, nearGoalNeighbour2, nearGoalNeighbour1Neighbors);
        Divert(nearGoalNeighbour2, nearGoalNeighbour1, nearGoalNeighbour2Neighbors);
    }

    private void Divert(GraphNode end, GraphNode otherEnd, List<GraphNode> neighbors)
    {
        neighbors.Clear();
        neighbors.AddRange(neighborsMap[end]);
        // The goal node now lies between the two ends, so their direct link is dropped. Link
        // admits no duplicates, so one removal is enough.
        neighbors.Remove(otherEnd);
        neighbors.Add(nearGoalNode);
    }
}
