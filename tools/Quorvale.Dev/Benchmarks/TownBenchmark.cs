/*
 * Times the town at 17 o'clock on two days, each in a new game: first 600 steps alone, then steps
 * with drawing, which carry on from where those steps left the same town.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Shots;

namespace Quorvale.Dev.Benchmarks;

internal sealed class TownBenchmark : IBenchmark
{
    private const double StepBudget = 0.25;

    public IEnumerable<Figure> Run()
    {
        foreach (var (view, day) in new[] { ("close", 9), ("whole", 32) })
        {
            using var game = new HeadlessGame();
            TownShots.Open(game, day, hour: 17);
            yield return new($"Town, {view}: median step", Timings.Of(() => game.Step(), runs: 600).Median, StepBudget);
            yield return new(
                $"Town, {view}, warmed up: step and draw, median",
                FrameTimings.Measure().Median,
                FrameTimings.Budget
            );
        }
    }
}
