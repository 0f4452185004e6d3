/*
 * Builds the scene objects of one route head and wires them to the RouteHead that drives them.
 * Root takes the heading, and the body inside it holds the car, the pin, the headlights and the
 * beacon. Meshes are shared by all heads, while lamps and animators are made anew for each, since
 * their callbacks capture that head's own objects. The result is inactive until RouteHead.Show.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Art.Models;
using Quorvale.Game.UI;

namespace Quorvale.Game.Map.Routes;

public static class RouteHeadModel
{
    /// <summary>
    /// Also sets the half length, 2 * 0.085 = 0.17, from which SingleRoutePlanner works out where
    /// the trail must stop short of the car.
    /// </summary>
    private const float CarScale = 0.085f;

    /// <summary>From the middle of the car to its nose or tail, on the route canvas.</summary>
    public const float HalfLength = 2 * CarScale;
    private const float FlashSeconds = 0.9f;
    private static readonly Color Beacon = Color.Rgb(0xFF4A3D);
    private static readonly Mesh Car = new MeshBuilder().PoliceCar().Build();
    private static readonly Mesh Pushpin = new MeshBuilder()
        .Drum(default, 0.17f, 0.07f, Palette.Red)
        .Drum(default, 0.08f, 0.3f, Palette.Red)
        .Drum(new(0, 0.3f, 0), 0.14f, 0.07f, Palette.Red)
        .Build();

    // Models stand along +y and face +z; on the canvas, up is -z and a heading of 0 is +x.
    private static readonly Quaternion OntoCanvas =
        Rotations.About(Vector3.UnitZ, -90) * Rotations.About(Vector3.UnitX, -90);

    /// <summary>A hidden head, as a new child of the heads' root on the route canvas.</summary>
    public static RouteHead Create(SceneObject headsRoot)
    {
        var beacon = new Lamp
        {
            Color = Beacon,
            Range = 0.4f,
            GroundHeight = 0.014f,
        };
        var beams = new Lamp
        {
            Color = Palette.Paper,
            Range = 0.55f,
            Spread = 44,
            GroundHeight = 0.014f,
        };
        // Car and pin are both built here, and RouteHead.Show activates just one of them.
        var car = new SceneObject("Car")
        {
            LocalScale = new(CarScale),
            Components = [new MeshRenderer(Car) { Shadows = ShadowCasting.Off }, new Outline { Width = 2 }],
        };
        var pin = new SceneObject("Pin") { Components = [new MeshRenderer(Pushpin)] };
        // The switch is bound by name, so it must use the constant that RouteHead passes to
        // SetBool. Fully on, the beams reach 0.8.
        var headlights = Animations.Of(Animations.Switch(RouteHead.IsOn, on => beams.Intensity = on * 0.8f));
        // The fixed turn onto the canvas sits on its own object because RouteHead overwrites
        // Root's rotation with each new angle.
        var body = new SceneObject("Body")
        {
            LocalRotation = OntoCanvas,
            Children =
            [
                car,
                pin,
                new("Headlights") { LocalPosition = new(0, 0, 0.08f), Components = [beams, headlights] },
                new("Beacon")
                {
                    Components =
                    [
                        beacon,
                        Animations.Of(
                            Animations.Loop(t => beacon.Intensity = 0.25f + 0.35f * Ease.Pulse(t), FlashSeconds)
                        ),
                    ],
                    Children =
                    [
                        new("Light")
                        {
                            // This object must remain the beacon's first child: RouteHead.Show
                            // reaches it as Children[0] to switch it on for the prologue.
                            Components =
                            [
                                new Lamp
                                {
                                    Range = 0.6f,
                                    Intensity = 0.6f,
                                    GroundHeight = 0.014f,
                                },
                            ],
                        },
                    ],
                },
            ],
        };
        // The animation scales the body, not the object that RouteHead moves, and stops at 0.01 so
        // that the scale never becomes zero.
        var head = new RouteHead
        {
            Root = new("Root") { Children = [body] },
            PoliceCar = car,
            Node = pin,
            LightObject = beacon,
            Animator = Animations.Of(
                Animations.Switch(Animations.IsVisible, shown => body.LocalScale = new(MathF.Max(shown, 0.01f)))
            ),
            HeadLightAnimator = headlights,
        };
        // The head's animator has to sit beside it on this object, whereas the one for the
        // headlights belongs to their own object, which RouteHead switches separately.
        headsRoot.Add(
            new SceneObject("Route head")
            {
                Active = false,
                Components = [head, head.Animator],
                Children = [head.Root],
            }
        );
        return head;
    }
}
