using System.CommandLine;
using Quorvale.Dev.Benchmarks;

namespace Quorvale.Dev.Commands;

/// <summary>What the bench runs in a process of its own: one kind of level, opened cold.</summary>
internal sealed class FirstFramesCommand : IDevCommand
{
    public Command Describe()
    {
        var kind = new Argument<string>("KIND").AcceptOnlyFromAmong([.. FirstFrames.Kinds]);
        var command = new Command(FirstFrames.CommandName, "Times the first seconds of a level, cold.") { kind };
        command.Hidden = true;
        command.SetAction(arguments =>
        {
            var timings = FirstFrames.Measure(arguments.GetRequiredValue(kind));
            Console.WriteLine(FormattableString.Invariant($"{timings.Percentile(99)} {timings.Worst}"));
            return 0;
        });
        return command;
    }
}
