/*
 * Turns a settings object into a binary stream that SettingsReader can decode. Write creates one
 * writer for each stream, and WriteStream puts out the header, the library, the class records and
 * the end mark in that order. While a class is written, each nested object is replaced by a
 * reference and queued in unwritten, and the loop goes on until the queue is empty. StoredMembers
 * sets which properties are stored, and the reader uses it too.
 */
using System.Formats.Nrbf;
using System.Reflection;
using Quorvale.Game.Data.Settings;

namespace Quorvale.Game.App.Settings;

/// <summary>Writes the settings as [MS-NRBF]: their class record, then the records that it refers to.</summary>
internal sealed class SettingsWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string LibraryName = "Quorvale.Game";

    private const byte PrimitiveMember = 0;
    private const byte ClassMember = 4;
    private const byte BooleanCode = 1;
    private const byte Int32Code = 8;
    private const byte SingleCode = 11;

    private readonly Queue<(int Id, object Value)> unwritten = [];
    /// <summary>
    /// Starts at the library's id, so nested objects get 3, 4 and so on, and no id is used twice.
    /// </summary>
    private int lastId = LibraryId;

    public static byte[] Write(GameSettings settings)
    {
        var bytes = new MemoryStream();
        using (var output = new BinaryWriter(bytes))
            new SettingsWriter(output).WriteStream(settings);
        // The writer is disposed by now, so its output is complete; ToArray still works on a
        // closed MemoryStream.
        return bytes.ToArray();
    }

    /// <summary>
    /// Reflection promises no order of its own, so sorting by token keeps it steady. A property
    /// without a setter is left out.
    /// </summary>
    public static PropertyInfo[] StoredMembers(Type type) =>
        [
            .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.CanWrite)
                .OrderBy(property => property.MetadataToken),
        ];

    private void WriteStream(GameSettings settings)
    {
        WriteHeader();
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        // The queue must run dry, which it does only if no nested object leads back to one that
        // contains it.
        unwritten.Enqueue((RootId, settings));
        while (unwritten.TryDequeue(out var next))
            WriteClass(next.Id, next.Value);
        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteHeader()
    {
        const int noHeaders = -1;
        const int majorVersion = 1;
        const int minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(noHeaders);
        output.Write(majorVersion);
        output.Write(minorVersion);
    }

    /// <summary>
    /// The format wants the names, then the kinds, then the type details, then the library, then
    /// the values. Each loop must go through the members in the same order, as the values carry no
    /// names.
    /// </summary>
    private void WriteClass(int id, object value)
    {
        var members = StoredMembers(value.GetType());
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(value.GetType().Name);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write(member.PropertyType.IsClass ? ClassMember : PrimitiveMember);
        foreach (var member in members)
            WriteType(member.PropertyType);
        output.Write(LibraryId);
        foreach (var member in members)
            WriteValue(member.GetValue(value)!);
    }

    /// <summary>
    /// Whatever is not a class, bool or float is declared as Int32, so a member of another value
    /// type needs a branch here and in WriteValue.
    /// </summary>
    private void WriteType(Type type)
    {
        if (type.IsClass)
        {
            output.Write(type.Name);
            output.Write(LibraryId);
        }
        else
            output.Write(
                type == typeof(bool) ? BooleanCode
                : type == typeof(float) ? SingleCode
                : Int32Code
            );
    }

    private void WriteValue(object value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case float number:
                output.Write(number);
                break;
            // Unboxing an enum to int works only if int is its underlying type.
            case int or Enum:
                output.Write((int)value);
                break;
            default:
                // A root with two nested objects writes references to 3 and 4 here, and their
                // records follow later in that order. The value must not be null, since WriteClass
                // asks for its type.
                unwritten.Enqueue((++lastId, value));
                Begin(SerializationRecordType.MemberReference, lastId);
                break;
        }
    }

    /// <summary>
    /// Serves the records whose type byte is followed directly by an id; the end mark has none and
    /// is written without it.
    /// </summary>
    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
