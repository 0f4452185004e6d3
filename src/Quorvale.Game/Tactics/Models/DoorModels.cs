/*
 * Builds the doors that the templates name: a frame, a leaf hinged at its left edge and a hidden
 * puff of debris under one root. The public methods choose meshes and a debris colour and hand
 * them to Build, which ties a TacticsDoor to the animator graph made by Animate. Whoever drives a
 * door fires triggers by name, and the door learns through OnActionEnded that a move has run to
 * its end. The meshes are static, so doors of a kind share their geometry.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Models;

/// <summary>Doors, each with its frame. A wall leaves them a hole one cell wide and <see cref="Height"/> high.</summary>
public static class DoorModels
{
    /// <summary>
    /// Also the top of the windows, through WindowModels.Top, so a change here moves both.
    /// </summary>
    public const float Height = 2.25f;

    private const float Jamb = 0.11f;
    private const float FrameDepth = 0.26f;
    /// <summary>
    /// The cell's width less a jamb on either side, 0.22 in all, so the leaf just fills the opening
    /// between the posts.
    /// </summary>
    private const float LeafWidth = CellData.CellSize - 2 * Jamb;
    private const float LeafHeight = Height - Jamb;
    private const float Thickness = 0.07f;
    private const float OpenSeconds = 0.7f;
    private const float BreakSeconds = 0.35f;
    private const float BrokenSag = -7;

    /// <summary>
    /// The name becomes the end of the state and trigger names, as in OpenLeft90 or BreakRight, so
    /// renaming one changes what callers must fire. The yaw is the leaf's angle in degrees when
    /// fully open.
    /// </summary>
    private static readonly (string Name, float Yaw)[] Swings =
    [
        ("Left", -160),
        ("Left90", -90),
        ("Right", 160),
        ("Right90", 90),
    ];

    /// <summary>
    /// Each frame is drawn whole and again as posts and lintel, so that DoorFrame can swap the
    /// whole mesh for the posts and hand out the lintel as a piece of its own.
    /// </summary>
    private static readonly Mesh PaintedFrame = Parts.Shape(mesh => DrawFrame(mesh, Palette.Paper));
    private static readonly Mesh PaintedPosts = Parts.Shape(mesh => DrawPosts(mesh, Palette.Paper));
    private static readonly Mesh PaintedLintel = Parts.Shape(mesh => DrawLintel(mesh, Palette.Paper));
    private static readonly Mesh IronFrame = Parts.Shape(mesh => DrawFrame(mesh, Parts.Iron));
    private static readonly Mesh IronPosts = Parts.Shape(mesh => DrawPosts(mesh, Parts.Iron));
    private static readonly Mesh IronLintel = Parts.Shape(mesh => DrawLintel(mesh, Parts.Iron));
    private static readonly Mesh PanelledLeaf = Parts.Shape(DrawPanelledLeaf);
    private static readonly Mesh SteelLeaf = Parts.Shape(DrawSteelLeaf);
    private static readonly Mesh ShopLeaf = Parts.Shape(DrawShopLeaf);
    private static readonly Mesh GateLeaf = Parts.Shape(DrawGateLeaf);

    [Template("DoorWood")]
    public static SceneObject Wood() =>
        Build(Frame(PaintedFrame, PaintedPosts, PaintedLintel), PanelledLeaf, Parts.PaleTimber);

    [Template("DoorSteel")]
    public static SceneObject Steel() => Build(Frame(IronFrame, IronPosts, IronLintel), SteelLeaf, Palette.Amber);

    [Template("DoorShop")]
    public static SceneObject Shop() => Build(Frame(PaintedFrame, PaintedPosts, PaintedLintel), ShopLeaf, Palette.Snow);

    /// <summary>
    /// A gate has bare posts and no DoorFrame component, so there is no lintel to take from it.
    /// </summary>
    [Template("DoorGate")]
    public static SceneObject Gate() => Build(Parts.Piece("Frame", IronPosts), GateLeaf, Parts.PaleTimber);

    private static SceneObject Frame(Mesh whole, Mesh posts, Mesh lintel) =>
        new("Frame") { Components = [new MeshRenderer(whole), new DoorFrame(posts, lintel)] };

    private static SceneObject Build(SceneObject frame, Mesh leafMesh, Color debrisColor)
    {
        var door = new TacticsDoor();
        var leaf = Parts.Piece("Leaf", leafMesh);
        // Leaf meshes are drawn from x = 0 to LeafWidth. This shift puts that zero edge, about
        // which the leaf turns, against the left post.
        leaf.LocalPosition = new(-LeafWidth / 2, 0, 0);
        var debris = Parts.Debris(debrisColor, height: 1, count: 14);
        return new SceneObject("Door")
        {
            Components = [door, new Animator(Animate(door, leaf, debris))],
            Children = [frame, leaf, debris],
        };
    }

    private static AnimatorGraph Animate(TacticsDoor door, SceneObject leaf, SceneObject debris)
    {
        var ended = TimedEvent.AtEnd(door.OnActionEnded);
        var splinter = TimedEvent.AtStart(() => debris.Active = true);
        List<AnimatorState> states = [new("Closed")];
        List<Transition> transitions = [];
        // Each swing adds three states. Opening and breaking can start from any state, by a
        // trigger of the same name. Closing answers to the one trigger "Close" for all swings, and
        // is reached only from the open or broken state of its own swing, so the leaf comes back
        // from the side it went to.
        foreach (var (swing, yaw) in Swings)
        {
            var (open, broken, close) = ($"Open{swing}", $"Break{swing}", $"Close{swing}");
            states.Add(new(open, OpenSeconds) { Tweens = [Swing(0, 1, Ease.Smooth, sag: 0)], Events = [ended] });
            states.Add(
                new(broken, BreakSeconds)
                {
                    Tweens = [Swing(0, 1, Ease.OutBack, BrokenSag)],
                    Events = [splinter, ended],
                }
            );
            states.Add(new(close, OpenSeconds) { Tweens = [Swing(1, 0, Ease.In, sag: 0)], Events = [ended] });
            transitions.Add(Transition.FromAny(open, When.Triggered(open)));
            transitions.Add(Transition.FromAny(broken, When.Triggered(broken)));
            transitions.Add(new(open, close, When.Triggered("Close")));
            transitions.Add(new(broken, close, When.Triggered("Close")));

            // The share scales both angles: for "Left", a share of 0.5 gives a yaw of -80, and a
            // break ends at -160 with a sag of -7. OutBack runs past 1 before it settles, so a
            // broken leaf overshoots and springs back.
            Tween Swing(float from, float to, Func<float, float> ease, float sag) =>
                new(share => leaf.LocalRotation = Rotations.Euler(0, yaw * share, sag * share), from, to, ease);
        }
        return new() { States = states, Transitions = transitions };
    }

    /// <summary>
    /// The posts fill the width between the cell's edges and the leaf, and stop at LeafHeight,
    /// where the lintel begins, so the two parts meet without overlapping.
    /// </summary>
    private static void DrawPosts(MeshBuilder mesh, Paint paint) =>
        mesh.Slab(new(-CellData.CellSizeHalf, 0), new(-LeafWidth / 2, LeafHeight), FrameDepth, paint)
            .Slab(new(LeafWidth / 2, 0), new(CellData.CellSizeHalf, LeafHeight), FrameDepth, paint);

    private static void DrawFrame(MeshBuilder mesh, Paint paint)
    {
        DrawPosts(mesh, paint);
        DrawLintel(mesh, paint);
    }

    private static void DrawLintel(MeshBuilder mesh, Paint paint) =>
        mesh.Slab(new(-CellData.CellSizeHalf, LeafHeight), new(CellData.CellSizeHalf, Height), FrameDepth, paint);

    private static void DrawPanelledLeaf(MeshBuilder mesh)
    {
        DrawBlank(mesh, Parts.Timber).Ball(new(LeafWidth - 0.1f, 1.02f, 0), 0.085f, Palette.Amber, 6);
        // The panels are placed by fixed distances from the hinge edge, not by shares of
        // LeafWidth, so they have to be set anew if the cell size changes.
        foreach (var left in new[] { 0.15f, 0.64f })
        {
            Inlay(mesh, new(left, 0.2f), new(left + 0.38f, 0.88f), Paint.Darken(Parts.Timber, 0.3f));
            Inlay(mesh, new(left, 1.15f), new(left + 0.38f, 1.95f), Paint.Darken(Parts.Timber, 0.3f));
        }
    }

    private static void DrawSteelLeaf(MeshBuilder mesh)
    {
        DrawBlank(mesh, Parts.Steel).Slab(new(0.15f, 0.98f), new(LeafWidth - 0.1f, 1.06f), 0.2f, Palette.Red);
        Inlay(mesh, new(0.05f, 0.05f), new(LeafWidth - 0.05f, 0.35f), Parts.Iron);
        Inlay(mesh, new(0.36f, 1.55f), new(LeafWidth - 0.36f, 1.75f), Palette.Ink);
    }

    // Frosted, since nobody sees through a closed door.
    private static void DrawShopLeaf(MeshBuilder mesh)
    {
        DrawBlank(mesh, Palette.Teal)
            .Slab(new(LeafWidth - 0.14f, 0.8f), new(LeafWidth - 0.08f, 1.25f), 0.2f, Palette.Amber);
        Inlay(mesh, new(0.18f, 0.85f), new(LeafWidth - 0.2f, 1.95f), Palette.Snow);
        mesh.Slab(new(0.38f, 1.35f), new(0.78f, 1.58f), Thickness + 0.05f, Palette.Red);
    }

    private static void DrawGateLeaf(MeshBuilder mesh)
    {
        const int boards = 5;
        const float pitch = LeafWidth / boards;
        // Each board ends 0.02 short of its pitch, which leaves a gap to the next. Odd boards are
        // paler and 0.07 shorter, 1.88 against 1.95 at the top.
        for (var i = 0; i < boards; i++)
            mesh.Slab(
                new(i * pitch, 0.1f),
                new((i + 1) * pitch - 0.02f, 1.95f - i % 2 * 0.07f),
                Thickness,
                i % 2 == 0 ? Parts.Timber : Parts.PaleTimber
            );
        foreach (var height in new[] { 0.45f, 1.5f })
            Inlay(mesh, new(0, height), new(LeafWidth, height + 0.12f), Parts.Iron);
    }

    /// <summary>
    /// The leaf starts 0.02 above the floor, which leaves a gap for it to swing over.
    /// </summary>
    private static MeshBuilder DrawBlank(MeshBuilder mesh, Paint paint) =>
        mesh.Slab(new(0, 0.02f), new(LeafWidth, LeafHeight), Thickness, paint);

    /// <summary>
    /// Being 0.02 deeper than the leaf, an inlay stands 0.01 proud of both faces. At equal depth
    /// the surfaces would coincide and flicker.
    /// </summary>
    private static void Inlay(MeshBuilder mesh, Vector2 min, Vector2 max, Paint paint) =>
        mesh.Slab(min, max, Thickness + 0.02f, paint);
}
