/*
 * Settles what one cop's day on a case brings in. The action chooses the search: FindClues adds
 * witnesses, while another value is read as a suspect's version and adds frames to that suspect.
 * Intelligence, drink or tiredness, and a roll from 0 to 100 decide the yield. Initialize must
 * supply the case before DoAction runs, and the progress message is read from the result
 * afterwards.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Investigations;

/// <summary>One cop's day on a case: looking for witnesses, or for the frames of one suspect's story.</summary>
public sealed class InvestigationWorkItem
{
    /// <summary>What a whole day of legwork takes out of a cop.</summary>
    public const int EnergyCost = 3;

    private const float EvenOdds = 50;
    /// <summary>
    /// A roll must be above the threshold, so a dim cop succeeds about one time in two, or one in
    /// five when impaired.
    /// </summary>
    private const float LongOdds = 80;

    private Investigation? investigation;

    public string CopId { get; set; } = "";

    public InvestigationActions Action
    {
        get;
        set
        {
            field = value;
            // An item that is being read from a save has no case yet, and its cop is not of the running game.
            if (investigation is not null)
                Cop?.InvestigationAction = value;
        }
    }

    public bool FoundSomthing { get; set; }

    public Employee? Cop => CaseRecords.InPlay.Employees[CopId];
    public Picture ActionIcon => InvestigationDatabase.GetActionIcon(Action);
    public string Title => Texts.Format(Target is null ? "SearchNewCluesTitle" : "SearchNewFrameTitle", Surname);
    public string Description => Phrase("SearchNewCluesDescription", "SearchNewFrameDescription");

    public string ProgressMessage =>
        FoundSomthing
            ? Phrase("InvestigationProgressFoundClues", "InvestigationProgressFoundFrames")
            : Phrase("InvestigationProgressNoNewClues", "InvestigationProgressNoNewFrames");

    /// <summary>
    /// Null without a case, or when no suspect has that version; the texts then fall back to the
    /// wording for witnesses.
    /// </summary>
    private SuspectInvestigation? Target => investigation?.GetSuspectForVersion((int)Action);
    private string Surname => Cop?.Surname ?? "";

    public void Initialize(Investigation owner) => investigation = owner;

    public void DoAction() => DoAction(Rng.Rules.Range(0f, 100f));

    internal void DoAction(float roll)
    {
        // With no such employee the day yields nothing, and FoundSomthing keeps its earlier value.
        if (Cop is not { } cop)
            return;

        var effort = new Effort(cop.Stats.Intelligence, cop.Stats.IsDrunk || cop.Stats.IsTired, roll);
        FoundSomthing =
            Action == InvestigationActions.FindClues
                ? investigation!.Clues.AddRandomeClues(WitnessesFound(effort))
                : Target is { } suspect && FindFrames(suspect, effort);
        cop.ConsumeEnergy(EnergyCost);
        // Set on the cop and not through Action, because InvestigationCops.DoWork and the progress
        // message still read the item's action afterwards.
        cop.InvestigationAction = InvestigationActions.None;
    }

    /// <summary>
    /// Intelligence 2 finds three witnesses, or two when impaired. AddRandomeClues stops at those
    /// still unfound.
    /// </summary>
    private static int WitnessesFound(Effort effort) =>
        effort switch
        {
            { Intelligence: 0 } => effort.IsLucky ? 1 : 0,
            { IsImpaired: true } => effort.Intelligence,
            _ => effort.Intelligence + 1,
        };

    /// <summary>
    /// The order of the arms matters: past the second, the cop is impaired and has some
    /// intelligence. At 1 they bring just the wrong frame; at 2, a roll of 70 brings one story
    /// frame and the wrong one, while 30 brings two story frames, as does any higher intelligence.
    /// The single | makes both searches run even when the first succeeds.
    /// </summary>
    private static bool FindFrames(SuspectInvestigation suspect, Effort effort) =>
        effort switch
        {
            { Intelligence: 0 } => effort.IsLucky && suspect.AddRandomFrames(1, canBeWrong: true),
            { IsImpaired: false } => suspect.AddRandomFrames(effort.Intelligence, canBeWrong: true),
            { Intelligence: 1 } => suspect.AddWrongFrame(),
            { Intelligence: 2, Roll: > EvenOdds } => suspect.AddRandomFrames(1, canBeWrong: false)
                | suspect.AddWrongFrame(),
            _ => suspect.AddRandomFrames(2, canBeWrong: false),
        };

    private string Phrase(string cluesKey, string framesKey) =>
        Target is { } suspect
            ? Punctuation.Aside(Texts.Format(framesKey, Surname, suspect.Version), suspect.Title)
            : Texts.Format(cluesKey, Surname);

    private readonly record struct Effort(int Intelligence, bool IsImpaired, float Roll)
    {
        public bool IsLucky => Roll > (IsImpaired ? LongOdds : EvenOdds);
    }
}
