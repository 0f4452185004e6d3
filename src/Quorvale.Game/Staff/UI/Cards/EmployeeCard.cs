/*
 * Draws a cop as a portrait card with his name, professionalism and energy, and with marks for his
 * duty, health and occupation. Initialize has to come first, because the other updates read
 * Employee. After that CheckForChanges compares the card with the cop and refreshes it, animating
 * the energy if it differs. TurnDead, TurnInjured and TurnHealthy all end in Turn, which does the
 * switch between looks.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>The portrait card that stands for a cop wherever one is shown. It takes no input of its own.</summary>
public sealed class EmployeeCard : CardFace
{
    private const float FullInjuryDays = 6;
    private const float InjuryRingSize = 44;
    private const float NarrowestWithStar = 122;

    /// <summary>
    /// Approach numbers in the order their icons are shown. They count from 1, so the icon lookup
    /// takes 1 off.
    /// </summary>
    private static readonly int[] ApproachesBestFirst = [3, 2, 1];

    private readonly Icon star = new("star", 18);
    private readonly Widget deadIcon = CardBadges.Badge(Icons.Get("coffin"), Palette.Ink, InjuryRingSize);
    private readonly Widget leaveIcon = CardBadges.Badge(Looks.FiredIcon, Palette.Red);
    private readonly EmployeeOccupationUI occupation = new();
    /// <summary>
    /// The energy that the bar shows or is moving towards, not the value in the middle of an
    /// animation.
    /// </summary>
    private int previousEnergy;
    /// <summary>
    /// Null forces the next Turn to apply its look in full, which Initialize relies on when the
    /// card is given another cop.
    /// </summary>
    private Condition? shownCondition;

    public EmployeeCard()
        : base(EnergyBar.ForCop())
    {
        Figures.Add(star);
        Figures.Add(ProfessionalismText);
        Figures.Add(EnergyBar);
        Photo.Add(TopLeftIcons);
        Photo.Add(AssaultEntryIcons);
        Pin(leaveIcon, Anchor.BottomRight);
        Pin(deadIcon, Anchor.BottomLeft);
        Pin(InjuryCounter, Anchor.BottomLeft);
        Pin(occupation, Anchor.Center);
    }

    private enum Condition
    {
        Healthy,
        Injured,
        Dead,
    }

    public Employee Employee { get; private set; } = null!;
    public Label ProfessionalismText { get; } = new(Print) { Wrap = false, Margin = new(Right: 2) };
    public CardBadges TopLeftIcons { get; } = new(Anchor.TopLeft);
    public CardBadges AssaultEntryIcons { get; } = new(Anchor.TopRight);
    public RingTimer InjuryCounter { get; } = new("aid", InjuryRingSize) { Color = Palette.Red };

    private static EmployeeDatabase Looks => EmployeeDatabase.Instance;

    public static EmployeeCard Of(Employee cop)
    {
        var card = new EmployeeCard();
        card.Initialize(cop);
        return card;
    }

    public void Initialize(Employee employee)
    {
        (Employee, shownCondition) = (employee, null);
        SurnameText.Text = employee.CardName;
        UpdatePortrait();
        SetEnergy(employee.Stats.Energy);
        UpdateInfo();
        occupation.Initialize(employee);
    }

    public override void Resize(Vector2 size)
    {
        base.Resize(size);
        // A card 122 wide keeps its star; at 121 it goes.
        star.Active = size.X >= NarrowestWithStar;
    }

    public void SetEnergy(int energy)
    {
        EnergyBar.Visible = !Employee.IsDead;
        EnergyBar.Show(previousEnergy = energy);
    }

    public void UpdatePortrait() => Portrait.Picture = Employee.Portrait;

    public void UpdateInfo()
    {
        ProfessionalismText.Text = $"{Employee.Stats.Professionalism}";
        // Death is tested before injury, so a dead cop who also counts as injured gets the dead
        // look.
        if (Employee.IsDead)
            TurnDead();
        else if (Employee.Injured)
            TurnInjured(Employee.InjuredDays);
        else
            TurnHealthy();

        leaveIcon.Active = Employee.IsFired;
        // A dead cop gets an empty set, which clears the badges he had while alive. The leave icon
        // is separate and follows IsFired alone.
        TopLeftIcons.Show(Employee.IsDead ? [] : StatusBadges());
    }

    public void CheckForChanges()
    {
        // This can only start the ring; the ring fades out and switches itself off in its own
        // update.
        occupation.CheckForOccupationChange();
        UpdateInfo();
        if (Employee.Stats.Energy != previousEnergy)
            EnergyAnimation(previousEnergy, Employee.Stats.Energy);
    }

    /// <summary>
    /// Records the target as the animation starts, so the next CheckForChanges finds no difference
    /// and does not start it again.
    /// </summary>
    public void EnergyAnimation(int from, int to) => EnergyBar.Animate(from, previousEnergy = to);

    public void TurnDead() => Turn(Condition.Dead, Looks.CardDead, Looks.ProfessionalismColorDead);

    public void TurnInjured(int injuredDays)
    {
        Turn(Condition.Injured, Looks.CardInjured, Looks.ProfessionalismColorInjured);
        // Set outside Turn, which returns early for a card that already looks injured, so the ring
        // still follows the days. 3 days give 3 / 6 = 0.5, and 6 fill it.
        InjuryCounter.Remaining = injuredDays / FullInjuryDays;
    }

    public void TurnHealthy() => Turn(Condition.Healthy, Looks.CardNormal, Looks.ProfessionalismColorNormal);

    public void UpdateAssaultIcons(IAssaultApproaches? entry, bool setActive)
    {
        // Clears the icons when there is no entry, when they are switched off, when the cop has an
        // investigation task, or when he is not loyal.
        if (
            entry is null
            || !setActive
            || Employee.InvestigationAction != InvestigationActions.None
            || !Employee.Stats.IsLoyal
        )
        {
            AssaultEntryIcons.Show([]);
            return;
        }

        // Any index other than 1 takes the second set. Approach 3 uses icons[2] and approach 1
        // uses icons[0]; approaches not open to the cop are left out.
        var icons = entry.Index == 1 ? Looks.AssaultEntryA : Looks.AssaultEntryB;
        AssaultEntryIcons.Show(
            ApproachesBestFirst
                .Where(approach => entry.IsOpenTo(Employee, approach))
                .Select(approach => (icons[approach - 1], Theme.DeepTeal))
        );
    }

    /// <summary>
    /// Each mark starts inactive and is switched on later by Turn, by UpdateInfo or, for the
    /// occupation, by the ring itself.
    /// </summary>
    private void Pin(Widget mark, Anchor corner)
    {
        (mark.Floating, mark.Anchor, mark.Active) = (true, corner, false);
        Photo.Add(mark);
    }

    private void Turn(Condition condition, Color background, Color figures)
    {
        // Comparing the condition is enough, because each condition comes with its own fixed pair
        // of colours.
        if (condition == shownCondition)
            return;

        (shownCondition, Background) = (condition, background);
        star.Color = ProfessionalismText.Color = figures;
        Portrait.Saturation = condition == Condition.Dead ? 0 : 1;
        Portrait.Color = condition == Condition.Injured ? Looks.PortraitColorInjured : null;
        deadIcon.Active = condition == Condition.Dead;
        InjuryCounter.Active = condition == Condition.Injured;
        EnergyBar.Visible = condition != Condition.Dead;
    }

    /// <summary>
    /// Yields the badges in the order duty, drink, snitch. A cop who is both alcoholic and drunk
    /// gets only the alcoholic icon.
    /// </summary>
    private IEnumerable<(Picture, Color)> StatusBadges()
    {
        if (DutyIcon() is { } duty)
            yield return (duty, Palette.Night);
        if (Employee.Stats.IsAlcoholic || Employee.Stats.IsDrunk)
            yield return (Employee.Stats.IsAlcoholic ? Looks.AlcoholicIcon : Looks.DrunkIcon, Palette.Red);
        if (Employee.IsSnitch)
            yield return (Looks.SnitchIcon, Palette.Slate);
    }

    /// <summary>
    /// The first match wins: a cop reserved for an assault shows that icon even if he also has an
    /// investigation task. The home icon needs a hire day above 0 and a day that has not started
    /// yet.
    /// </summary>
    private Picture? DutyIcon() =>
        Employee switch
        {
            { IsReservedForAssult: true } => Looks.AssaultIcon,
            { InvestigationAction: InvestigationActions.FindClues } => Looks.FindCluesIcon,
            { InvestigationAction: not InvestigationActions.None } => Looks.FindFramesIcon,
            { IsWorkingToday: false, HireDay: > 0 } when !Station.InPlay.DayStarted => Looks.HomeIcon,
            _ => null,
        };
}
