using System.Collections;
using System.Reflection;
using Quorvale.Game.Data;

namespace Quorvale.Tests.Game.App;

/// <summary>
/// Goes through saved records by the save's rules, apart from the save's own code: every public field and every
/// public property with a setter of any kind, unless it is marked not to be saved; a class that is a list, by its
/// items alone.
/// </summary>
internal static class SavedMembers
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>Each member that differs, by its path, with both values; floats must be equal to the bit.</summary>
    public static List<string> Differences(object expected, object actual, ISet<Type>? met = null)
    {
        List<string> found = [];
        Compare(expected.GetType().Name, expected, actual, found, met ?? new HashSet<Type>());
        return found;
    }

    /// <summary>The record classes that a save of the type can hold, found from the members' declared types.</summary>
    public static HashSet<Type> RecordTypes(Type root)
    {
        HashSet<Type> seen = [];
        Stack<Type> pending = new([root]);
        while (pending.TryPop(out var type))
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            if (IsScalar(type) || !seen.Add(type))
                continue;
            if (ItemTypeOf(type) is { } item)
                pending.Push(item);
            else
                foreach (var member in MembersOf(type))
                    pending.Push(member.Type);
        }
        return [.. seen.Where(type => !IsScalar(type) && ItemTypeOf(type) is null)];
    }

    /// <summary>Gives every saved float a value that needs all of its digits: a third, a seventh and so on.</summary>
    public static int FillFloats(object record)
    {
        var filled = 0;
        Fill(record, ref filled);
        return filled;
    }

    private static void Compare(string path, object? expected, object? actual, List<string> found, ISet<Type> met)
    {
        if (expected is null || actual is null || expected.GetType() != actual.GetType())
        {
            if (expected is not null || actual is not null)
                found.Add($"{path}: {expected ?? "none"} became {actual ?? "none"}");
            return;
        }
        var type = expected.GetType();
        if (IsScalar(type))
        {
            if (!AreExactlyEqual(expected, actual))
                found.Add($"{path}: {expected} became {actual}");
            return;
        }
        if (expected is IList items)
        {
            var others = (IList)actual;
            if (items.Count != others.Count)
                found.Add($"{path}: {items.Count} items became {others.Count}");
            for (var i = 0; i < Math.Min(items.Count, others.Count); i++)
                Compare($"{path}[{i}]", items[i], others[i], found, met);
            return;
        }
        met.Add(type);
        foreach (var member in MembersOf(type))
            Compare($"{path}.{member.Name}", member.Get(expected), member.Get(actual), found, met);
    }

    private static void Fill(object? record, ref int filled)
    {
        if (record is null || IsScalar(record.GetType()))
            return;
        if (record is IList items)
        {
            foreach (var item in items)
                Fill(item, ref filled);
            return;
        }
        foreach (var member in MembersOf(record.GetType()))
            if (member.Type == typeof(float) || member.Type == typeof(double))
                member.Set(record, Convert.ChangeType(1.0 / (3 + 2 * filled++), member.Type));
            else
                Fill(member.Get(record), ref filled);
    }

    private static bool AreExactlyEqual(object expected, object actual) =>
        expected switch
        {
            float number => BitConverter.SingleToInt32Bits(number) == BitConverter.SingleToInt32Bits((float)actual),
            double number => BitConverter.DoubleToInt64Bits(number) == BitConverter.DoubleToInt64Bits((double)actual),
            _ => expected.Equals(actual),
        };

    private static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static Type? ItemTypeOf(Type? type) =>
        type switch
        {
            null => null,
            { IsArray: true } => type.GetElementType(),
            { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => type.GenericTypeArguments[
                0
            ],
            _ => ItemTypeOf(type.BaseType),
        };

    private static IEnumerable<Member> MembersOf(Type type)
    {
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared).Where(IsSaved))
                yield return new(field.Name, field.FieldType, field.GetValue, field.SetValue);
            foreach (var property in level.GetProperties(Declared).Where(IsSaved))
                if (IsStored(property))
                    yield return new(property.Name, property.PropertyType, property.GetValue, property.SetValue);
        }
    }

    // An override is the same member as the one it overrides.
    private static bool IsStored(PropertyInfo property) =>
        property is { SetMethod: not null, GetMethod: { IsPublic: true } getter }
        && property.GetIndexParameters().Length == 0
        && getter.GetBaseDefinition() == getter;

    private static bool IsSaved(MemberInfo member) => !member.IsDefined(typeof(NotSavedAttribute));

    private sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
}
