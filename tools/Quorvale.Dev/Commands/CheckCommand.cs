/*
 * Runs the content rules found by Discovery over the shipped content and prints one line for each
 * problem, then their number.
 */
using System.CommandLine;
using Quorvale.Dev.Checks;
using Quorvale.Engine.Assets;

namespace Quorvale.Dev.Commands;

internal sealed class CheckCommand : IDevCommand
{
    public Command Describe()
    {
        var only = new OnlyOption { Description = "Only problems with this text in their file, id, message or rule." };
        var command = new Command("check", "Lists everything that is broken, missing or unused in content/.") { only };
        command.SetAction(arguments => Run(only.Filter(arguments)));
        return command;
    }

    private static int Run(Func<string, bool> wanted)
    {
        var problems = ContentCheck.Run(ContentStore.Shipped, GameSource.OfCheckout(), Discovery.All<IContentRule>());
        // The filter sees the finished line, so it can match whatever is printed there. Problems
        // that it drops count neither in the total nor in the exit code: 0 means that no matching
        // problem was found.
        var lines = problems.Select(problem => problem.ToString()).Where(wanted).ToList();
        lines.ForEach(Console.WriteLine);
        Console.WriteLine($"{lines.Count} {(lines.Count == 1 ? "problem" : "problems")}");
        return lines.Count == 0 ? 0 : 1;
    }
}
