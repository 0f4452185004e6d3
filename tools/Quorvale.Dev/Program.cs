/*
 * Builds the root command from each IDevCommand discovered, runs the one named, and returns its
 * exit code.
 */
using System.CommandLine;
using Quorvale.Dev.Commands;

namespace Quorvale.Dev;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Quorvale's development tools.");
        foreach (var command in Discovery.All<IDevCommand>())
            root.Add(command.Describe());
        return root.Parse(args).Invoke();
    }
}
