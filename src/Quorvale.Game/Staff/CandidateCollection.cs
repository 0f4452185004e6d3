using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Staff;

/// <summary>The ids of the cops on offer today. Being a list, it saves its ids and nothing else.</summary>
public sealed class CandidateCollection : List<string>
{
    private const int LastDayOfSmallPriceSteps = CampaignCalendar.LastDayOfFirstWeek;

    private List<Employee> cops = [];

    [NotSaved]
    public int RefreshCount { get; private set; }

    /// <summary>What the purchases so far add to every price.</summary>
    [NotSaved]
    public int HiredCount { get; private set; }

    /// <summary>The cops themselves, the least professional first.</summary>
    public List<Employee> Candidates => cops.Count == Count ? cops : BuildCops();

    private static IStation State => Station.InPlay;

    /// <summary>The offers change every morning.</summary>
    public void RefreshListIfNeeded() => RefreshList();

    public void RefreshList()
    {
        var offers = EmployeeDatabase.Instance.Items.Randomize().Where(IsOnOffer);
        Clear();
        AddRange(offers.Take(GameParametersDatabase.Instance.MaxCopCandidates).Select(row => row.Id));
        RefreshCount++;
        BuildCops();
    }

    /// <summary>Adds the cop to the roster, though not to today's shift.</summary>
    public void Hire(Employee employee, bool fromShop)
    {
        if (State.Employees.Contains(employee.Id))
            return;

        employee.HireDay = State.Day;
        employee.EverStartedTheDay = true;
        State.Employees.Enlist(employee);
        Withdraw(employee);
        if (!fromShop)
            return;

        State.Chief.SpendTabs(employee.TabsPrice);
        HiredCount += State.Day > LastDayOfSmallPriceSteps ? 2 : 1;
    }

    public void HireForCarter(Employee employee)
    {
        State.Employees.LoseToRival(employee);
        Withdraw(employee);
    }

    private static bool IsOnOffer(EmployeeData row) =>
        (row.Preset == PresetTypes.Hire || (row.Preset == PresetTypes.HireBoss && State.Chief.IsBoss))
        && !State.Employees.Contains(row.Id);

    private List<Employee> BuildCops() => cops = [.. this.Select(id => new Employee(id)).Order()];

    private void Withdraw(Employee employee)
    {
        Remove(employee.Id);
        cops.Remove(employee);
    }
}
