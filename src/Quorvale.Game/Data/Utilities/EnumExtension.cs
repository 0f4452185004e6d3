namespace Quorvale.Game.Data.Utilities;

/// <summary>Reads enumeration values by their exact names. Flags may be joined by commas.</summary>
public static class EnumExtension
{
    public static T Parse<T>(string text)
        where T : struct, Enum => (T)Parse(typeof(T), text);

    // The untyped methods are compiled once, where typed ones would be compiled again for every enumeration, so the
    // typed ones do no more than unbox.
    public static bool TryParse<T>(string? text, out T value)
        where T : struct, Enum
    {
        var isRead = TryParse(typeof(T), text, out var parsed);
        value = isRead ? (T)parsed! : default;
        return isRead;
    }

    public static object Parse(Type type, string text) =>
        TryParse(type, text, out var value)
            ? value!
            : throw new FormatException($"'{text}' is not a name of {type.Name}.");

    public static bool TryParse(Type type, string? text, out object? value) =>
        Enum.TryParse(type, text, ignoreCase: false, out value);
}
