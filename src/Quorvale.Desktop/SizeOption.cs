/*
 * Defines the --size option, which turns text such as 1280x720 into a Resolution or reports an
 * error on the argument.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvale.Engine.Platform;

namespace Quorvale.Desktop;

public sealed class SizeOption : Option<Resolution?>
{
    private const int Largest = 16384;

    public SizeOption()
        : base("--size")
    {
        Description = "The size of the window in pixels, such as 1280x720.";
        HelpName = "WxH";
        CustomParser = Parse;
    }

    private static Resolution? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Exactly two parts must remain, so "1280" and "1x2x3" fail. Each side must lie in 1 to
        // 16384, so "0x720" fails too.
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new(width, height);
        argument.AddError($"'{text}' is not a size such as 1280x720.");
        return null;

        static int? Side(string digits) =>
            int.TryParse(digits, out var side) && side is > 0 and <= Largest ? side : null;
    }
}
