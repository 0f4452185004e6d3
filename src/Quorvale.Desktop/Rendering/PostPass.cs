using Quorvale.Engine.Drawing3D;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>Copies the finished scene to its destination through the camera's effects, and lays any overlay on top.</summary>
internal sealed class PostPass(GL gl)
{
    private const float DotsOfBlurPerFocalLength = 0.008f;
    private const float Gamma = 2.2f;
    private const float FocusAtMiddle = 2;
    private const int BlankSide = 3;

    private readonly ShaderVariants<Switches> shaders = new(gl, "post");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly HashSet<Switches> drawnBothWays = [];

    [Flags]
    private enum Switches
    {
        None = 0,
        SmoothEdges = 1,
        Aberration = 2,
        DepthOfField = 4,
        Bloom = 8,
        Overlay = 16,
    }

    /// <summary>
    /// An overlay for drawing the picture the other way, made as the widgets' layer is: the driver's code for a texture
    /// depends on its format, its sampling and whether its sides are powers of two. What it holds is never seen.
    /// </summary>
    public uint Blank { get; } = BlankOverlay(gl);

    /// <param name="bothWays">
    /// Whether to draw the picture, the first time with these effects, the other way too, with an overlay or without,
    /// before the way asked for, which covers it. A window's widgets leave their layer and come back to it as they
    /// change, and the software driver builds its code for each way at the first draw that needs it.
    /// </param>
    public void Draw(
        RenderTarget scene,
        PostEffects effects,
        RenderProfile profile,
        Vector2 dot,
        uint? overlay,
        bool bothWays = false
    )
    {
        var switches = SwitchesFor(effects, profile);
        if (bothWays && drawnBothWays.Add(switches))
            Draw(scene, effects, dot, switches, overlay is null ? Blank : null);
        Draw(scene, effects, dot, switches, overlay);
    }

    private void Draw(RenderTarget scene, PostEffects effects, Vector2 dot, Switches switches, uint? overlay)
    {
        var program = shaders.Use(switches | (overlay is null ? 0 : Switches.Overlay));
        if (overlay is { } layer)
        {
            GpuTextures.Bind(gl, TextureSlot.Widgets, layer);
            program.Set("overlay", (int)TextureSlot.Widgets);
        }
        GpuTextures.Bind(gl, TextureSlot.Surface, scene.Texture);
        program.Set("pixel", new Vector2(1f / scene.Size.Width, 1f / scene.Size.Height));
        program.Set("dotSize", dot);
        program.Set("vignette", effects.Vignette);
        var grade = new Vector2(effects.Saturation, MathF.Pow(effects.Brightness, 1 / Gamma));
        program.Set("grade", effects.ColorGrading ? grade : Vector2.One);
        program.Set(
            "focus",
            new Vector2(effects.FocusDistance / FocusAtMiddle / 2, effects.FocalLength * DotsOfBlurPerFocalLength)
        );

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private static unsafe uint BlankOverlay(GL gl)
    {
        var texture = gl.GenTexture();
        GpuTextures.Bind(gl, TextureSlot.Widgets, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)BlankSide,
            (uint)BlankSide,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        GpuTextures.SetSampling(gl, smooth: false);
        return texture;
    }

    private static Switches SwitchesFor(PostEffects effects, RenderProfile profile)
    {
        var switches = effects.AntiAliasing && profile.Samples == 0 ? Switches.SmoothEdges : Switches.None;
        if (!profile.HasLensEffects)
            return switches;
        return switches
            | (effects.ChromaticAberration ? Switches.Aberration : 0)
            | (effects.DepthOfField ? Switches.DepthOfField : 0)
            | (effects.Bloom ? Switches.Bloom : 0);
    }
}
