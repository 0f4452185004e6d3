/*
 * Turns the parsed option into a test on names that a command applies to its own list; it matches
 * anywhere in the name, ignoring case.
 */
using System.CommandLine;

namespace Quorvale.Dev.Commands;

/// <summary>The <c>--only TEXT</c> filter that several commands share.</summary>
public sealed class OnlyOption : Option<string>
{
    public OnlyOption()
        : base("--only") => Description = "Only what has this text in its name.";

    public Func<string, bool> Filter(ParseResult arguments)
    {
        var text = arguments.GetValue(this) ?? "";
        return name => name.Contains(text, StringComparison.OrdinalIgnoreCase);
    }
}
