using System.Text.Json;

namespace Quorvale.Game.Data;

/// <summary>Turns JSON text into rows. Comments and trailing commas are welcome, since people write these files.</summary>
public static class JsonRows
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Reads an array of objects.</summary>
    /// <exception cref="JsonException">The text is anything else.</exception>
    public static JsonRow[] Parse(string json, string source)
    {
        using var document = JsonDocument.Parse(json, Options);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            throw new JsonException("Expected an array of rows.");
        return [.. document.RootElement.EnumerateArray().Select(row => ToRow(row, source))];
    }

    /// <summary>Reads one flat object as its keys and values, in the order written and with any repeats.</summary>
    /// <exception cref="JsonException">The text is anything else.</exception>
    public static List<(string Key, JsonData Value)> ParsePairs(string json)
    {
        using var document = JsonDocument.Parse(json, Options);
        List<(string Key, JsonData Value)> pairs = [];
        foreach (var member in Members(document.RootElement))
            pairs.Add((member.Name, new JsonData(member.Value)));
        return pairs;
    }

    private static JsonRow ToRow(JsonElement element, string source)
    {
        var cells = new Dictionary<string, JsonData>();
        foreach (var member in Members(element))
        {
            if (!cells.TryAdd(member.Name, new JsonData(member.Value)))
                throw new JsonException($"Row '{cells.GetValueOrDefault("id")}' has the key '{member.Name}' twice.");
        }
        return new JsonRow(source, cells);
    }

    private static JsonElement.ObjectEnumerator Members(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object
            ? element.EnumerateObject()
            : throw new JsonException($"Expected an object, found {element.ValueKind}.");
}
