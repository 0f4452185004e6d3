using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Data;

/// <summary>
/// The campaign's calendar. The story fixes some days for good; those that tuning may move come from the parameters
/// table, and are asked for there each time, since the table is filled after startup.
/// </summary>
public static class CampaignCalendar
{
    public const int DaysInWeek = 7;

    // The weekdays, as the prologue's Friday counts them.
    public const int Friday = 0;
    public const int Saturday = 1;
    public const int Sunday = 2;
    public const int Monday = 3;
    public const int Tuesday = 4;
    public const int Wednesday = 5;
    public const int Thursday = 6;

    /// <summary>The night of the ambush and the first orders, before the first day.</summary>
    public const int PrologueDay = 0;

    /// <summary>
    /// The first morning: the chief works from the paper wall map, learns the desk, and may go home without waiting
    /// for the cars.
    /// </summary>
    public const int FirstDay = 1;

    /// <summary>The chief has her desk hauled up the hose tower.</summary>
    public const int HoseTowerDay = 2;

    /// <summary>Sayle brings the State's tin cup in the morning, and the town buries its dead that evening.</summary>
    public const int TinCupDay = 3;

    /// <summary>Sayle questions the chief, and that evening Ashgrove shows her his model of the lake.</summary>
    public const int InterviewDay = 5;

    /// <summary>Pomeroy, in his empty ring, takes a call from Loam.</summary>
    public const int PomeroysCallDay = 6;

    /// <summary>The end of the first week, through which a losing day is forgiven and new hands come cheap.</summary>
    public const int LastDayOfFirstWeek = 7;

    /// <summary>
    /// Dandridge's vans pull in for a week's contest for the town's contract, and that evening Sayle explains
    /// the rule of the losing days. The camera goes out to the calls.
    /// </summary>
    public const int VansArriveDay = 8;

    /// <summary>Dandridge buys the chief pie and offers her a job.</summary>
    public const int JobOfferDay = 9;

    /// <summary>The locked drawer is forced, and the old chief's diary read.</summary>
    public const int LockedDrawerDay = 10;

    /// <summary>Somebody has been at the chief's carbons, and a note says so late at night.</summary>
    public const int DisturbedCarbonsDay = 11;

    /// <summary>The company's trucks are seen going into the closed motel.</summary>
    public const int MotelTrucksDay = 12;

    /// <summary>Nakagawa's uncle reminds the chief of his basement cinema.</summary>
    public const int CinemaReminderDay = 14;

    /// <summary>The basement cinema opens, if the station has found its equipment.</summary>
    public const int CinemaOpeningDay = 16;

    /// <summary>The contest is over, and that evening Dandridge learns what he was for.</summary>
    public const int ContestOverDay = 15;

    /// <summary>Someone shoots the glass out of the lamp.</summary>
    public const int BrokenLampDay = 16;

    /// <summary>The eve of the motel raid.</summary>
    public const int MotelRaidEveDay = 17;

    /// <summary>The motel raid, after which a page blows out of the motel.</summary>
    public const int MotelRaidDay = 18;

    /// <summary>The leak inquiry, on a short day, as the storm comes in; the title screen darkens from here.</summary>
    public const int StormDay = 19;

    /// <summary>
    /// The blizzard shuts the town: the roads close to the merchants, footprints stop under the chief's window, and
    /// the men who answer the notices are seasoned ones.
    /// </summary>
    public const int BlizzardDay = 20;

    /// <summary>The blizzard lifts, and the morning is clear again.</summary>
    public const int SnowStopsDay = 23;

    /// <summary>The roads are open, and the merchants' prices come back down.</summary>
    public const int RoadsOpenDay = 24;

    /// <summary>Wren has read the letter at last.</summary>
    public const int LetterReadDay = 27;

    /// <summary>The circus raid, and Sayle's last count.</summary>
    public const int CircusRaidDay = 28;

    /// <summary>Mrs. Crake stays for tea, and the company buys the town's radio.</summary>
    public const int RadioSoldDay = 29;

    /// <summary>Odile opens Henrik's records, on a short day.</summary>
    public const int RecordsDay = 30;

    /// <summary>The power fails across the town, and the dawns and the title screen go dark.</summary>
    public const int PowerCutDay = 31;

    /// <summary>The evening that goes on into the old map instead of the next morning.</summary>
    public const int OldMapDay = 32;

    /// <summary>The officers' cousins wear the badges, three of them on the first day.</summary>
    public const int CousinsDay = 33;

    /// <summary>The cousins' second day, when six of them stand in.</summary>
    public const int SecondCousinsDay = 34;

    /// <summary>The power is back, and the merchants' prices with it.</summary>
    public const int PowerBackDay = 34;

    /// <summary>Dandridge warns the chief that Ashgrove means to take the station by force.</summary>
    public const int RivalsWarningDay = 35;

    /// <summary>The last of the payments to Fry; the siege comes before another is due.</summary>
    public const int LastFryPaymentDay = 36;

    /// <summary>A short night before the last days.</summary>
    public const int ShortNightDay = 37;

    /// <summary>The Christmas hamper comes by courier at the end of a short shift.</summary>
    public const int HamperDay = 38;

    /// <summary>The station's last stand; its shift ends in the last battle.</summary>
    public const int SiegeDay = 39;

    /// <summary>The thaw: the morning after the siege, which ends in the credits.</summary>
    public const int EndingDay = 40;

    // The mornings whose song is chosen by the story, not by the chief at the radio.
    private static readonly int[] DaysWithSetMusic =
    [
        FirstDay,
        StormDay,
        PowerCutDay,
        CousinsDay,
        LastFryPaymentDay,
        SiegeDay,
    ];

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

    public static int WeekdayOf(int day) => day % DaysInWeek;

    public static bool IsWeekend(int day) => WeekdayOf(day) is Saturday or Sunday;

    public static bool IsPayday(int day) => day % DaysInWeek == Parameters.PayDay;

    /// <summary>Fry is paid every week from her first payment on: the day itself, if it is one, or the next.</summary>
    public static int NextFryPaymentDay(int day)
    {
        var sinceFirst = Math.Max(0, day - FirstFryPaymentDay);
        return FirstFryPaymentDay + (sinceFirst + DaysInWeek - 1) / DaysInWeek * DaysInWeek;
    }
}
