/*
 * Finds a route between two graph nodes by A*, taking the node with the lowest cost so far plus
 * heuristic first. Search fills CameFrom and CostSoFar, which hold good until the next Search
 * clears them.
 */
namespace Quorvale.Game.Map.Routes;

public sealed class AStarSearch
{
    private readonly Dictionary<GraphNode, GraphNode> cameFrom = [];
    private readonly Dictionary<GraphNode, float> costSoFar = [];
    private readonly AStarPriorityQueue frontier = new();

    public IReadOnlyDictionary<GraphNode, GraphNode> CameFrom => cameFrom;

    public IReadOnlyDictionary<GraphNode, float> CostSoFar => costSoFar;

    /// <summary>Says whether the goal can be reached.</summary>
    public bool Search(IWeightedGraph graph, GraphNode start, GraphNode goal)
    {
        frontier.Clear();
        cameFrom.Clear();
        costSoFar.Clear();
        // The start is its own predecessor, which marks the end when a route is walked back
        // through CameFrom.
        Reach(start, start, 0);

        while (frontier.Count > 0)
        {
            var node = frontier.Dequeue();
            // Tested on leaving the queue, not on first being reached, so a goal reached at cost
            // 10 can still be improved to 8.
            if (node == goal)
                return true;
            foreach (var next in graph.Neighbors(node))
            {
                var cost = costSoFar[node] + graph.Cost(node, next);
                // A cheaper way queues the node again and leaves the old entry in place. When that
                // one comes up, its neighbours already have costs as good, and the strict
                // comparison adds nothing.
                if (cost < costSoFar.GetValueOrDefault(next, float.PositiveInfinity))
                    Reach(next, node, cost);
            }
        }
        return false;

        void Reach(GraphNode node, GraphNode from, float cost)
        {
            costSoFar[node] = cost;
            cameFrom[node] = from;
            frontier.Enqueue(node, cost + GraphNode.Heuristic(node, goal));
        }
    }
}
