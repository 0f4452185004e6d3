/*
 * Turns the town's streets into a graph whose connections refer to nodes by index. The constructor
 * gathers the nodes first and only then links neighbours along each segment, so a stretch is split
 * at each node lying on it. The town model hangs its lamps on the junctions, and parked cars keep
 * clear of the nodes.
 */
using Quorvale.Game.Map.Routes;

namespace Quorvale.Game.Map.Town;

/// <summary>The plan's streets cut into straight stretches wherever they bend, touch or cross. In plan units.</summary>
public sealed class RoadNetwork
{
    /// <summary>The index of the node outside the station.</summary>
    public const int Garage = 0;

    private const float Touching = 0.01f;

    private readonly List<Vector2> nodes = [];
    private readonly List<RouteConnection> connections = [];

    public RoadNetwork(TownPlan plan)
    {
        var segments = plan.Streets.SelectMany(street => street.Through.Segments()).ToList();
        // Goes into an empty list, so it gets the index that Garage names.
        AddNode(plan.Garage);
        foreach (var point in plan.Streets.SelectMany(street => street.Through))
            AddNode(point);
        foreach (var crossing in segments.SelectMany(_ => segments, Crossing).OfType<Vector2>())
            AddNode(crossing);
        foreach (var (from, to) in segments)
            Connect(from, to);
    }

    public static RoadNetwork Current => TownPlan.Shared(TownPlan.File, () => new RoadNetwork(TownPlan.Current));

    public IReadOnlyList<Vector2> Nodes => nodes;

    public IReadOnlyList<RouteConnection> Connections => connections;

    /// <summary>
    /// A bend joins two connections and a dead end has one, so three or more make a junction.
    /// </summary>
    public IEnumerable<Vector2> Junctions =>
        nodes.Where((_, index) => connections.Count(road => road.NodeIndex1 == index || road.NodeIndex2 == index) > 2);

    private static Vector2? Crossing((Vector2 From, Vector2 To) a, (Vector2 From, Vector2 To) b)
    {
        var across = (b.To - b.From).Across();
        var approach = Vector2.Dot(a.To - a.From, across);
        if (MathF.Abs(approach) < Touching)
            return null;
        // For a from (0, 0) to (10, 0) and b from (4, -3) to (4, 3), the share along a is 0.4 and
        // the point (4, 0).
        var point = Vectors.Lerp(a.From, a.To, Vector2.Dot(b.From - a.From, across) / approach);
        return Polyline.Distance(b.From, b.To, point) < Touching ? point : null;
    }

    private void AddNode(Vector2 point)
    {
        if (!nodes.Exists(node => Vector2.Distance(node, point) < Touching))
            nodes.Add(point);
    }

    private void Connect(Vector2 from, Vector2 to)
    {
        // Nodes lying 0, 4 and 10 units along give two connections, 0 to 4 and 4 to 10.
        var stops = Enumerable
            .Range(0, nodes.Count)
            .Where(index => Polyline.Distance(from, to, nodes[index]) < Touching)
            .OrderBy(index => Vector2.Distance(from, nodes[index]))
            .ToList();
        connections.AddRange(stops.Zip(stops.Skip(1), (a, b) => new RouteConnection(a, b)));
    }
}
