/*
 * Opens a busy shift three times, each in a new game: to warm the code, to time 600 steps, and to
 * time steps with their drawing.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Shots;

namespace Quorvale.Dev.Benchmarks;

public sealed class ShiftBenchmark : IBenchmark
{
    private const int Steps = 600;

    public IEnumerable<Figure> Run()
    {
        // The first shift is only there to have the code compiled.
        Measure(game => Timings.Of(() => game.Step(), Steps));
        var steps = Measure(game => Timings.Of(() => game.Step(), Steps));
        yield return new Figure("Step of a busy shift, 99th percentile", steps.Percentile(99), 0.5);
        yield return new Figure(
            "Busy shift, warmed up: step and draw, median",
            Measure(_ => FrameTimings.Measure()).Median,
            FrameTimings.Budget
        );
    }

    /// <summary>
    /// The game lives until the delegate returns. One that ignores its argument still measures this
    /// game, since FrameTimings steps the current world.
    /// </summary>
    private static Timings Measure(Func<HeadlessGame, Timings> measure)
    {
        using var game = new HeadlessGame();
        MapShots.OpenBusyShift(game);
        return measure(game);
    }
}
