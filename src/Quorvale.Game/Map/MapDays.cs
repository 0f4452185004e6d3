using Quorvale.Game.Data;

namespace Quorvale.Game.Map;

/// <summary>The days of the calendar on which the map looks or moves differently.</summary>
public static class MapDays
{
    /// <summary>The chief still works from the paper wall map.</summary>
    public const int PaperMap = CampaignCalendar.FirstDay;

    /// <summary>The camera goes to the calls instead of staying over the middle of town.</summary>
    public static bool CameraRoams(int day) => day is CampaignCalendar.VansArriveDay or CampaignCalendar.OldMapDay;

    /// <summary>The story's short days, and the paper map, have no lamps lit in the morning.</summary>
    public static bool HasMorningLamps(int day) =>
        day
            is not (
                PaperMap
                or CampaignCalendar.StormDay
                or CampaignCalendar.RecordsDay
                or CampaignCalendar.ShortNightDay
                or CampaignCalendar.HamperDay
                or CampaignCalendar.SiegeDay
            );
}
