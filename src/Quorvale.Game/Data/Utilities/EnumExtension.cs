namespace Quorvale.Game.Data.Utilities;

/// <summary>Reads enumeration values by their exact names. Flags may be joined by commas.</summary>
public static class EnumExtension
{
    public static T Parse<T>(string text)
        where T : struct, Enum =>
        TryParse(text, out T value) ? value : throw new FormatException($"'{text}' is not a name of {typeof(T).Name}.");

    public static bool TryParse<T>(string? text, out T value)
        where T : struct, Enum => Enum.TryParse(text, ignoreCase: false, out value);
}
