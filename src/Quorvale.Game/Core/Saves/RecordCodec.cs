/*
 * Saves an object member by member and rebuilds it by the same names. The constructor gathers the
 * members by reflection and refuses a type that lacks a parameterless constructor or has a member
 * no codec supports. Read makes a new record and sets what the XML holds, in whatever order it
 * comes, while WriteContent follows the order of members. Each value is left to the codec of the
 * member's declared type.
 */
using System.Reflection;
using System.Xml;
using Quorvale.Game.Data;

namespace Quorvale.Game.Core.Saves;

/// <summary>A record: one child element per saved member, base classes first, fields before properties.</summary>
internal sealed class RecordCodec : XmlCodec
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
    private const BindingFlags AnyInstance = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private readonly Type type;
    private readonly Member[] members;
    private readonly Dictionary<string, Member> membersByName;

    public RecordCodec(Type type)
    {
        this.type = type;
        ItemName = type.GetCustomAttribute<SavedAsAttribute>()?.Name ?? type.Name;
        // Read creates the record through this constructor, which may be private. An abstract
        // class passes because only its subclasses are created, and a structure because it can be
        // created without one.
        if (type is { IsClass: true, IsAbstract: false } && type.GetConstructor(AnyInstance, []) is null)
            throw new NotSupportedException($"{type.Name} cannot be saved: it needs a parameterless constructor.");

        members = [.. MembersOf(type)];
        // Two members saved under one name, such as a property and an inherited one it hides, make
        // this throw.
        membersByName = members.ToDictionary(member => member.Name);
        if (members.FirstOrDefault(member => !Supports(member.Type)) is { } odd)
            throw new NotSupportedException($"{type.Name}.{odd.Name} cannot be saved. Mark it [NotSaved].");
    }

    public override string ItemName { get; }

    public override IEnumerable<Type> PartTypes => members.Select(member => member.Type);

    public override object Read(XmlReader reader, object? existing)
    {
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var name in Children(reader))
        {
            // The current value goes along so that a list made by the constructor is filled
            // instead of replaced. A member with no element keeps what the constructor gave it.
            if (membersByName.TryGetValue(name, out var member))
                member.Set(record, member.Codec.Read(reader, member.Get(record)));
            else
                Skip(reader);
        }
        return record;
    }

    protected override void WriteContent(XmlWriter writer, object value, int depth)
    {
        if (value.GetType() != type)
            throw new NotSupportedException(
                $"Outside a list, a {value.GetType().Name} would come back as {type.Name}."
            );

        // A null is written as no element at all, so reading leaves the constructor's value in
        // place.
        foreach (var member in members)
            if (member.Get(value) is { } content)
                member.Codec.WriteElement(writer, member.Name, content, depth + 1);
    }

    private static IEnumerable<Member> MembersOf(Type? type) =>
        type is null ? [] : [.. MembersOf(type.BaseType), .. FieldsOf(type), .. PropertiesOf(type)];

    private static IEnumerable<Member> FieldsOf(Type type) =>
        Saved(type.GetFields(Declared)).Select(f => new Member(f.Name, f.FieldType, f.GetValue, f.SetValue));

    private static IEnumerable<Member> PropertiesOf(Type type) =>
        Saved(type.GetProperties(Declared)).Where(IsStored).Select(Property);

    private static Member Property(PropertyInfo property)
    {
        var (get, set) = PropertyAccessors.Of(property);
        var name = property.GetCustomAttribute<SavedAsAttribute>()?.Name ?? property.Name;
        return new Member(name, property.PropertyType, get, set);
    }

    /// <summary>
    /// Reflection promises no order of members, so the metadata token fixes one for the file.
    /// </summary>
    private static IEnumerable<T> Saved<T>(T[] declared)
        where T : MemberInfo =>
        declared.Where(member => !member.IsDefined(typeof(NotSavedAttribute))).OrderBy(member => member.MetadataToken);

    // An override is left to the class that first declared the property.
    private static bool IsStored(PropertyInfo property) =>
        property is { CanWrite: true, GetMethod: { IsPublic: true } getter }
        && property.GetIndexParameters().Length == 0
        && getter.GetBaseDefinition() == getter;

    private sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
    {
        // Looked up at first use, since a record may hold records of its own kind.
        public XmlCodec Codec => field ??= For(Type);
    }
}
