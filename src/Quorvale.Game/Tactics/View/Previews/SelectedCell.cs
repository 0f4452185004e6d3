/*
 * Fades a flat mark in and out over a cell, with up to two pips for the cost in action points.
 * Show, Hide and SetActionPoints only set what is wanted, and OnUpdate moves the shown alpha and
 * points towards it at one speed. The object switches itself off once it has faded out, and Show
 * switches it on again. A component on each pip makes it drift about its place.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Models;

namespace Quorvale.Game.Tactics.View.Previews;

/// <summary>A mark on a cell, which fades in and out, with a pip for each action point that going there would cost.</summary>
public sealed class SelectedCell : SceneObject
{
    private const float FadeSpeed = 5;
    private const float Height = 0.05f;
    private const float ValuePerPoint = 0.5f;

    private static readonly Material Mark = Material.Overlay with { HiddenAlpha = 0.6f };
    private static readonly Mesh Brackets = Parts.Shape(DrawBrackets);
    private static readonly Mesh Ring = Parts.Shape(mesh =>
        mesh.Arc(default, 0.46f, 0.64f, Paint.Flat(Palette.Ink))
            .Arc(default, 0.5f, 0.6f, Paint.Flat(GridWalkableVisualizer.OneMoveColor))
    );
    private static readonly Mesh Pip = Parts.Shape(mesh =>
        mesh.Disc(default, 0.2f, Paint.Flat(Palette.Ink), 12).Disc(default, 0.14f, Paint.Flat(Palette.Amber), 12)
    );

    private readonly MeshRenderer sprite;
    private readonly MeshRenderer[] pips;
    private bool isVisible;
    private float targetActionPoints;

    private SelectedCell(Mesh shape)
    {
        Active = false;
        sprite = AddComponent(new MeshRenderer(shape, Mark) { Tint = Color.White.WithAlpha(0), Order = 1 });
        pips = [AddPip(new(-0.52f, 0, -0.1f)), AddPip(new(-0.14f, 0, -0.38f))];
    }

    public float Alpha => sprite.Tint.A;

    /// <summary>What is shown now: 0, 0.5 for one point and 1 for two, or on its way between them.</summary>
    public float ActionPoints { get; private set; }

    public static SelectedCell Cursor() => new(Brackets);

    public static SelectedCell UnderCop() => new(Ring);

    /// <summary>
    /// Two points give a target of 1, at which both pips are full; more than that looks the same,
    /// since each pip's share is clamped.
    /// </summary>
    public void SetActionPoints(int points) => targetActionPoints = points * ValuePerPoint;

    public void Show(Vector3 position) => (isVisible, Active, Position) = (true, true, position.WithY(Height));

    public void Hide() => isVisible = false;

    protected override void OnUpdate()
    {
        var step = FadeSpeed * Time.Delta;
        sprite.Tint = Color.White.WithAlpha(Scalar.MoveTowards(Alpha, isVisible ? 1 : 0, step));
        ActionPoints = Scalar.MoveTowards(ActionPoints, targetActionPoints, step);
        // Each pip takes its own half of the range: at 0.75, 0.75 / 0.5 is 1.5, so the first is
        // full and the second at 0.5. Alpha as a factor fades them with the mark.
        for (var i = 0; i < pips.Length; i++)
            pips[i].Tint = Color.White.WithAlpha(Alpha * Scalar.Clamp01(ActionPoints / ValuePerPoint - i));
        // Outlasts Hide until the alpha is 0, so that the fade can run to its end.
        Active = isVisible || Alpha > 0;
    }

    private static void DrawBrackets(MeshBuilder mesh)
    {
        const float reach = CellData.CellSizeHalf - 0.06f;
        const float arm = 0.36f;
        mesh.Tile(default, 2 * reach, 2 * reach, Paint.Flat(Palette.Paper.WithAlpha(0.3f)));
        foreach (var side in GridPoint.Sides)
        {
            // One corner is drawn again for each side, turned. The wide ink ribbon goes first, and
            // the paper one over it leaves an edge of 0.04.
            using var turned = mesh.At(default, side.Direction.Yaw());
            Vector3[] bracket = [new(reach - arm, 0, reach), new(reach, 0, reach), new(reach, 0, reach - arm)];
            mesh.Ribbon(bracket, 0.18f, Paint.Flat(Palette.Ink)).Ribbon(bracket, 0.1f, Paint.Flat(Palette.Paper));
        }
    }

    private MeshRenderer AddPip(Vector3 at)
    {
        var pip = new MeshRenderer(Pip, Material.OnTop) { Tint = Color.Clear, Order = 3 };
        Add(new SceneObject("Pip") { LocalPosition = at, Components = [pip, new CursorEnergyPoint()] });
        return pip;
    }
}

/// <summary>Keeps a pip of the cursor trembling about its place.</summary>
public sealed class CursorEnergyPoint : Component
{
    private const float RandomnessAmount = 0.03f;
    private const float RandomnessFrequency = 1;

    private Vector3 start;
    /// <summary>
    /// A random start for each pip, so that the two do not tremble in step.
    /// </summary>
    private float time = Rng.Decor.Value;

    protected override void OnCreate() => start = Object.LocalPosition;

    protected override void OnLateUpdate()
    {
        time += Time.Delta * RandomnessFrequency;
        // Noise from 0 to 1 becomes a drift from -1 to 1 on each axis, which centres it on the
        // start.
        var wander = new Vector2(Noise.Perlin(time, 0), Noise.Perlin(0, time)) * 2 - Vector2.One;
        Object.LocalPosition = start + wander.OnGround() * RandomnessAmount;
    }
}
