/*
 * Keeps what is known about one suspect and moves them from evidence to verdict. Frames enter
 * through NewFrames or go straight to FoundFrames, and the player's arrangement in Sequence is
 * compared with the true order 1 to 5. Indictment, arrest and verdict are separate flags; Trial
 * sets the verdict, and the Waiting and Awaits properties combine them. Names, texts and pictures
 * are looked up by case id and SuspectIndex, so those two are saved while the case and its data
 * row are attached again after loading.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Calls;

namespace Quorvale.Game.Investigations;

/// <summary>One suspect of a case: the frames of their story, the player's ordering of them, and the road to a verdict.</summary>
public sealed class SuspectInvestigation
{
    public const int SequenceLength = 5;
    /// <summary>
    /// Zero is also what a new int array holds, so a fresh Sequence starts with five empty places.
    /// </summary>
    public const int NoFrame = 0;

    /// <summary>The frame that belongs nowhere in the story.</summary>
    public const int WrongFrame = 6;

    public static readonly IReadOnlyList<int> StoryFrames = [.. Enumerable.Range(1, SequenceLength)];
    public static readonly IReadOnlyList<int> AllFrames = [.. StoryFrames, WrongFrame];

    private InvestigationSuspectData data = null!;

    /// <summary>
    /// Leaves the case and the data row null, so OnDeserialization must follow before members that
    /// use them, such as ArrestScore or Indict.
    /// </summary>
    public SuspectInvestigation() { }

    public SuspectInvestigation(Investigation investigation, InvestigationSuspectData row)
    {
        (InvestigationId, SuspectIndex) = (investigation.Id, row.Index);
        OnDeserialization(investigation, row);
    }

    public string InvestigationId { get; set; } = "";

    [NotSaved]
    public Investigation Investigation { get; private set; } = null!;

    /// <summary>The suspect's number in the case's row, which names their texts and pictures. Never shown.</summary>
    public int SuspectIndex { get; set; }

    /// <summary>The number that the player knows the suspect by.</summary>
    public int Version { get; set; }

    /// <summary>Found, and still to be dealt onto the board.</summary>
    public List<int> NewFrames { get; set; } = [];
    /// <summary>
    /// A frame is in this list or in NewFrames, not both; the Add methods check the two together.
    /// </summary>
    public List<int> FoundFrames { get; set; } = [];

    /// <summary>The frame in each place of the board's row.</summary>
    public int[] Sequence { get; set; } = new int[SequenceLength];
    public bool Indicted { get; set; }
    public bool IsArrested { get; set; }
    public int DayArrested { get; set; }
    public bool IsConvicted { get; set; }
    public bool IsExonerated { get; set; }

    public bool IsGuilty => SuspectIndex == InvestigationSuspectData.GuiltyIndex;
    public Picture Portrait => InvestigationDatabase.GetSuspectPortrait(InvestigationId, SuspectIndex);
    public string FullName => FullNamePhrase.ToString();

    public Phrase FullNamePhrase => Phrase.Of(InvestigationDatabase.GetSuspectNameId(InvestigationId, SuspectIndex));
    public string FirstName => NameParts[0];
    public string Surname => NameParts.ElementAtOrDefault(1) ?? "";
    public string Title => Text("SUSPECTTITLE");
    public string Description => Text("SUSPECTDESC");
    public string DayLocationId => data.DayLocationId;
    public string NightLocationId => data.NightLocationId;
    public string DayLocationDescription => Text("SUSPECTDAYDESC");
    public string NightLocationDescription => Text("SUSPECTNIGHTDESC");
    public int ArrestScore => data.ArrestScore;
    public int FramesCount => FoundFrames.Count + NewFrames.Count;
    /// <summary>
    /// True for 1, 2, 3, 4, 5 and nothing else: an empty place or the wrong frame spoils it.
    /// </summary>
    public bool SequenceCompleted => Sequence.SequenceEqual(StoryFrames);
    /// <summary>
    /// Indictment is enough here, whereas AwaitsTrial asks for an arrest.
    /// </summary>
    public bool WaitingForConviction => Indicted && !HasVerdict;
    public bool AwaitsTrial => IsArrested && !HasVerdict;

    /// <summary>The station's own sniper, who is lost to it with the arrest.</summary>
    public bool IsTheSniper => IsGuilty && InvestigationId == CaseIds.Sniper;

    private bool HasVerdict => IsConvicted || IsExonerated;
    /// <summary>
    /// Cut at the first separator. If that is a space, "Ann Van Dorn" gives "Ann" and "Van Dorn",
    /// and a single name leaves the surname empty.
    /// </summary>
    private string[] NameParts => FullName.Split(TextDatabase.Instance.GetNameSeperator(), 2);

    public void OnDeserialization(Investigation investigation, InvestigationSuspectData row) =>
        (Investigation, data) = (investigation, row);

    public Picture GetFrameImage(int frame) =>
        InvestigationDatabase.GetInvestigationFrame(InvestigationId, SuspectIndex, frame);

    /// <summary>
    /// The two numbers stand side by side in the key: suspect 2, frame 3 ends in _FRAME23.
    /// </summary>
    public string GetFrameDescription(int frame) => Texts.Get($"{InvestigationId}_FRAME{SuspectIndex}{frame}");

    public bool HasFrame(int frame) => FoundFrames.Contains(frame) || NewFrames.Contains(frame);

    public bool IsFrameInSequence(int frame) => Sequence.Contains(frame);

    public bool AddFrame(int frame) => AddTo(NewFrames, frame);

    /// <summary>
    /// Goes straight among the found frames, so it is not left waiting to be dealt as one from
    /// AddFrame is.
    /// </summary>
    public bool AddWrongFrame() => AddTo(FoundFrames, WrongFrame);

    public bool AddRandomFrames(int count, bool canBeWrong)
    {
        // With 1, 3 and 6 in hand and canBeWrong false, 2, 4 and 5 are missing. Asking for two
        // draws two of them; asking for five gives all three.
        var missing = (canBeWrong ? AllFrames : StoryFrames).Where(frame => !HasFrame(frame)).ToList();
        var found = Math.Min(count, missing.Count);
        for (var i = 0; i < found; i++)
            FoundFrames.Add(missing.PopItemAt(Rng.Rules.Range(0, missing.Count)));
        // False when no frame was missing or none was asked for, which the work item reports as a
        // day without success.
        return found > 0;
    }

    public void MakeAllFramesOld()
    {
        FoundFrames.AddRange(NewFrames);
        NewFrames.Clear();
    }

    public void Indict()
    {
        Indicted = true;
        Investigation.OnSuspectIndicted();
    }

    public void Arrest()
    {
        (IsArrested, DayArrested) = (true, CaseRecords.InPlay.Day);
        // Or-ed in, so that arresting someone else later does not clear the sniper's arrest.
        CaseRecords.InPlay.Sniper.Arrested |= IsTheSniper;
    }

    public void OnArrestFailed(bool dayLocation)
    {
        // A failed attempt is repeated at the same haunt, unless the shift is over or the suspect
        // was caught meanwhile, perhaps at the other one.
        if (!CaseRecords.InPlay.ShiftFinished && !IsArrested)
            CallForArrest(dayLocation);
    }

    public void DoTrial() => new Trial(this).Schedule();

    /// <summary>Puts a call at one of the suspect's two haunts, unless it has one already.</summary>
    internal void CallForArrest(bool dayLocation)
    {
        // Finished calls are passed over, so they do not block a new attempt. The day and night
        // haunts are compared separately and can both have a call running.
        var running = TheShift.AssignmentsOnTheMap.OfType<InvestigationArrest>().Where(call => !call.IsCallFinished);
        if (!running.Any(call => call.Suspect == this && call.IsDayLocation == dayLocation))
            TheShift.AddAssignmentInstanly(new InvestigationArrest(this, dayLocation));
    }

    private string Text(string kind) => Texts.Get($"{InvestigationId}_{kind}{SuspectIndex}");

    private bool AddTo(List<int> frames, int frame)
    {
        if (HasFrame(frame))
            return false;

        frames.Add(frame);
        return true;
    }
}
