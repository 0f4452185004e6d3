/*
 * Copies values between two objects, whose types may differ, by matching the names of their public
 * instance members. Properties go first, then fields, and a member without a fitting counterpart
 * is skipped silently. References are copied as they are, so both objects then share what they
 * point to.
 */
using System.Reflection;

namespace Quorvale.Game.Data.Utilities;

public static class ReflectionUtils
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Copies every public property and field that the destination has under the same name and can take.</summary>
    public static void ShallowCopy(object? source, object? destination)
    {
        if (source is null || destination is null)
            throw new ArgumentException("Source or/and Destination Objects are null");

        foreach (var from in source.GetType().GetProperties(PublicMembers).Where(IsPlainlyReadable))
        {
            var to = destination.GetType().GetProperty(from.Name, PublicMembers);
            // GetSetMethod finds only public setters. Types must be assignable without conversion:
            // a string fits an object property, but an int is not widened to a long.
            if (to?.GetSetMethod() is not null && to.PropertyType.IsAssignableFrom(from.PropertyType))
                to.SetValue(destination, from.GetValue(source));
        }

        foreach (var from in source.GetType().GetFields(PublicMembers))
        {
            var to = destination.GetType().GetField(from.Name, PublicMembers);
            if (to is not null && to.FieldType.IsAssignableFrom(from.FieldType))
                to.SetValue(destination, from.GetValue(source));
        }
    }

    /// <summary>
    /// An indexer is left out because GetValue would need arguments for it.
    /// </summary>
    private static bool IsPlainlyReadable(PropertyInfo property) =>
        property.GetGetMethod() is not null && property.GetIndexParameters().Length == 0;
}
