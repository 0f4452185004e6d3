/*
 * Runs the form on which a cop's characteristics rise, in two modes that share the same rows. In
 * the interactive mode clicks and key moves choose a row and spend points; in the award mode a
 * timed routine raises a single row. Both begin with Fill, which sets the cop and the mode that
 * the later methods read. Show and AwardPoints pass their work to Present, or call the callback at
 * once when there is nothing to raise, so that a chain of cops keeps moving. Perks are compared
 * before and after a raise to find the ones to announce.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Tutorials;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Staff.UI;

/// <summary>The chief spends a cop's level-up points, or watches an award being entered for her.</summary>
public sealed class CopLevelUpWindow : QueuedWindow<CopLevelUpWindow>
{
    /// <summary>Keeps a double click from putting two points on one line.</summary>
    private const float PauseAfterPoint = 1;
    /// <summary>
    /// Real seconds waited before the award goes in, and again before the Next button wakes.
    /// </summary>
    private const float AwardStepSeconds = 1;

    /// <summary>
    /// Unscaled time of the last point spent on each row. A row without an entry counts as negative
    /// infinity, so its first point is never held back.
    /// </summary>
    private readonly Dictionary<EmployeeStats, float> lastPointAt = [];

    public Employee Cop { get; private set; } = null!;

    /// <summary>The chief chooses where the points go.</summary>
    public bool IsInteractive { get; private set; }

    internal IReadOnlyList<EmployeeStats> Stats { get; set; } = [];
    internal Folder Folder { get; set; } = null!;
    internal Label FullName { get; set; } = null!;
    internal Image Portrait { get; set; } = null!;
    internal Label Title { get; set; } = null!;
    internal Label Description { get; set; } = null!;
    internal Label Points { get; set; } = null!;
    internal KeyButton NextButton { get; set; } = null!;

    public void Show(Employee employee, Action? callback)
    {
        if (HasPointsToSpend(employee) && employee is { IsDead: false, IsFired: false })
            Present(() => OfferPoints(employee), callback);
        else
            callback?.Invoke();
    }

    public void Show(IEnumerable<Employee> employees, Action? callback) => Callback.InTurn(employees, Show, callback);

    public void AwardPoints(Employee employee, Characteristics characteristic, int amount, Action? callback)
    {
        // A cop already at the maximum gets no window, but the callback must still run or the cops
        // after her would never get their turn.
        if (employee.Stats[characteristic] < UnitStats.MaxCharacteristic)
            Present(() => StartRoutine(Award(employee, characteristic, amount)), callback);
        else
            callback?.Invoke();
    }

    /// <summary>
    /// OfType drops resources that aren't employees; the rest get their awards one after another,
    /// each passing on to the next through its callback.
    /// </summary>
    public void AwardPoints(
        IEnumerable<Resource> employees,
        Characteristics characteristic,
        int amount,
        Action? callback
    ) =>
        Callback.InTurn(
            employees.OfType<Employee>(),
            (cop, next) => AwardPoints(cop, characteristic, amount, next),
            callback
        );

    /// <summary>The first click on a line chooses it and the second spends a point.</summary>
    internal void OnStatClicked(EmployeeStats row)
    {
        if (!row.IsChosen)
            Choose(row);
        else if (CanRaise(row))
            SpendPoint(row);
    }

    /// <summary>Keys choose a line by moving onto it, so that Submit spends at once.</summary>
    internal void OnStatSelected(EmployeeStats row)
    {
        // A pointer selection is left to OnStatClicked. If it chose the row here, the click that
        // came with it would find the row already chosen and spend a point at once.
        if (!Selection.IsFromPointer)
            Choose(row);
    }

    /// <summary>
    /// The pause is kept for each row on its own: after a point at 10.0 seconds, the same row
    /// refuses at 10.4 and accepts at 11.0, while another row can take a point straight away.
    /// </summary>
    internal bool CanRaise(EmployeeStats row) =>
        IsInteractive
        && HasPointsToSpend(Cop)
        && !row.IsFull
        && Time.UnscaledNow - lastPointAt.GetValueOrDefault(row, float.NegativeInfinity) >= PauseAfterPoint;

    protected override void OnOpen()
    {
        if (!GameSettings.Current.Tutorial.CopUpgradeTutorial)
            TutorialMessageWindow.Instance.Explain([new(Texts.Get("UpgradeTutorial"))], FinishTutorial);
    }

    protected override void OnUpdate()
    {
        // Worked out anew on each update because CanRaise depends on the clock: the beat stops
        // when a point is spent and comes back by itself after the pause.
        foreach (var row in Stats)
            row.OffersNextBar = row.IsChosen && CanRaise(row);
    }

    /// <summary>
    /// Leftover points don't count once the characteristics are maxed out; otherwise the Next
    /// button would stay disabled with no row left to raise.
    /// </summary>
    private static bool HasPointsToSpend(Employee cop) =>
        cop.Stats is { LevelUpPoints: > 0, CharacteristicsMaxedOut: false };

    private static void FinishTutorial()
    {
        GameSettings.Current.Tutorial.CopUpgradeTutorial = true;
        GameSettings.Current.Save();
    }

    /// <summary>
    /// A null award means the interactive mode. The Next button starts disabled in both modes, and
    /// ShowPointsLeft or the end of Award enables it. During an award only the row being raised
    /// stays interactable, which leaves the others dimmed.
    /// </summary>
    private void Fill(Employee cop, Characteristics? award)
    {
        (Cop, IsInteractive, NextButton.Interactable) = (cop, award is null, false);
        Folder.Title = Texts.Get(IsInteractive ? "LevelUpTab" : "AwardTab");
        (FullName.Text, Portrait.Picture, Points.Text) = (cop.FullName, cop.PortraitBig, "");
        lastPointAt.Clear();
        foreach (var row in Stats)
        {
            row.Initialize(cop);
            row.Interactable = IsInteractive || row.Characteristic == award;
        }
    }

    private void OfferPoints(Employee cop)
    {
        // Strength is described but its row isn't chosen, so the note has text from the start and
        // a first click on that row still only chooses it.
        Fill(cop, award: null);
        Describe(Characteristics.Strength);
        ShowPointsLeft();
    }

    private IEnumerable<Wait> Award(Employee cop, Characteristics characteristic, int amount)
    {
        Fill(cop, characteristic);
        var row = Stats.First(row => row.Characteristic == characteristic);
        // Must be taken before the row rises, or the new perks would already be in the list and
        // none would be announced.
        var known = Perks();
        Choose(row);
        yield return Wait.RealSeconds(AwardStepSeconds);
        SoundEffectManager.PlaySound("UISkillPoint");
        // Stops at a full row, so an award of 3 to a row two short of the maximum adds 2. The
        // cop's own level-up points aren't touched.
        for (int i = 0; i < amount && !row.IsFull; i++)
            row.LevelUp();

        yield return Wait.RealSeconds(AwardStepSeconds);
        NextButton.Interactable = true;
        AnnouncePerksBeyond(known);
    }

    private void Choose(EmployeeStats chosen)
    {
        chosen.Highlight();
        Describe(chosen.Characteristic);
    }

    private void Describe(Characteristics characteristic) =>
        (Title.Text, Description.Text) = (characteristic.GetTitle(), characteristic.GetDescription());

    private void SpendPoint(EmployeeStats row)
    {
        // The perks are listed before the raise, and the point is deducted before ShowPointsLeft,
        // which reads the remaining count to set the label and the Next button.
        var known = Perks();
        row.LevelUp();
        Cop.Stats.LevelUpPoints--;
        lastPointAt[row] = Time.UnscaledNow;
        SoundEffectManager.PlaySound("UISkillPoint");
        ShowPointsLeft();
        // The button is enabled here only when no more points can be spent, so the focus moves to
        // it and Submit can carry on from there.
        if (NextButton.Interactable)
            Require<UIGroupNavigation>().SelectItem(NextButton);
        AnnouncePerksBeyond(known);
    }

    private void ShowPointsLeft()
    {
        Points.Text = Texts.Format("PointsRemaining", Cop.Stats.LevelUpPoints);
        NextButton.Interactable = !HasPointsToSpend(Cop);
    }

    private List<TacticsSkills> Perks() => [.. ItemInfo.AllSkills.Where(skill => skill.CopHasSkill(Cop))];

    private void AnnouncePerksBeyond(List<TacticsSkills> known) =>
        PerkEarnedWindow.Instance.Show(Cop, Perks().Except(known), null);
}
