/*
 * Converts flags to and from text and reads message arguments by position. A missing argument
 * reads as empty text, a false flag or a null number, so callers need not check the length first.
 */
using System.Globalization;

namespace Quorvale.Game.App.PlatformServices.Internal;

/// <summary>Every argument of a message travels as text.</summary>
public static class InteropUtil
{
    public const string STR_TRUE = "1";
    public const string STR_FALSE = "0";

    public static bool StringIsInteropBool(string? text) => text is STR_TRUE or STR_FALSE;

    public static bool StringToBool(string? text) => text == STR_TRUE;

    public static string BoolToString(bool value) => value ? STR_TRUE : STR_FALSE;

    /// <summary>Empty when the message has no such argument.</summary>
    internal static string TextAt(this string?[]? arguments, int index) => arguments?.ElementAtOrDefault(index) ?? "";

    /// <summary>
    /// Only "1" is true; "true" and a missing argument are both false.
    /// </summary>
    internal static bool FlagAt(this string?[]? arguments, int index) => StringToBool(arguments.TextAt(index));

    /// <summary>
    /// Null also when the number does not fit the type: "300" read as a byte gives null.
    /// </summary>
    internal static T? NumberAt<T>(this string?[]? arguments, int index)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(arguments.TextAt(index), CultureInfo.InvariantCulture, out var number) ? number : null;
}
