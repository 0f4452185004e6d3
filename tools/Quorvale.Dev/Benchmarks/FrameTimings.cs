using System.Diagnostics;
using Quorvale.Desktop.Rendering;
using Quorvale.Desktop.Sdl;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Shots;
using Quorvale.Engine.Platform;

namespace Quorvale.Dev.Benchmarks;

public static class FrameTimings
{
    public const double Budget = 33;

    /// <summary>Whether each figure of frames is followed by where its frames spent their time, pass by pass.</summary>
    public static bool ShowsPasses { get; set; }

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
            if (ShowsPasses)
                PrintPasses(window, frames);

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
    /// Draws as many frames again with each pass finished and timed apart, and prints the median of each pass and of
    /// their sum: the passes of a frame that waits for each in turn, which shows their shares rather than the frame.
    /// </summary>
    private static void PrintPasses(SdlWindow window, int frames)
    {
        var steps = new List<PassTimes.Lap>();
        window.Renderer.TimesPasses = true;
        try
        {
            for (var frame = 0; frame < frames; frame++)
            {
                var processor = Process.GetCurrentProcess().TotalProcessorTime;
                var wall = Timings.Once(() => World.Current.Step());
                var used = (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds;
                steps.Add(new(wall, used, used));
                window.Renderer.DrawFrame();
                window.Renderer.Finish();
            }
            var passes = window.Renderer.Times!.Passes.ToList();
            var sums = Enumerable
                .Range(0, frames)
                .Select(frame => passes.Aggregate(steps[frame], (sum, pass) => sum + pass.Frames[frame]));
            Console.WriteLine("  Passes of the frames measured next, each pass finished before the next:");
            Console.WriteLine(Line("step", steps));
            foreach (var (pass, laps) in passes)
                Console.WriteLine(Line(pass, laps));
            Console.WriteLine(Line("all, frame by frame", sums));
        }
        finally
        {
            window.Renderer.TimesPasses = false;
        }

        static string Line(string pass, IEnumerable<PassTimes.Lap> laps)
        {
            var wall = new Timings(laps.Select(lap => lap.Wall));
            var (processors, thread) = (Median(laps, lap => lap.Processor), Median(laps, lap => lap.Thread));
            return FormattableString.Invariant(
                $"    {pass, -28} {wall.Median, 6:0.00} ms, p90 {wall.Percentile(90), 6:0.00}; processors {processors, 6:0.0}, drawing thread {thread, 5:0.0}"
            );

            static double Median(IEnumerable<PassTimes.Lap> laps, Func<PassTimes.Lap, double> part) =>
                new Timings(laps.Select(part)).Median;
        }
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
