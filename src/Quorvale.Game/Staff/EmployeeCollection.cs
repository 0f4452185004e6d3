using System.ComponentModel;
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
    private readonly List<Employee> shift = [];
    private readonly List<Employee> absent = [];
    private List<Employee> hired = [];
    private List<Employee> dead = [];
    private List<Employee> fired = [];
    private List<Employee> rivals = [];
    private List<string> previousShift = [];
    private List<int> genericReasons = [];
    private List<int> neptuneReasons = [];
    private List<int> specialDishes = [];
    private List<int> heardDishes = [];
    private List<string> standIns = [];
    private int musicianDay;
    private int arrivalDay;

    /// <summary>The hired cops. The dead and the fired stay among them until the next morning.</summary>
    public IReadOnlyList<Employee> Employees => hired;

    /// <summary>Today's shift: hired cops and today's own, each once.</summary>
    public IReadOnlyList<Employee> CurrentShift => shift;

    /// <summary>Hired cops who were told to come in and did not.</summary>
    public IReadOnlyList<Employee> AbsentEmployees => absent;
    public IReadOnlyList<Employee> DeadEmployees => dead;
    public IReadOnlyList<Employee> FiredEmployees => fired;

    /// <summary>The cops who went to work for the rival.</summary>
    public IReadOnlyList<Employee> CarterEmployees => rivals;
    public IReadOnlyList<string> PreviousDayCopIds => previousShift;

    /// <summary>The stand-ins who have yet to take a cop's place.</summary>
    public IReadOnlyList<string> ReplacementIds => standIns;
    public IReadOnlyList<int> GenericDayOffReasons => genericReasons;

    /// <summary>The excuses of the story that the excuse 4 opens, in the order that they are told.</summary>
    public IReadOnlyList<int> NeptuneDayOffReasons => neptuneReasons;
    public IReadOnlyList<int> SpecialFoodPreferences => specialDishes;

    /// <summary>The wishes and refusals that the cops have told over the food, never to be told again.</summary>
    public IReadOnlyList<int> ShowedFoodPreferences => heardDishes;

    // The save's own members: the file keeps the lists under these names, and only the roster changes them.
    [SavedAs(nameof(Employees)), EditorBrowsable(EditorBrowsableState.Never)]
    public List<Employee> SavedEmployees
    {
        get => hired;
        private set => hired = value;
    }

    [SavedAs(nameof(DeadEmployees)), EditorBrowsable(EditorBrowsableState.Never)]
    public List<Employee> SavedDeadEmployees
    {
        get => dead;
        private set => dead = value;
    }

    [SavedAs(nameof(FiredEmployees)), EditorBrowsable(EditorBrowsableState.Never)]
    public List<Employee> SavedFiredEmployees
    {
        get => fired;
        private set => fired = value;
    }

    [SavedAs(nameof(CarterEmployees)), EditorBrowsable(EditorBrowsableState.Never)]
    public List<Employee> SavedCarterEmployees
    {
        get => rivals;
        private set => rivals = value;
    }

    [SavedAs(nameof(PreviousDayCopIds)), EditorBrowsable(EditorBrowsableState.Never)]
    public List<string> SavedPreviousDayCopIds
    {
        get => previousShift;
        private set => previousShift = value;
    }

    public int OfficersDied { get; set; }
    public int OfficersFired { get; private set; }
    public CandidateCollection Candidates { get; private set; } = [];

    /// <summary>The plot's record of Fenwick's leave, which the file has always kept in the roster's part.</summary>
    [SavedAs("PercyBrother"), EditorBrowsable(EditorBrowsableState.Never)]
    public PercyBrotherLeave SavedPercyBrother { get; private set; } = new();

    public Snitch Snitch { get; private set; } = new();
    public int MaxNumEmployees { get; private set; }

    [SavedAs(nameof(GenericDayOffReasons)), EditorBrowsable(EditorBrowsableState.Never)]
    public List<int> SavedGenericDayOffReasons
    {
        get => genericReasons;
        private set => genericReasons = value;
    }

    [SavedAs(nameof(NeptuneDayOffReasons)), EditorBrowsable(EditorBrowsableState.Never)]
    public List<int> SavedNeptuneDayOffReasons
    {
        get => neptuneReasons;
        private set => neptuneReasons = value;
    }

    public bool NeptuneDayOffReasonsActivated { get; private set; }
    public int MusicianPresetDayOffReason { get; set; }
    public bool IsUsingBadTires { get; set; }

    [SavedAs(nameof(SpecialFoodPreferences)), EditorBrowsable(EditorBrowsableState.Never)]
    public List<int> SavedSpecialFoodPreferences
    {
        get => specialDishes;
        private set => specialDishes = value;
    }

    [SavedAs(nameof(ShowedFoodPreferences)), EditorBrowsable(EditorBrowsableState.Never)]
    public List<int> SavedShowedFoodPreferences
    {
        get => heardDishes;
        private set => heardDishes = value;
    }

    [NotSaved]
    public string? CopRefusesToGoWithSinkingId { get; set; }

    [NotSaved]
    public bool ShouldShowFeministMessage { get; set; }

    [SavedAs(nameof(ReplacementIds)), EditorBrowsable(EditorBrowsableState.Never)]
    public List<string> SavedReplacementIds
    {
        get => standIns;
        private set => standIns = value;
    }

    public int Count => Employees.Count;
    public List<Employee> UnreservedShift => shift.FindAll(cop => !cop.IsReservedForAssult);
    public Employee? BestCop => hired.MaxBy(cop => cop.Stats.Worth);
    public bool IsPoliceStationIntroduced => Today >= Parameters.PoliceStationIntroductionDay;

    internal bool IsNeptuneStoryDue => Today >= Parameters.NeptuneStartDay && !NeptuneDayOffReasonsActivated;
    internal IEnumerable<Employee> Everyone => [.. hired, .. dead, .. fired, .. rivals];

    private static int Today => Station.InPlay.Day;
    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public Employee this[int index] => hired[index];

    /// <summary>The cop with that id, whatever became of him. The prologue knows only its own cast.</summary>
    public Employee? this[string id] =>
        (Today == CampaignCalendar.PrologueDay ? todayOnly : Everyone).LastOrDefault(cop => cop.Id == id);

    public bool Contains(string id) => this[id] is not null;

    public bool IsHired(Employee cop) => hired.Contains(cop);

    public void InitializeNewGame(bool coldOpen)
    {
        var preset = coldOpen ? PresetTypes.ColdOpen : PresetTypes.Initial;
        foreach (var row in EmployeeDatabase.Instance.Items.Where(row => row.Preset == preset))
            AddStartingCop(row.Id);
        if (coldOpen)
            return;

        FillDayOffReasons();
        specialDishes.AddRange(Dishes.Special);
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
        foreach (var cop in hired)
            CallTheRoll(cop);

        Candidates.RefreshListIfNeeded();
        MaxNumEmployees = Math.Max(MaxNumEmployees, Count);
        RunMorningEvents();
    }

    public void StartTheDay()
    {
        foreach (var cop in hired.Where(cop => cop.IsWorkingToday))
            cop.NumberOfDaysWorked++;
        Snitch.StartTheDay();
    }

    public void EndTheDay()
    {
        foreach (var cop in hired.Where(cop => !cop.IsWorkingToday))
            cop.Rest();
        foreach (var cop in hired)
            cop.ReplacementId = "";
        TakeBackItesm();
    }

    public void ConcludeTheDay()
    {
        previousShift = [.. shift.Select(cop => cop.Id)];
        foreach (var cop in hired)
            cop.ConcludeTheDay();
    }

    public void OnDeserialization()
    {
        foreach (var cop in Everyone)
            cop.OnDeserialization();
    }

    public void OrderEveryoneToWork() => hired.ForEach(cop => cop.IsOrderedToWork = true);

    /// <summary>Uses up the next excuse of an ordinary cop; 0 when none is left.</summary>
    public int GetGenericDayOffReason()
    {
        if (NeptuneDayOffReasonsActivated && neptuneReasons.Count > 0)
            return neptuneReasons.PopItemAt(0);
        if (genericReasons.Count == 0)
            return 0;
        if (IsNeptuneStoryDue)
            return OpenNeptuneStory();

        var reason = genericReasons.PopRandomItem();
        if (reason != NeptuneReasonId)
            return reason;

        var another = genericReasons.PopRandomItem();
        genericReasons.Add(NeptuneReasonId);
        return another;
    }

    /// <summary>Puts a hired cop, or one of today's own, on the shift.</summary>
    public void AddToCurrentShiftInstantly(Employee cop)
    {
        if (!IsOwnRecord(hired, cop) && !IsOwnRecord(todayOnly, cop))
            throw Refused(cop, "cannot join the shift: he is neither hired nor one of today's own");
        if (shift.Contains(cop))
            return;

        shift.Add(cop);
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

    /// <summary>A hired cop who was to come in does not.</summary>
    public void MakeCopAbsent(Employee cop)
    {
        if (!IsOwnRecord(hired, cop))
            throw Refused(cop, "cannot be absent: he is not hired");
        if (!absent.Contains(cop))
            absent.Add(cop);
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
        shift.Add(cop);
        todayOnly.Add(cop);
        return cop;
    }

    /// <summary>Nobody is at work any more, nor missed, and today's own cops are gone.</summary>
    public void ClearTodayOnlyCops()
    {
        shift.Clear();
        absent.Clear();
        todayOnly.Clear();
    }

    /// <summary>The stand-ins arrive, to take the cops' places one by one.</summary>
    public void BringStandIns(IEnumerable<string> ids) => standIns.AddRange(ids);

    /// <summary>The last stand-in who has yet to take a place, who takes one now; null when none is left.</summary>
    public string? TakeStandIn() => standIns.Count == 0 ? null : standIns.PopItem();

    /// <summary>Leaves out the waiting stand-ins that no table knows, telling each with its place in the queue.</summary>
    public void DropStandIns(Func<string, bool> isKnown, Action<string, int> dropped)
    {
        for (var i = standIns.Count - 1; i >= 0; i--)
            if (!isKnown(standIns[i]))
            {
                dropped(standIns[i], i);
                standIns.RemoveAt(i);
            }
    }

    /// <summary>The special dish is ordered; true the first time only, when a cop has something to say about it.</summary>
    public bool TasteSpecialDish(int dish) => specialDishes.Remove(dish);

    /// <summary>A cop has told his wish or refusal over the food, and nobody will tell it again.</summary>
    public void HearFoodPreference(int preference) => heardDishes.Add(preference);

    /// <summary>Takes on a cop whom the roster has never known, though not onto today's shift.</summary>
    public void Enlist(Employee cop)
    {
        if (!Contains(cop.Id))
            hired.Add(cop);
    }

    /// <summary>A cop whom the roster has never known goes to work for the rival.</summary>
    public void LoseToRival(Employee cop)
    {
        if (!Contains(cop.Id))
            rivals.Add(cop);
    }

    /// <summary>
    /// Hires a cop onto today's shift, winning him back if he was fired or went to the rival. The dead stay dead.
    /// </summary>
    public Employee HireInstantly(string id)
    {
        var cop = this[id] ?? new Employee(id);
        if (cop.IsDead)
            throw Refused(cop, "cannot be hired: he is dead");
        rivals.Remove(cop);
        fired.Remove(cop);
        cop.IsFired = false;
        cop.HireDay = Today;
        if (!IsHired(cop))
            hired.Add(cop);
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
        ItemDeal.Deal(Station.InPlay.Inventory.Items, [.. shift.Where(cop => cop.IsReservedForAssult == forAssault)]);

    public void TakeBackItesm()
    {
        foreach (var cop in hired.Where(cop => !cop.IsReservedForAssult))
            cop.GiveBackItems();
    }

    internal void TakeOffShift(Employee cop)
    {
        cop.IsWorkingToday = false;
        shift.Remove(cop);
    }

    internal void JoinShift(Employee cop)
    {
        if (!shift.Contains(cop))
            shift.Add(cop);
        cop.ShouldBeRemoved = false;
        SortShift();
        MapCardList.Instance?.AddNewCopCard(cop);
    }

    // Cops are equal by id, but only the roster's own record of one may be moved between its lists.
    private static bool IsOwnRecord(List<Employee> list, Employee cop) =>
        list.Exists(other => ReferenceEquals(other, cop));

    private static InvalidOperationException Refused(Employee cop, string why) => new($"Cop {cop.Id} {why}.");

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

    /// <summary>Stands the shift in line for its kit, the best first, behind the named cops in their order.</summary>
    public void LineUpShift(IReadOnlyList<string?> front)
    {
        shift.InsertionSort((a, b) => b.CompareTo(a));
        foreach (var id in Enumerable.Reverse(front))
        {
            if (shift.PopItem(cop => cop.Id == id) is { } cop)
                shift.Insert(0, cop);
        }
    }

    internal void SortShift() => shift.InsertionSort((a, b) => a.CompareTo(b));

    private void AddStartingCop(string id) =>
        hired.Add(new Employee(id) { HireDay = CampaignCalendar.FirstDay, IsOrderedToWork = true });

    private void FillDayOffReasons()
    {
        for (var reason = 1; reason <= DayOffReasonDatabase.Instance.Items.Count; reason++)
        {
            var isStory = reason is >= FirstNeptuneReason and <= LastNeptuneReason;
            (isStory ? neptuneReasons : genericReasons).Add(reason);
        }
        NeptuneDayOffReasonsActivated = false;
    }

    private int OpenNeptuneStory()
    {
        genericReasons.Remove(NeptuneReasonId);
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
        fired.AddRange(hired.Where(cop => cop.IsFired));
        dead.AddRange(hired.Where(cop => cop.IsDead));
        hired.RemoveAll(cop => cop.IsFired || cop.IsDead);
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
