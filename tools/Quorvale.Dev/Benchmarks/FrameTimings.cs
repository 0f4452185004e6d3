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
}
