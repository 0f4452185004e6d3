using System.Collections;
using System.Collections.Concurrent;
using System.Xml;

namespace Quorvale.Game.Core.Saves;

/// <summary>How the values of one type are written to an element and read from it.</summary>
internal abstract class XmlCodec
{
    // Far deeper than any record of the game, and far too shallow to exhaust the stack.
    private const int MaxDepth = 64;

    private static readonly ConcurrentDictionary<Type, XmlCodec> Codecs = new();

    /// <summary>The name of an element that holds such a value as an item of a list.</summary>
    public abstract string ItemName { get; }

    /// <summary>The types of the values that such a value is made of.</summary>
    public virtual IEnumerable<Type> PartTypes => [];

    public static XmlCodec For(Type type) => Codecs.GetOrAdd(Nullable.GetUnderlyingType(type) ?? type, Create);

    public static bool Supports(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (ScalarCodec.TryCreate(type) is not null)
            return true;
        return ListCodec.ItemTypeOf(type) is { } item ? Supports(item) : IsRecord(type);
    }

    public void WriteElement(XmlWriter writer, string name, object value, int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidOperationException(
                $"<{name}> is nested too deeply; a saved record refers back to itself."
            );

        writer.WriteStartElement(name);
        WriteContent(writer, value, depth);
        writer.WriteEndElement();
    }

    /// <summary>Consumes the element at the reader. <paramref name="existing"/> is what the member held so far.</summary>
    public abstract object Read(XmlReader reader, object? existing);

    protected abstract void WriteContent(XmlWriter writer, object value, int depth);

    /// <summary>Stops at each child element in turn, which the caller must consume, and ends after the parent.</summary>
    protected static IEnumerable<string> Children(XmlReader reader)
    {
        if (reader.Depth > MaxDepth)
            throw new InvalidDataException("The elements are nested too deeply.");

        var isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
            yield break;

        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            if (reader.NodeType == XmlNodeType.Element)
                yield return reader.LocalName;
            else if (!reader.Read())
                throw new InvalidDataException("The document ends too early.");
        }
        reader.Read();
    }

    protected static void Skip(XmlReader reader)
    {
        foreach (var _ in Children(reader))
            Skip(reader);
    }

    private static XmlCodec Create(Type type)
    {
        if (!Supports(type))
            throw new NotSupportedException($"{type} cannot be saved.");
        return ScalarCodec.TryCreate(type)
            ?? (ListCodec.ItemTypeOf(type) is { } item ? new ListCodec(type, item) : (XmlCodec)new RecordCodec(type));
    }

    // The standard library's own classes keep their state out of reach, and would be saved as empty elements.
    private static bool IsRecord(Type type) =>
        type == typeof(Vector2)
        || type == typeof(Vector3)
        || (
            type.Assembly != typeof(object).Assembly
            && !type.IsInterface
            && !type.IsAssignableTo(typeof(IEnumerable))
            && !type.IsAssignableTo(typeof(Delegate))
        );
}
