/*
 * Sorts what a camera sees into lists for drawing. Collect asks each renderer on the current stage
 * for its mesh, notes shadow casters, drops what is not to be seen, sorts the rest far to near
 * within each Order, and splits it into opaque and transparent. The lists are reused, so they hold
 * one camera's result until the next Collect.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Desktop.Rendering;

internal readonly record struct DrawItem(Renderer Source, Mesh Mesh, Matrix4x4 Transform)
{
    public static DrawItem? Of(Renderer renderer, Camera camera) =>
        renderer.MeshFor(camera) is { IsEmpty: false } mesh ? new(renderer, mesh, renderer.Transform) : null;

    public bool IsInView(in Matrix4x4 viewProjection) => Mesh.Bounds.IsInView(Transform * viewProjection);
}

/// <summary>What a camera sees in one frame, in the order it is to be drawn.</summary>
internal sealed class DrawList
{
    private readonly List<(int Order, float Nearness, int Index, DrawItem Item)> sorting = [];

    public List<DrawItem> Opaque { get; } = [];

    public List<DrawItem> Transparent { get; } = [];

    /// <summary>In view or not: a shadow may reach in from outside.</summary>
    public List<DrawItem> ShadowCasters { get; } = [];

    public void Collect(Camera camera)
    {
        Opaque.Clear();
        Transparent.Clear();
        ShadowCasters.Clear();
        sorting.Clear();

        var viewProjection = camera.ViewProjection;
        foreach (var renderer in RenderStage.Current.Renderers)
        {
            if (DrawItem.Of(renderer, camera) is not { } item)
                continue;
            // Comes before the checks below, so a renderer that is ShadowOnly or has a tint of
            // zero alpha still casts its shadow.
            if (renderer.Shadows != ShadowCasting.Off)
                ShadowCasters.Add(item);
            if (renderer.Shadows == ShadowCasting.ShadowOnly || renderer.Tint.A <= 0 || !item.IsInView(viewProjection))
                continue;
            var depth = Vector3.Transform(item.Mesh.Bounds.Center, item.Transform * viewProjection).Z;
            // Depth is negated so that an ascending sort puts far things first: depths 2 and 9
            // become -2 and -9, and -9 leads. The index settles ties, since List.Sort does not
            // keep equal items in order.
            sorting.Add((renderer.Order, -depth, sorting.Count, item));
        }

        sorting.Sort(static (a, b) => (a.Order, a.Nearness, a.Index).CompareTo((b.Order, b.Nearness, b.Index)));
        foreach (var (_, _, _, item) in sorting)
            (
                item.Source is { Material: { Blend: Blend.Opaque, HiddenAlpha: 0 }, Tint.A: >= 1 }
                    ? Opaque
                    : Transparent
            ).Add(item);
        // Near things first, so that what they hide is never shaded.
        Opaque.Reverse();
    }
}
