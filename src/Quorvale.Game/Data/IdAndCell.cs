using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Game.Data;

/// <summary>
/// The cells of a row that holds its id and one other, as each of the thousands of the texts' rows does: a dictionary
/// for each would cost the start of the game more than the texts themselves.
/// </summary>
public sealed class IdAndCell(string id, string key, JsonData cell) : IReadOnlyDictionary<string, JsonData>
{
    private const string IdKey = "id";

    private readonly JsonData idCell = new(id);

    public int Count => 2;
    public IEnumerable<string> Keys => [IdKey, key];
    public IEnumerable<JsonData> Values => [idCell, cell];

    public JsonData this[string name] =>
        TryGetValue(name, out var found) ? found : throw new KeyNotFoundException(name);

    public bool ContainsKey(string name) => TryGetValue(name, out _);

    public bool TryGetValue(string name, [MaybeNullWhen(false)] out JsonData value)
    {
        value =
            name == IdKey ? idCell
            : name == key ? cell
            : null;
        return value is not null;
    }

    public IEnumerator<KeyValuePair<string, JsonData>> GetEnumerator()
    {
        yield return new(IdKey, idCell);
        yield return new(key, cell);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
