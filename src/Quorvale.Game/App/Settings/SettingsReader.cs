using System.Formats.Nrbf;
using Quorvale.Game.Data.Settings;

namespace Quorvale.Game.App.Settings;

/// <summary>Copies the file's values into records of our own making: no type that the stream names is ever created.</summary>
internal static class SettingsReader
{
    /// <exception cref="InvalidDataException">The bytes are not a settings record.</exception>
    public static GameSettings Read(byte[] bytes)
    {
        var settings = new GameSettings();
        try
        {
            Fill(settings, NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
            return settings;
        }
        catch (Exception failure)
        {
            // The decoder has half a dozen ways of saying so.
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    // A member that is missing, of another type or out of its range keeps its default, and the rest are kept: one
    // damaged field, or a file from before a setting was added, costs the player that setting alone.
    private static void Fill(object target, ClassRecord record)
    {
        foreach (var member in SettingsWriter.StoredMembers(target.GetType()))
        {
            var type = member.PropertyType;
            var value = record.HasMember(member.Name) ? record.GetRawValue(member.Name) : null;
            if (type.IsClass && value is ClassRecord nested)
                Fill(member.GetValue(target)!, nested);
            else if (type.IsEnum && value is int number && Enum.IsDefined(type, number))
                member.SetValue(target, Enum.ToObject(type, number));
            else if (!type.IsEnum && value?.GetType() == type && value is not float.NaN)
                member.SetValue(target, value);
            else
                Log.Warning($"The setting {member.Name} is missing or damaged, and has its default.");
        }
    }
}
