/*
 * Starts this same program once for each kind of level and turns what the child prints into two
 * figures, the 99th percentile and the worst frame. Run is lazy, so a child starts only when the
 * caller asks for its kind's first figure, and the children never overlap.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quorvale.Dev.Benchmarks;

/// <summary>Each kind of level opened cold, in a process of its own, so that nothing measured before has warmed it.</summary>
internal sealed class FirstFramesBenchmark : IBenchmark
{
    private const double WorstBudget = 100;

    public bool StartsProcesses => true;

    public IEnumerable<Figure> Run()
    {
        foreach (var kind in FirstFrames.Kinds)
        {
            var (p99, worst) = InAProcessOfItsOwn(kind);
            var name = $"{char.ToUpperInvariant(kind[0])}{kind[1..]}, opened cold";
            yield return new(
                $"{name}: step and draw, 99th percentile, first {FirstFrames.Seconds} s",
                p99,
                FrameTimings.Budget
            );
            yield return new($"{name}: step and draw, worst frame, first {FirstFrames.Seconds} s", worst, WorstBudget);
        }
    }

    private static (double P99, double Worst) InAProcessOfItsOwn(string kind)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(FirstFrames).Assembly.Location, FirstFrames.CommandName, kind]
        )
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        // Read to the end before waiting: a child that fills the pipe would otherwise block while
        // this process waits for its exit.
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0 || lines is not [.., var last])
            throw new InvalidOperationException($"The cold {kind} could not be measured.");
        // Only the last line counts, so the child may print other things first. It holds the
        // percentile and then the worst, parted by a space.
        var figures = last.Split(' ').Select(figure => double.Parse(figure, CultureInfo.InvariantCulture)).ToArray();
        return (figures[0], figures[1]);
    }
}
