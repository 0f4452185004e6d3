/*
 * Runs the benchmarks that the filter lets through and prints their figures. The exit code is 1 if
 * at least one figure is over its budget, otherwise 0.
 */
using System.CommandLine;
using Quorvale.Dev.Benchmarks;

namespace Quorvale.Dev.Commands;

internal sealed class BenchCommand : IDevCommand
{
    public Command Describe()
    {
        var only = new OnlyOption();
        var passes = new Option<bool>("--passes")
        {
            Description = "Also times each pass of the drawing of frames apart, finishing each before the next.",
        };
        var command = new Command("bench", "Prints each measured figure beside its budget.") { only, passes };
        command.SetAction(arguments =>
        {
            // This is shared static state, so it has to be set before Run starts the benchmarks.
            FrameTimings.ShowsPasses = arguments.GetValue(passes);
            return Run(only.Filter(arguments));
        });
        return command;
    }

    private static int Run(Func<string, bool> wanted)
    {
        var overBudget = 0;
        // False sorts before true, so benchmarks that start processes run after those that do not.
        var benchmarks = Discovery
            .All<IBenchmark>()
            .Where(benchmark => wanted(benchmark.GetType().Name))
            .OrderBy(benchmark => benchmark.StartsProcesses);
        foreach (var benchmark in benchmarks)
        foreach (var figure in benchmark.Run())
        {
            Console.WriteLine(figure);
            overBudget += figure.IsWithinBudget ? 0 : 1;
        }
        return overBudget == 0 ? 0 : 1;
    }
}
