using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>The shields that stand on the covered sides of a cop's cell while he is at rest.</summary>
public sealed class CoverMarkers(Cop cop) : Component
{
    private const float Standoff = 0.52f;
    private const float Height = 0.75f;

    private static readonly Mesh FullShield = BuildShield(isFull: true);
    private static readonly Mesh HalfShield = BuildShield(isFull: false);

    private readonly Dictionary<GridPoint, MeshRenderer> shields = [];
    private bool isDue;

    private bool HasNothingToShow => !cop.Cover.IsInCover || !cop.CanTakeCover;

    public void Hide()
    {
        isDue = false;
        foreach (var shield in shields.Values)
            shield.Mesh = null;
    }

    public void Refresh(bool atEndOfMovement)
    {
        var isBusy = (cop.IsMoving && !atEndOfMovement) || cop.IsExecutingAction;
        if (isBusy && !HasNothingToShow)
            return;
        Hide();
        isDue = !HasNothingToShow;
    }

    protected override void OnCreate()
    {
        foreach (var side in GridPoint.Sides)
        {
            var mount = new SceneObject("Shield")
            {
                LocalPosition = (side.Direction * Standoff).WithY(Height),
                LocalRotation = Rotations.Looking(side.Direction),
            };
            shields[side] = Object.Add(mount).AddComponent(new MeshRenderer(null, Material.Overlay));
        }
    }

    protected override void OnLateUpdate()
    {
        if (cop.Disappeared || (cop.IsMoving && !isDue))
            Hide();
        else if (isDue && !cop.IsMoving && !cop.IsRotating)
            Show();
    }

    private static Mesh BuildShield(bool isFull)
    {
        var mesh = new MeshBuilder();
        var fill = Paint.Flat(Palette.Paper);
        var ground = Paint.Flat(Palette.Ink.WithAlpha(0.85f));
        mesh.Face(Shape(0.27f, top: 0.27f), Vector3.UnitZ, ground);
        mesh.Face(Shape(0.2f, top: isFull ? 0.2f : 0), Vector3.UnitZ, fill);
        return mesh.Build();

        static Vector3[] Shape(float size, float top) =>
            [
                new(-size, top, 0),
                new(size, top, 0),
                new(size, -size / 2, 0),
                new(0, -size * 1.3f, 0),
                new(-size, -size / 2, 0),
            ];
    }

    private void Show()
    {
        isDue = false;
        if (HasNothingToShow)
            return;
        Object.Position = cop.GridWorldPosition3D;
        foreach (var (side, shield) in shields)
        {
            shield.Mesh = cop.MakeTheMostOf(cop.Cover.GetCoverOnSide(side)) switch
            {
                CoverTypes.Full => FullShield,
                CoverTypes.Half => HalfShield,
                _ => null,
            };
        }
    }
}
