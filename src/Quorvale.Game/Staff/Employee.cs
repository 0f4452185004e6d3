using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff.Events;

namespace Quorvale.Game.Staff;

/// <summary>A cop. Two objects with one id are the same cop, and cops sort by professionalism.</summary>
public sealed class Employee : Resource, IEquatable<Employee>, IComparable<Employee>
{
    public const int MaxItems = 4;
    public const int UniqueReasonCount = 6;
    public const int UniformCount = 9;
    internal const int IdlerLineCount = 6;

    private EmployeeData data = null!;
    private float? accidentCheckPoint;

    public Employee(string id)
    {
        Id = id;
        data = RowOf(id);
        Stats = new UnitStats(data) { CopStinks = CharacterPreset == CharacterPresets.Stinky };
        Items.AddRange(data.Inventory);
        if (HasUniqueCharacterPreset)
            RemainedUniqueReasons.AddRange(Enumerable.Range(1, UniqueReasonCount));
        CanGetTired = true;
        FatigueMultiplier = 1;
    }

    private Employee() { }

    public string Id { get; private set; } = "";

    /// <summary>The row whose name and portrait the cop shows today; empty for his own.</summary>
    public string ReplacementId { get; set; } = "";
    public UnitStats Stats { get; private set; } = new();
    public List<TacticsItems> Items { get; private set; } = [];
    public int SuccessfulAssignments { get; set; }
    public int FailedAssignments { get; set; }
    public int FailedAssignmentsInARow { get; set; }
    public int NumberOfDaysWorked { get; set; }
    public bool EverStartedTheDay { get; set; }

    /// <summary>Told to come in on the next morning.</summary>
    public bool IsOrderedToWork { get; set; }
    public int WorkingDaysInARow { get; set; }
    public bool IsDead { get; set; }
    public int DayDied { get; set; }
    public bool HasPaidFuneral { get; set; }
    public bool HadFuneral { get; set; }
    public bool NeedsReplacement { get; set; }
    public int NumAccidents { get; set; }
    public int InjuredDays { get; set; }
    public int HireDay { get; set; }

    /// <summary>Saved as it is; the game changes it only through the roster, which keeps the shift and the cards in step.</summary>
    public bool IsFired { get; set; }

    public bool IsSnitch { get; set; }
    public int SnitchHireDay { get; set; }
    public bool CannotBeFiredOrKilled { get; set; }
    public List<int> RemainedUniqueReasons { get; private set; } = [];
    public bool CanWearVariousUniform { get; set; }
    public int UniformIndex { get; set; }
    public int CharacterMessagesShown { get; set; }
    public bool WatchedCopDie { get; set; }
    public bool WatchedSuspectEscape { get; set; }
    public bool WatchedCivilianDie { get; set; }

    /// <summary>Has a story to tell next morning, and so comes in for certain.</summary>
    public bool HasUniqueMorningMessage { get; set; }
    public int FatigueMultiplier { get; set; }

    [NotSaved]
    public bool IsWorkingToday { get; set; }

    [NotSaved]
    public bool SentHome { get; set; }

    [NotSaved]
    public bool IsAbsentWitoutProperReason { get; set; }

    [NotSaved]
    public int AssignmentsToday { get; set; }

    [NotSaved]
    public bool HealedFromInjury { get; set; }

    [NotSaved]
    public bool CanGetTired { get; set; }

    [NotSaved]
    public InvestigationActions InvestigationAction { get; set; }

    /// <summary>The number of today's plea for a day off; 0 for none.</summary>
    [NotSaved]
    public int DayOffReasonIndex { get; set; }

    [NotSaved]
    public bool IsTellingTruthForDayOff { get; set; }

    /// <summary>The number of a dish, negative when it is disliked; 0 for no preference.</summary>
    [NotSaved]
    public int FoodPreferenceIndex { get; set; }

    [NotSaved]
    public EmployeeOccupations Occupation { get; set; }

    [NotSaved]
    public float OccupationRemaining { get; set; }

    [NotSaved]
    public int OccupationDuration { get; set; }

    [NotSaved]
    public bool ForcedToWork { get; set; }

    /// <summary>Not to be asked to a colleague's funeral; his story tells him so each morning before the roll.</summary>
    [NotSaved]
    public bool IsExcusedFromFunerals { get; set; }

    public string FirstName => Texts.Get(ShownId + "_NAME");
    public string Surname => Texts.Get(ShownId + "_SURNAME");
    public string FullName => FullNamePhrase.ToString();

    /// <summary>
    /// The first name and the surname, or for Fenwick's kin, who are known by a kinship word and a name, the two joined
    /// as the language joins them ("Aunt Vi"), which is not how it joins two names.
    /// </summary>
    public Phrase FullNamePhrase =>
        CopIds.StandIns.Contains(ShownId)
            ? Phrase.Of("KinAndName", Phrase.Of(ShownId + "_NAME"), Phrase.Of(ShownId + "_SURNAME"))
            : Phrase.Name(ShownId + "_NAME", ShownId + "_SURNAME");

    /// <summary>
    /// The name on a card: the surname, led by the first name's initial when another cop of the force has it too. Chinese,
    /// Japanese and Korean write the first name by syllables, and one syllable is no initial, so there a namesake's card
    /// gives his first name instead, which is also the shorter.
    /// </summary>
    public string CardName =>
        !HasNamesake ? Surname
        : TextDatabase.Instance.IsEastAsianLanguage ? FirstName
        : FirstName is [var initial, ..] ? $"{initial}. {Surname}"
        : Surname;

    private bool HasNamesake =>
        EmployeeDatabase.Instance.Items.Any(other =>
            other.Id != ShownId && Texts.Get(other.Id + "_SURNAME") == Surname
        );
    public Picture Portrait => EmployeeDatabase.GetEmployeePortrait(ShownId, Stats.IsLoyal, UniformIndex);
    public Picture PortraitWide => EmployeeDatabase.GetEmployeePortraitWide(ShownId, Stats.IsLoyal, UniformIndex);
    public Picture PortraitBig => EmployeeDatabase.GetEmployeePortraitBig(ShownId, Stats.IsLoyal, UniformIndex);
    public AgeGroups Age => data.Age;
    public GenderTypes Gender => data.Gender;
    public BodyTypes Body => data.Body;
    public SkinColors SkinColor => data.SkinColor;
    public int CharacterPreset => data.CharacterPreset;
    public bool HasUniqueCharacterPreset => CharacterPreset > 0;
    public bool Injured => InjuredDays > 0;
    public bool IsHealthy => !IsDead && !Injured;
    public bool IsAvailable => IsHealthy && !IsFired && !IsOnAMission;

    public bool IsReservedForAssult => Station.InPlay.CopHolder.Holds(this);

    public int TabsPrice =>
        data.TabsPrice + Roster.Candidates.HiredCount + Station.InPlay.Day - CampaignCalendar.FirstDay;

    public string FoodPreferenceText =>
        FoodPreferenceIndex == 0
            ? Texts.Get("CopNoPreference")
            : FoodOrderDatabase.GetPreferenceText(Math.Abs(FoodPreferenceIndex), FoodPreferenceIndex > 0);

    public string ShownId => ReplacementId.Length > 0 ? ReplacementId : Id;

    private static EmployeeCollection Roster => Station.InPlay.Employees;

    public void OnDeserialization()
    {
        data = RowOf(Id);
        Stats.OnDeserialization(data);
    }

    public string CharacterPresetMessage(int messageIndex, string? insertString = null)
    {
        if (CharacterPreset == CharacterPresets.Idler)
            messageIndex = Math.Clamp(NumberOfDaysWorked, 1, IdlerLineCount);

        var key = $"UREASON{CharacterPreset:0000}_MESSAGE{messageIndex}";
        return string.IsNullOrEmpty(insertString) ? Texts.Get(key) : Texts.Format(key, insertString);
    }

    public void InitializeNewDay()
    {
        ShouldBeRemoved = false;
        CanGetTired = true;
        SentHome = false;
        IsAbsentWitoutProperReason = false;
        DayOffReasonIndex = 0;
        HealedFromInjury = false;
        AssignmentsToday = 0;
        FatigueMultiplier = 1;
        Stats.IsDrunk = false;
        if (CharacterPreset == CharacterPresets.Stinky)
            Stats.CopStinks = true;

        if (Injured && --InjuredDays == 0)
            LeaveHospital();
        BroodOverYesterday();
    }

    /// <summary>True when the cop comes in today, if only to ask for the day off.</summary>
    public bool GetReadyForWork()
    {
        GoBackInstantly();
        EverStartedTheDay = true;
        return Attendance.Decide(this);
    }

    public void SendHome()
    {
        IsWorkingToday = false;
        SentHome = true;
        IsAbsentWitoutProperReason = false;
        Attendance.AnswerPlea(this, granted: true);
    }

    public void DenyGoingHome() => Attendance.AnswerPlea(this, granted: false);

    public void ConsumeEnergy(int value, bool endTheDay = false)
    {
        if (!CanGetTired)
            return;

        if (!endTheDay)
            value *= FatigueMultiplier * (CharacterPreset == CharacterPresets.Idler ? 2 : 1);
        Stats.Energy -= value;
    }

    public void Rest()
    {
        if (EverStartedTheDay)
            Stats.Energy = GameParametersDatabase.Instance.EmployeeMaxEnergy;
    }

    public override void SendToCall(ITrip call, bool canDieOnTheRoad)
    {
        base.SendToCall(call, canDieOnTheRoad);
        accidentCheckPoint = canDieOnTheRoad ? RoadAccident.DrawCheckPoint() : null;
    }

    public override void UpdateTheCall(ITrip call)
    {
        base.UpdateTheCall(call);
        if (!IsDead && !IsGoingBack && TravelTimer >= accidentCheckPoint)
        {
            accidentCheckPoint = null;
            RoadAccident.Check(this, call);
        }
    }

    public void GetInjured(int daysInHospital)
    {
        InjuredDays = daysInHospital;
        TheDay.Plot.CheckStoryEvents();
        Hospital.Admit(this);
    }

    public void HealFromInjury() => InjuredDays = 0;

    public void Kill()
    {
        IsDead = true;
        DayDied = Station.InPlay.Day;
        Roster.OfficersDied++;
        MyAnalytics.CustomEvent("CopDied", ("id", Id), ("count", 1));
        Funerals.AskForArrangements(this);
        TheDay.Plot.CheckStoryEvents();
    }

    public void GiveBackItems()
    {
        Station.InPlay.Inventory.Items.AddRange(Items);
        Items.Clear();
    }

    public void ConcludeTheDay()
    {
        WorkingDaysInARow = IsWorkingToday ? WorkingDaysInARow + 1 : 0;
        if (CharacterPreset == CharacterPresets.Dandy && CanWearVariousUniform)
            ChangeUniform();
    }

    public bool Equals(Employee? other) => Id == other?.Id;

    public override bool Equals(object? obj) => Equals(obj as Employee);

    public override int GetHashCode() => Id.GetHashCode();

    public int CompareTo(Employee? other) =>
        other is null ? 1 : Stats.Professionalism.CompareTo(other.Stats.Professionalism);

    public override string ToString() => Id;

    private static EmployeeData RowOf(string id) =>
        EmployeeDatabase.Instance[id] ?? throw new ArgumentException($"There is no cop {id}.", nameof(id));

    private void LeaveHospital()
    {
        Stats.GetAlcoholicForInjury();
        HealedFromInjury = true;
        IsOrderedToWork = true;
    }

    private void BroodOverYesterday()
    {
        if (WatchedCopDie)
            Stats.GetAlcoholicForCopDeath();
        if (WatchedCivilianDie)
            Stats.GetAlcoholicForCivilianDeath();
        if (WatchedSuspectEscape)
            Stats.GetAlcoholicForSuspectEscape();
        WatchedCopDie = WatchedCivilianDie = WatchedSuspectEscape = false;
    }

    // Skipping over the current number means that he is never seen in one outfit two days running.
    private void ChangeUniform()
    {
        var drawn = Rng.Rules.Range(1, UniformCount);
        UniformIndex = drawn >= UniformIndex ? drawn + 1 : drawn;
    }
}
