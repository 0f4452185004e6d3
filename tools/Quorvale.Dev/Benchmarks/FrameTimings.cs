using Quorvale.Dev.Shots;
using Quorvale.Engine.Platform;

namespace Quorvale.Dev.Benchmarks;

public static class FrameTimings
{
    public const double Budget = 33;

    /// <summary>Steps the current world and times each frame as the game's own window draws it, at 1280x720.</summary>
    public static Timings Measure(int frames = 90)
    {
        Timings timings = null!;
        GraphicsThread.Run(window =>
        {
            Display.Size = new(window.Size.Width, window.Size.Height);
            timings = new Timings(Enumerable.Range(0, frames).Select(_ => StepAndDraw()));

            double StepAndDraw()
            {
                World.Current.Step();
                return Timings.Once(() =>
                {
                    window.Renderer.DrawFrame();
                    window.Renderer.Finish();
                });
            }
        });
        return timings;
    }
}
