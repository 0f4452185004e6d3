/*
 * Owns the SDL video subsystem, one window, its OpenGL context and the FrameRenderer that draws
 * into it. Construction runs in a fixed order: video and context attributes, window, context,
 * renderer, swap interval; Dispose undoes it from the renderer back. Most properties ask SDL
 * afresh instead of keeping a copy, so they follow changes that the player or the system makes to
 * the window. Present draws and shows a frame, while SetMode and MeasureDisplay pass the window's
 * pixel size and DPI on to the shared Display.
 */
using Quorvale.Desktop.Rendering;
using Quorvale.Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvale.Desktop.Sdl;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class SdlWindow : IGameWindow, IFrameCapture, IDisposable
{
    public const string Title = "Quorvale";

    private const int DepthBits = 24;
    private const int StandardDpi = 96;
    /// <summary>
    /// Limits only the modes that the display reports; the window's present size is listed even if
    /// it is smaller.
    /// </summary>
    private static readonly Resolution SmallestOffered = new(1024, 576);
    private static readonly Resolution[] CommonSizes = [new(1280, 720), new(1600, 900), new(1920, 1080)];

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    public SdlWindow(Resolution size, bool hidden = false)
    {
        // Must come first: the display query below needs the video subsystem, and the context
        // attributes have to be set before the window is created.
        StartVideo();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        // Whatever the command line asked for, a window that the player sees fits the display it opens on.
        if (!hidden && DesktopSize(SDL_GetPrimaryDisplay()) is { } desktop)
            size = size.Within(desktop);
        handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        // A failed window leaves the context null as well, so this one check covers both failures.
        if (context is null)
            throw StartupException.NoOpenGl(SDL_GetError());
        // Creating the context also made it current, which the renderer's function lookups and the
        // swap interval below rely on.
        Renderer = new FrameRenderer(name => SDL_GL_GetProcAddress(name));
        SetFramePacing(vSync: true, null);
    }

    public FrameRenderer Renderer { get; }

    public Resolution Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(handle, &width, &height);
            return new(width, height);
        }
    }

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            var display = SDL_GetDisplayForWindow(handle);
            // A display that reports no desktop mode is taken to be as large as the window is now.
            var largest = DesktopSize(display) ?? Size;
            List<Resolution> sizes = [largest, Size, .. CommonSizes];
            using var modes = SDL_GetFullscreenDisplayModes(display);
            for (var i = 0; i < modes?.Count; i++)
                if (modes[i].w >= SmallestOffered.Width && modes[i].h >= SmallestOffered.Height)
                    sizes.Add(new(modes[i].w, modes[i].h));
            // On a 1366x768 desktop, for example, 1280x720 stays while 1600x900 and 1920x1080 are
            // dropped. Distinct is needed because the window, the desktop and the display's modes
            // often share a size.
            return
            [
                .. sizes
                    .Where(size => size.Width <= largest.Width && size.Height <= largest.Height)
                    .Distinct()
                    .OrderBy(size => (size.Width, size.Height)),
            ];
        }
    }

    public bool IsFullScreen => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    internal int? FrameCap { get; private set; }

    /// <summary>
    /// Either flag alone is enough, since Has looks for an overlap and not for the full set.
    /// </summary>
    internal bool IsOutOfSight => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>Pixels to each of the units that the system measures the window and the mouse in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(handle);

    internal bool AcceptsText
    {
        get => SDL_TextInputActive(handle);
        set
        {
            // Setting the value it already has makes no native call, so callers may assign this as
            // often as they like.
            if (value != AcceptsText)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    internal bool LocksPointer
    {
        get => SDL_GetWindowRelativeMouseMode(handle);
        set
        {
            if (value != LocksPointer)
                SDL_SetWindowRelativeMouseMode(handle, value);
        }
    }

    /// <summary>
    /// The size counts only for a windowed mode; going full screen ignores it.
    /// </summary>
    public void SetMode(Resolution size, bool fullScreen)
    {
        SDL_SetWindowFullscreen(handle, fullScreen);
        if (!fullScreen && size != Size)
        {
            SDL_SetWindowSize(handle, size.Width, size.Height);
            SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
        // Window changes may be carried out later by the system. This waits for them, or for SDL's
        // timeout, so that the measurement below doesn't read the old size.
        SDL_SyncWindow(handle);
        MeasureDisplay();
    }

    /// <summary>
    /// The cap is only recorded here for others to read; Present doesn't wait for it. So (false,
    /// 144) gives swap interval 0 and a cap of 144, while (true, 30) gives interval 1 and a cap of
    /// 30.
    /// </summary>
    public void SetFramePacing(bool vSync, int? framesPerSecond)
    {
        FrameCap = framesPerSecond;
        // A game that steps 60 times a second gains nothing from tearing, so an uncapped one is synchronised too.
        SDL_GL_SetSwapInterval(vSync || framesPerSecond is null ? 1 : 0);
    }

    public SKImage Capture() => Renderer.CaptureFrame();

    public void Present()
    {
        Renderer.DrawFrame();
        SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        // The renderer goes first, while its context still exists, and the context goes before its
        // window.
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static Resolution? DesktopSize(SDL_DisplayID display)
    {
        var desktop = SDL_GetDesktopDisplayMode(display);
        return desktop is null ? null : new Resolution(desktop->w, desktop->h);
    }

    /// <summary>
    /// Measures in real pixels, unlike Size, which is in window units. A display scale of 1.5 gives
    /// 144 DPI.
    /// </summary>
    internal void MeasureDisplay()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Display.Size = new(width, height);
        Display.Dpi = SDL_GetWindowDisplayScale(handle) * StandardDpi;
    }

    private static void StartVideo()
    {
        // Keeps SDL from reporting one touch as a mouse event too, or the reverse, which would
        // deliver the same input twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window into focus also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Merely trying Wayland where there is none prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // With no desktop to talk to, SDL falls back on drivers that show nothing to anybody.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Quorvale needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameRenderer.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
    }

    /// <summary>
    /// True if the window has at least one of the given flags.
    /// </summary>
    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(handle) & flags) != 0;
}
