/*
 * Assembles the scene graph beneath the map's widgets, nearly all of it in the constructor. Canvas
 * children are made from the current road network, then the camera rig, snow, town model, desk and
 * lights are built and handed to each other by reference. MapPicture and the daylight animator
 * share the camera's one set of post effects, and the snow manager sits on the curtain while the
 * day and night cycle also holds it. Nothing here runs per frame; the components do that work.
 */
using Quorvale.Engine.Audio;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.Town;
using Quorvale.Game.Map.Weather;

namespace Quorvale.Game.Map.View;

/// <summary>
/// All that lies under the map's widgets: the town or its paper map, light, weather, sound, the camera, and the
/// canvas that routes are drawn on.
/// </summary>
public sealed class TownScene : SceneObject
{
    private const float ViewHeight = 5.4f;
    private const float CameraHeight = 6.04f;
    private static readonly Vector2 MiddleOfTheView = new(-1, -1);

    /// <summary>
    /// Camera and HeadsRoot have initialisers, so they exist before this body runs. The rest
    /// depends on order: Connections before RoutesRoot, and the roots before RouteCanvas.
    /// </summary>
    public TownScene()
        : base("Town")
    {
        var network = RoadNetwork.Current;
        Connections = network.Connections;
        // Children keep the order of the network's nodes, so a node's number is also its child
        // index; StartNode relies on that. Routes likewise line up with Connections.
        NodesRoot = new("Nodes") { Children = [.. network.Nodes.Select(Node)] };
        RoutesRoot = new("Routes") { Children = [.. Connections.Select(_ => Edge())] };
        RouteCanvas = new("Route canvas")
        {
            LocalRotation = Rotations.Euler(90, 0, 0),
            Children = [NodesRoot, RoutesRoot, HeadsRoot],
        };

        var picture = new MapPicture(Camera.Effects);
        CameraController = new()
        {
            Camera = Camera,
            Picture = picture,
            HudMargin = new(2.7f, 1.45f),
        };
        var (snow, snowfall) = Snowfall.Create(Camera);
        var rig = new SceneObject("Camera")
        {
            LocalRotation = TownModel.ViewAngle,
            LocalPosition = RigPosition(),
            Components = [Camera, CameraController, picture, new AudioListener()],
        };

        var (town, desk) = (Model(), MapDesk.Create());
        // The curtain hangs under the town and not under the rig, so Snowfall has to copy the
        // camera's position, rotation and size itself.
        town.Add(snowfall);
        Components = [new MapSoundManager()];
        Children = [rig, town, desk.Object, RouteCanvas, Lights(Camera.Effects, snow, town, desk)];
    }

    /// <summary>
    /// The negative Near keeps things behind the camera's position in view. The snow needs it: its
    /// curtain hangs at depth -20, which is Near plus 10.
    /// </summary>
    public Camera Camera { get; } =
        new()
        {
            Size = ViewHeight,
            Near = -30,
            Far = 50,
        };

    public MapCameraController CameraController { get; }

    /// <summary>Lies on the ground, <see cref="TownPlan.CanvasSize"/> square. Its local x and y are canvas coordinates.</summary>
    public SceneObject RouteCanvas { get; }

    /// <summary>One child, with a <see cref="RouteNode"/>, for each node of the road graph.</summary>
    public SceneObject NodesRoot { get; }

    /// <summary>One child, with a <see cref="RouteEdgeObject"/>, for each of the <see cref="Connections"/>.</summary>
    public SceneObject RoutesRoot { get; }

    public SceneObject HeadsRoot { get; } = new("Heads");

    public SceneObject StartNode => NodesRoot.Children[RoadNetwork.Garage];

    public IReadOnlyList<RouteConnection> Connections { get; }

    /// <summary>A container whose contents are in plan units.</summary>
    internal static SceneObject OnPlan(string name) =>
        new(name) { LocalRotation = TownModel.PlanRotation, LocalScale = new(TownPlan.Scale) };

    private static Vector3 RigPosition()
    {
        var forward = TownModel.ViewAngle.Rotate(Vector3.UnitZ);
        // Dividing by forward.Y makes the step along the line of sight change the height by
        // exactly CameraHeight, so the chosen point stays in the middle of the view. With
        // forward.Y at -0.5 the factor is -12.08: backwards, and 6.04 up. A level view angle would
        // divide by zero.
        return TownPlan.ToCanvas(MiddleOfTheView).OnGround() + forward * (CameraHeight / forward.Y);
    }

    private static SceneObject Node(Vector2 point, int index) =>
        new($"Node {index}") { LocalPosition = new(TownPlan.ToCanvas(point), 0), Components = [new RouteNode()] };

    private static SceneObject Edge() => new("Edge") { Components = [new RouteLine(), new RouteEdgeObject()] };

    private static SceneObject Model()
    {
        var model = TownModel.Current;
        var plan = OnPlan("Plan");
        plan.AddComponent(new MeshRenderer(model.Ground) { Shadows = ShadowCasting.Off, Order = -1 });
        plan.Add(model.Buildings.Instantiate("Buildings"));
        var story = new Map3D
        {
            CircusNormal = plan.Add(model.Circus.Instantiate("Circus")),
            CircusBurnt = plan.Add(model.BurntCircus.Instantiate("Burnt circus")),
        };
        return new("Model") { Components = [story], Children = [plan] };
    }

    private static SceneObject Lights(PostEffects effects, SnowManager snow, SceneObject town, MapLight desk)
    {
        // One sun and one ambient light go to the lighting, the animator and the component list
        // alike; separate instances would leave the animator changing lights that are not in the
        // scene.
        var (sun, ambient) = (new Sun(), new AmbientLight { LampLevel = 0 });
        var lighting = new Map3DLighting(sun, ambient);
        var animator = Daylight.Animator(lighting, sun, ambient, effects, desk);
        var cycle = new Map3DDayNightCycle
        {
            LightingAnimator = animator,
            Snow = snow,
            Map3D = town,
            Map2D = desk.Object,
        };
        return new("Lights") { Components = [sun, ambient, lighting, animator, cycle] };
    }
}
