namespace Quorvale.Game.Data.Tables;

/// <summary>Something that happens at a place on the map, at a time of a day.</summary>
public abstract class CallData : BaseData
{
    private const int MaxScores = 8;

    public string LocationId { get; set; } = "";

    /// <summary>Zero when the call is not fixed to a day.</summary>
    public int Day { get; set; }

    /// <summary>The clock hour, running past 24 into the night.</summary>
    public float Time { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        LocationId = GetCleanedUpId(row, "location");
        Day = row.GetInt("day");
        Time = GetTime(row, "time");
    }

    /// <summary>The keys "score1" to "score8", up to the first that is missing.</summary>
    protected static int[] GetScores(JsonRow row)
    {
        List<int> scores = [];
        foreach (var key in Numbered("score", MaxScores).TakeWhile(row.Has))
            scores.Add(row.GetInt(key));
        return [.. scores];
    }
}
