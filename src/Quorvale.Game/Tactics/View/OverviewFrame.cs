using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.View;

/// <summary>
/// Where the camera must stand, and how much it must see, for the whole battleground to show at once: its ground, and
/// the roofs and pines that stand on its far edge.
/// </summary>
internal readonly record struct OverviewFrame(Vector3 Center, float Size)
{
    private const float TallestThing = 4;

    // The banner that names the overview sits at the top of the screen; the field keeps clear of it.
    private const float MarginAtEachEdge = 0.07f;

    public static OverviewFrame Around(BattleGrid grid, Camera camera)
    {
        var toView = Quaternion.Inverse(camera.Object.Rotation);
        var (width, depth) = (grid.GridSizeX * CellData.CellSize, grid.GridSizeY * CellData.CellSize);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var height in (ReadOnlySpan<float>)[0, TallestThing])
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(width, 0), new(0, depth), new(width, depth)])
        {
            var seen = Vector3.Transform(corner.OnGround(height), toView).XY();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        var half = (max - min) / 2;
        var size = Math.Max(half.Y, half.X / camera.Aspect) / (1 - 2 * MarginAtEachEdge);
        return new(GroundUnder((min + max) / 2, camera.Object.Rotation), size);
    }

    // The point of the ground that the camera sees at this place of its view plane.
    private static Vector3 GroundUnder(Vector2 inView, Quaternion rotation)
    {
        var onPlane = Vector3.Transform(new Vector3(inView, 0), rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return onPlane - forward * (onPlane.Y / forward.Y);
    }
}
