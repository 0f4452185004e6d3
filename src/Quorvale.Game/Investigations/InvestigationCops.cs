using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Investigations;

/// <summary>Who works on a case today, and who ever has.</summary>
public sealed class InvestigationCops
{
    private Investigation investigation = null!;

    public List<InvestigationWorkItem> WorkItems { get; set; } = [];

    /// <summary>They share the credit when the case closes.</summary>
    public List<string> AllCopsIds { get; set; } = [];

    /// <summary>The suspect last followed, on whom the board opens.</summary>
    public int LastVersionWorkedOn { get; set; }

    public InvestigationWorkItem? this[string copId] => WorkItems.Find(item => item.CopId == copId);

    public void Initialize(Investigation owner)
    {
        investigation = owner;
        WorkItems.ForEach(item => item.Initialize(owner));
    }

    public List<Employee> StillOnTheForce() =>
        [
            .. AllCopsIds
                .Select(id => CaseRecords.InPlay.Employees[id])
                .OfType<Employee>()
                .Where(cop => !cop.IsDead && !cop.IsFired),
        ];

    /// <summary>The cop is taken at once; the caller then chooses the item's action.</summary>
    public InvestigationWorkItem AddCop(Employee cop)
    {
        if (this[cop.Id] is { } assigned)
            return assigned;

        var item = new InvestigationWorkItem { CopId = cop.Id };
        item.Initialize(investigation);
        WorkItems.Add(item);
        cop.InvestigationAction = InvestigationActions.FindClues;
        return item;
    }

    public void RemoveCop(Employee cop)
    {
        WorkItems.RemoveAll(item => item.CopId == cop.Id);
        cop.InvestigationAction = InvestigationActions.None;
    }

    /// <summary>Drops the day's work, done or not, and frees whoever was on it.</summary>
    public void Clear()
    {
        WorkItems.ForEach(item => item.Cop?.InvestigationAction = InvestigationActions.None);
        WorkItems.Clear();
    }

    public void DoWork()
    {
        foreach (var item in WorkItems)
        {
            item.DoAction();
            if (!AllCopsIds.Contains(item.CopId))
                AllCopsIds.Add(item.CopId);
            if (item.Action != InvestigationActions.FindClues)
                LastVersionWorkedOn = (int)item.Action;
        }
    }
}
