using Quorvale.Engine.Drawing3D;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// Draws an outline by marking its silhouette in the stencil buffer and then stamping the meshes around that mark.
/// </summary>
internal sealed class OutlinePass(GL gl, GpuMeshes meshes, ShaderProgram silhouette)
{
    private const int MarkCount = 255;
    private const uint AllBits = 0xFF;

    // In world units. Without it the floor would swallow the line under a figure's feet.
    private const float Lift = 0.12f;

    private readonly List<MeshRenderer> renderers = [];
    private readonly List<DrawItem> items = [];
    private Matrix4x4 viewProjection;
    private int mark;
    private uint stamps;

    public void Draw(Camera camera, bool seeThrough, Vector2 dot, uint stampsAround)
    {
        stamps = stampsAround;
        viewProjection = camera.ViewProjection;
        silhouette.Use();
        gl.Enable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        foreach (var outline in RenderStage.Current.FindAll<Outline>())
        {
            if (outline.SeesThrough != seeThrough || outline.Color.A + outline.HiddenFill.A <= 0)
                continue;
            Collect(outline, camera);
            DrawOne(outline, dot, 2 * Lift / (camera.Far - camera.Near));
        }
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    public void BeginFrame() => mark = 0;

    private void Collect(Outline outline, Camera camera)
    {
        renderers.Clear();
        items.Clear();
        outline.CollectMeshes(renderers);
        foreach (var renderer in renderers)
            if (DrawItem.Of(renderer, camera) is { } item && item.IsInView(viewProjection))
                items.Add(item);
    }

    private void DrawOne(Outline outline, Vector2 dot, float lift)
    {
        mark = mark % MarkCount + 1;
        gl.StencilFunc(StencilFunction.Notequal, mark, AllBits);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        Stamp(Color.Clear, new(0, 0, lift), outline.HiddenFill.A > 0 ? DepthFunction.Lequal : DepthFunction.Always, 1);
        if (outline.HiddenFill.A > 0)
            Stamp(outline.HiddenFill, Vector3.Zero, DepthFunction.Always, 1);
        if (outline.Color.A > 0)
        {
            var test = outline.SeesThrough ? DepthFunction.Always : DepthFunction.Lequal;
            Stamp(outline.Color, new(2 * dot * outline.Width, lift), test, stamps);
        }
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void Stamp(Color color, Vector3 spread, DepthFunction test, uint copies)
    {
        gl.DepthFunc(test);
        silhouette.Set("color", color);
        silhouette.Set("spread", spread);
        silhouette.Set("turn", MathF.Tau / copies);
        foreach (var item in items)
        {
            silhouette.Set("modelToClip", item.Transform * viewProjection);
            meshes.Draw(item, copies);
        }
    }
}
