namespace Quorvale.Game.Map.Routes;

/// <summary>Draws the routes that share one stretch of road. They are cleared and drawn again in every step.</summary>
public sealed class RouteEdgeObject : Component
{
    private readonly List<RouteLine> lines = [];
    private End start;
    private End end;
    private int currentLine;

    /// <summary>The first is always there; the others are copies of it, made as routes need them.</summary>
    public IReadOnlyList<RouteLine> Lines => lines;

    public float Length => Vector3.Distance(start.Position, end.Position);

    public void SetConnection(int startIndex, SceneObject startNode, int endIndex, SceneObject endNode) =>
        (start, end) = (new(startIndex, startNode.Require<RouteNode>()), new(endIndex, endNode.Require<RouteNode>()));

    public bool Connects(int index) => index == start.Index || index == end.Index;

    /// <summary>The point that far along from the other node towards the given one.</summary>
    public Vector3 GetPositionOnEdge(int index, float fill)
    {
        var (from, to) = Towards(index);
        return Vectors.Lerp(from.Position, to.Position, fill);
    }

    public void FillTowards(int nodeIndex, float amount, Color color)
    {
        if (currentLine == lines.Count)
            lines.Add(Object.AddComponent(new RouteLine { Width = lines[0].Width, Layer = lines.Count }));
        var line = lines[currentLine++];
        var (from, to) = Towards(nodeIndex);
        (line.From, line.To, line.Fill, line.Tint, line.IsShown) = (from.Position, to.Position, amount, color, true);
        (from.Dot.Tint, from.Dot.IsShown) = (color, true);
    }

    public void ClearFills()
    {
        if (currentLine == 0)
            return;
        for (; currentLine > 0; currentLine--)
            (lines[currentLine - 1].Fill, lines[currentLine - 1].IsShown) = (0, false);
        start.Dot.IsShown = end.Dot.IsShown = false;
    }

    protected override void OnCreate() => lines.Add(Require<RouteLine>());

    private (End From, End To) Towards(int index) => index == start.Index ? (end, start) : (start, end);

    private readonly record struct End(int Index, RouteNode Dot)
    {
        public Vector3 Position => Dot.Object.LocalPosition;
    }
}
