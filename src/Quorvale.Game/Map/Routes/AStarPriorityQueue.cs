namespace Quorvale.Game.Map.Routes;

/// <summary>Lowest priority first, and among equals the earliest, so that a tie always picks the same street.</summary>
public sealed class AStarPriorityQueue
{
    private readonly PriorityQueue<GraphNode, (float Priority, int Arrival)> entries = new();
    private int arrivals;

    public int Count => entries.Count;

    public void Enqueue(GraphNode node, float priority) => entries.Enqueue(node, (priority, arrivals++));

    public GraphNode Dequeue() => entries.Dequeue();

    public void Clear()
    {
        entries.Clear();
        arrivals = 0;
    }
}
