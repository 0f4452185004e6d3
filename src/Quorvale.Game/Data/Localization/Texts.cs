namespace Quorvale.Game.Data.Localization;

/// <summary>The short way to a text in the player's language.</summary>
public static class Texts
{
    /// <summary>A text that must exist. A missing one is a fault, and its key stands in for it.</summary>
    public static string Get(string key)
    {
        if (TextDatabase.Instance.HasRow(key))
            return Optional(key);

        Log.Fault($"There is no text '{key}'.");
        return key;
    }

    /// <summary>A text that must exist, with its {0}, {1} and so on filled in the language's number format.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> items) =>
        string.Format(TextDatabase.Instance.Culture, Get(key), items);

    /// <summary>A text that an author may leave out; empty if they have.</summary>
    public static string Optional(string key) => TextDatabase.Instance.Localize(key);

    public static bool Has(string key) => TextDatabase.Instance.HasLocalization(key);

    /// <summary>The keys PREFIX01, PREFIX02 and so on, up to the first that has no text.</summary>
    public static IEnumerable<string> Numbered(string prefix) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{prefix}{number:00}").TakeWhile(Has);
}
