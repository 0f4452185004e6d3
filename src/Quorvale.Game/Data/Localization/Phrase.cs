using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quorvale.Game.Data.Localization;

/// <summary>
/// A text in no language yet: a key of the texts and the phrases that fill its {0}, {1} and so on. It is said in the
/// language of the moment each time it is read, so that what the game keeps of it (the chief's archive of messages) is
/// the same in every language and follows the player into another.
/// </summary>
public sealed class Phrase
{
    private enum Kind
    {
        Text,
        Plain,
        Number,
        Name,
    }

    private readonly Kind kind;
    private readonly string value;
    private readonly string other;
    private readonly Phrase[] parts;

    private Phrase(Kind kind, string value, Phrase[] parts, string other = "") =>
        (this.kind, this.value, this.parts, this.other) = (kind, value, parts, other);

    public static Phrase Empty { get; } = Plain("");

    /// <summary>The text of a key, with the phrases that fill its places.</summary>
    public static Phrase Of(string key, params Phrase[] parts) => new(Kind.Text, key, parts);

    /// <summary>Written alike in every language: mark-up around other phrases, or a word that no language changes.</summary>
    public static Phrase Plain(string format, params Phrase[] parts) => new(Kind.Plain, format, parts);

    /// <summary>Written in the digits and separators of the language it is read in.</summary>
    public static Phrase Number(long number) => new(Kind.Number, number.ToString(CultureInfo.InvariantCulture), []);

    /// <summary>A first name and a surname, with what the language sets between them.</summary>
    public static Phrase Name(string firstNameKey, string surnameKey) => new(Kind.Name, firstNameKey, [], surnameKey);

    public override string ToString() =>
        kind switch
        {
            Kind.Text => parts.Length == 0 ? Texts.Get(value) : Texts.Format(value, Said()),
            Kind.Plain => parts.Length == 0 ? value : string.Format(CultureInfo.InvariantCulture, value, Said()),
            Kind.Number => NumberValue.ToString(TextDatabase.Instance.Culture),
            _ => Texts.Get(value) + TextDatabase.Instance.GetNameSeperator()[0] + Texts.Get(other),
        };

    /// <summary>A line of JSON that <see cref="Decode"/> reads back.</summary>
    public string Encode()
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes))
            Write(writer);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <summary>False for a text that is not a phrase that <see cref="Encode"/> wrote, as a damaged save may hold.</summary>
    public static bool TryDecode(string encoded, [NotNullWhen(true)] out Phrase? phrase)
    {
        try
        {
            using var document = JsonDocument.Parse(encoded);
            phrase = Read(document.RootElement);
            return true;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            phrase = null;
            return false;
        }
    }

    private long NumberValue => long.Parse(value, CultureInfo.InvariantCulture);

    // A number is handed over as one, for the text to write it as it writes any other.
    private object?[] Said() =>
        [.. parts.Select(part => part.kind == Kind.Number ? part.NumberValue : (object?)part.ToString())];

    private void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteString(Tag(kind), value);
        if (kind == Kind.Name)
            writer.WriteString("surname", other);
        if (parts.Length > 0)
        {
            writer.WriteStartArray("parts");
            foreach (var part in parts)
                part.Write(writer);
            writer.WriteEndArray();
        }
        writer.WriteEndObject();
    }

    private static Phrase Read(JsonElement element)
    {
        var (kind, value) = Enum.GetValues<Kind>()
            .Select(each => (each, element.TryGetProperty(Tag(each), out var found) ? found.GetString() : null))
            .Single(each => each.Item2 is not null);
        Phrase[] parts = element.TryGetProperty("parts", out var list) ? [.. list.EnumerateArray().Select(Read)] : [];
        return kind switch
        {
            Kind.Name => Name(value!, element.GetProperty("surname").GetString()!),
            Kind.Number => Number(long.Parse(value!, CultureInfo.InvariantCulture)),
            _ => new(kind, value!, parts),
        };
    }

    private static string Tag(Kind kind) =>
        kind switch
        {
            Kind.Text => "key",
            Kind.Plain => "plain",
            Kind.Number => "number",
            _ => "name",
        };
}
