using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View;

/// <summary>
/// Where the figures on the field are drawn: for each, the upright box round his parts as they stand this moment,
/// head to feet, cap and gun and all, in pixels of the screen.
/// </summary>
public static class Silhouettes
{
    /// <summary>The figures that a player can see, and who stand on a cell of their own, the nearest first.</summary>
    public static List<(TacticsUnit Unit, Area Box)> OnScreen(Battle battle, Camera camera)
    {
        var viewProjection = camera.ViewProjection;
        return
        [
            .. battle
                .Battleground.Units.Where(unit => unit is { IsOnField: true, IsVisible: true, IsBeingCarried: false })
                .Select(unit => (Unit: unit, Box: BoxOf(unit, camera, viewProjection)))
                .Where(figure => figure.Box is not null)
                .OrderBy(figure => camera.WorldToViewport(figure.Unit.Object.Position).Z)
                .Select(figure => (figure.Unit, figure.Box!.Value)),
        ];
    }

    /// <summary>The nearest figure drawn over a point of the screen.</summary>
    public static TacticsUnit? At(Battle battle, Camera camera, Vector2 screenPoint) =>
        OnScreen(battle, camera).FirstOrDefault(figure => figure.Box.Contains(screenPoint)).Unit;

    private static Area? BoxOf(TacticsUnit unit, Camera camera, in Matrix4x4 viewProjection)
    {
        Area? box = null;
        foreach (var part in unit.AnimationLibrary.Skeleton.Root.AllBelow<MeshRenderer>())
        {
            if (!part.Enabled || part.Shadows == ShadowCasting.ShadowOnly || part.Mesh is not { IsEmpty: false } mesh)
                continue;
            var drawn = Outline(mesh, part.Transform * viewProjection);
            box = box is { } so ? new(Vector2.Min(so.Min, drawn.Min), Vector2.Max(so.Max, drawn.Max)) : drawn;
        }
        return box is { } outline ? new(ToScreen(outline.Min, camera), ToScreen(outline.Max, camera)) : null;
    }

    // By its corners, since the box round a part that is turned would stand well beyond it.
    private static Area Outline(Mesh mesh, in Matrix4x4 toClipSpace)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in mesh.Vertices)
        {
            var at = Vector3.Transform(corner.Position, toClipSpace).XY();
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        return new(min, max);
    }

    // From the cube that the projection ends in, whose sides run from -1 to 1, to pixels.
    private static Vector2 ToScreen(Vector2 clip, Camera camera) => (clip + Vector2.One) / 2 * camera.PixelSize;
}
