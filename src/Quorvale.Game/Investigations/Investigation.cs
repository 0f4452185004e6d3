/*
 * Keeps one case: its suspects, clues, officers and progress. A new case lines up its suspects
 * from its data row and lets the first officer, if there is one, search the scene, while a loaded
 * case needs OnDeserialization to connect it to that row again. Simulate puts the officers' work
 * through and posts a message about it. Indicted suspects get arrest calls at the start of the
 * day, or at once while the map is open, and StartTheDay also holds the trials that are due.
 * CloseCase ends the case and shows the awards.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Gangs;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Investigations;

/// <summary>One case, from the first officer's finds to the verdict that closes it.</summary>
public sealed class Investigation
{
    private const int MostFrameDraws = 100;

    /// <summary>
    /// Null until LinkToRow has run, so GangId and the gang properties built on it cannot be read
    /// before then.
    /// </summary>
    private InvestigationData data = null!;

    public Investigation() => Cops.Initialize(this);

    public Investigation(string id, Employee? officer)
        : this()
    {
        LineUpSuspects(id);
        IsUnderInvestigation = true;
        DayStarted = CaseRecords.InPlay.Day;
        if (officer is not null)
            SearchTheScene(officer);
    }

    public string Id { get; set; } = "";

    /// <summary>In the order that the player sees, which hides the culprit.</summary>
    public List<SuspectInvestigation> Suspects { get; set; } = [];
    public InvestigationClues Clues { get; set; } = [];
    public InvestigationCops Cops { get; set; } = new();

    /// <summary>False while the culprit is held for what they know of a gang, instead of being tried.</summary>
    public bool IsUnderInvestigation { get; set; }
    public int DayStarted { get; set; }
    public bool CaseIsClosed { get; set; }

    public string Title => TitlePhrase.ToString();

    public Phrase TitlePhrase => Phrase.Of(Id + "_NAME");
    public string Description => Texts.Get(Id + "_DESC");
    public Picture Image => InvestigationDatabase.GetInvestigationImage(Id);
    public Picture FirstFrameImage => InvestigationDatabase.GetInvestigationBeginFrame(Id);
    public string FirstFrameDescription => Texts.Get(InvestigationDatabase.GetInvestigationBeginFramePath(Id));
    public Picture LastFrameImage => InvestigationDatabase.GetInvestigationEndFrame(Id);
    public string LastFrameDescription => Texts.Get(InvestigationDatabase.GetInvestigationEndFramePath(Id));

    /// <summary>
    /// A suspect waiting for conviction stops the work on the whole case, even if others are not
    /// indicted yet. Work also ends once everyone has been indicted.
    /// </summary>
    public bool CanBeWorkedOn =>
        !CaseIsClosed && !Suspects.Exists(suspect => suspect.WaitingForConviction) && UnindictedSuspects.Any();

    public IEnumerable<SuspectInvestigation> UnindictedSuspects => Suspects.Where(suspect => !suspect.Indicted);
    public bool SuspectIsConvicted => Suspects.Exists(suspect => suspect.IsConvicted);
    public string GangId => data.GangId ?? "";
    public bool IsGangInvestigation => GangId != "";
    public bool IsGangBossInvestigation => IsGangInvestigation && GangDatabase.Instance.IsBossGangInvestigation(Id);

    public Gang? Gang => IsGangInvestigation ? CaseRecords.InPlay.Gangs[GangId] : null;

    /// <summary>Fills an empty case as one that was finished long ago.</summary>
    public void InitializeForTesting(string id)
    {
        LineUpSuspects(id);
        foreach (var suspect in Suspects)
        {
            suspect.FoundFrames = [.. SuspectInvestigation.StoryFrames];
            suspect.Sequence = [.. SuspectInvestigation.StoryFrames];
            suspect.Indicted = suspect.IsArrested = true;
        }
        (IsUnderInvestigation, CaseIsClosed) = (false, true);
    }

    public SuspectInvestigation? GetSuspectForVersion(int version) =>
        Suspects.Find(suspect => suspect.Version == version);

    public void StartTheDay()
    {
        // Arrest calls come before the check, so a suspect indicted but still at large is sought
        // even when the case is no longer under investigation. Only the trials depend on that
        // flag.
        CallForArrests();
        if (!IsUnderInvestigation)
            return;

        foreach (var suspect in Suspects.Where(suspect => suspect.AwaitsTrial))
            suspect.DoTrial();
    }

    public void Simulate()
    {
        if (Cops.WorkItems.Count == 0)
            return;

        Cops.DoWork();
        // The message stays up for as long as work items remain, and its removal condition is met
        // once the list is empty.
        MessageList.AddNewMessage(
            Title,
            "",
            MessageItemTypes.Investigation,
            () => InvestigationProgressWindow.Instance.Show(this),
            shouldBeRemovedCallback: () => Cops.WorkItems.Count == 0
        );
    }

    public void EndTheDay() => Cops.Clear();

    public void OnDeserialization()
    {
        LinkToRow();
        // Suspects are kept in shuffled order, so each finds its row by its own index and not by
        // its place in the list. The index starts at 1: a suspect with index 3 takes
        // data.Suspects[2].
        Suspects.ForEach(suspect => suspect.OnDeserialization(this, data.Suspects[suspect.SuspectIndex - 1]));
        // The constructor linked the officers to this case, but loading can put another object in
        // Cops, so the link is made again.
        Cops.Initialize(this);
    }

    /// <summary>An indictment made away from the map waits for the start of the next shift.</summary>
    public void OnSuspectIndicted()
    {
        if (!TheShift.MapIsOpen)
            return;

        CallForArrests();
        Cops.Clear();
        MapCardList.Instance?.UpdateCards();
    }

    public void ShowCourtMessage(SuspectInvestigation suspect, Action? callback) =>
        new Trial(suspect).Announce(callback);

    public void CloseCase()
    {
        CaseIsClosed = true;
        // Only officers still on the force share in the award. The same list sets the multiplier,
        // so who has left can affect what the others get.
        var cops = Cops.StillOnTheForce();
        var award =
            ProfessionalismChange.GetProfessionalismMultiplier(cops, isSuccess: true)
            * GameParametersDatabase.Instance.CaseClosedProfessionalismAward;
        InvestigationResultsWindow.Instance.ShowInvestigation(
            this,
            cops.ToDictionary(cop => cop.Id, cop => new ProfessionalismChange(cop, award)),
            () => EmployeeMessageWindow.Instance.ShowFeministMessage(CheckStoryEvents)
        );
    }

    public void FailBecauseOfGangClosed() => CaseIsClosed = true;

    internal static void CheckStoryEvents() => TheDay.Plot.CheckStoryEvents();

    private void LinkToRow()
    {
        // An id without a row stops here with an exception, before a case without data can be
        // used.
        data = InvestigationDatabase.Instance[Id] ?? throw new InvalidOperationException($"There is no case {Id}.");
        Clues.Initialize(Id);
    }

    private void LineUpSuspects(string id)
    {
        Id = id;
        LinkToRow();
        Suspects = data.Suspects.Select(row => new SuspectInvestigation(this, row)).Randomize();
        // Versions are given after the shuffle, counting from 1, so the first suspect shown is
        // Version 1 wherever they stand in the data row.
        foreach (var (index, suspect) in Suspects.Index())
            suspect.Version = index + 1;
    }

    private void SearchTheScene(Employee officer)
    {
        // The values are the number of clues, the number of frames, and whether only the wrong
        // frame may be drawn. Intelligence 1 earns one frame more than 0, yet draws nothing but
        // wrong ones. Whatever is not 0, 1 or 2 gets five of each.
        var (witnesses, frames, onlyWrongOnes) = officer.Stats.Intelligence switch
        {
            0 => (3, 2, false),
            1 => (3, 3, true),
            2 => (4, 4, false),
            _ => (5, 5, false),
        };
        Clues.AddRandomeClues(witnesses);
        // A frame that AddFrame refuses costs a draw but does not count as found: for two frames,
        // accepted, refused, accepted takes three draws. The limit ends the loop when refusals
        // keep coming, and the officer then finds fewer frames.
        for (var draws = 0; frames > 0 && draws < MostFrameDraws; draws++)
        {
            var suspect = Rng.Rules.Pick(Suspects);
            var frame = Rng.Rules.Pick(
                onlyWrongOnes ? [SuspectInvestigation.WrongFrame] : SuspectInvestigation.AllFrames
            );
            if (suspect.AddFrame(frame))
                frames--;
        }
        Cops.AllCopsIds.Add(officer.Id);
    }

    private void CallForArrests()
    {
        if (CaseRecords.InPlay.ShiftFinished)
            return;

        // An indicted suspect matches until arrested, so one who was missed is sought again the
        // next time this runs.
        foreach (var suspect in Suspects.Where(suspect => suspect is { Indicted: true, IsArrested: false }))
        {
            // Only the guilty suspect of a boss case is taken by battle. Anyone wrongly indicted
            // in the same case gets the two ordinary calls below.
            if (suspect.IsGuilty && IsGangBossInvestigation)
            {
                GangLeads.CallForBossArrest(suspect);
                continue;
            }

            // The order of the two calls must not give away which is which.
            var isDayFirst = Rng.Rules.Percent(50);
            suspect.CallForArrest(isDayFirst);
            suspect.CallForArrest(!isDayFirst);
        }
    }
}
