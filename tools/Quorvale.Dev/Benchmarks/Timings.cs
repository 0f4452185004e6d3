/*
 * Holds a sorted set of durations and the helpers that take them.
 */
using System.Diagnostics;

namespace Quorvale.Dev.Benchmarks;

/// <summary>How long each of many runs of something took, in milliseconds.</summary>
public sealed class Timings(IEnumerable<double> milliseconds)
{
    private readonly double[] sorted = [.. milliseconds.Order()];

    public double Median => Percentile(50);

    public double Worst => sorted[^1];

    public static Timings Of(Action action, int runs, int warmUps = 3)
    {
        for (var i = 0; i < warmUps; i++)
            action();
        // The runs happen inside the constructor, whose sort draws this lazy sequence once, in
        // order.
        return new Timings(Enumerable.Range(0, runs).Select(_ => Once(action)));
    }

    public static double Once(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static long BytesAllocatedBy(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Rounds the index down: of 200 runs the 99th percentile is index 197, the third slowest.
    /// There must be at least one run.
    /// </summary>
    public double Percentile(double percent) => sorted[(int)((sorted.Length - 1) * percent / 100)];
}
