using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// The still depth map with what moves drawn over it, kept from frame to frame. Only the part that moving casters
/// fall on, in this frame or the last, is copied from the still map again, rather than all of it every frame; in a
/// battle the figures keep to a quarter of it or so.
/// </summary>
internal sealed class ShadowOverlay(GL gl)
{
    private readonly RenderTarget target = new(gl, depthOnly: true);
    private (ShadowMapPage Page, int Version)? copied;
    private Rectangle overlaid;

    public uint Texture => target.Texture;

    /// <summary>Renews the copy of the map under the casters and leaves the target bound for drawing them.</summary>
    public void Begin(ShadowMapPage page, List<DrawItem> casters)
    {
        var size = page.Target.Size;
        var footprint = Footprint(casters, page.WorldToShadow, size);
        var area =
            copied != (page, page.Version)
                ? new Rectangle(0, 0, size.Width, size.Height)
                : ShadowMapPage.Joined(overlaid, footprint);
        page.Target.CopyTo(target, area);
        (copied, overlaid) = ((page, page.Version), footprint);
    }

    /// <summary>Has the next copy take in texels of the map that were drawn again in place.</summary>
    public void Renew(Rectangle area) => overlaid = ShadowMapPage.Joined(overlaid, area);

    /// <summary>The texels of a map that the casters may darken, with one to spare on each side.</summary>
    private static Rectangle Footprint(List<DrawItem> casters, in Matrix4x4 worldToShadow, Resolution size)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        foreach (var caster in casters)
        {
            if (!caster.IsInView(worldToShadow))
                continue;
            var bounds = caster.Mesh.Bounds.Transformed(caster.Transform * worldToShadow);
            (min, max) = (Vector2.Min(min, bounds.Min.XY()), Vector2.Max(max, bounds.Max.XY()));
        }
        return ShadowMapPage.Texels(min, max, size);
    }
}
