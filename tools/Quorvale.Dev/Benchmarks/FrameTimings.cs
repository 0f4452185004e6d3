using Quorvale.Dev.Harness;
using Quorvale.Dev.Shots;
using Quorvale.Engine.Platform;

namespace Quorvale.Dev.Benchmarks;

public static class FrameTimings
{
    public const double Budget = 33;

    /// <summary>
    /// Times each frame as a player meets it at 1280x720: the step of the current world and its drawing by the game's own
    /// window, together.
    /// </summary>
    public static Timings Measure(int frames = 90)
    {
        Timings timings = null!;
        GraphicsThread.Run(window =>
        {
            Display.Size = new(window.Size.Width, window.Size.Height);
            timings = new Timings(Enumerable.Range(0, frames).Select(_ => StepAndDraw()));

            double StepAndDraw() =>
                Timings.Once(() =>
                {
                    World.Current.Step();
                    window.Renderer.DrawFrame();
                    window.Renderer.Finish();
                });
        });
        return timings;
    }

    /// <summary>
    /// Draws every step from the start of a change of level, as the window does, and times the given number of frames
    /// from the first after the black in which the new level can be seen.
    /// </summary>
    public static Timings FromTheOpening(HeadlessGame game, Action change, int frames)
    {
        Timings timings = null!;
        GraphicsThread.Run(window =>
        {
            Display.Size = new(window.Size.Width, window.Size.Height);
            var host = new DrawingHost(window);
            World.Provide<IFrameMeter>(host);
            game.Stepped += host.Draw;
            try
            {
                change();
                game.WaitUntil(() => host.Seen.Count >= frames, what: $"{frames} frames of the new level");
            }
            finally
            {
                game.Stepped -= host.Draw;
            }
            timings = new Timings(host.Seen.Take(frames));
        });
        return timings;
    }
}
