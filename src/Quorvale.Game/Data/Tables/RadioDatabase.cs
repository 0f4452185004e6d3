using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

/// <summary>A piece that the radio may play. Its id is the name of the music.</summary>
public sealed class RadioData : BaseData
{
    private const int Days = 39;

    private static readonly (string Key, int[] Days)[] Schedule =
    [
        ("day1", [1]),
        ("day2-5", [2, 3, 4, 5]),
        ("day6", [6]),
        ("day8", [8]),
        ("day7-12", [7, 9, 10, 11, 12]),
        ("day13-18", [13, 14, 15, 16, 17, 18]),
        ("day19", [19]),
        ("day20-24", [20, 21, 22, 23, 24]),
        ("day25-29", [25, 26, 27, 28, 29]),
        ("day31", [31]),
        ("day33", [33]),
        ("day36", [36]),
        ("day39", [39]),
    ];

    /// <summary>The first entry is day 1. The piece plays on the days above zero.</summary>
    public int[] DayChance { get; set; } = new int[Days];

    public override void LoadFromJson(JsonRow row)
    {
        foreach (var (key, days) in Schedule)
        {
            var chance = row.GetInt(key);
            foreach (var day in days)
                DayChance[day - 1] = chance;
        }
    }
}

public sealed class RadioDatabase : BaseDatabase<RadioDatabase, RadioData>
{
    public List<RadioData> GetTodayMusic(int day) => FindAll(piece => piece.DayChance[day - 1] > 0);

    public string GetSingleMusicId(int day) => GetTodayMusic(day).FirstOrDefault()?.Id ?? "";

    protected override void DoPostProcess() => WarnOfMissingAssets(AssetCategory.Music, "music");
}
