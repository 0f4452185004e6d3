/*
 * Converts single values to and from the text of one element. TryCreate takes a ready codec from
 * BuiltIn or makes one for an enumeration, and the format and parse functions passed in do the
 * conversion. XmlConvert writes numbers the same way whatever the culture of the machine.
 */
using System.Xml;

namespace Quorvale.Game.Core.Saves;

/// <summary>A value that is the text of its element.</summary>
internal sealed class ScalarCodec(string itemName, Func<object, string> format, Func<string, object> parse) : XmlCodec
{
    private static readonly Dictionary<Type, ScalarCodec> BuiltIn = new()
    {
        [typeof(string)] = Of("string", text => text, text => text),
        [typeof(bool)] = Of("boolean", XmlConvert.ToString, XmlConvert.ToBoolean),
        [typeof(int)] = Of("int", XmlConvert.ToString, XmlConvert.ToInt32),
        [typeof(long)] = Of("long", XmlConvert.ToString, XmlConvert.ToInt64),
        [typeof(float)] = Of("float", XmlConvert.ToString, text => InRange(XmlConvert.ToSingle(text), text)),
        [typeof(double)] = Of("double", XmlConvert.ToString, text => InRange(XmlConvert.ToDouble(text), text)),
    };

    public override string ItemName => itemName;

    /// <summary>
    /// Null for a type that is neither an enumeration nor in BuiltIn.
    /// </summary>
    public static ScalarCodec? TryCreate(Type type) =>
        type.IsEnum
            ? new ScalarCodec(type.Name, value => value.ToString()!, text => ParseEnum(type, text))
            : BuiltIn.GetValueOrDefault(type);

    /// <summary>
    /// Reading the content also moves the reader past the end tag.
    /// </summary>
    public override object Read(XmlReader reader, object? existing) => parse(reader.ReadElementContentAsString());

    protected override void WriteContent(XmlWriter writer, object value, int depth) =>
        writer.WriteString(format(value));

    private static ScalarCodec Of<T>(string itemName, Func<T, string> format, Func<string, T> parse)
        where T : notnull => new(itemName, value => format((T)value), text => parse(text));

    // Parsing turns a number that is too large into infinity instead of failing.
    private static T InRange<T>(T number, string text)
        where T : IFloatingPointIeee754<T> =>
        T.IsInfinity(number) && !text.Contains("INF") ? throw new OverflowException($"{text} is too large.") : number;

    private static object ParseEnum(Type type, string text)
    {
        // Parse also accepts digits, so 99 would pass for an enumeration without such a value;
        // IsDefined stops it. Combined flags need not be defined as one value, so a flags type is
        // let through.
        var value = Enum.Parse(type, text);
        return Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute), inherit: false)
            ? value
            : throw new InvalidDataException($"{text} is no value of {type.Name}.");
    }
}
