namespace Quorvale.Game.Map;

/// <summary>The days on which the map looks or moves differently.</summary>
public static class MapDays
{
    /// <summary>The chief still works from the paper wall map.</summary>
    public const int PaperMap = 1;

    /// <summary>The camera goes to the calls instead of staying over the middle of town.</summary>
    public static bool CameraRoams(int day) => day is 8 or 32;

    public static bool HasMorningLamps(int day) => day is not (PaperMap or 19 or 30 or 37 or 38 or 39);
}
