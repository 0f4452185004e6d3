/*
 * Holds the list of raids and treats the first unfinished one as active; the cop queries, the
 * release of cops and the closing after a battle go through that lookup. The day's start adds the
 * raid that the table gives for the day, if there is one, and then starts the day for the
 * unfinished raids, the new one included.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Missions;

namespace Quorvale.Game.Gangs.Raids;

/// <summary>Every raid so far, the finished ones included.</summary>
public sealed class AssaultManager : ICopHolder, IRaidPlan
{
    public bool WiretapUnlocked { get; set; }
    public List<Assault> Items { get; set; } = [];
    public bool IsUnlocked { get; set; }

    /// <summary>
    /// Null when no raid is unfinished. ShowActive does not check for that, so call it only while a
    /// raid is under way.
    /// </summary>
    public Assault? ActiveAssault => Items.Find(static assault => !assault.Finished);

    /// <summary>Opens the raid under way, and then what it was opened from.</summary>
    public void ShowActive(Action back) => AssaultScreen.Instance.Show(ActiveAssault!, back);

    public Assault? this[string id] => Items.Find(assault => assault.Id == id);

    public void StartTheDay()
    {
        if (AssaultDatabase.Instance.GetTodaysAssault(GangRecords.InPlay.Day) is { } row)
            Items.Add(new Assault(row.Id));
        Items.FindAll(assault => !assault.Finished).ForEach(assault => assault.StartTheDay());
    }

    public void ConcludeTheDay() => Items.ForEach(assault => assault.ConcludeTheDay());

    public void OnAssaultTacticsFinished()
    {
        ActiveAssault?.Close();
        GangRecords.InPlay.Tactics.Clear(true);
    }

    public void OnDeserialization() => Items.ForEach(assault => assault.OnDeserialization());

    public bool Holds(Employee cop) => ActiveAssault?.IsCopAssigned(cop) ?? false;

    public void Release(Employee cop) => ActiveAssault?.RemoveCop(cop);

    public void ShowOverTheBattle() => AssaultMapScreen.Instance.Show(null);
}
