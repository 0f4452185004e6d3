/*
 * Joins the drawn streets to a searchable graph, then lends out route planners that walk the graph
 * and draw on those streets. OnStart launches BuildNetwork, which waits for the day to be set up
 * and assigns the graph as its last act, so Initialized turns true only when the edges are ready
 * too. Callers take a planner from GetRoutePlanner and give it a goal. From then on OnUpdate wipes
 * the edges and lets the planners draw afresh, in the order of their list.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.View;

namespace Quorvale.Game.Map.Routes;

/// <summary>Lends every squad a route through the town's streets, and draws them all, the latest on top.</summary>
public sealed class MapRoutePlanner(TownScene town) : Component
{
    private const float PencilWidth = 0.09f;

    private static readonly Color CrimeColor = Color.Lerp(Palette.Teal, Palette.Snow, 0.25f);
    private static readonly Color InvestigationColor = Palette.Manila;
    private static readonly Color SideQuestColor = Palette.Amber;
    private static readonly Color FriendsColor = Palette.Paper;
    private static readonly Color GoingBackColor = Palette.Frost;
    private static readonly Color Map2DColor = Palette.Red;
    private static readonly Vector2[] Offsets = [new(0, 0), new(30, 30), new(-30, -30), new(30, -30), new(-30, 30)];

    /// <summary>Stretches the offsets so far that the pins of one place, dials and countdowns, stand clear of each other.</summary>
    private const float PinSpread = 2.6f;

    /// <summary>
    /// Kept in drawing order: a planner updated later takes a higher line on a shared edge.
    /// </summary>
    private readonly List<SingleRoutePlanner> planners = [];
    private readonly List<RouteEdgeObject> edges = [];
    private readonly Mp3DLocationCalculator locations = new(town.RouteCanvas, town.Camera);
    /// <summary>
    /// Indexed by node. An edge is listed under both its ends, so it can be found from either side.
    /// </summary>
    private List<RouteEdgeObject>[] edgeMap = [];
    private MapWeightedGraph? graph;

    /// <summary>There is a map, and its streets are ready for routes.</summary>
    public static bool Initialized => Singleton<MapRoutePlanner>.Instance?.graph is not null;

    private static MapRoutePlanner Instance => Singleton<MapRoutePlanner>.Required;

    private static bool IsPaperMap => MapRecords.InPlay.Day == MapDays.PaperMap;

    public static Vector2 GetPositionOnMapCanvas(Vector3 position) => Mp3DLocationCalculator.GetPosition(position.XY());

    /// <summary>
    /// The index must be from 0 to 4. Index 1, for example, shifts the pin by 30 * 2.6 = 78 on both
    /// axes.
    /// </summary>
    public static Vector2 GetPositionOn2DPinCanvas(Vector3 position, int offsetIndex) =>
        Instance.locations.GetPosition2D(position.XY()) + Offsets[offsetIndex] * PinSpread;

    public static Vector3 GetPositionOn3DMap(Vector2 position) => Instance.locations.GetPosition3D(position);

    public static SingleRoutePlanner GetRoutePlanner(Assignment call) =>
        GetRoutePlanner(
            call.Kind switch
            {
                _ when IsPaperMap => Map2DColor,
                CallKinds.Investigation or CallKinds.Arrest => InvestigationColor,
                CallKinds.SideQuest or CallKinds.SilverSideQuest or CallKinds.PlatinumSideQuest => SideQuestColor,
                CallKinds.Friend => FriendsColor,
                _ => CrimeColor,
            }
        );

    public static SingleRoutePlanner GetRoutePlanner(Color color)
    {
        // A finished planner is reused before a new one is made, and goes to the end of the list
        // so that it draws on top. It stays finished until SetGoal, so set its goal before asking
        // for another planner.
        var pool = Instance.planners;
        var planner = pool.PopItem(static planner => planner.IsFinished) ?? Instance.CreatePlanner();
        pool.Add(planner);
        planner.SetColor(color);
        return planner;
    }

    protected override void OnCreate() => Singleton<MapRoutePlanner>.Instance ??= this;

    protected override void OnStart() => StartRoutine(BuildNetwork());

    protected override void OnUpdate()
    {
        // Returning before the wipe leaves the last drawn routes standing during a pause.
        if (TheDay.IsPaused || !TheDay.IsSetUp)
            return;

        foreach (var edge in edges)
            edge.ClearFills();
        foreach (var planner in planners)
            planner.Update(Time.Delta * TheDay.ShiftClock.TimeScale);
    }

    private IEnumerable<Wait> BuildNetwork()
    {
        while (!TheDay.IsSetUp)
            yield return Wait.Frame;

        var nodes = town.NodesRoot.Children;
        edgeMap = [.. nodes.Select(_ => new List<RouteEdgeObject>())];
        // Drawings and connections are paired by position alone, so the children of the routes'
        // root must keep the order of the connections. Zip ends silently with the shorter of the
        // two.
        foreach (var (drawing, (first, second)) in town.RoutesRoot.Children.Zip(town.Connections))
        {
            var edge = drawing.Require<RouteEdgeObject>();
            edge.SetConnection(first, nodes[first], second, nodes[second]);
            edges.Add(edge);
            edgeMap[first].Add(edge);
            edgeMap[second].Add(edge);
        }

        // Widening the first line is enough, because an edge's later lines copy its width.
        if (IsPaperMap)
        {
            edges.ForEach(edge => edge.Lines[0].Width = PencilWidth);
            town.NodesRoot.AllBelow<RouteNode>().ForEach(node => node.Width = PencilWidth);
        }
        graph = new MapWeightedGraph(town.NodesRoot, town.StartNode, town.Connections);
    }

    /// <summary>
    /// The graph is assigned after the edge map, so the check for null also guards against handing
    /// out the empty map. On the paper map both colours are the same, so a returning trail keeps
    /// its red.
    /// </summary>
    private SingleRoutePlanner CreatePlanner() =>
        new(
            graph ?? throw new InvalidOperationException("The streets are not ready for routes yet."),
            edgeMap,
            RouteHeadModel.Create(town.HeadsRoot),
            IsPaperMap ? Map2DColor : GoingBackColor
        );
}
