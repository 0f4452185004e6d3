namespace Quorvale.Game.Data.Tables;

public sealed class WeatherData : BaseData
{
    public float Start { get; set; }
    public float End { get; set; }
    public WeatherTypes Type { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        Start = GetTime(row, "start");
        End = GetTime(row, "end");
        Type = row.GetEnum<WeatherTypes>("type");
    }
}

/// <summary>The weather of each day. The first row is day 1.</summary>
public sealed class WeatherDatabase : BaseDatabase<WeatherDatabase, WeatherData>
{
    public WeatherData this[int day] => Items[day - 1];
}
