using Quorvale.Engine.Drawing3D;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>Copies the finished scene to its destination through the camera's effects, and lays any overlay on top.</summary>
internal sealed class PostPass(GL gl)
{
    private const float DotsOfBlurPerFocalLength = 0.008f;
    private const float Gamma = 2.2f;
    private const float FocusAtMiddle = 2;

    private readonly ShaderVariants<Switches> shaders = new(gl, "post");
    private readonly uint noVertices = gl.GenVertexArray();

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

    public void Draw(RenderTarget scene, PostEffects effects, RenderProfile profile, Vector2 dot, uint? overlay)
    {
        var program = shaders.Use(SwitchesFor(effects, profile) | (overlay is null ? 0 : Switches.Overlay));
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
