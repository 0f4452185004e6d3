using Quorvale.Engine.Drawing3D;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// Draws an outline by marking its silhouette in the stencil buffer and then stamping the meshes around that mark.
/// </summary>
internal sealed class OutlinePass(GL gl)
{
    private const int MarkCount = 255;
    private const uint AllBits = 0xFF;

    // In world units. Without it the floor would swallow the line under a figure's feet.
    private const float Lift = 0.12f;

    private readonly ShaderProgram silhouette = new(gl, "silhouette", Variant.Segments);
    private readonly OutlineShapes shapes = new(gl);
    private readonly List<MeshRenderer> renderers = [];
    private readonly List<DrawItem> pieces = [];
    private readonly Matrix4x4[] segmentToClip = new Matrix4x4[OutlineShapes.MaxSegments];
    private Matrix4x4 viewProjection;
    private int mark;
    private uint stamps;

    private enum Variant
    {
        Segments = 1,
    }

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
            if (Collect(outline, camera))
                DrawOne(outline, shapes.Join(outline, pieces), dot, 2 * Lift / (camera.Far - camera.Near));
        }
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    public PassTimes? Times
    {
        set => shapes.Times = value;
    }

    public void BeginFrame() => mark = 0;

    public void EndFrame() => shapes.EndFrame();

    /// <summary>Gathers every piece of the outline, and tells whether any of them is in view.</summary>
    private bool Collect(Outline outline, Camera camera)
    {
        renderers.Clear();
        pieces.Clear();
        outline.CollectMeshes(renderers);
        var isInView = false;
        foreach (var renderer in renderers)
            if (DrawItem.Of(renderer, camera) is { } piece)
            {
                pieces.Add(piece);
                isInView = isInView || piece.IsInView(viewProjection);
            }
        return isInView;
    }

    private void DrawOne(Outline outline, OutlineShapes.Shape shape, Vector2 dot, float lift)
    {
        mark = mark % MarkCount + 1;
        gl.StencilFunc(StencilFunction.Notequal, mark, AllBits);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        var hidden = outline.HiddenFill.A > 0 ? DepthFunction.Lequal : DepthFunction.Always;
        // The mark goes into the stencil alone: laid in clear paint, it would cost a blend over the whole silhouette
        // that leaves every pixel as it was.
        gl.WriteColor(false);
        Stamp(shape, Color.Clear, new(0, 0, lift), hidden, 1);
        gl.WriteColor(true);
        if (outline.HiddenFill.A > 0)
            Stamp(shape, outline.HiddenFill, Vector3.Zero, DepthFunction.Always, 1);
        if (outline.Color.A > 0)
        {
            var test = outline.SeesThrough ? DepthFunction.Always : DepthFunction.Lequal;
            Stamp(shape, outline.Color, new(2 * dot * outline.Width, lift), test, stamps);
        }
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void Stamp(OutlineShapes.Shape shape, Color color, Vector3 spread, DepthFunction test, uint copies)
    {
        gl.DepthFunc(test);
        silhouette.Set("color", color);
        silhouette.Set("spread", spread);
        silhouette.Set("turn", MathF.Tau / copies);
        foreach (var part in shape.Parts)
        {
            for (var segment = 0; segment < part.PieceCount; segment++)
                segmentToClip[segment] = pieces[part.FirstPiece + segment].Transform * viewProjection;
            silhouette.Set("segmentToClip", segmentToClip.AsSpan(0, part.PieceCount));
            shapes.Draw(shape, part, copies);
        }
    }
}
