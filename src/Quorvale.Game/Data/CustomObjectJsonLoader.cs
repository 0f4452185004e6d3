/*
 * Copies sheet rows into an object's public fields by reflection, and sends chosen fields back as
 * text. Load runs Apply and reports the fields that no row named; Apply matches each row to a
 * field and leaves the conversion to TrySet and ReadValue. A value that cannot be read ends the
 * pass, but what was set before it stays set.
 */
using System.Globalization;
using System.Reflection;
using Quorvale.Game.Data.Sheets;

namespace Quorvale.Game.Data;

/// <summary>Sets the public fields of any object from rows of "key" and "value".</summary>
public static class CustomObjectJsonLoader
{
    /// <summary>Applies a sheet that is meant to name every field, and returns those that it did not.</summary>
    public static List<string> Load<T>(T result, IReadOnlyList<JsonRow> rows)
        where T : class
    {
        List<string> unset = [.. typeof(T).GetFields().Select(field => field.Name).Except(Apply(result, rows))];
        foreach (var name in unset)
            Log.Warning($"Field with name '{name}' not found in the JSON data.");
        return unset;
    }

    /// <summary>Applies the rows and returns the fields that they named.</summary>
    public static List<string> Apply<T>(T result, IReadOnlyList<JsonRow> rows)
        where T : class
    {
        List<string> named = [];
        foreach (var row in rows.Where(row => row.Has("key") && row.Has("value")))
        {
            var name = row.GetText("key").Trim();
            // The lookup is case-sensitive and sees only public fields, so a property or a private
            // field counts as unknown and its row is skipped.
            if (typeof(T).GetField(name) is not { } field)
            {
                Log.Warning($"Field with name '{name}' not found in the object.");
                continue;
            }

            // The name is added before the value is read, so a field whose value fails still
            // counts as named. The rows after it are not reached, and Load reports their fields as
            // unset.
            named.Add(name);
            if (!TrySet(result, field, row))
                break;
        }
        return named;
    }

    /// <summary>Writes the named fields back to their sheet.</summary>
    public static void SendParameters<T>(T source, IEnumerable<string> fields, string sheetName)
    {
        // A name with no public field gives null here, which OfType drops.
        foreach (var field in fields.Select(name => typeof(T).GetField(name)).OfType<FieldInfo>())
        {
            // The invariant culture keeps the decimal point, so 0.5 is not sent as "0,5" from a
            // machine with other settings.
            var text = Convert.ToString(field.GetValue(source), CultureInfo.InvariantCulture) ?? "";
            GoogleDataConnector.Instance.SaveDataOnTheCloud(sheetName, field.Name, text);
        }
    }

    private static bool TrySet(object target, FieldInfo field, JsonRow row)
    {
        try
        {
            // A null leaves the field as it was and still counts as success, so a field of an
            // unsupported type does not stop the import.
            if (ReadValue(row, field.FieldType) is { } value)
                field.SetValue(target, value);
            return true;
        }
        catch (RowException error)
        {
            Log.Error($"{field.Name}: {target.GetType().Name}:\n{error.Describe(row)}");
            return false;
        }
    }

    /// <summary>
    /// An enum reports the type code of its underlying integer, so without the guard it would be
    /// read as a plain number; instead it falls through to null.
    /// </summary>
    private static object? ReadValue(JsonRow row, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Single => row.GetFloat("value"),
            TypeCode.String => row.GetText("value"),
            TypeCode.Int32 when !type.IsEnum => row.GetInt("value"),
            TypeCode.Boolean => row.GetBool("value"),
            _ => null,
        };
}
