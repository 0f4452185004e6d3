/*
 * Draws the cover around one cell. The constructor hangs a renderer without a mesh on each side,
 * and Show then picks a mesh for every side from the caller's function, while Fade changes only
 * the tint. The two meshes are built once and shared by all instances.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>A shield, whole or half, on each covered side of the cell that it stands on.</summary>
public sealed class CoverShields : SceneObject
{
    private const float Standoff = 0.52f;
    private const float Height = 0.75f;

    private static readonly Mesh FullShield = BuildShield(isFull: true);
    private static readonly Mesh HalfShield = BuildShield(isFull: false);

    private readonly Dictionary<GridPoint, MeshRenderer> shields = [];

    public CoverShields()
    {
        foreach (var side in GridPoint.Sides)
        {
            // The mount stands 0.52 out from the centre, 0.75 up, and is turned along its side's
            // direction.
            var mount = new SceneObject("Shield")
            {
                LocalPosition = (side.Direction * Standoff).WithY(Height),
                LocalRotation = Rotations.Looking(side.Direction),
            };
            shields[side] = Add(mount).AddComponent(new MeshRenderer(null, Material.Overlay));
        }
    }

    public void Show(Func<GridPoint, CoverTypes> coverOnSide)
    {
        foreach (var (side, shield) in shields)
        {
            // Without a mesh a side draws nothing, so Show also serves to clear. It leaves the
            // tint alone, and a faded shield stays faded until the next Fade.
            shield.Mesh = coverOnSide(side) switch
            {
                CoverTypes.Full => FullShield,
                CoverTypes.Half => HalfShield,
                _ => null,
            };
        }
    }

    public void Fade(float alpha)
    {
        foreach (var shield in shields.Values)
            shield.Tint = Color.White.WithAlpha(alpha);
    }

    private static Mesh BuildShield(bool isFull)
    {
        var mesh = new MeshBuilder();
        var fill = Paint.Flat(Palette.Paper);
        var ground = Paint.Flat(Palette.Ink.WithAlpha(0.85f));
        mesh.Face(Shape(0.27f, top: 0.27f), Vector3.UnitZ, ground);
        // The pale fill lies on a larger dark ground. For a whole shield it reaches up to 0.2
        // under an edge at 0.27; for a half one it stops at 0, and the upper part stays dark.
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
}
