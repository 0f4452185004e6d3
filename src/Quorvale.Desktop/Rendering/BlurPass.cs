using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// Copies the finished scene to its destination blurred, as the widgets' blur over the whole window would show it:
/// through the camera's effects into a copy a quarter the destination's size, or less for a wide blur, blurred there,
/// and enlarged. Reading the window back for the widgets costs several passes over every pixel; this costs one.
/// </summary>
internal sealed class BlurPass(GL gl, PostPass post)
{
    private const int Reduction = 4;

    // As many pairs as the shader fetches on either side; three deviations reach no further, and beyond them a texel's
    // weight cannot be seen.
    private const int Pairs = 4;
    private const float MostDeviation = 2 * Pairs / 3f;

    private readonly ShaderVariants<Switches> shaders = new(gl, "blur", vertices: "post");
    private readonly RenderTarget reduced = new(gl);
    private readonly RenderTarget spread = new(gl);
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Vector2[] pairs = new Vector2[Pairs];
    private float middle;
    private bool hasLaidBothWays;

    [Flags]
    private enum Switches
    {
        None = 0,
        Spread = 1,
        Overlay = 2,
    }

    /// <param name="radius">The blur's deviation, in pixels of the destination.</param>
    /// <param name="bothWays">As for <see cref="PostPass.Draw"/>.</param>
    public void Draw(
        RenderTarget scene,
        PostEffects effects,
        RenderProfile profile,
        Vector2 dot,
        float radius,
        (uint Framebuffer, Resolution Size) destination,
        uint? overlay,
        bool bothWays
    )
    {
        var (width, height) = destination.Size;
        var reduction = Reduction * Math.Max(1, MathF.Ceiling(radius / Reduction / MostDeviation));
        reduced.Bind(new(Math.Max(1, (int)(width / reduction)), Math.Max(1, (int)(height / reduction))));
        post.Draw(scene, effects, profile, dot, overlay: null);
        gl.BindVertexArray(noVertices);
        Weigh(radius / reduction);
        Spread(reduced, spread, Vector2.UnitX);
        Spread(spread, reduced, Vector2.UnitY);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination.Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (bothWays && !hasLaidBothWays)
            Enlarge(overlay is null ? post.Blank : null);
        hasLaidBothWays |= bothWays;
        Enlarge(overlay);
    }

    private void Enlarge(uint? overlay)
    {
        var program = shaders.Use(overlay is null ? Switches.None : Switches.Overlay);
        if (overlay is { } layer)
        {
            GpuTextures.Bind(gl, TextureSlot.Widgets, layer);
            program.Set("overlay", (int)TextureSlot.Widgets);
        }
        GpuTextures.Bind(gl, TextureSlot.Surface, reduced.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Spread(RenderTarget from, RenderTarget to, Vector2 along)
    {
        to.Bind(from.Size);
        var program = shaders.Use(Switches.Spread);
        GpuTextures.Bind(gl, TextureSlot.Surface, from.Texture);
        program.Set("along", along / new Vector2(from.Size.Width, from.Size.Height));
        program.Set("middle", middle);
        program.Set("spread", pairs);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// The weights of a bell curve, texel by texel, two neighbours at a time: one fetch between them, where the card
    /// mixes them in the ratio of their weights, weighs as much as both.
    /// </summary>
    private void Weigh(float deviation)
    {
        float Weight(int texel) => MathF.Exp(-texel * texel / (2 * deviation * deviation));
        var total = Weight(0);
        for (var pair = 0; pair < Pairs; pair++)
        {
            var (near, far) = (Weight(2 * pair + 1), Weight(2 * pair + 2));
            var between = near + far > 0 ? far / (near + far) : 0;
            pairs[pair] = new(2 * pair + 1 + between, near + far);
            total += 2 * (near + far);
        }
        for (var pair = 0; pair < Pairs; pair++)
            pairs[pair].Y /= total;
        middle = Weight(0) / total;
    }
}
