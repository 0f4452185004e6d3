/*
 * Builds the loot box, the trap and the bomb, each as a root that holds its game component and the
 * pieces drawn for it. The loot box hands its pieces to its component, while the trap and the bomb
 * move theirs through small animator graphs. The Draw methods run when the static meshes are set
 * up, not for each object, so copies share their geometry.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Models;

/// <summary>The things that lie about on a battleground.</summary>
public static class ObjectModels
{
    private const float JawRadius = 0.36f;
    private const float SnapSeconds = 0.12f;
    private const float TickSeconds = 0.8f;

    /// <summary>
    /// Must stay above the meshes. Static fields are set from top to bottom, and DrawWreck and
    /// DrawCrate read this size while their meshes are being built; further down it would still be
    /// zero for them.
    /// </summary>
    private static readonly Vector3 CrateSize = new(0.78f, 0.52f, 0.56f);

    private static readonly Mesh Wreck = Parts.Shape(DrawWreck);
    private static readonly Mesh TrapPlate = Parts.Shape(DrawTrapPlate);
    private static readonly Mesh TrapJaw = Parts.Shape(DrawTrapJaw);
    private static readonly Mesh Charge = Parts.Shape(DrawCharge);
    private static readonly Mesh Bulb = Parts.Shape(mesh =>
        mesh.Ball(new(0.2f, 0.52f, 0), 0.07f, Paint.Glow(Palette.Amber), 6)
    );

    /// <summary>The loot box, standing on its origin. A figure carries the same one.</summary>
    public static Mesh Crate { get; } = Parts.Shape(DrawCrate);

    [Template("LootBox")]
    public static SceneObject LootBox()
    {
        var sparkle = new ParticleEmitter
        {
            Rate = 18,
            Burst = 10,
            Sides = 4,
            Color = Palette.Amber,
            EndColor = Palette.Paper.WithAlpha(0),
            Volume = new(0.9f, 0.3f, 0.9f),
            Velocity = new(0, 1.4f, 0),
            Lifetime = (0.6f, 1.1f),
            Size = (0.08f, 0.18f),
        };
        // The same three pieces are given to the component and added as children below, so what
        // the component holds is what is drawn. The initialiser runs in order, so both boxes are
        // in place before IsDamaged is assigned.
        var box = new TacticsLootBox
        {
            Normal = Parts.Piece("Normal", Crate),
            Damaged = Parts.Piece("Damaged", Wreck),
            SafeZoneEffect = new("Collected") { Active = false, Components = [sparkle] },
            IsDamaged = false,
        };
        return new("LootBox") { Components = [box], Children = [box.Normal, box.Damaged, box.SafeZoneEffect] };
    }

    [Template("Trap")]
    public static SceneObject Trap()
    {
        SceneObject[] jaws = [Parts.Piece("Jaw", TrapJaw), Parts.Piece("Jaw", TrapJaw)];
        // The jaws lie flat until "Close" is triggered, then rise to 82 degrees, just short of
        // upright. No transition leaves "Sprung", so this graph cannot set the trap again.
        var graph = new AnimatorGraph
        {
            States =
            [
                new("Set") { Tweens = [Tween.Hold(Raise, 0)] },
                new("Sprung", SnapSeconds) { Tweens = [new(Raise, 0, 82, Ease.In)] },
            ],
            Transitions = [new("Set", "Sprung", When.Triggered("Close"))],
        };
        return new("Trap")
        {
            Components = [new TacticsTrap(), new Animator(graph)],
            Children = [Parts.Piece("Plate", TrapPlate), .. jaws],
        };

        // Both jaws use the same mesh and the same tilt; the half turn on the second makes it rise
        // from the opposite side to meet the first.
        void Raise(float angle)
        {
            jaws[0].LocalRotation = Rotations.Euler(-angle, 0, 0);
            jaws[1].LocalRotation = Rotations.Euler(-angle, 180, 0);
        }
    }

    /// <summary>It lies at the front of its cell, since the cop who defuses it stands in the middle.</summary>
    [Template("Bomb")]
    public static SceneObject Bomb()
    {
        var bomb = new TacticsBomb();
        var bulb = Parts.Piece("Bulb", Bulb);
        var device = Parts.Piece("Charge", Charge);
        device.LocalPosition = new(0, 0, 0.45f);
        // The bulb is drawn in the charge's coordinates, so it has to be a child of the device to
        // share its shift to the front of the cell.
        device.Add(bulb);
        // The bulb is lit while the value is below 0.5 and dark for the rest of the tick.
        // IsDefused is read at each call, so a defused bomb goes dark without needing a state of
        // its own.
        var blink = new Tween(time => bulb.Active = time < 0.5f && !bomb.IsDefused);
        var graph = new AnimatorGraph { States = [new("Ticking", TickSeconds) { Loop = true, Tweens = [blink] }] };
        return new("Bomb") { Components = [bomb, new Animator(graph)], Children = [device] };
    }

    private static void DrawCrate(MeshBuilder mesh)
    {
        // Each layer stands clear of the one beneath, so no faces coincide: the body ends at 0.52,
        // the lid at 0.54 and the iron bands at 0.555.
        mesh.Box(default, CrateSize, Parts.PaleTimber);
        mesh.Box(new(0, CrateSize.Y - 0.1f, 0), new(CrateSize.X + 0.05f, 0.12f, CrateSize.Z + 0.05f), Palette.Amber);
        mesh.Box(new(0, 0.14f, 0), new(0.26f, 0.18f, CrateSize.Z + 0.02f), Palette.Paper);
        foreach (var x in new[] { -0.26f, 0.26f })
            mesh.Box(new(x, 0, 0), new(0.07f, CrateSize.Y + 0.035f, CrateSize.Z + 0.08f), Parts.Iron);
    }

    private static void DrawWreck(MeshBuilder mesh)
    {
        mesh.Box(default, CrateSize with { Y = 0.14f }, Parts.Timber);
        for (var i = 0; i < 5; i++)
        {
            // The offset and turn last until the end of this pass, when the variable is disposed,
            // so that each plank is placed from the origin and not from the plank before.
            using var _ = mesh.At(
                Rings.Heading(i * 75) * 0.38f + new Vector3(0, 0.1f, 0),
                Rotations.Euler(18, i * 75 + 20, i * 4)
            );
            mesh.Box(default, new(0.6f, 0.04f, 0.17f), i == 0 ? Palette.Amber : Parts.PaleTimber);
        }
    }

    private static void DrawTrapPlate(MeshBuilder mesh) =>
        mesh.Box(default, new(2 * JawRadius + 0.34f, 0.05f, 0.1f), Parts.Iron).Drum(default, 0.13f, 0.08f, Palette.Red);

    private static void DrawTrapJaw(MeshBuilder mesh)
    {
        const int teeth = 5;
        // Five chords of 180 / 5 = 36 degrees make half a ring, with a tooth at the middle of
        // each.
        for (var i = 0; i < teeth; i++)
        {
            var (from, to) = (Rim(i), Rim(i + 1));
            var root = (from + to) / 2;
            mesh.Beam(from, to, 0.04f, Parts.Iron)
                .Spire(Rings.Circle(root, 0.07f, 4), root + new Vector3(0, 0.17f, 0), Parts.Steel);
        }

        // Joints run from 0 at -90 degrees to 5 at 90, one more than there are teeth, and
        // neighbouring chords share a joint.
        static Vector3 Rim(int joint) =>
            Rings.Heading(joint * 180f / teeth - 90) * JawRadius + new Vector3(0, 0.04f, 0);
    }

    private static void DrawCharge(MeshBuilder mesh)
    {
        // Three sticks lie side by side and two rest in the hollows between them: -0.085 is
        // halfway between -0.17 and 0.
        foreach (var (y, z) in new[] { (0.09f, -0.17f), (0.09f, 0), (0.09f, 0.17f), (0.24f, -0.085f), (0.24f, 0.085f) })
            mesh.Beam(new(-0.4f, y, z), new(0.4f, y, z), 0.09f, Palette.Red, sides: 6);
        foreach (var x in new[] { -0.26f, 0.26f })
            mesh.Taper(new(x, 0, 0), new(0.08f, 0.35f, 0.6f), new(0.08f, 0.36f), Palette.Ink);
        // The dial lies on the box, at 0.32 + 0.14 = 0.46, and its hand just above that. The
        // separate Bulb mesh sits on the same box, so moving the box means moving all of them.
        mesh.Box(new(0.04f, 0.32f, 0), new(0.46f, 0.14f, 0.28f), Parts.Iron)
            .Drum(new(-0.04f, 0.46f, 0), 0.12f, 0.04f, Palette.Paper, sides: 10);
        mesh.Beam(new(-0.04f, 0.51f, 0), new(0.03f, 0.51f, 0.07f), 0.015f, Palette.Ink);
        mesh.Beam(new(-0.18f, 0.42f, 0.05f), new(-0.46f, 0.3f, 0.08f), 0.02f, Palette.Teal);
    }
}
