using System.Globalization;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Core.Saves;

/// <summary>The root of the save file: the prologue's progress and a snapshot of every finished day.</summary>
public sealed class GameSave
{
    public string? GameVersion { get; set; } = BuildInfo.Instance.VersionNumber;
    public DayZeroProgress DayZero { get; private set; } = new();
    public List<GameState> FinishedDays { get; private set; } = [];

    public GameState? LastDay => FinishedDays.LastOrDefault();

    public Version Version =>
        GameVersion?.Split('.') is [var major, var minor, var build, ..]
            ? new Version(Number(major), Number(minor), Number(CleanUpVersion(build)))
            : new Version();

    public GameState? this[int day] => FinishedDays.Find(state => state.Day == day);

    /// <summary>Where the save is kept between runs: the shell's storage, which names itself as the game is loaded.</summary>
    public static ISaveKeeper Keeper { get; set; } = null!;

    public static string CleanUpVersion(string text) => string.Concat(text.TakeWhile(char.IsAsciiDigit));

    public static void Load(Action<GameSave?, StorageResults> callback) =>
        Keeper.Load(
            (bytes, result) =>
            {
                if (bytes is null)
                {
                    callback(null, result);
                    Log.Warning("Couldn't load save file: " + result);
                    return;
                }
                var save = TryParse(bytes);
                callback(save, save is null ? StorageResults.OtherError : result);
            }
        );

    public void Save(bool isRetry, Action<StorageResults> callback)
    {
        GameVersion = BuildInfo.Instance.VersionNumber;
        byte[] bytes;
        try
        {
            bytes = GetBytes();
        }
        catch (Exception exception)
        {
            Log.Error("Error serializing save file: " + exception);
            callback(StorageResults.OtherError);
            return;
        }
        Keeper.Save(bytes, isRetry, callback);
    }

    public byte[] GetBytes() => SaveSerializer.Serialize(this);

    private static GameSave? TryParse(byte[] bytes)
    {
        try
        {
            var save = SaveSerializer.Deserialize<GameSave>(bytes);
            foreach (var day in save.FinishedDays.OfType<GameState>())
            {
                TablelessRecords.Drop(day);
                SavedNumbers.Mend(day);
            }
            return save.FinishedDays.TrueForAll(CanBePlayed)
                ? save
                : throw new InvalidDataException("A saved day is out of range or names a cop who does not exist.");
        }
        catch (Exception exception)
        {
            Log.Error("Error deserializing save file: " + exception);
            return null;
        }
    }

    // Found out now, the player is offered a retry; found out later, it would break the calendar or the morning.
    // A copy is linked to the tables as loading the day would link it, so that a name no table knows is found here.
    private static bool CanBePlayed(GameState? day)
    {
        if (
            day is not { Day: >= CampaignCalendar.PrologueDay }
            || day.Day > CampaignCalendar.LastDay
            || !day
                .Employees.Everyone.Select(cop => cop?.Id)
                .Concat(day.Employees.Candidates)
                .All(id => id is not null && EmployeeDatabase.Instance.ContainsId(id))
        )
            return false;
        day.GetDeepCopy().OnDeserialization();
        return true;
    }

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
