using System.Globalization;
using System.Text.Json;

namespace Quorvale.Game.Data;

/// <summary>
/// One cell of a row. The conversions are lenient, as a spreadsheet's are: a cell of the wrong kind mostly reads as
/// zero, and it is the content check that complains. A class, so that the tables' dictionaries of cells share the
/// framework's compiled code instead of being compiled anew when the game starts.
/// </summary>
public sealed class JsonData
{
    private static readonly object True = true;
    private static readonly object False = false;

    private readonly object? value;

    public JsonData(string text) => value = text;

    private JsonData(object? value) => this.value = value;

    public bool IsString => value is string;
    public bool IsInteger => value is long;
    public bool IsBoolean => value is bool;

    /// <summary>The value at the reader; an array or object is kept whole, and reads as its JSON text.</summary>
    /// <exception cref="JsonException">A text is not UTF-8.</exception>
    internal static JsonData Read(ref Utf8JsonReader reader) =>
        new(
            reader.TokenType switch
            {
                JsonTokenType.String => JsonRows.Text(ref reader),
                JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
                JsonTokenType.Number => reader.GetDouble(),
                JsonTokenType.True => True,
                JsonTokenType.False => False,
                JsonTokenType.Null => null,
                _ => JsonElement.ParseValue(ref reader),
            }
        );

    public bool ToBool() => value is true;

    public int ToInt() =>
        value switch
        {
            string text => TryParseInt(text, out var number) ? number : 0,
            long number => checked((int)number),
            double number => checked((int)number),
            _ => 0,
        };

    public long ToLong() =>
        value switch
        {
            string text => long.Parse(text, CultureInfo.InvariantCulture),
            long number => number,
            double number when double.IsInteger(number) => checked((long)number),
            double => throw new FormatException("Instance of JsonData doesn't hold an integer"),
            _ => 0,
        };

    /// <summary>Whole numbers only.</summary>
    public float ToFloat() => ToLong();

    public override string ToString() => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    internal static bool TryParseInt(string text, out int number) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out number);
}
