/*
 * Gathers the long runs under one verb: two fixed subcommands, and one for each ISoak that
 * Discovery finds. A new soak therefore needs a constructor without parameters, and no change
 * here.
 */
using System.CommandLine;
using Quorvale.Dev.Soak;

namespace Quorvale.Dev.Commands;

internal sealed class SoakCommand : IDevCommand
{
    public Command Describe()
    {
        var command = new Command("soak", "The long runs that look for dead ends and lost saves.")
        {
            InterruptedSaves.Writer(),
            PlayedCampaign.Maker(),
        };
        foreach (var soak in Discovery.All<ISoak>())
            command.Add(Describe(soak));
        return command;
    }

    private static Command Describe(ISoak soak)
    {
        // Without --count, the soak runs its own FullCount.
        var count = new Option<int>("--count") { DefaultValueFactory = _ => soak.FullCount };
        var command = new Command(soak.Name, soak.Description) { count };
        command.SetAction(arguments =>
        {
            // Run returns the number of failures, which decides the exit code.
            var failures = soak.Run(arguments.GetValue(count));
            Console.WriteLine($"{soak.Name}: {arguments.GetValue(count)} tried, {failures} failed");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }
}
