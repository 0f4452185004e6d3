using Quorvale.Game.Story;

namespace Quorvale.Game.Data.Tables;

public sealed class CrimeData : CallData
{
    private const int MaxLoot = 3;

    /// <summary>The radio code, which is also the key of the crime's title and the name of its call-outs.</summary>
    public string CrimeType { get; set; } = "";

    /// <summary>What the squad must add up to.</summary>
    public int Professionalism { get; set; }

    /// <summary>Seconds that the call waits for a squad.</summary>
    public float Duration { get; set; }
    public int WeekPool { get; set; }
    public TimeRanges TimeRange { get; set; }
    public bool IsFalseAlarm { get; set; }
    public bool HasCivilians { get; set; }
    public List<string> Loot { get; set; } = [];

    public override void LoadFromJson(JsonRow row)
    {
        base.LoadFromJson(row);
        CrimeType = row.GetText("type");
        Professionalism = row.GetInt("professionalism");
        Duration = row.GetFloat("duration");
        IsFalseAlarm = row.GetBool("false_alarm");
        HasCivilians = row.GetBool("has_civilian");
        WeekPool = row.GetInt("week");
        TimeRange = row.GetEnum<TimeRanges>("time_range");
        Loot = [.. Numbered("loot", MaxLoot).Select(row.GetText).Where(id => id != "")];
    }
}
