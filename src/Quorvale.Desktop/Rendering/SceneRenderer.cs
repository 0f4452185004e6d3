using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvale.Desktop.Rendering;

/// <summary>Draws the current world's 3D scene as a camera sees it.</summary>
internal sealed class SceneRenderer
{
    private const float ReferenceHeight = 1080;

    // Under a blur, half the lines and half the columns look the same and cost a quarter.
    private const float BlurredScale = 0.5f;

    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;
    private readonly ShadowPass shadows;
    private readonly SurfacePass surfaces;
    private readonly WarmUpPass warmUp;
    private readonly OutlinePass outlines;
    private readonly OverdrawPass overdraw;
    private readonly CoveredPass covers;
    private readonly PostPass post;
    private readonly BlurPass blur;
    private readonly RenderTarget multisampled;
    private readonly RenderTarget picture;
    private PassTimes? times;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        var silhouette = new ShaderProgram(gl, "silhouette");
        meshes = new(gl);
        textures = new(gl);
        shadows = new(gl, meshes, silhouette);
        surfaces = new(gl, meshes, textures);
        warmUp = new(gl, surfaces);
        outlines = new(gl);
        overdraw = new(gl, meshes, silhouette);
        covers = new(gl, meshes, silhouette);
        post = new(gl);
        blur = new(gl, post);
        multisampled = new(gl);
        picture = new(gl);
    }

    /// <summary>When set, each pass is finished and timed apart.</summary>
    public PassTimes? Times
    {
        get => times;
        set => times = meshes.Times = textures.Times = outlines.Times = value;
    }

    /// <param name="overlay">A texture of premultiplied colours, the destination's size, laid over the scene.</param>
    /// <param name="blurred">How far the scene is blurred under the overlay, in pixels of the destination.</param>
    /// <param name="covered">Pixels of the destination, top down, that the overlay covers wholly.</param>
    public void Draw(
        Camera camera,
        uint framebuffer,
        Resolution size,
        RenderProfile profile,
        uint? overlay = null,
        float blurred = 0,
        IReadOnlyList<SKRectI>? covered = null
    )
    {
        times?.Enter("scene: list");
        ResetState();
        list.Collect(camera);
        times?.Enter("shadows");
        var shadowMap = DrawShadows(camera, profile);

        var samples = camera.Effects.AntiAliasing ? profile.Samples : 0;
        var target = samples > 0 ? multisampled : picture;
        var scaled = Scaled(size, camera, profile);
        surfaces.Begin(camera, shadowMap ? shadows : null, scaled.Height / ReferenceHeight);
        times?.Enter("warm-up");
        warmUp.Draw(camera, samples);
        times?.Enter("clear");
        target.Bind(scaled, samples);
        var dot = new Vector2((float)size.Height / size.Width, 1) / ReferenceHeight;
        // Only where the picture is read pixel by pixel, with nothing from further away, can covered parts be left out.
        var readsAround =
            profile.HasLensEffects
            && (camera.Effects.Bloom || camera.Effects.DepthOfField || camera.Effects.ChromaticAberration);
        var skipped = overlay is not null && blurred <= 0 && !readsAround ? covered ?? [] : [];
        DrawScene(camera, dot, profile, skipped, (size, scaled));
        covers.End();
        times?.Enter("resolve");
        if (samples > 0)
            multisampled.CopyTo(picture);

        // The window's widgets come onto their layer and leave it again; other destinations take none.
        var isWindow = framebuffer == 0;
        times?.Enter(blurred > 0 ? "post: blurred" : "post");
        if (blurred > 0)
            blur.Draw(picture, camera.Effects, profile, dot, blurred, (framebuffer, size), overlay, isWindow);
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
            post.Draw(picture, camera.Effects, profile, dot, overlay, isWindow);
        }
        gl.BindVertexArray(0);
        meshes.EndFrame();
        textures.EndFrame();
        outlines.EndFrame();
    }

    private static Resolution Scaled(Resolution size, Camera camera, RenderProfile profile)
    {
        var scale = camera.Effects.IsBlurredOver
            ? BlurredScale
            : MathF.Min(1, MathF.Max(camera.ResolutionScale, (float)profile.FewestLines / size.Height));
        return new(Math.Max(1, Scalar.RoundToInt(size.Width * scale)), Scalar.RoundToInt(size.Height * scale));
    }

    // The 2D renderer shares the context and leaves it in any state.
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(true);
        gl.StencilMask(uint.MaxValue);
        gl.WriteColor(true);
    }

    private bool DrawShadows(Camera camera, RenderProfile profile)
    {
        if (
            RenderStage.Current.Find<Sun>() is not { Shadows: not SunShadows.None } sun
            || list.ShadowCasters.Count == 0
        )
            return false;
        var resolution = Math.Min((int)RenderQuality.Current.ShadowResolution, (int)profile.FinestShadows);
        GpuTextures.Bind(gl, TextureSlot.Shadows, shadows.Draw(sun, camera, list.ShadowCasters, resolution));
        GpuTextures.SetSampling(gl, smooth: sun.Shadows == SunShadows.Soft);
        return true;
    }

    private void DrawScene(
        Camera camera,
        Vector2 dot,
        RenderProfile profile,
        IReadOnlyList<SKRectI> covered,
        (Resolution Window, Resolution Picture) sizes
    )
    {
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        covers.Draw(covered, sizes.Window, sizes.Picture);
        times?.Enter("surfaces: solid");
        if (camera.OverdrawLayer is { } layer)
        {
            overdraw.Draw(camera, list, layer);
            return;
        }

        outlines.BeginFrame();
        surfaces.Draw(list.Opaque);
        // A software driver rasterises only what has been flushed, and a flush does not wait for it: the solid surfaces,
        // the most of a frame's work, are then drawn on its other threads while the rest of the scene is being given.
        gl.Flush();
        times?.Enter("surfaces: transparent");
        surfaces.Draw(list.Transparent);
        times?.Enter("outlines");
        outlines.Draw(camera, seeThrough: false, dot, profile.KeylineStamps);
        times?.Enter("outlines: seen through");
        outlines.Draw(camera, seeThrough: true, dot, RenderProfile.Full.KeylineStamps);
    }
}
