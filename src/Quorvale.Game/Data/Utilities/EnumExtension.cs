namespace Quorvale.Game.Data.Utilities;

/// <summary>Reads enumeration values by their exact names. Flags may be joined by commas.</summary>
public static class EnumExtension
{
    public static T Parse<T>(string text)
        where T : struct, Enum =>
        TryParse(text, out T value) ? value : throw new FormatException($"'{text}' is not a name of {typeof(T).Name}.");

    // The untyped parse is compiled once, where the typed one would be compiled again for every enumeration.
    public static bool TryParse<T>(string? text, out T value)
        where T : struct, Enum
    {
        var isRead = Enum.TryParse(typeof(T), text, ignoreCase: false, out var parsed);
        value = isRead ? (T)parsed! : default;
        return isRead;
    }
}
