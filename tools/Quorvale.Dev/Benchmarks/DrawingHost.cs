using System.Diagnostics;
using Quorvale.Desktop.Sdl;
using Quorvale.Engine.Platform;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Dev.Benchmarks;

/// <summary>
/// Draws after every step, as the window does when it keeps up, and counts its frames for the game as the window's
/// meter does. Each frame is timed from the end of the one before, which takes in the step.
/// </summary>
internal sealed class DrawingHost(SdlWindow window) : IFrameMeter
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private long frames;
    private bool hasBeenBlack;

    /// <summary>The frames, in milliseconds, since the first that showed something after the black.</summary>
    public List<double> Seen { get; } = [];

    public (long Frames, double Seconds) Reading => (frames, clock.Elapsed.TotalSeconds);

    public void Draw()
    {
        window.Renderer.DrawFrame();
        window.Renderer.Finish();
        frames++;
        var now = clock.Elapsed;
        var took = (now - lastFrame).TotalMilliseconds;
        lastFrame = now;

        hasBeenBlack |= ScreenFade.IsBlack;
        if (Seen.Count > 0 || (hasBeenBlack && !ScreenFade.IsBlack))
            Seen.Add(took);
    }
}
