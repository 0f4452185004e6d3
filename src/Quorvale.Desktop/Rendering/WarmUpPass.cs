using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// Draws each material on the stage that is new to the surfaces, into a target of a few pixels, in every way that they
/// may come to draw it. The software driver builds its code for a combination of shader and state at the first draw
/// that needs it, which can cost a frame a tenth of a second. A level's renderers are all on the stage while it is
/// still behind the black, those faded out or out of view too, so the level pays there, not in the first frame that
/// fades a figure in or brings it into view.
/// </summary>
internal sealed class WarmUpPass(GL gl, SurfacePass surfaces)
{
    private static readonly Resolution Size = new(4, 4);

    private readonly RenderTarget target = new(gl);
    private readonly Dictionary<Material, DrawItem> smallest = [];
    private readonly List<DrawItem> items = [];

    /// <summary>Under the lights and maps of the frame that the surfaces have begun.</summary>
    public void Draw(Camera camera, int samples)
    {
        if (!Collect(camera, samples))
            return;
        target.Bind(Size, samples);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        surfaces.DrawEveryWay(items, samples);
    }

    /// <summary>Picks the smallest mesh of each new material, and tells whether there is any.</summary>
    private bool Collect(Camera camera, int samples)
    {
        smallest.Clear();
        foreach (var renderer in RenderStage.Current.Renderers)
            if (
                renderer.Shadows != ShadowCasting.ShadowOnly
                && surfaces.IsNew(renderer.Material, samples)
                && DrawItem.Of(renderer, camera) is { } item
                && (
                    !smallest.TryGetValue(renderer.Material, out var picked)
                    || item.Mesh.Indices.Length < picked.Mesh.Indices.Length
                )
            )
                smallest[renderer.Material] = item;
        items.Clear();
        items.AddRange(smallest.Values);
        return items.Count > 0;
    }
}
