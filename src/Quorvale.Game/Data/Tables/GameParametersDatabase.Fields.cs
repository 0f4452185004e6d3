/*
 * Holds the game's tuning numbers as plain fields with built-in defaults, grouped by subject. The
 * same class derives further values from them: the starting date, the day on which snow begins and
 * the rival's daily score. Fields without an initializer are zero until a row supplies a value. A
 * field's name is its link to the stored rows, so renaming one means renaming its key in the
 * content too.
 */
namespace Quorvale.Game.Data.Tables;

// Public fields, because rows set them by name. The values in content/data/game-parameters replace these defaults.
public sealed partial class GameParametersDatabase
{
    // The calendar. Days before FullDayStartingDay are short; 19 and 30 are ShortDay2, 37 and 38 ShortDay3, 39 ShortDay4.
    public int StartingYear = 1985;
    /// <summary>
    /// StartingDate combines this with the year and the day, so the three must form a real calendar
    /// date or the DateTime constructor throws.
    /// </summary>
    public int StartingMonth = 7;
    public int StartingDay = 1;
    /// <summary>
    /// Counting the default start of 1 July 1985 as day 1, day 180 is 27 December 1985.
    /// </summary>
    public int NumDays = 180;
    /// <summary>
    /// A start hour plus a length gives the closing hour: 10 + 10 ends the short day at 20:00. At
    /// 100 real seconds, one game hour lasts 10 seconds.
    /// </summary>
    public int ShortDayStartHour = 10;
    public int ShortDayLengthInHours = 10;
    public float ShortDayActualLengthInSeconds = 100;
    public int FullDayStartHour = 7;
    /// <summary>
    /// The sum may pass midnight: 7 + 19 = 26, which is 2:00 the next morning. Code that compares
    /// clock hours must allow for values above 24.
    /// </summary>
    public int FullDayLengthInHours = 19;
    public int FullDayStartingDay = 6;
    /// <summary>
    /// 180 seconds over 19 hours is about 9.5 seconds for each game hour, close to the pace of the
    /// short day.
    /// </summary>
    public float FullDayActualLengthInSeconds = 180;
    public int NightStartHour = 18;
    public int OfficialWorkDayEndHour = 17;
    public int ShortDay2StartHour = 13;
    /// <summary>
    /// 13 + 12 = 25, so this day ends at 1:00 after midnight. ShortDay3 (17 + 8) and ShortDay4 (20
    /// + 5) end at the same hour.
    /// </summary>
    public int ShortDay2LengthInHours = 12;
    /// <summary>
    /// An int, unlike the two float lengths above. Dividing it by the int hours drops the fraction:
    /// 100 / 12 gives 8, not 8.33.
    /// </summary>
    public int ShortDay2ActualLengthInSeconds = 100;
    public int ShortDay3StartHour = 17;
    public int ShortDay3LengthInHours = 8;
    public int ShortDay3ActualLengthInSeconds = 80;
    public int ShortDay4StartHour = 20;
    public int ShortDay4LengthInHours = 5;
    public int ShortDay4ActualLengthInSeconds = 50;

    // Calls on the map. Times are in seconds.
    public float CrimeWarningTime = 30;
    public float CrimeCriticalTime = 10;
    public float CallTravelSpeed = 30;
    public float CallExecutionDuration = 5;

    // Road accidents, in percent. The chance of death goes by how many the cop has already had.
    public float CarAccidentChanceWhenNoEnergy = 50;
    public float CarAccidentChanceWhenTiredForEnergyAssignment = 5;
    public float CarAccidentChanceWhenDrunk = 50;
    public float CarAccidentChanceMultiplierBadTires = 2;
    /// <summary>
    /// Starts at 1 percent for a cop with no earlier accident, jumps to 50 after one and reaches 99
    /// after six. There are seven entries, so a higher count has none of its own.
    /// </summary>
    public float[] CarAccidentDeathChance = [1, 50, 60, 70, 80, 90, 99];

    // Staff. Chances are in percent.
    public int MaxCopCandidates = 4;
    public int FuneralDay = 3;
    /// <summary>
    /// EmployeeDatabase clamps loaded energy to this. Its EnergyColors list has six entries, so a
    /// higher cap needs more colours there.
    /// </summary>
    public int EmployeeMaxEnergy = 6;
    /// <summary>
    /// Level 3 is also the one shown in amber by EmployeeDatabase.EnergyColors.
    /// </summary>
    public int EmployeeTiredEnergyLevel = 3;
    /// <summary>
    /// This and the other chances without a default stay at 0 percent unless the content sets them.
    /// </summary>
    public int Energy1AlcoholismChance;
    public int Energy2AlcoholismChance;
    public int Energy3AlcoholismChance;
    public int CopDeathAlcoholismChance;
    public int CivilianDeathAlcoholismChance;
    public int SuspectEscapeAlcoholismChance;
    public int InjuryAlcoholismChance;
    public int QuestSuccessChance0;
    public int QuestSuccessChance1;
    public int QuestSuccessChance2;
    public int QuestSuccessChance3;
    public int MinProfessionalism = 20;
    public int LevelUpProfessionalism = 50;
    public int TacticsProfessionalismAward = 50;
    /// <summary>
    /// Penalties are stored as negative numbers, so they are applied by adding: 50 + -20 leaves 30.
    /// A positive value here would act as an award.
    /// </summary>
    public int TacticsProfessionalismPenalty = -20;
    public int AssaultProfessionalismAward = 100;
    public int AssaultProfessionalismPenalty = -20;
    public int CrimeProfessionalismAward = 20;
    public int CrimeProfessionalismPenalty = -20;
    public int InvestigationArrestProfessionalismAward = 20;
    public int InvestigationArrestProfessionalismPenalty = -20;
    public int CaseClosedProfessionalismAward = 20;
    public int CaseClosedProfessionalismPenalty = -20;
    public int PaidFuneralPrice = 100;
    public int KillinjuredPrice = 100;
    public int SniperStartDay = 10;

    // Snitches.
    public int SnitchSalary = 500;
    public int SnitchPayDay = 1;
    public int SnitchKillChanceIncreaseEachDay = 1;
    public int SnitchOfferToPlayBlackjackDay = 8;
    public int HireSnitchPrice = 200;

    // Money. The six tactical items are priced in points.
    public int JudgeBribe = 1000;
    public int InitialMoneyInBank = 1000;
    public int InitialTabs = 50;
    public int InitialSalary = 1000;
    public int PayDay = 5;
    /// <summary>
    /// A signed percentage: -20 percent of the default salary of 1000 is -200.
    /// </summary>
    public int SalaryPenaltyPercent1 = -20;
    public int SalaryPenaltyPercent2 = -20;
    public int TortureChurchLocationPrice = 200;
    public int TortureBarnLocationPrice = 300;
    public int TortureMorgueLocationPrice = 150;
    public int TortureMedicalDossierPrice = 30;
    public int PokerLimit1 = 10000;
    public int PokerLimit2 = 20000;
    public int PokerLimit3 = 30000;
    public int PokerMinimumBet = 100;
    public int BatonPrice;
    public int ShockerPrice;
    public int PepperSprayPrice;
    public int TaserPrice;
    public int TaserCartridgePrice;
    public int StunGrenadePrice;
    public int FirstFryPaymentDay = 8;
    public int FryPaymentAmount = 20000;

    // Points for each outcome in the day's statistics.
    public int CriminalsArrestedTabs;
    public int CriminalsKilledTabs;
    public int GuiltyVerdictsTabs;
    public int GangsDestroyedTabs;
    public int CrimesIgnoredTabs;
    public int InvestigationsIgnoredTabs;
    public int CriminalsEscapedTabs;
    public int CopsInjuredTabs;
    public int CopsDiedTabs;
    public int CiviliansDiedTabs;
    public int TacticsFailPenalty = -25;

    // The days, and clock hours, at which the story brings things in.
    public int FoodDeliveryStartDay = 16;
    public int FoodDeliveryEndDay = 23;
    public int TabsScreenLastDay = 28;
    public int GameIntroductionDay = 2;
    public int PoliceStationIntroductionDay = 3;
    public int InvestigationIntroductionDay = 4;
    public int GangIntroductionDay = 5;
    /// <summary>
    /// Month and day both start at zero, which DateTime rejects, so the content must set them
    /// before SnowStartingDate is read. The date is taken in StartingYear, so snow cannot be set to
    /// begin in a later calendar year.
    /// </summary>
    public int SnowStartingMonth;
    public int SnowStartingDayOfMonth;
    /// <summary>
    /// GetCarterPoints counts from here: with 8, days 8 to 14 are competition days 1 to 7, and the
    /// rival scores 0 on other days.
    /// </summary>
    public int CompetitionStartDay = 8;
    /// <summary>
    /// The rival's score is drawn between the Min and Max of the same number, both included. The
    /// defaults are equal pairs, so he gets exactly 3 on the third day until the content widens the
    /// range.
    /// </summary>
    public int CompetitionCarterMin1 = 1;
    public int CompetitionCarterMin2 = 2;
    public int CompetitionCarterMin3 = 3;
    public int CompetitionCarterMin4 = 4;
    public int CompetitionCarterMin5 = 5;
    public int CompetitionCarterMin6 = 6;
    public int CompetitionCarterMin7 = 7;
    public int CompetitionCarterMax1 = 1;
    public int CompetitionCarterMax2 = 2;
    public int CompetitionCarterMax3 = 3;
    public int CompetitionCarterMax4 = 4;
    public int CompetitionCarterMax5 = 5;
    public int CompetitionCarterMax6 = 6;
    /// <summary>
    /// On the seventh day the draw is replaced if it would not put the rival ahead. If he trails by
    /// 12 and draws 7, he gets 12 plus 1 to 5 instead.
    /// </summary>
    public int CompetitionCarterMax7 = 7;
    public int VinylStartDay = 8;
    public int NeptuneStartDay = 8;
    public int PercyBrtotherBackFromVocationDay = 10;
    public int StinkyArrivalDay = 11;
    /// <summary>
    /// A float, so a fraction of an hour can be given: 8.5 is half past eight.
    /// </summary>
    public float StinkyArrivalTime = 8;
    public int SuperstitiousArrivalDay = 18;
    public float SuperstitiousArrivalTime = 8;
    public int LosesThingsArrivalDay = 26;
    public float LosesThingsArrivalTime = 8;
    public float DartsPlayerArrivalTime = 8;
    public int CharlieArrivalDay = 7;
    public float CharlieArrivalTime = 8;
}
