/*
 * Defines the --seed option, whose own parser replaces the library's conversion so that the player
 * gets a plain error message.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Quorvale.Desktop;

/// <summary>The seed of a run: the same seed and input give the same game.</summary>
public sealed class SeedOption : Option<int?>
{
    public SeedOption()
        : base("--seed")
    {
        Description = "The same seed and input give the same game.";
        HelpName = "N";
        CustomParser = Parse;
    }

    private static int? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Culture plays no part: "-7" is accepted, while "1,000", "7.0", " 7" and 2147483648,
        // which overflows, are errors.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            return seed;
        argument.AddError($"'{text}' is not a whole number, such as 7.");
        return null;
    }
}
