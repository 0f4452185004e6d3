using System.Diagnostics.CodeAnalysis;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Data;

/// <summary>One row of a table. Immutable, so the rows of the shipped files are parsed once for every world.</summary>
/// <param name="source">The file or sheet that the row came from.</param>
/// <param name="audit">Given by the content check, to learn how the row is read.</param>
public sealed class JsonRow(string source, IReadOnlyDictionary<string, JsonData> cells, RowAudit? audit = null)
{
    public string Source => source;
    public IEnumerable<string> Keys => cells.Keys;

    /// <summary>How many cells it has.</summary>
    public int Width => cells.Count;

    /// <summary>The cell of a required key.</summary>
    public JsonData this[string key] =>
        TryGetValue(key, out var cell) ? cell : throw new RowException(key, $"The key '{key}' is not in the json.");

    public JsonRow AuditedBy(RowAudit observer) => new(source, cells, observer);

    public bool TryGetValue(string key, [NotNullWhen(true)] out JsonData? cell)
    {
        audit?.AskedKeys.Add(key);
        return cells.TryGetValue(key, out cell);
    }

    public bool Has(string key) => TryGetValue(key, out _);

    /// <summary>Converts the cell of a required key, so that a failure names the key.</summary>
    public T Require<T>(string key, Func<JsonData, T> convert)
    {
        var cell = this[key];
        try
        {
            return convert(cell);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw new RowException(key, error.Message, error);
        }
    }

    public T Get<T>(string key, Func<JsonData, T> convert, T absent) => Has(key) ? Require(key, convert) : absent;

    public string GetText(string key) => TryGetValue(key, out var cell) ? cell.ToString() : "";

    public float GetFloat(string key) => Get(key, cell => cell.ToFloat(), 0f);

    public bool GetBool(string key)
    {
        if (!TryGetValue(key, out var cell))
            return false;
        if (!cell.IsBoolean)
            NoteMisread(key, "true or false");
        return cell.ToBool();
    }

    public int GetInt(string key, int absent = 0)
    {
        if (!TryGetValue(key, out var cell))
            return absent;
        if (!cell.IsInteger && !JsonData.TryParseInt(cell.ToString(), out _))
            NoteMisread(key, "a whole number");
        return Require(key, number => number.ToInt());
    }

    /// <summary>A whole number, or its text with or without a dollar sign.</summary>
    public bool TryGetMoney(string key, out int amount)
    {
        amount = 0;
        if (!TryGetValue(key, out var cell))
            return false;
        if (cell.IsInteger)
        {
            amount = GetInt(key);
            return true;
        }
        if (!cell.IsString)
            throw new RowException(key, $"'{cell}' is not an amount of money.");

        var text = cell.ToString();
        if (JsonData.TryParseInt(text.StartsWith('$') ? text[1..] : text, out amount))
            return true;
        NoteMisread(key, "an amount of money");
        return false;
    }

    // The typed methods only unbox, since each is compiled again for every enumeration.
    public bool TryGetEnum<T>(string key, out T value)
        where T : struct, Enum
    {
        var isRead = TryGetEnum(typeof(T), key, out var parsed);
        value = isRead ? (T)parsed! : default;
        return isRead;
    }

    public T GetEnum<T>(string key, T absent = default)
        where T : struct, Enum => TryGetEnum(typeof(T), key, out var value) ? (T)value! : absent;

    public T RequireEnum<T>(string key)
        where T : struct, Enum => (T)RequireEnum(typeof(T), key);

    private bool TryGetEnum(Type type, string key, out object? value)
    {
        var name = GetText(key);
        if (EnumExtension.TryParse(type, name, out value))
            return true;
        if (name != "")
            NoteMisread(key, $"a name of {type.Name}");
        return false;
    }

    private object RequireEnum(Type type, string key) =>
        Require(key, cell => EnumExtension.Parse(type, cell.ToString()));

    public void NoteMisread(string key, string expected) => audit?.Misread.Add((key, expected));
}
