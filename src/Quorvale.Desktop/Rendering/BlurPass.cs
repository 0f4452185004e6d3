using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// Copies the finished scene to its destination blurred, as the widgets' blur over the whole window would show it:
/// through the camera's effects into a copy a quarter the destination's size, blurred there, and enlarged. Reading the
/// window back for the widgets costs several passes over every pixel; this costs one.
/// </summary>
internal sealed class BlurPass(GL gl, PostPass post)
{
    private const int Reduction = 4;

    private readonly ShaderVariants<Switches> shaders = new(gl, "blur", vertices: "post");
    private readonly RenderTarget reduced = new(gl);
    private readonly RenderTarget spread = new(gl);
    private readonly uint noVertices = gl.GenVertexArray();

    [Flags]
    private enum Switches
    {
        None = 0,
        Spread = 1,
        Overlay = 2,
    }

    /// <param name="radius">The blur's deviation, in pixels of the destination.</param>
    public void Draw(
        RenderTarget scene,
        PostEffects effects,
        RenderProfile profile,
        Vector2 dot,
        float radius,
        (uint Framebuffer, Resolution Size) destination,
        uint? overlay
    )
    {
        var (width, height) = destination.Size;
        reduced.Bind(new(Math.Max(1, width / Reduction), Math.Max(1, height / Reduction)));
        post.Draw(scene, effects, profile, dot, overlay: null);
        gl.BindVertexArray(noVertices);
        Spread(reduced, spread, Vector2.UnitX, radius / Reduction);
        Spread(spread, reduced, Vector2.UnitY, radius / Reduction);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination.Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        var program = shaders.Use(overlay is null ? Switches.None : Switches.Overlay);
        if (overlay is { } layer)
        {
            GpuTextures.Bind(gl, TextureSlot.Widgets, layer);
            program.Set("overlay", (int)TextureSlot.Widgets);
        }
        GpuTextures.Bind(gl, TextureSlot.Surface, reduced.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Spread(RenderTarget from, RenderTarget to, Vector2 along, float deviation)
    {
        to.Bind(from.Size);
        var program = shaders.Use(Switches.Spread);
        GpuTextures.Bind(gl, TextureSlot.Surface, from.Texture);
        program.Set("step", along / new Vector2(from.Size.Width, from.Size.Height));
        program.Set("deviation", deviation);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
