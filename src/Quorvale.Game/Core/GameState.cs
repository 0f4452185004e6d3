using Quorvale.Game.Core.Flow;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.Raids;
using Quorvale.Game.Investigations;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Quests;
using Quorvale.Game.Quests.Events;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Quests.SideQuests;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Core;

/// <summary>
/// The whole world on one day. It owns a manager for each feature, and keeps the day's clock; the day's order calls
/// the managers at its fixed points.
/// </summary>
public sealed class GameState : IQuestRecords, IMapRecords
{
    public const int NoDay = -1;
    private const int StartingItemCount = 10;
    private const int HoursOfDusk = 2;

    private ShiftTiming timing;
    private Queue<Action>? conclusion;

    public int Day { get; set; } = NoDay;

    [NotSaved]
    public bool DayStarted { get; private set; }

    [NotSaved]
    public bool DayEnded { get; private set; }

    /// <summary>Game hours since the shift began.</summary>
    [NotSaved]
    public float HoursPassed { get; private set; }

    public Jack Jack { get; private set; } = new();
    public Inventory Inventory { get; private set; } = new();
    public List<string> Loot { get; private set; } = [];

    public MerchantManager Merchants { get; private set; } = new();

    public FriendManager Friends { get; private set; } = new();

    public EmployeeCollection Employees { get; private set; } = new();
    public Sniper Sniper { get; private set; } = new();

    public CrimesManager Crimes { get; private set; } = new();

    public SideQuestManager SideQuests { get; private set; } = new();

    public InvestigationCollection Investigations { get; private set; } = new();

    public InYourFaceManager InYourFaceMissions { get; private set; } = new();

    public GangCollection Gangs { get; private set; } = new();

    public AssaultManager Assaults { get; private set; } = new();

    /// <summary>The raid being planned, which holds its cops for the day of the raid.</summary>
    public ICopHolder CopHolder => Assaults;

    public IRaidPlan RaidPlan => Assaults;

    /// <summary>The cases that lead up the gangs, as the gangs see them.</summary>
    public IGangCases GangCases => Investigations;

    /// <summary>The plot's, kept where the file has always had it: in the roster's part.</summary>
    public PercyBrotherLeave FenwicksLeave => Employees.SavedPercyBrother;

    /// <summary>Whether the evidence room is open, and with it the trade.</summary>
    public bool MarketIsOpen => Merchants.LootStorageOpened;

    /// <summary>Whether every gang in town has been put away.</summary>
    public bool EveryGangEliminated => Gangs.EliminatedAllGangs;

    public bool SquadIsDrilled => SideQuests.IsAdditionalActionUnlocked;

    public Backlog Backlog { get; private set; } = [];

    public GameStats Stats { get; private set; } = new();

    public TacticsState Tactics { get; } = new();

    public DayStats DayStats { get; } = new();

    /// <summary>The cop who will play blackjack with the chief after this shift; empty for none.</summary>
    [NotSaved]
    public string BlackJackCopId { get; set; } = "";
    public int BlackJackOffersCount { get; set; } = 3;
    public int BlackJackOfferDenied { get; set; }

    public float DayStartHour => timing.StartHour;
    public float DayLengthInHours => timing.Hours;
    public float ActualDayLengthInSeconds => timing.Seconds;
    public DateTime Date => Parameters.StartingDate.AddDays(Day);

    /// <summary>The date of the morning that loading this finished day leads to.</summary>
    public DateTime DateToLoad => Date.AddDays(1);
    public bool IsWeekends => CampaignCalendar.IsWeekend(Day);
    public bool IsCompetitionDays => CampaignCalendar.IsCompetitionDay(Day);
    public bool IsPayday => CampaignCalendar.IsPayday(Day);
    public DateTime TimeOfDay => DateTime.MinValue.AddHours(DayStartHour + HoursPassed);
    public bool IsDay => DayStartHour <= TimeOfDay.Hour && TimeOfDay.Hour < Parameters.NightStartHour;
    public bool IsGettingDark =>
        TimeOfDay.Hour < DayStartHour || TimeOfDay.Hour >= Parameters.NightStartHour - HoursOfDusk;
    public bool IsSnowing => Day >= Parameters.SnowStartingDay;
    public bool ShiftFinished => HoursPassed >= DayLengthInHours;

    IChief IDayClock.Chief => Jack;

    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public void InitializeNewDay(bool coldOpen = false, int overrideDay = NoDay)
    {
        DayEnded = false;
        DayStarted = false;
        HoursPassed = 0;
        conclusion = null;
        if (Day == NoDay || coldOpen)
            InitilizeNewGame(coldOpen);
        else
            Day++;

        if (overrideDay != NoDay)
        {
            Day = overrideDay;
            Employees.OrderEveryoneToWork();
        }
        SetDayTimeParams();
        DayOrder.NewDay(this);
    }

    public void StartTheDay()
    {
        DayStarted = true;
        DayOrder.ShiftStarts(this);
    }

    public void UpdateDay(float deltaTime)
    {
        var hours = HoursPassed + deltaTime / ActualDayLengthInSeconds * DayLengthInHours;
        HoursPassed = Math.Clamp(hours, 0, DayLengthInHours);
        DayOrder.ShiftGoesOn(this, deltaTime);
    }

    public void EndTheDay()
    {
        DayStarted = false;
        DayEnded = true;
        DayOrder.ShiftEnds(this);
    }

    /// <summary>The day's last bookkeeping. Called again after a failure, it picks up at the step that failed.</summary>
    public void ConcludeTheDay()
    {
        conclusion ??= new(DayOrder.Conclusion(this));
        while (conclusion.TryPeek(out var step))
        {
            step();
            conclusion.Dequeue();
        }
    }

    /// <summary>Links a snapshot that has just become the current state to the data tables again.</summary>
    public void OnDeserialization()
    {
        Employees.OnDeserialization();

        Investigations.OnDeserialization();

        Gangs.OnDeserialization();

        InYourFaceMissions.OnDeserialization();
        Merchants.OnDeserialization();

        Assaults.OnDeserialization();

        Friends.OnDeserialization();
    }

    public GameState GetDeepCopy() => SaveSerializer.DeepCopy(this);

    /// <summary>The chief has gone home; the campaign says where the evening begins.</summary>
    public void LoadNextEndTheDayLevel() => DayOrder.ShiftOver();

    /// <summary>Something that the plot waits for may have come about: a case solved, a battle won, a cop changed.</summary>
    public void CheckStoryEvents() => InYourFaceMissions.CheckSpecialConditions();

    /// <summary>Whether the cases have begun, and whether any of them is being worked.</summary>
    public (bool IsUnlocked, bool HasWork) Cases => (Investigations.IsUnlocked, Investigations.NumWorkingCases > 0);

    /// <summary>Whether the raids have begun, and whether one is under way.</summary>
    public (bool IsUnlocked, bool HasWork) Raids => (Assaults.IsUnlocked, Assaults.ActiveAssault is not null);

    /// <summary>Whether the gangs are known, and whether any of them is still at large.</summary>
    public (bool IsUnlocked, bool HasWork) Underworld => (Gangs.IsUnlocked, Gangs.NumActiveGangs > 0);

    /// <summary>Opens the raid under way, and then what it was opened from.</summary>
    public void OpenTheRaid(Action back) => Assaults.ShowActive(back);

    /// <summary>Opens the gangs' boards, while any gang is left to look at.</summary>
    public void OpenTheGangs() => Gangs.ShowBoards();

    /// <summary>The gangs that were failed may take revenge on the cops coming back from a call.</summary>
    public void TakeGangsRevenge(IEnumerable<Employee> cops) => Gangs.Items.ForEach(gang => gang.TakeRevenge(cops));

    /// <summary>Opens the list of cases.</summary>
    public void OpenCases() => InvestigationCollection.ShowList();

    /// <summary>Opens the trade, if the merchants have anything to offer.</summary>
    public void OpenTheMarket() => Merchants.OpenTradeWindow();

    /// <summary>A crime's culprit is caught or dead: the merchants who wait for such a crime hear of it.</summary>
    public void OnCulpritCaught(string crimeType) => Merchants.CheckForSpecialConditions(crimeType);

    /// <summary>Opens one of the plot's events at once, unless it has been opened before.</summary>
    public void OpenStoryEvent(string id) => InYourFaceMissions.TryScheduleNewMissionInstantly(id);

    internal void SetDayTimeParams() => timing = ShiftTiming.Of(Day);

    private void InitilizeNewGame(bool coldOpen)
    {
        Day = CampaignCalendar.PrologueDay;
        Employees.InitializeNewGame(coldOpen);
        Employees.InitializeNewDay(GameManager.DayZero.HasProgress);
        for (var i = 0; i < StartingItemCount; i++)
            Inventory.Items.Add(
                (TacticsItems)Rng.Rules.Range((int)TacticsItems.Baton, (int)TacticsItems.StunGrenade + 1)
            );
        Jack.InitializeNewGame();

        Merchants.Initialize();

        Friends.Initialize();
    }
}
