using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View;

/// <summary>
/// Where the figures on the field are drawn: for each, the outline of every part as it stands this moment, cap and
/// gun and all, in pixels of the screen, and the lines drawn round him. The floor that shows between his legs, under
/// his arms and beside his head is not his.
/// </summary>
public static class Silhouettes
{
    /// <summary>
    /// The figures that a player can see, and who stand on a cell of their own, the nearest first. A body on a man's
    /// shoulders is drawn as part of him, and a press on it means him.
    /// </summary>
    public static List<Silhouette> OnScreen(Battle battle, Camera camera)
    {
        var viewProjection = camera.ViewProjection;
        return
        [
            .. battle
                .Battleground.Units.Where(unit => unit is { IsOnField: true, IsVisible: true, IsBeingCarried: false })
                .Select(unit => Of(unit, camera, viewProjection))
                .OfType<Silhouette>()
                .OrderBy(figure => camera.WorldToViewport(figure.Unit.Object.Position).Z),
        ];
    }

    /// <summary>The nearest figure drawn over a point of the screen.</summary>
    public static TacticsUnit? At(Battle battle, Camera camera, Vector2 screenPoint) =>
        OnScreen(battle, camera).FirstOrDefault(figure => figure.Contains(screenPoint))?.Unit;

    private static Silhouette? Of(TacticsUnit unit, Camera camera, in Matrix4x4 viewProjection)
    {
        List<Vector2[]> parts = [];
        IEnumerable<MeshRenderer> drawn = unit.AnimationLibrary.Skeleton.Root.AllBelow<MeshRenderer>();
        if (unit.CarryingUnit is { } body)
            drawn = drawn.Concat(body.AnimationLibrary.Skeleton.Root.AllBelow<MeshRenderer>());
        foreach (var part in drawn)
        {
            if (!part.Enabled || part.Shadows == ShadowCasting.ShadowOnly || part.Mesh is not { IsEmpty: false } mesh)
                continue;
            var toClipSpace = part.Transform * viewProjection;
            var corners = new Vector2[mesh.Vertices.Length];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = ToScreen(mesh.Vertices[i].Position, toClipSpace, camera);
            parts.Add(Outline(corners));
        }
        return parts.Count == 0 ? null : new(unit, parts) { Rim = RimOf(unit, camera) };
    }

    // His ink line, and the colour that marks him picked or aimed at, are drawn round him as part of him: a press on
    // them means him, and not the floor behind, which may be a cell beyond the door he stands in.
    private static float RimOf(TacticsUnit unit, Camera camera)
    {
        var widest = 0f;
        foreach (var line in unit.Object.AllBelow<Outline>())
            if (line.Color.A > 0)
                widest = Math.Max(widest, line.Width);
        return widest * camera.PixelSize.Y / Canvas.ReferenceSize.Y;
    }

    // Each part is a solid that bulges nowhere inwards, so the outline round its corners is the shape it is drawn in.
    private static Vector2[] Outline(IEnumerable<Vector2> corners)
    {
        var sorted = corners.Distinct().OrderBy(corner => corner.X).ThenBy(corner => corner.Y).ToArray();
        if (sorted.Length < 3)
            return sorted;
        var hull = new Vector2[2 * sorted.Length];
        var count = 0;
        foreach (var pass in (int[])[1, -1])
        {
            var start = count;
            foreach (var corner in pass > 0 ? sorted : Enumerable.Reverse(sorted))
            {
                while (count >= start + 2 && Turn(hull[count - 2], hull[count - 1], corner) <= 0)
                    count--;
                hull[count++] = corner;
            }
            count--;
        }
        return hull[..count];
    }

    private static float Turn(Vector2 from, Vector2 through, Vector2 to) =>
        (through.X - from.X) * (to.Y - from.Y) - (through.Y - from.Y) * (to.X - from.X);

    // From the cube that the projection ends in, whose sides run from -1 to 1, to pixels.
    private static Vector2 ToScreen(Vector3 corner, in Matrix4x4 toClipSpace, Camera camera) =>
        (Vector3.Transform(corner, toClipSpace).XY() + Vector2.One) / 2 * camera.PixelSize;
}

/// <summary>One figure as he is drawn: the outline of each of his parts, turning the same way round.</summary>
public sealed record Silhouette(TacticsUnit Unit, IReadOnlyList<Vector2[]> Parts)
{
    /// <summary>The upright box round all of him.</summary>
    public Area Box { get; } =
        new(
            Parts.SelectMany(part => part).Aggregate(Vector2.Min),
            Parts.SelectMany(part => part).Aggregate(Vector2.Max)
        );

    /// <summary>How far the lines drawn round him reach beyond his parts, in pixels.</summary>
    public float Rim { get; init; }

    /// <summary>Drawn over the point, his lines included.</summary>
    public bool Contains(Vector2 point) =>
        Box.Grown(Rim).Contains(point) && Parts.Any(part => Depth(part, point) >= -Rim);

    /// <summary>Drawn over the point, or within a margin of it.</summary>
    public bool Covers(Vector2 point, float margin) =>
        Box.Grown(margin).Contains(point) && Parts.Any(part => Depth(part, point) >= -margin);

    /// <summary>How far inside the outline of one of his parts the point lies, the deepest; negative when off him.</summary>
    public float DepthAt(Vector2 point) => Parts.Max(part => Depth(part, point));

    // How far inside the outline the point lies, or outside it where negative.
    private static float Depth(Vector2[] outline, Vector2 point)
    {
        if (outline.Length < 3)
            return outline.Length == 0
                ? float.NegativeInfinity
                : -outline.Min(corner => Vector2.Distance(corner, point));
        var (inside, nearestEdge) = (true, float.MaxValue);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var along = to - from;
            var length = along.Length();
            if (length == 0)
                continue;
            var leftOf = (along.X * (point.Y - from.Y) - along.Y * (point.X - from.X)) / length;
            inside &= leftOf >= 0;
            nearestEdge = Math.Min(nearestEdge, DistanceToSegment(point, from, along, length));
        }
        return inside ? nearestEdge : -nearestEdge;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 along, float length)
    {
        var t = Math.Clamp(Vector2.Dot(point - from, along) / (length * length), 0, 1);
        return Vector2.Distance(point, from + along * t);
    }
}
