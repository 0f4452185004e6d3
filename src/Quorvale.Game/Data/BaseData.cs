using System.Buffers;
using System.Globalization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Data;

/// <summary>A record of a table. Records are never saved: saved objects keep the id and look the record up again.</summary>
public abstract class BaseData
{
    private const int HoursPerDay = 24;
    private const int MinutesPerHour = 60;

    private static readonly SearchValues<char> Typography = SearchValues.Create(
        "\u201C\u201D\u2018\u2019\u2014-\u2026"
    );

    public string Id { get; set; } = "";

    /// <summary>The file or sheet that the record came from.</summary>
    public string Source { get; set; } = "";

    /// <summary>Reads the row. A bad cell is logged, and the fields read before it keep their values.</summary>
    public void Load(JsonRow row)
    {
        Source = row.Source;
        try
        {
            Id = row["id"].ToString();
            if (Id != "")
                LoadFromJson(row);
        }
        catch (RowException error)
        {
            Log.Error($"{Id}: {GetType().Name}:\n{error.Describe(row)}");
        }
    }

    public abstract void LoadFromJson(JsonRow row);

    /// <summary>Drops the note that an author may put after an id, as in "LOCATION0043: the old cannery".</summary>
    public static string CleanupId(string text) => text.Split(':', 2)[0].Trim();

    public static string CleanupText(string text) =>
        IsPlain(text)
            ? text
            : text.Replace('\u201C', '"')
                .Replace('\u201D', '"')
                .Replace('\u2018', '\'')
                .Replace('\u2019', '\'')
                .Replace('\u2014', '\u2013')
                .Replace("--", "\u2013")
                .Replace("\u2026", "...")
                .Trim();

    /// <summary>Whether <see cref="CleanupText"/> would leave the text as it is, as it does most texts.</summary>
    private static bool IsPlain(string text) =>
        text.AsSpan().IndexOfAny(Typography) < 0
        && (text.Length == 0 || !char.IsWhiteSpace(text[0]) && !char.IsWhiteSpace(text[^1]));

    public static int[] ParseIndices(string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ParseInt)];

    /// <summary>The hour of a clock text. The small hours belong to the night after the day, so 2:15 is 26.25.</summary>
    public static float ParseTime(string text)
    {
        if (!TryReadClock(text, out var clock) && !TimeOnly.TryParse(text, CultureInfo.InvariantCulture, out clock))
        {
            Log.Warning($"Invalid time string: {text}");
            return 0;
        }

        var hours = (float)clock.ToTimeSpan().TotalHours;
        return hours < GameParametersDatabase.Instance.FullDayStartHour ? hours + HoursPerDay : hours;
    }

    /// <summary>Reads "7:05" and "19:30" by hand, since the first clock that the framework parses takes it long to set up.</summary>
    private static bool TryReadClock(string text, out TimeOnly clock)
    {
        clock = default;
        var colon = text.Length - 3;
        if (
            colon is < 1 or > 2
            || text[colon] != ':'
            || !TryParseDigits(text.AsSpan(0, colon), out var hour)
            || !TryParseDigits(text.AsSpan(colon + 1), out var minute)
            || hour >= HoursPerDay
            || minute >= MinutesPerHour
        )
            return false;
        clock = new TimeOnly(hour, minute);
        return true;
    }

    private static bool TryParseDigits(ReadOnlySpan<char> digits, out int number) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out number);

    protected static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static bool TryGetCleanedUpId(JsonRow row, string key, out string id)
    {
        id = row.Has(key) ? CleanupId(row.GetText(key)) : "";
        return row.Has(key);
    }

    /// <summary>Whether the key was there; an unreadable clock text reads as 0.</summary>
    public static bool TryParseTime(JsonRow row, string key, out float time)
    {
        time = row.Has(key) ? ParseTime(row.GetText(key)) : 0;

        // Midnight is 24, so only an unreadable time is 0.
        if (row.Has(key) && time == 0)
            row.NoteMisread(key, "a clock time");
        return row.Has(key);
    }

    public static bool TryParseEnum<T>(JsonRow row, string key, out T value)
        where T : struct, Enum => row.TryGetEnum(key, out value);

    /// <summary>A colour written "#RRGGBB"; white, and false, when the cell is absent or empty.</summary>
    public static bool TryParseColor(JsonRow row, string key, out Color color)
    {
        var isWritten = row.GetText(key) != "";
        color = isWritten ? row.Require(key, cell => ParseColor(cell.ToString())) : Color.White;
        return isWritten;
    }

    protected static string GetCleanedUpId(JsonRow row, string key)
    {
        TryGetCleanedUpId(row, key, out var id);
        return id;
    }

    protected static float GetTime(JsonRow row, string key)
    {
        TryParseTime(row, key, out var time);
        return time;
    }

    protected static Color GetColor(JsonRow row, string key)
    {
        TryParseColor(row, key, out var color);
        return color;
    }

    /// <summary>What an informant asks for: money when the cell reads "$250", otherwise the id of a piece of loot.</summary>
    protected static (int Money, string? Loot) GetBargain(JsonRow row, string key)
    {
        var text = row.GetText(key);
        return text.StartsWith('$') ? (row.Require(key, _ => ParseInt(text[1..])), null) : (0, text);
    }

    /// <summary>
    /// The keys "loot1", "loot2" and so on. The tables read numbers and enumerations from them in plain loops, since a
    /// chain of LINQ is compiled anew for each such type when the game starts.
    /// </summary>
    protected static IEnumerable<string> Numbered(string stem, int count) =>
        Enumerable.Range(1, count).Select(number => stem + number);

    private static Color ParseColor(string text)
    {
        var channels = Convert.FromHexString(text.Substring(1, 6));
        return new Color(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, 1);
    }
}
