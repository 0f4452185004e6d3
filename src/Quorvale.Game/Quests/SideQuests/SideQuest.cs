using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Quests.SideQuests.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Quests.SideQuests;

/// <summary>A job that somebody in town pays the station for. Nothing is rolled: the right squad always wins.</summary>
public class SideQuest : TimedAssignment
{
    private List<Employee> attending = [];

    public SideQuest(SideQuestData data)
    {
        (Data, Id, Location, RemainingTime) = (data, data.Id, new Location(data.LocationId), data.Duration);
        Time = GameUtilities.DataTimeToGameTime(data.Time);
        Name = SideQuestDatabase.GetSenderName(data.Id);
    }

    public SideQuestData Data { get; }
    public bool IsSilver { get; protected init; }

    /// <summary>Who asked, and who sends the report and the pay.</summary>
    public string Name { get; protected set; }
    public bool IsSuccessfull { get; private set; }
    public string ResultText { get; private set; } = "";
    public Dictionary<string, EmployeeChange> Changes { get; } = [];
    public List<Employee> LeavingEmployees { get; } = [];

    /// <summary>Whose loyalty the job turned, and to what. It is announced after the report.</summary>
    public List<(Employee Cop, bool IsLoyal)> DelayedLoyaltyChange { get; } = [];

    public virtual IReadOnlyList<string> Loot => Data.Loot;
    public virtual IReadOnlyList<TacticsItems> Items => [];
    public virtual bool ShouldReceiveReward => IsSuccessfull;
    public int NumCops => Data.NumCops;
    public int Money => Data.Money;
    public Picture Portrait => SideQuestDatabase.GetPortrait(Id);

    public string MoneyMessage =>
        Texts.Optional(Id + "_MONEY") is { Length: > 0 } own ? own : Texts.Get("SideQuestMoneyMessage");

    public override CallKinds Kind => IsSilver ? CallKinds.SilverSideQuest : CallKinds.SideQuest;

    public override DispatchWindow? Window => SideQuestDispatchWindow.Instance;
    public override string Title => Punctuation.Labelled(Name, Location!.Name);
    public override string Description => Texts.Get(Id + "_TEXT");
    public override Picture Image => SideQuestDatabase.GetMainImage(Id);
    public override Color Color => IsSilver ? Parameters.SilverSideQuestColor : Parameters.SideQuestColor;
    public override Color TextColor => Color.White;

    protected static IQuestRecords State => QuestRecords.InPlay;
    protected static GameParametersDatabase Parameters => GameParametersDatabase.Instance;
    protected static float HoursLeft => State.DayLengthInHours - State.HoursPassed;

    protected virtual MessageItemTypes MessageType =>
        IsSilver ? MessageItemTypes.SilverSideQuest : MessageItemTypes.SideQuest;

    /// <summary>The cop from the first slot. The lists that the results are chosen by start with the greenest instead.</summary>
    protected Employee FirstSent => (Employee)AllocatedResources[0];

    /// <summary>Today's shift, without the dead and the fired.</summary>
    public static List<Employee> GetCurrentShiftCops() =>
        State.Employees.CurrentShift.FindAll(cop => cop is { IsDead: false, IsFired: false });

    /// <summary>Whether the squad has the characteristic and the item that the row asks for.</summary>
    public bool IsQualified(IReadOnlyList<Employee> cops)
    {
        var characteristic = Data.Characteristics.GetCopCharacteristic(out var level);
        return Holds(
                Data.AllShouldHaveCharacteristics,
                cop => characteristic == Characteristics.None || cop.Stats[characteristic] >= level
            ) && Holds(Data.AllShouldHaveItem, cop => Data.Item == TacticsItems.None || cop.Items.Contains(Data.Item));

        bool Holds(bool forAll, Func<Employee, bool> test) => forAll ? cops.All(test) : cops.Any(test);
    }

    /// <summary>What the job asks of the cop in the first slot, beyond its row.</summary>
    public virtual bool Suits(Employee cop) => true;

    protected static void Injure(Employee cop, int leastDays, int mostDays) =>
        cop.GetInjured(Rng.Rules.Range(leastDays, mostDays + 1));

    protected override bool CanDieOnTheRoad(Resource resource) => false;

    protected override bool CheckConsistencyBeforeOfficersArrived()
    {
        // Noted now, because finishing the call takes a cop who was fetched from home off the shift again.
        attending = GetSortedEmployeeList(onlyFromThisShift: true);
        if (attending.Count == 0)
            FinishCallImmediately();
        return attending.Count > 0;
    }

    protected override void OnOfficersArrived()
    {
        FinishCall();
        CalculateTheResult();
        PostReport(AfterReport);
    }

    /// <summary>Runs once the chief has closed the report and every window that follows it.</summary>
    protected virtual void AfterReport() { }

    protected virtual bool MetSpecialRequirements() => Suits(FirstSent);

    protected virtual void FinishCallImmediately()
    {
        CallFailedWithNoCops = true;
        FinishCall();
    }

    /// <summary>The first row that is written for anybody in the squad, or else the first of all.</summary>
    protected virtual Ending GetSuccessResult(List<Employee> cops) =>
        SuccessRow(Math.Max(Data.SuccessResults.FindIndex(row => cops.Exists(cop => row.Condition.Fits(cop))), 0) + 1);

    protected virtual Ending GetFailResult(List<Employee> cops) =>
        Data.FailResult.IsEmpty ? SuccessRow(Data.SuccessResults.Count) : new(Data.FailResult, Id + "_RESULTFAIL");

    protected virtual string GetResultText(Ending ending, List<Employee> cops) =>
        ending.Tell($"<b>{cops[0].FullName}</b>");

    protected Ending SuccessRow(int number) => new(Data.SuccessResults[number - 1], $"{Id}_RESULT{number}");

    protected void CalculateTheResult()
    {
        List<Employee> cops = [.. attending];
        cops.ForEach(cop => cop.ConsumeEnergy(1));
        IsSuccessfull = IsQualified(cops) && MetSpecialRequirements();
        var ending = IsSuccessfull ? GetSuccessResult(cops) : GetFailResult(cops);
        ResultText = GetResultText(ending, cops);
        Apply(ending.Result, cops);
    }

    protected void PostReport(Action afterReport) =>
        MessageList.AddNewMessage(
            Location!.Name,
            Name,
            MessageType,
            () => SideQuestReportWindow.Instance.Show(this, afterReport)
        );

    protected void LoseToTheTown(Employee cop)
    {
        LeavingEmployees.Add(cop);
        State.Employees.LeaveForce(cop);
    }

    private void Apply(SideQuestResult result, List<Employee> cops)
    {
        for (var i = 0; i < result.NumCopsLeave && cops.Count > 0; i++)
            LoseToTheTown(cops.PopRandomItem()!);

        var multiplier =
            result.Professionalism == 0 ? 1 : ProfessionalismChange.GetProfessionalismMultiplier(cops, IsSuccessfull);
        foreach (var cop in cops)
        {
            if (result is { Drunk: true } or { Energy: not 0 } or { Professionalism: not 0 })
                Changes[cop.Id] = EmployeeChange.Apply(cop, result, multiplier);
            ChangeHappiness(cop, result.Happiness);
            if (result.UnavailableThisDay)
                cop.Stay();
        }
    }

    private void ChangeHappiness(Employee cop, int happiness)
    {
        var wasLoyal = cop.Stats.IsLoyal;
        cop.Stats.ChangeHappiness(happiness, showLoayltyChanged: false);
        if (cop.Stats.IsLoyal != wasLoyal)
            DelayedLoyaltyChange.Add((cop, cop.Stats.IsLoyal));
    }
}
