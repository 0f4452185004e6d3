/*
 * Puts blood and footprints on the ground as scene objects of their own. AddBlood and AddFootPrint
 * choose a shared mesh, a height and a turn, and Mark joins them to a component that governs the
 * mark from then on. BloodDrop grows its object and leaves it lying, while FootPrint fades its
 * object and destroys it. Since meshes are shared, each mark's changes are made to its own scale
 * or tint.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Models;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>The marks that a battle leaves on the ground.</summary>
public static class BattleFieldEffectsManager
{
    /// <summary>
    /// Both sit just above the ground so as not to flicker against it, and blood lies higher so
    /// that it covers prints.
    /// </summary>
    private const float BloodHeight = 0.015f;
    private const float PrintHeight = 0.012f;
    private const float HeavyBleedingTurns = 5;

    /// <summary>
    /// Static fields are initialised in the order written, so the paints must stay above the meshes
    /// that are built with them.
    /// </summary>
    private static readonly Paint Blood = Paint.Flat(Color.Rgb(0x9E1B2C));
    private static readonly Paint Trodden = Paint.Flat(Palette.Slate.WithAlpha(0.5f));

    // Spattered out past the feet of whoever stands on the cell, so that a wound still shows once its word has gone.
    private static readonly Mesh Drops = Spatter(
        (0, 0, 0.2f),
        (0.34f, 0.14f, 0.13f),
        (-0.22f, 0.34f, 0.11f),
        (0.14f, -0.4f, 0.1f),
        (-0.38f, -0.14f, 0.08f),
        (0.46f, -0.24f, 0.06f)
    );
    /// <summary>
    /// Bigger blots kept closer in: they reach about 0.43 from the centre, against 0.58 for Drops.
    /// </summary>
    private static readonly Mesh Pool = Spatter(
        (0, 0, 0.3f),
        (0.22f, 0.12f, 0.17f),
        (-0.16f, -0.2f, 0.16f),
        (-0.32f, 0.22f, 0.04f),
        (0.26f, -0.3f, 0.03f)
    );
    private static readonly Mesh Sole = Parts.Shape(mesh =>
        mesh.Tile(new(0, 0, 0.1f), 0.15f, 0.2f, Trodden).Tile(new(0, 0, -0.08f), 0.12f, 0.09f, Trodden)
    );

    /// <summary>The nearer death, the larger the mark: from 1 to 2.</summary>
    public static float GetBloodScale(int bloodlossTurnsTillDeath) =>
        Scalar.Clamp01(1 - bloodlossTurnsTillDeath / HeavyBleedingTurns) + 1;

    public static void AddBlood(GridPoint cell, bool isLarge, int bloodlossTurnsTillDeath) =>
        Mark(
            isLarge ? Pool : Drops,
            cell.WorldPosition3D.WithY(BloodHeight),
            Rotations.FromYaw(Rng.Decor.Range(-180, 180)),
            new BloodDrop(GetBloodScale(bloodlossTurnsTillDeath))
        );

    public static void AddFootPrint(Vector3 position, Quaternion rotation) =>
        Mark(Sole, position.WithY(PrintHeight), rotation, new FootPrint());

    /// <summary>
    /// The object is named after its component's type. The renderer must be among the components,
    /// because FootPrint requires one when created.
    /// </summary>
    private static void Mark(Mesh mesh, Vector3 position, Quaternion rotation, Component life) =>
        Scene.Add(
            new SceneObject(life.GetType().Name)
            {
                LocalPosition = position,
                LocalRotation = rotation,
                Components = [new MeshRenderer(mesh, Material.Translucent), life],
            }
        );

    private static Mesh Spatter(params (float X, float Z, float Radius)[] drops) =>
        Parts.Shape(mesh =>
        {
            // The drops lie flat at height 0 and face up; Mark supplies the real height.
            foreach (var (x, z, radius) in drops)
                mesh.Face(Rings.Circle(new(x, 0, z), radius, 9), Vector3.UnitY, Blood);
        });
}

/// <summary>A mark that spreads, and then stays.</summary>
public sealed class BloodDrop(float scaleFactor) : Component
{
    private const float SpreadSeconds = 4;
    private const float FirstSplash = 0.25f;

    protected override void OnCreate() =>
        StartRoutine([
            Wait.Tween(
                SpreadSeconds,
                t => Object.LocalScale = new(scaleFactor * Scalar.Lerp(FirstSplash, 1, Ease.Out(t)))
            ),
        ]);
}

/// <summary>A print that the snow fills in.</summary>
public sealed class FootPrint : Component
{
    private const float Life = 10;

    protected override void OnCreate() => StartRoutine(Fade(Require<MeshRenderer>()));

    private IEnumerable<Wait> Fade(Renderer print)
    {
        // Only the alpha falls, from 1 to 0, which shows because Mark uses a translucent material.
        yield return Wait.Tween(Life, t => print.Tint = Color.White.WithAlpha(1 - t));
        Object.Destroy();
    }
}
