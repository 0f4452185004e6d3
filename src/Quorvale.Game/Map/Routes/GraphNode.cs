namespace Quorvale.Game.Map.Routes;

/// <summary>A junction or a bend. Two nodes at one place are still two nodes.</summary>
public sealed class GraphNode(string name, int index, Vector3 position)
{
    public string Name => name;

    public int Index => index;

    public Vector3 Position { get; set; } = position;

    public static float Heuristic(GraphNode a, GraphNode b) => Vector3.Distance(a.Position, b.Position);
}

/// <summary>One straight stretch of road.</summary>
public readonly record struct RouteConnection(int NodeIndex1, int NodeIndex2);

public interface IWeightedGraph
{
    float Cost(GraphNode a, GraphNode b);

    IReadOnlyList<GraphNode> Neighbors(GraphNode node);
}
