namespace Quorvale.Game.Data;

/// <summary>A cell that is missing or cannot be read.</summary>
public sealed class RowException(string key, string message, Exception? cause = null) : Exception(message, cause)
{
    public string Key { get; } = key;

    /// <summary>The message with the file and key that an author needs to find the cell.</summary>
    public string Describe(JsonRow row) => $"{Message} ({row.Source}, key '{Key}')";
}
