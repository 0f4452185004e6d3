using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Data;

/// <summary>
/// The campaign's calendar. The story fixes some days for good; those that tuning may move come from the parameters
/// table, and are asked for there each time, since the table is filled after startup.
/// </summary>
public static class CampaignCalendar
{
    public const int DaysInWeek = 7;

    /// <summary>The night of the ambush and the first orders, before day 1.</summary>
    public const int PrologueDay = 0;

    /// <summary>The evening that goes on into the old map instead of the next morning.</summary>
    public const int OldMapDay = 32;

    /// <summary>The last of the payments to Fry; the siege comes before another is due.</summary>
    public const int LastFryPaymentDay = 36;

    /// <summary>The station's last stand; its shift ends in the last battle.</summary>
    public const int SiegeDay = 39;

    /// <summary>The thaw: the morning after the siege, which ends in the credits.</summary>
    public const int EndingDay = 40;

    // The mornings whose song is chosen by the story, not by the chief at the radio.
    private static readonly int[] DaysWithSetMusic = [1, 19, 31, 33, 36, SiegeDay];

    /// <summary>The last day of the game, whose shift ends in the last mission.</summary>
    public static int LastDay => Parameters.NumDays;

    /// <summary>The last evening with the points screen and the shop.</summary>
    public static int TabsScreenLastDay => Parameters.TabsScreenLastDay;

    /// <summary>The first of the seven days of the contest with the rival.</summary>
    public static int CompetitionStartDay => Parameters.CompetitionStartDay;

    public static int FirstFryPaymentDay => Parameters.FirstFryPaymentDay;

    /// <summary>The first morning in the vinyl room rather than at the radio.</summary>
    public static int VinylStartDay => Parameters.VinylStartDay;

    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    /// <summary>The prologue and the siege are scripted from end to end, and the town's other business waits.</summary>
    public static bool IsOrdinary(int day) => day is not (PrologueDay or SiegeDay);

    public static bool IsLastDay(int day) => day == LastDay;

    /// <summary>The evening on which the chief picks who holds the station.</summary>
    public static bool IsEveOfTheLastDay(int day) => day == LastDay - 1;

    public static bool HasSetMusic(int day) => DaysWithSetMusic.Contains(day);

    public static bool HasPointsScreen(int day) => day <= TabsScreenLastDay;

    public static bool IsCompetitionDay(int day) => day - CompetitionStartDay is >= 0 and < DaysInWeek;

    public static bool IsPayday(int day) => day % DaysInWeek == Parameters.PayDay;

    /// <summary>Fry is paid every week from her first payment on: the day itself, if it is one, or the next.</summary>
    public static int NextFryPaymentDay(int day)
    {
        var sinceFirst = Math.Max(0, day - FirstFryPaymentDay);
        return FirstFryPaymentDay + (sinceFirst + DaysInWeek - 1) / DaysInWeek * DaysInWeek;
    }
}
