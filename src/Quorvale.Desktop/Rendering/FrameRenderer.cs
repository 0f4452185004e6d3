using System.Diagnostics;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvale.Desktop.Rendering;

/// <summary>Draws the current world on an OpenGL context: its 3D scene, then its widgets.</summary>
public sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    private const long SkiaCacheBytes = 512L << 20;

    // The 2D renderer keeps what it has drawn with, pictures and the layers it draws through, for any later frame that
    // needs them again. On a software driver they are the game's own memory, and a screen that has gone leaves them
    // behind: what no frame of a new level has used for this long is let go, once. Doing it all the time would throw
    // away what a level draws with now and then, such as the layers through which its widgets are mended.
    private const long UnusedMilliseconds = 2000;
    private static readonly TimeSpan PurgeAfterLoad = TimeSpan.FromMilliseconds(UnusedMilliseconds + 500);

    private readonly GL gl;
    private readonly GRContext skia;
    private readonly SceneRenderer scene;
    private readonly RenderTarget offScreen;
    private readonly RenderProfile profile;
    private readonly WidgetTexture widgetTexture;
    private readonly WidgetLayer widgets;
    private (Resolution Size, SKSurface Surface)? screen;
    private (int Changes, long Since, bool Purged) level = (-1, 0, true);
    private PassTimes? times;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        // Some systems answer for any name at all, which would make Skia believe in EGL where there is none.
        var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
        );
        skia = GRContext.CreateGl(functions) ?? throw StartupException.NoOpenGl("the 2D renderer refused the driver");
        skia.SetResourceCacheLimit(SkiaCacheBytes);
        scene = new(gl);
        offScreen = new(gl);
        profile = RenderProfile.For(gl);
        widgetTexture = new(gl, skia);
        widgets = new(widgetTexture.NewSurface);
    }

    public string Description => $"{gl.GetStringS(StringName.Renderer)}, OpenGL {gl.GetStringS(StringName.Version)}";

    public GraphicsDevice Device =>
        new(
            gl.GetStringS(StringName.Renderer),
            "OpenGL",
            gl.GetStringS(StringName.Vendor),
            gl.GetStringS(StringName.Version),
            gl.GetStringS(StringName.ShadingLanguageVersion)
        );

    /// <summary>Whether each pass of a frame is finished and timed apart, which only measuring wants.</summary>
    public bool TimesPasses
    {
        get => times is not null;
        set => scene.Times = times = value ? new PassTimes(gl) : null;
    }

    /// <summary>
    /// Whether the scene leaves out what opaque widgets cover; off only to show that it draws the same frame.
    /// </summary>
    public bool LeavesOutCovered { get; set; } = true;

    /// <summary>The passes of the frames drawn since <see cref="TimesPasses"/> was set.</summary>
    public PassTimes? Times => times;

    private static Resolution DisplaySize => new((int)Display.Width, (int)Display.Height);

    /// <summary>
    /// Draws a whole frame into the window's back buffer. The scene's last pass lays the widgets' layer over the
    /// picture as it copies it to the window, which spares a pass over the whole window, and blurs the picture when the
    /// first of the widgets would blur it, which spares reading the window back.
    /// </summary>
    public void DrawFrame()
    {
        times?.BeginFrame();
        times?.Enter("widgets: layer mended");
        var surface = Screen(DisplaySize);
        var camera = Camera.Main;
        widgets.Prepare(surface.Canvas, takenInUnder: camera is not null);
        skia.Flush(submit: true);
        if (camera is not null)
        {
            var overlay = widgets.IsOnLayer ? widgetTexture.Handle : (uint?)null;
            var covered = LeavesOutCovered ? widgets.Covered : [];
            scene.Draw(camera, 0, DisplaySize, profile, overlay, widgets.WindowBlur ?? 0, covered);
            times?.Enter("widgets: over the scene");
            skia.ResetContext();
            widgets.LayOverScene(surface.Canvas);
        }
        else
        {
            surface.Canvas.Clear(SKColors.Black);
            widgets.LayOver(surface.Canvas);
        }
        skia.Flush(submit: true);
        PurgeWhenDue();
        times?.EndFrame();
    }

    /// <summary>Lets go, once a level has been shown a while, of what the 2D renderer kept for the levels before it.</summary>
    private void PurgeWhenDue()
    {
        if (Levels.Changes != level.Changes)
            level = (Levels.Changes, Stopwatch.GetTimestamp(), false);
        else if (!level.Purged && Stopwatch.GetElapsedTime(level.Since) >= PurgeAfterLoad)
        {
            skia.PurgeUnusedResources(UnusedMilliseconds);
            level.Purged = true;
        }
    }

    /// <summary>Waits until everything asked for so far has really been drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>
    /// Draws a frame and reads it back from the window. A snapshot of the window's surface would not do: the 2D renderer
    /// keeps the last one for as long as it has drawn nothing on the window itself, whatever the scene drew there since.
    /// </summary>
    public SKImage CaptureFrame()
    {
        DrawFrame();
        var size = DisplaySize;
        var pixels = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Screen(size).ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>Draws the 3D scene alone, at its best and whatever the size of the window, onto any canvas.</summary>
    public unsafe void DrawScene(Camera camera, SKCanvas canvas)
    {
        var size = DisplaySize;
        offScreen.Bind(size);
        scene.Draw(camera, offScreen.Framebuffer, size, RenderProfile.Full);

        using var pixels = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        gl.ReadPixels(0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        skia.ResetContext();

        using var image = SKImage.FromBitmap(pixels);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1, -1, 0, size.Height / 2f);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        screen?.Surface.Dispose();
        widgets.Dispose();
        widgetTexture.Dispose();
        skia.Dispose();
        gl.Dispose();
    }

    private SKSurface Screen(Resolution size)
    {
        if (screen is { } kept && kept.Size == size)
            return kept.Surface;
        screen?.Surface.Dispose();
        var format = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, format);
        screen = (size, SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        return screen.Value.Surface;
    }
}
