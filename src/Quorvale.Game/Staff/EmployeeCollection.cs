using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff.Events;
using Quorvale.Game.Staff.Food;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Staff;

/// <summary>The station's roster: every cop the game has met, today's shift, and their daily round.</summary>
public sealed class EmployeeCollection
{
    /// <summary>The excuse that opens the story which the excuses 21 to 30 carry on.</summary>
    public const int NeptuneReasonId = 4;
    private const int FirstNeptuneReason = 21;
    internal const int LastNeptuneReason = 30;

    private readonly List<Employee> todayOnly = [];
    private int musicianDay;
    private int arrivalDay;

    /// <summary>The hired cops. The dead and the fired stay among them until the next morning.</summary>
    public List<Employee> Employees { get; private set; } = [];
    public List<Employee> CurrentShift { get; } = [];
    public List<Employee> AbsentEmployees { get; } = [];
    public List<Employee> DeadEmployees { get; private set; } = [];
    public List<Employee> FiredEmployees { get; private set; } = [];
    public List<Employee> CarterEmployees { get; private set; } = [];
    public List<string> PreviousDayCopIds { get; private set; } = [];
    public int OfficersDied { get; set; }
    public int OfficersFired { get; private set; }
    public CandidateCollection Candidates { get; private set; } = [];

    public PercyBrotherLeave PercyBrother { get; private set; } = new();

    public Snitch Snitch { get; private set; } = new();
    public int MaxNumEmployees { get; private set; }
    public List<int> GenericDayOffReasons { get; private set; } = [];
    public List<int> NeptuneDayOffReasons { get; private set; } = [];
    public bool NeptuneDayOffReasonsActivated { get; private set; }
    public int MusicianPresetDayOffReason { get; set; }
    public bool IsUsingBadTires { get; set; }
    public List<int> SpecialFoodPreferences { get; private set; } = [];
    public List<int> ShowedFoodPreferences { get; private set; } = [];

    [NotSaved]
    public string? CopRefusesToGoWithSinkingId { get; set; }

    [NotSaved]
    public bool ShouldShowFeministMessage { get; set; }
    public List<string> ReplacementIds { get; private set; } = [];

    public int Count => Employees.Count;
    public List<Employee> UnreservedShift => CurrentShift.FindAll(cop => !cop.IsReservedForAssult);
    public Employee? BestCop => Employees.MaxBy(cop => cop.Stats.Worth);
    public bool IsPoliceStationIntroduced => Today >= Parameters.PoliceStationIntroductionDay;

    internal bool IsNeptuneStoryDue => Today >= Parameters.NeptuneStartDay && !NeptuneDayOffReasonsActivated;
    internal IEnumerable<Employee> Everyone => [.. Employees, .. DeadEmployees, .. FiredEmployees, .. CarterEmployees];

    private static int Today => Station.InPlay.Day;
    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public Employee this[int index] => Employees[index];

    /// <summary>The cop with that id, whatever became of him. The prologue knows only its own cast.</summary>
    public Employee? this[string id] =>
        (Today == CampaignCalendar.PrologueDay ? todayOnly : Everyone).LastOrDefault(cop => cop.Id == id);

    public bool Contains(string id) => this[id] is not null;

    public bool IsHired(Employee cop) => Employees.Contains(cop);

    public void InitializeNewGame(bool coldOpen)
    {
        var preset = coldOpen ? PresetTypes.ColdOpen : PresetTypes.Initial;
        foreach (var row in EmployeeDatabase.Instance.Items.Where(row => row.Preset == preset))
            AddStartingCop(row.Id);
        if (coldOpen)
            return;

        FillDayOffReasons();
        SpecialFoodPreferences.AddRange(Dishes.Special);
        if (StreamerWindowActivator.StreamerCopId is { Length: > 0 } bonusCop)
            AddStartingCop(bonusCop);
    }

    /// <summary>
    /// The roster's morning. On the prologue's day, its squad turns out only for a prologue that the save has not
    /// taken past its call. The story may bring somebody back before the roll is called.
    /// </summary>
    public void InitializeNewDay(bool prologueResumed, Action<EmployeeCollection>? beforeTheRoll = null)
    {
        ClearTodayOnlyCops();
        AbsentEmployees.Clear();
        if (Today == CampaignCalendar.PrologueDay)
        {
            if (!prologueResumed)
                MusterPrologueSquad();
            return;
        }

        if (Today == CampaignCalendar.FirstDay)
            OrderEveryoneToWork();
        RetireTheDeadAndFired();
        beforeTheRoll?.Invoke(this);
        if (IsFirstTimeToday(ref musicianDay))
            Musician.DropBy(this);
        foreach (var cop in Employees)
            CallTheRoll(cop);

        Candidates.RefreshListIfNeeded();
        MaxNumEmployees = Math.Max(MaxNumEmployees, Count);
        RunMorningEvents();
    }

    public void StartTheDay()
    {
        foreach (var cop in Employees.Where(cop => cop.IsWorkingToday))
            cop.NumberOfDaysWorked++;
        Snitch.StartTheDay();
    }

    public void EndTheDay()
    {
        foreach (var cop in Employees.Where(cop => !cop.IsWorkingToday))
            cop.Rest();
        foreach (var cop in Employees)
            cop.ReplacementId = "";
        TakeBackItesm();
    }

    public void ConcludeTheDay()
    {
        PreviousDayCopIds = [.. CurrentShift.Select(cop => cop.Id)];
        foreach (var cop in Employees)
            cop.ConcludeTheDay();
    }

    public void OnDeserialization()
    {
        foreach (var cop in Everyone)
            cop.OnDeserialization();
    }

    public void OrderEveryoneToWork() => Employees.ForEach(cop => cop.IsOrderedToWork = true);

    /// <summary>Uses up the next excuse of an ordinary cop; 0 when none is left.</summary>
    public int GetGenericDayOffReason()
    {
        if (NeptuneDayOffReasonsActivated && NeptuneDayOffReasons.Count > 0)
            return NeptuneDayOffReasons.PopItemAt(0);
        if (GenericDayOffReasons.Count == 0)
            return 0;
        if (IsNeptuneStoryDue)
            return OpenNeptuneStory();

        var reason = GenericDayOffReasons.PopRandomItem();
        if (reason != NeptuneReasonId)
            return reason;

        var another = GenericDayOffReasons.PopRandomItem();
        GenericDayOffReasons.Add(NeptuneReasonId);
        return another;
    }

    public void AddToCurrentShiftInstantly(Employee cop)
    {
        if (CurrentShift.Contains(cop))
            return;

        CurrentShift.Add(cop);
        cop.IsWorkingToday = true;
    }

    public void ForceBringCopToWork(Employee cop)
    {
        cop.ForcedToWork = true;
        PutOnDuty(cop);
    }

    public void ForceSendHome(Employee cop)
    {
        cop.ForcedToWork = false;
        cop.ShouldBeRemoved = true;
        TakeOffShift(cop);
        SortShift();
        MapCardList.Instance?.UpdateCards();
    }

    public void MakeCopAbsent(Employee cop)
    {
        if (!AbsentEmployees.Contains(cop))
            AbsentEmployees.Add(cop);
        cop.IsAbsentWitoutProperReason = true;
        TakeOffShift(cop);
    }

    public void SendHome(Employee cop)
    {
        cop.SendHome();
        TakeOffShift(cop);
    }

    public Employee AddCopForTodayOnly(string id)
    {
        var cop = new Employee(id) { IsWorkingToday = true };
        CurrentShift.Add(cop);
        todayOnly.Add(cop);
        return cop;
    }

    public void ClearTodayOnlyCops()
    {
        CurrentShift.Clear();
        todayOnly.Clear();
    }

    /// <summary>Takes on a cop whom the roster has never known, though not onto today's shift.</summary>
    public void Enlist(Employee cop)
    {
        if (!Contains(cop.Id))
            Employees.Add(cop);
    }

    /// <summary>A cop whom the roster has never known goes to work for the rival.</summary>
    public void LoseToRival(Employee cop)
    {
        if (!Contains(cop.Id))
            CarterEmployees.Add(cop);
    }

    /// <summary>Hires a cop onto today's shift, winning him back if he was fired or went to the rival.</summary>
    public Employee HireInstantly(string id)
    {
        var cop = this[id] ?? new Employee(id);
        CarterEmployees.Remove(cop);
        FiredEmployees.Remove(cop);
        cop.IsFired = false;
        cop.HireDay = Today;
        if (!IsHired(cop))
            Employees.Add(cop);
        PutOnDuty(cop);
        return cop;
    }

    public void FireInstantly(string id)
    {
        if (this[id] is { } cop)
            FireInstantly(cop);
    }

    /// <summary>
    /// Lets a cop go, whoever decides it and however he goes: off the shift, out of the raid's seats and off every
    /// card on the table. He stays among the hired until the next morning.
    /// </summary>
    public void FireInstantly(Employee cop)
    {
        cop.IsFired = true;
        TakeOffShift(cop);
        Station.InPlay.CopHolder.Release(cop);
        Withdrawal.Withdraw(cop);
    }

    public void MakeDisappear(string id)
    {
        if (this[id] is not { } cop)
            return;

        FireInstantly(cop);
        cop.ShouldBeRemoved = true;
    }

    /// <summary>He walks off in the middle of a call, and is not driven back.</summary>
    public void LeaveForce(Employee cop)
    {
        FireInstantly(cop);
        cop.Stay();
        MyAnalytics.CustomEvent("CopLeftForce", ("id", cop.Id), ("count", 1));
    }

    public void AutoAssignItems(bool forAssault) =>
        ItemDeal.Deal(
            Station.InPlay.Inventory.Items,
            [.. CurrentShift.Where(cop => cop.IsReservedForAssult == forAssault)]
        );

    public void TakeBackItesm()
    {
        foreach (var cop in Employees.Where(cop => !cop.IsReservedForAssult))
            cop.GiveBackItems();
    }

    internal void TakeOffShift(Employee cop)
    {
        cop.IsWorkingToday = false;
        CurrentShift.Remove(cop);
    }

    internal void JoinShift(Employee cop)
    {
        if (!CurrentShift.Contains(cop))
            CurrentShift.Add(cop);
        cop.ShouldBeRemoved = false;
        SortShift();
        MapCardList.Instance?.AddNewCopCard(cop);
    }

    private static bool IsFirstTimeToday(ref int lastDay)
    {
        var isFirst = lastDay != Today;
        lastDay = Today;
        return isFirst;
    }

    private void PutOnDuty(Employee cop)
    {
        cop.IsWorkingToday = true;
        cop.EverStartedTheDay = true;
        JoinShift(cop);
    }

    internal void SortShift() => CurrentShift.InsertionSort((a, b) => a.CompareTo(b));

    private void AddStartingCop(string id) =>
        Employees.Add(new Employee(id) { HireDay = CampaignCalendar.FirstDay, IsOrderedToWork = true });

    private void FillDayOffReasons()
    {
        for (var reason = 1; reason <= DayOffReasonDatabase.Instance.Items.Count; reason++)
        {
            var isStory = reason is >= FirstNeptuneReason and <= LastNeptuneReason;
            (isStory ? NeptuneDayOffReasons : GenericDayOffReasons).Add(reason);
        }
        NeptuneDayOffReasonsActivated = false;
    }

    private int OpenNeptuneStory()
    {
        GenericDayOffReasons.Remove(NeptuneReasonId);
        Log.Info("Neptune reasons activated.");
        NeptuneDayOffReasonsActivated = true;
        return NeptuneReasonId;
    }

    private void MusterPrologueSquad()
    {
        AddCopForTodayOnly(CopIds.Charlie);
        AddCopForTodayOnly(CopIds.CharliesPartner);
    }

    private void RetireTheDeadAndFired()
    {
        FiredEmployees.AddRange(Employees.Where(cop => cop.IsFired));
        DeadEmployees.AddRange(Employees.Where(cop => cop.IsDead));
        Employees.RemoveAll(cop => cop.IsFired || cop.IsDead);
    }

    private void CallTheRoll(Employee cop)
    {
        cop.InitializeNewDay();
        cop.IsWorkingToday = false;
        if (!cop.IsOrderedToWork)
            return;

        if (cop.GetReadyForWork())
            AddToCurrentShiftInstantly(cop);
        else
            MakeCopAbsent(cop);
        cop.IsOrderedToWork = false;
    }

    private void RunMorningEvents()
    {
        StinkingCop.Air(this);
        if (IsFirstTimeToday(ref arrivalDay))
            Arrivals.Schedule(this);
        Hospital.ReplaceKilledPatients(this);
        Funerals.Hold(this);
        StandIns.HandOut(this);
        if (this[CopIds.Musician] is { } musician)
            Musician.CheckAchievement(musician.Stats);
    }
}
