/*
 * Turns single words into typed values. The As methods and NumberAfter answer null for a word that
 * does not fit, so callers can try another reading, while ToNumber throws for callers who need a
 * number.
 */
using System.Globalization;

namespace Quorvale.Game.Art.Recipes;

/// <summary>Reads the kinds of word that every sort of recipe uses.</summary>
internal static class Words
{
    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine; NaN and infinities
    /// are refused.
    /// </summary>
    public static float? AsNumber(this string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    public static float ToNumber(this string word) =>
        word.AsNumber() ?? throw new RecipeException(word, "is not a number");

    /// <summary>The 15 of <c>turn15</c>.</summary>
    public static float? NumberAfter(this string word, string prefix) =>
        word.StartsWith(prefix, StringComparison.Ordinal) ? word[prefix.Length..].AsNumber() : null;

    /// <summary>Two numbers joined by a separator, as in <c>16:9</c>.</summary>
    public static Vector2? AsPair(this string word, char separator) =>
        word.Split(separator) is [var first, var second] && first.AsNumber() is { } x && second.AsNumber() is { } y
            ? new Vector2(x, y)
            : null;

    public static string? AsQuote(this string word) => word is ['"', .. var inner, '"'] ? inner : null;

    /// <summary>
    /// Letters only, because Enum.TryParse would also accept digits such as "7" as a value;
    /// capitals are refused as well.
    /// </summary>
    public static T? AsName<T>(this string word)
        where T : struct, Enum =>
        word.All(char.IsAsciiLetterLower) && Enum.TryParse<T>(word, ignoreCase: true, out var value) ? value : null;
}
