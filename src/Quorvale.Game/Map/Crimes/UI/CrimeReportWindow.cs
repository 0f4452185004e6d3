/*
 * Presents the outcome of one crime. Show stores the crime, opens the window and writes the texts
 * and cop cards at once, while the pictures, the card list and the closing key stay hidden. The
 * Present routine then reveals them in steps of half a second. The other methods read the stored
 * crime, so it has to be set before they run. The animator flags ShowList and ShowCloseButton tie
 * this sequence to the transitions declared in the layout.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.Crimes.UI;

/// <summary>Tells how a crime ended, one picture at a time: the suspect, the bystanders, then the cops.</summary>
public sealed class CrimeReportWindow : BaseWindowSingleton<CrimeReportWindow>
{
    public const string ShowList = nameof(ShowList);
    public const string ShowCloseButton = nameof(ShowCloseButton);

    private const float Beat = 0.5f;

    /// <summary>
    /// Holds just the cards that have a professionalism change to animate; a cop without one still
    /// gets a card in CopListRoot.
    /// </summary>
    private readonly List<EmployeeCardReport> reportCards = [];
    private Crime crime = null!;

    internal Label Title { get; set; } = null!;
    internal Label ResultText { get; set; } = null!;
    internal Stamp Verdict { get; set; } = null!;
    internal CrimeReportUIItem SuspectImage { get; } = new();
    internal CrimeReportUIItem CivilianImage { get; } = new();
    internal CrimeReportUIItem CopImage { get; } = new();
    internal Widget CopListRoot { get; set; } = null!;
    internal KeyButton CloseButton { get; set; } = null!;

    private CrimeResults Outcome => crime.Result.Result;

    public void Show(Crime shown)
    {
        crime = shown;
        var debriefing = new CrimeDebriefing(crime);
        OpenWithCallback(debriefing.Begin);
        CloseButton.Text = Texts.Get(debriefing.HasNews ? "Next" : "Close");
        // The same window serves one crime after another, so flags and pictures left from the last
        // report are cleared before the routine starts.
        Animator.SetBool(ShowList, false);
        Animator.SetBool(ShowCloseButton, false);
        SuspectImage.Active = CivilianImage.Active = CopImage.Active = false;
        FillSheet();
        FillCards();
        StartRoutine(Present());
    }

    private void FillSheet()
    {
        Title.Text = crime.Heading;
        ResultText.ShowIfAny(crime.Result.ReportText);

        // A false alarm counts as good whatever the flags say. Otherwise success alone is not
        // enough: a successful result with SuccessfullyArrived false is stamped as failed.
        var isGood = crime.IsFalseAlarm || (Outcome.IsSuccess() && crime.SuccessfullyArrived);
        Verdict.Text = Texts.Get(isGood ? "CrimeReportClosed" : "CrimeReportFailed");
        Verdict.Color = CrimeDatabase.Instance.GetResultColor(isGood);
    }

    private void FillCards()
    {
        CopListRoot.DestroyChildren();
        reportCards.Clear();
        if (crime.IsFalseAlarm)
            return;

        foreach (var cop in crime.Cops)
        {
            var card = CopListRoot.Add(new EmployeeCardReport());
            card.Initialize(cop);
            // A card skipped here never received its original value and change, so it must stay
            // out of reportCards, whose members are told to play that animation.
            if (!crime.Result.ProfessionalismChanges.TryGetValue(cop.Id, out var change))
                continue;

            card.InitializeProfessionalism(change.Original, change.Change);
            reportCards.Add(card);
        }
    }

    private IEnumerable<Wait> Present()
    {
        yield return Wait.RealSeconds(Beat);
        ShowSuspectAndCivilians();
        yield return Wait.RealSeconds(Beat);
        // PresentSquad turns on the closing key itself. With no squad to show, it has to be turned
        // on here, or it would stay hidden.
        if (!crime.IsFalseAlarm && crime.Cops.Count > 0)
            yield return Wait.For(PresentSquad());
        else
            Animator.SetBool(ShowCloseButton, true);
    }

    private void ShowSuspectAndCivilians()
    {
        if (crime.IsFalseAlarm)
        {
            SuspectImage.SetFalseAlarm();
            return;
        }

        // With no civilian picture to share the row, the suspect gets the wide version.
        var wide = !crime.CivilianCanDie;
        // Arrest is tested before death, so it wins if both flags are set. With neither flag, the
        // suspect is shown as escaped.
        if (FirstOf(CrimeResults.SuspectArrested, CrimeResults.SuspectDead) is { } fate)
            SuspectImage.Set(fate, wide);
        else
            SuspectImage.Set(
                CrimeResults.SuspectEscaped,
                wide,
                CrimeDatabase.Getaway(crime.Id, crime.SuccessfullyArrived, wide)
            );
        if (crime.CivilianCanDie)
            CivilianImage.Set(FirstOf(CrimeResults.CiviliansDead) ?? CrimeResults.CiviliansLive, wide: true);
    }

    /// <summary>
    /// Starts one second into the report. With casualties, their picture comes at 1.5 s, the list
    /// and key at 2.5 s and the card animations at 3 s; without them, the list comes at 1.5 s and
    /// the animations at 2 s.
    /// </summary>
    private IEnumerable<Wait> PresentSquad()
    {
        yield return Wait.RealSeconds(Beat);
        if (FirstOf(CrimeResults.CopsDead, CrimeResults.CopsInjured) is { } harm)
        {
            CopImage.Set(harm, wide: true);
            yield return Wait.RealSeconds(2 * Beat);
        }

        Animator.SetBool(ShowList, true);
        Animator.SetBool(ShowCloseButton, true);
        yield return Wait.RealSeconds(Beat);
        reportCards.ForEach(card => card.PlayProfessionalismAnimation());
        Announce(crime.Result.ProfessionalismChanges.Values);
    }

    private static void Announce(ICollection<ProfessionalismChange> changes)
    {
        // One announcement covers the whole squad, and a single gain decides its tone: changes of
        // -2 and +1 are announced as a gain, while zeros alone announce nothing.
        if (changes.Any(change => change.Change != 0))
            ProfessionalismAnimation.Announce(isGain: changes.Any(change => change.Change > 0));
    }

    /// <summary>
    /// Returns the first flag, in argument order, that the outcome has. The cast to a nullable type
    /// makes "no match" come out as null instead of the enum's default value.
    /// </summary>
    private CrimeResults? FirstOf(params CrimeResults[] flags) =>
        flags.Where(flag => Outcome.Has(flag)).Cast<CrimeResults?>().FirstOrDefault();
}
