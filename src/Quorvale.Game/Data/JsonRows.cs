using System.Text;
using System.Text.Json;

namespace Quorvale.Game.Data;

/// <summary>
/// Turns JSON text into rows. Comments and trailing commas are welcome, since people write these files. The text is
/// read token by token, straight into the rows, since the tables are read as the game starts.
/// </summary>
public static class JsonRows
{
    private static readonly JsonReaderOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <inheritdoc cref="Parse(ReadOnlySpan{byte}, string)"/>
    public static JsonRow[] Parse(string json, string source) => Parse(Encoding.UTF8.GetBytes(json), source);

    /// <summary>Reads an array of objects, from UTF-8 text with or without a byte order mark.</summary>
    /// <exception cref="JsonException">The text is anything else.</exception>
    public static JsonRow[] Parse(ReadOnlySpan<byte> json, string source)
    {
        var reader = Open(json);
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("Expected an array of rows.");

        List<JsonRow> rows = [];
        var keys = new KeyNames();
        var width = 0;
        while (Next(ref reader) != JsonTokenType.EndArray)
        {
            var cells = ReadCells(ref reader, keys, width);
            width = cells.Count;
            rows.Add(new JsonRow(source, cells));
        }
        Finish(ref reader);
        return [.. rows];
    }

    /// <summary>Reads one flat object as its keys and values, in the order written and with any repeats.</summary>
    /// <exception cref="JsonException">The text is anything else.</exception>
    public static List<(string Key, JsonData Value)> ParsePairs(ReadOnlySpan<byte> json)
    {
        var reader = Open(json);
        ExpectObject(ref reader);
        List<(string Key, JsonData Value)> pairs = [];
        while (Next(ref reader) == JsonTokenType.PropertyName)
        {
            var key = Text(ref reader);
            Next(ref reader);
            pairs.Add((key, JsonData.Read(ref reader)));
        }
        Finish(ref reader);
        return pairs;
    }

    /// <summary>Adds the hash code of each key of one flat object, making no string of any key or value.</summary>
    /// <exception cref="JsonException">The text is anything else.</exception>
    public static HashSet<int> HashKeys(ReadOnlySpan<byte> json, HashSet<int> hashes)
    {
        var reader = Open(json);
        ExpectObject(ref reader);
        Span<char> name = stackalloc char[256];
        while (Next(ref reader) == JsonTokenType.PropertyName)
        {
            hashes.Add(KeyHash(ref reader, name));
            Next(ref reader);
            reader.Skip();
        }
        Finish(ref reader);
        return hashes;
    }

    /// <summary>The hash code of the key's string, which a key unescaped takes no more letters than bytes to write.</summary>
    private static int KeyHash(ref Utf8JsonReader reader, scoped Span<char> name)
    {
        if (reader.HasValueSequence || reader.ValueSpan.Length > name.Length)
            return Text(ref reader).GetHashCode();
        try
        {
            return string.GetHashCode(name[..reader.CopyString(name)]);
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException($"The text near byte {reader.TokenStartIndex} is not UTF-8.", error);
        }
    }

    /// <summary>The cells of one row, their dictionary sized as the row before it was.</summary>
    private static Dictionary<string, JsonData> ReadCells(ref Utf8JsonReader reader, KeyNames keys, int width)
    {
        ExpectObject(ref reader);
        var cells = new Dictionary<string, JsonData>(width);
        while (Next(ref reader) == JsonTokenType.PropertyName)
        {
            var key = keys.Read(ref reader, cells.Count);
            Next(ref reader);
            if (!cells.TryAdd(key, JsonData.Read(ref reader)))
                throw new JsonException($"Row '{cells.GetValueOrDefault("id")}' has the key '{key}' twice.");
        }
        return cells;
    }

    private static Utf8JsonReader Open(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json.StartsWith(Encoding.UTF8.Preamble) ? json[3..] : json, Options);
        Next(ref reader);
        return reader;
    }

    private static JsonTokenType Next(ref Utf8JsonReader reader) =>
        reader.Read() ? reader.TokenType : throw new JsonException("The text ends before its value does.");

    private static void ExpectObject(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"Expected an object, found {reader.TokenType}.");
    }

    /// <summary>Reading on past the value throws unless only blanks and comments follow it.</summary>
    private static void Finish(ref Utf8JsonReader reader) => reader.Read();

    /// <exception cref="JsonException">The text is not UTF-8.</exception>
    internal static string Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException($"The text near byte {reader.TokenStartIndex} is not UTF-8.", error);
        }
    }

    /// <summary>The keys met so far in one text, so that the rows that share a key share its string.</summary>
    private sealed class KeyNames
    {
        private readonly List<Key> known = [];

        /// <summary>The key at the reader, looked for first where the row before had its key of that number.</summary>
        public string Read(ref Utf8JsonReader reader, int number)
        {
            if (reader.ValueIsEscaped)
                return Text(ref reader);

            var name = reader.ValueSpan;
            if (number < known.Count && name.SequenceEqual(known[number].Name))
                return known[number].Text;
            foreach (var key in known)
            {
                if (name.SequenceEqual(key.Name))
                    return key.Text;
            }

            var text = Text(ref reader);
            known.Add(new Key(name.ToArray(), text));
            return text;
        }

        private sealed record Key(byte[] Name, string Text);
    }
}
