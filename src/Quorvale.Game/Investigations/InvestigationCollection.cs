/*
 * Holds the cases and passes the phases of the day on to them. StartTheDay rearms the daily
 * simulation, UpdateDay is polled and runs it once near the end of the shift, and EndTheDay closes
 * the day. Gang code comes in through IGangCases to ask for calls, close cases or send them to
 * court. Items is the one source of truth; the lookup by id is a cache built from it on demand.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Investigations;

/// <summary>Every case ever opened, in that order. The day reaches the cases only through here.</summary>
public sealed class InvestigationCollection : IGangCases
{
    private const float HoursLeftWhenWorkIsDone = 2;

    private readonly Dictionary<string, Investigation> byId = [];
    private bool simulated;

    public List<Investigation> Items { get; set; } = [];

    /// <summary>Part of the save format, though nothing counts it.</summary>
    public int NumCasesSolved { get; set; }

    /// <summary>The judge owes the chief a favour, and will convict the innocent for a fee.</summary>
    public bool IsJudgeAvailable { get; set; }

    public bool IsUnlocked => Items.Count > 0;
    public IEnumerable<Investigation> WorkingCases => Items.Where(investigation => investigation.CanBeWorkedOn);
    public int NumWorkingCases => WorkingCases.Count();

    /// <summary>Opens the list of cases.</summary>
    public static void ShowList() => InvestigationListWindow.Instance.Show();

    public IEnumerable<Investigation> OpenCases => Items.Where(investigation => !investigation.CaseIsClosed);

    public Investigation this[int index] => Items[index];

    public Investigation? this[string id]
    {
        get
        {
            // The cache is rebuilt when the two counts differ, which covers cases added and a list
            // loaded from a save. It relies on distinct ids, and a swap that leaves the count
            // unchanged would go unnoticed.
            if (byId.Count != Items.Count)
            {
                byId.Clear();
                Items.ForEach(investigation => byId[investigation.Id] = investigation);
            }
            return byId.GetValueOrDefault(id);
        }
    }

    public void Add(Investigation investigation) => Items.Add(investigation);

    public void MakeFriendsWithJudge() => IsJudgeAvailable = true;

    public Investigation? GetCurrentGangInvestigation(string gangId) =>
        OpenCases.FirstOrDefault(investigation => investigation.GangId == gangId);

    /// <summary>
    /// An id with no case gives false, the same as a closed case.
    /// </summary>
    bool IGangCases.IsOpen(string caseId) => this[caseId] is { CaseIsClosed: false };

    Assignment IGangCases.CallFor(GangMember member) =>
        new InvestigationAssignment(InvestigationDatabase.Instance[member.InvestigationId!]!, member.OnOfficerArrived);

    void IGangCases.OnGangClosed(string gangId) => GetCurrentGangInvestigation(gangId)?.FailBecauseOfGangClosed();

    void IGangCases.SendToCourt(string caseId, Action sentenced)
    {
        var file = this[caseId]!;
        // The case must be on file and have exactly one guilty suspect, or Single throws.
        file.ShowCourtMessage(
            file.Suspects.Single(suspect => suspect.IsGuilty),
            () =>
            {
                TheDay.ShiftClock.ScheduleAction(0, () => file.IsUnderInvestigation = true);
                sentenced();
            }
        );
    }

    public void StartTheDay()
    {
        simulated = false;
        foreach (var investigation in OpenCases)
            investigation.StartTheDay();
    }

    public void UpdateDay()
    {
        var state = CaseRecords.InPlay;
        // In a 12-hour day the work is done at the first update from hour 10 on; simulated turns
        // later updates away.
        if (simulated || state.HoursPassed < state.DayLengthInHours - HoursLeftWhenWorkIsDone)
            return;

        simulated = true;
        // OpenCases is filtered while the loop runs, so Simulate may close a case but must not add
        // to or remove from Items.
        foreach (var investigation in OpenCases)
            investigation.Simulate();
        MapCardList.Instance?.UpdateCards();
    }

    /// <summary>
    /// Closed cases are included here, unlike at the start of the day.
    /// </summary>
    public void EndTheDay() => Items.ForEach(investigation => investigation.EndTheDay());

    public void OnDeserialization() => Items.ForEach(investigation => investigation.OnDeserialization());
}
