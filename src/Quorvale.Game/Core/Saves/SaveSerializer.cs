using System.Text;
using System.Xml;

namespace Quorvale.Game.Core.Saves;

/// <summary>
/// Turns records into the XML of the save file and back. A record needs only a parameterless constructor: its public
/// fields and its public properties with a setter of any visibility are saved under their own names (or a property's
/// <see cref="SavedAsAttribute"/>), unless marked <see cref="NotSavedAttribute"/>. Members may be scalars, enumerations, records, lists and arrays, and a list may
/// hold subclasses of its item type.
/// </summary>
public static class SaveSerializer
{
    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Encoding = Encoding.Unicode,
        NewLineHandling = NewLineHandling.Entitize,
    };

    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    public static byte[] Serialize<T>(T record)
        where T : class
    {
        using var stream = new PiecedStream();
        using (var writer = XmlWriter.Create(stream, WriterSettings))
        {
            writer.WriteStartDocument();
            XmlCodec.For(typeof(T)).WriteElement(writer, typeof(T).Name, record, depth: 0);
        }
        return stream.ToArray();
    }

    /// <summary>Throws for anything but a whole, well-formed document whose root is named after the type.</summary>
    public static T Deserialize<T>(byte[] bytes)
        where T : class
    {
        using var text = new StreamReader(new MemoryStream(bytes), Encoding.Unicode);
        using var reader = XmlReader.Create(text, ReaderSettings);
        reader.MoveToContent();
        if (reader.LocalName != typeof(T).Name)
            throw new InvalidDataException($"Expected <{typeof(T).Name}> but found <{reader.LocalName}>.");

        var record = (T)XmlCodec.For(typeof(T)).Read(reader, existing: null);
        reader.MoveToContent();
        return record;
    }

    /// <summary>A copy that holds exactly what a save would, and shares nothing with its source.</summary>
    public static T DeepCopy<T>(T record)
        where T : class => Deserialize<T>(Serialize(record));

    /// <summary>Throws if any member that can be reached from the type cannot be saved, naming it.</summary>
    public static void Verify(Type root)
    {
        HashSet<Type> seen = [root];
        Stack<Type> pending = new(seen);
        while (pending.TryPop(out var type))
            foreach (var part in XmlCodec.For(type).PartTypes.Where(seen.Add))
                pending.Push(part);
    }
}
