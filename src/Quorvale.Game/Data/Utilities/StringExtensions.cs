using System.Text.Json;

namespace Quorvale.Game.Data.Utilities;

public static class StringExtensions
{
    public static int NumOfChar(this string text, char character) => text.AsSpan().Count(character);

    /// <summary>Counts occurrences that do not overlap. No search starts on the last character.</summary>
    public static int NumOfString(this string text, string token)
    {
        var count = 0;
        for (var start = 0; start < text.Length - 1; count++)
        {
            var hit = text.IndexOf(token, start, StringComparison.Ordinal);
            if (hit < 0)
                break;
            start = hit + token.Length;
        }
        return count;
    }

    /// <summary>"PepperSpray" as a file is named: "pepper-spray".</summary>
    public static string ToKebabCase(this string name) => JsonNamingPolicy.KebabCaseLower.ConvertName(name);
}
