/*
 * Reads and writes lists and arrays as a run of child elements, where an element's name tells the
 * concrete type of its item. Writing takes the codec of each item's runtime type. Reading looks
 * the name up in itemTypes, filled once from KindsOf, and hands the element to that type's codec.
 */
using System.Collections;
using System.Xml;

namespace Quorvale.Game.Core.Saves;

/// <summary>A list, a class derived from one, or an array: its items and nothing else, each named after its type.</summary>
internal sealed class ListCodec(Type listType, Type itemType) : XmlCodec
{
    private const string SchemaNamespace = "http://www.w3.org/2001/XMLSchema-instance";
    private const string Nil = "nil";

    // The file chooses among these alone, so it can never name a type that does not belong in the list.
    private readonly Dictionary<string, Type> itemTypes = KindsOf(itemType).ToDictionary(kind => For(kind).ItemName);

    /// <summary>
    /// A List&lt;int&gt; gives ArrayOfInt, while a class derived from a list goes by its own name.
    /// </summary>
    public override string ItemName =>
        listType.IsArray || listType.IsGenericType ? "ArrayOf" + Capitalised(For(itemType).ItemName) : listType.Name;

    public override IEnumerable<Type> PartTypes => itemTypes.Values;

    /// <summary>
    /// Climbs the base types until it meets List&lt;&gt;, so a class derived from List&lt;int&gt;
    /// gives int; null means the type is no list.
    /// </summary>
    public static Type? ItemTypeOf(Type? type) =>
        type switch
        {
            null => null,
            { IsSZArray: true } => type.GetElementType(),
            { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => type.GenericTypeArguments[
                0
            ],
            _ => ItemTypeOf(type.BaseType),
        };

    public override object Read(XmlReader reader, object? existing)
    {
        if (listType.IsArray)
            return ReadInto(new ArrayList(), reader).ToArray(itemType);
        // Items are added to the list the owner already holds, if there is one. An array is
        // gathered apart, since its length is fixed.
        return ReadInto((IList)(existing ?? Activator.CreateInstance(listType, nonPublic: true)!), reader);
    }

    protected override void WriteContent(XmlWriter writer, object value, int depth)
    {
        foreach (var item in (IList)value)
        {
            if (item is null)
            {
                WriteGap(writer);
                continue;
            }
            var codec = For(item.GetType());
            codec.WriteElement(writer, codec.ItemName, item, depth + 1);
        }
    }

    private static string Capitalised(string name) => char.ToUpperInvariant(name[0]) + name[1..];

    private static IEnumerable<Type> KindsOf(Type item) =>
        item.IsSealed || ItemTypeOf(item) is not null
            ? [item]
            : item.Assembly.GetTypes().Where(kind => kind.IsAssignableTo(item) && !kind.IsAbstract);

    private TList ReadInto<TList>(TList list, XmlReader reader)
        where TList : IList
    {
        foreach (var name in Children(reader))
        {
            // Read before Skip moves past the element. A gap still adds a null, so later items
            // keep their places, while an unknown name adds nothing.
            var isGap = reader.GetAttribute(Nil, SchemaNamespace) == "true";
            if (!isGap && itemTypes.TryGetValue(name, out var kind))
            {
                list.Add(For(kind).Read(reader, existing: null));
                continue;
            }
            Skip(reader);
            if (isGap)
                list.Add(null);
        }
        return list;
    }

    private void WriteGap(XmlWriter writer)
    {
        writer.WriteStartElement(For(itemType).ItemName);
        writer.WriteAttributeString("xsi", Nil, SchemaNamespace, "true");
        writer.WriteEndElement();
    }
}
