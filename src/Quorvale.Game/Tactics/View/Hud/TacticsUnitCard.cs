/*
 * Draws each cop twice for the unit list, as a full card in the open tray and as a small chip
 * while the tray is shut, and adds one more card for the sniper. SquadCard takes a face, pips and
 * two callbacks from its subclass and looks after the press, the tint and the shake, while the
 * subclass answers IsReady and keeps its own face up to date. What is on show is read again from
 * the cop or the PhaseController on each update, so nothing has to tell a card that its cop has
 * changed.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>A card of the unit list. One that cannot be used can still be read, and shakes when it is pressed.</summary>
public abstract class SquadCard : FramedButton
{
    private static readonly Color UnavailableTint = Color.Lerp(Palette.Frost, Palette.Slate, 0.3f);

    private readonly Column body;
    private readonly Widget face;

    protected SquadCard(Widget face, Pips pips, Action onHighlight, Action onPick)
    {
        (this.face, pips.Height) = (face, Space.Tight);
        // The shake is played on this column, so the face and the pips move together.
        body = Add(
            new Column
            {
                Spacing = Space.Hair,
                Width = Space.Card.X,
                Children = [face, pips],
            }
        );
        Selected += onHighlight;
        // Pointing at a card selects it, so the mouse reaches onHighlight through the same
        // Selected event as navigation does.
        PointerEntered += Select;
        // IsReady is asked at the moment of the click, so the same card can pick on one press and
        // shake on the next.
        Clicked += () => (IsReady ? onPick : Shake)();
    }

    public abstract bool IsReady { get; }

    /// <summary>
    /// Sits in the late hook because the subclasses override OnUpdate without calling the base, so
    /// a tint set there would be lost.
    /// </summary>
    protected override void OnLateUpdate() => face.Tint = IsReady ? Color.White : UnavailableTint;

    private void Shake() => StartRoutine([Wait.Tween(Animations.Slow, Animations.Shake(body))]);
}

public sealed class TacticsUnitCard : SquadCard
{
    private readonly EmployeeCard card;
    private readonly Pips actionPoints;

    public TacticsUnitCard(Cop cop, Action onHighlight, Action onPick)
        : this(cop, EmployeeCard.Of(cop.EmployeeData), new(cop.MaxActionPointsCount), onHighlight, onPick) { }

    /// <summary>
    /// Takes the finished card and pips as parameters so that the very objects handed to the base
    /// are also the ones kept in the fields.
    /// </summary>
    private TacticsUnitCard(Cop cop, EmployeeCard card, Pips actionPoints, Action onHighlight, Action onPick)
        : base(card, actionPoints, onHighlight, onPick) =>
        (Cop, this.card, this.actionPoints) = (cop, card, actionPoints);

    public Cop Cop { get; }
    public override bool IsReady => Cop.CanBeSelectedByPlayer;

    protected override void OnUpdate()
    {
        actionPoints.ShowActionPoints(Cop);
        actionPoints.Color = Cop.IsSelected ? Palette.Amber : Palette.Teal;
        // Death is tested first, so a cop who is both dead and injured gets the dead face.
        if (Cop.IsDead)
            card.TurnDead();
        else if (Cop.IsInjured)
            card.TurnInjured(Cop.Injury.GetHospitalDays());
    }
}

public sealed class TacticsSniperCard : SquadCard
{
    private const float FadeSpeed = 4;

    private readonly PhaseController phases;
    private readonly RingTimer cooldown = new("clock")
    {
        Floating = true,
        Anchor = Anchor.Center,
        Alpha = 0,
        Remaining = 0,
    };

    /// <summary>
    /// The one pip is never seen, but the base constructor needs it: it sets its height and puts it
    /// in the column.
    /// </summary>
    public TacticsSniperCard(PhaseController phases, Action onHighlight, Action onPick)
        : base(Face(), new(1) { Visible = false }, onHighlight, onPick)
    {
        this.phases = phases;
        Add(cooldown);
    }

    public override bool IsReady => phases.SniperCooldownTurns == 0;

    protected override void OnUpdate()
    {
        // The share of the cooldown still to run. Without the cast, whole-number division would
        // give 0 until the cooldown was full.
        var remaining = (float)phases.SniperCooldownTurns / PhaseController.SniperCooldown;
        // Alpha crosses its whole range in 1 / 4 = 0.25 seconds, while the ring below moves by at
        // most 1 a second.
        cooldown.Alpha = Scalar.MoveTowards(cooldown.Alpha, IsReady ? 0 : 1, FadeSpeed * Time.Delta);
        cooldown.Remaining = Scalar.MoveTowards(cooldown.Remaining, remaining, Time.Delta);
    }

    private static SniperCard Face()
    {
        var face = new SniperCard();
        face.Initialize();
        return face;
    }
}

/// <summary>A cop's face and points at a glance, while the list is shut.</summary>
internal sealed class TacticsUnitChip : FramedButton
{
    public const float ChipWidth = 108;

    /// <summary>For a squad so large that a row of full chips would hide the bottom of the field.</summary>
    public const float CompactChipWidth = 76;

    private const float LongNameSize = 16;
    private const float CompactPortraitHeight = 54;

    private readonly Cop cop;
    private readonly Image portrait = new()
    {
        Fit = ImageFit.Cover,
        Height = 88,
        Clip = true,
    };
    /// <summary>
    /// The 2 is only a starting total, as ShowActionPoints sets the real one on each update.
    /// </summary>
    private readonly Pips actionPoints = new(2) { Height = Space.Tight, Color = Theme.DeepTeal };
    private readonly Icon trouble = new(size: Space.BigIcon) { Color = Palette.Paper };
    private readonly PaperCard paper;

    public TacticsUnitChip(Cop cop, bool compact)
    {
        (this.cop, Width, portrait.Picture) = (cop, compact ? CompactChipWidth : ChipWidth, cop.EmployeeData.Portrait);
        if (compact)
            portrait.Height = CompactPortraitHeight;
        var name = new Label(TextStyles.Label with { LineHeight = 1 }, cop.EmployeeData.CardName)
        {
            // One line of fixed height keeps a long name from making the chip taller. The name
            // shrinks instead, down to 16, or to 16 * 0.75 = 12 on a compact chip.
            Height = TextStyles.Smallest,
            Wrap = false,
            ShrinkTo = compact ? LongNameSize * 0.75f : LongNameSize,
            Align = TextAlign.Center,
            VerticalAlign = Align.Center,
        };
        paper = Add(
            new PaperCard
            {
                Padding = 5,
                Spacing = Space.Hair,
                Children = [portrait, name, actionPoints],
            }
        );
        portrait.Add(trouble);
        AddComponent(new NoFocusButton());
    }

    /// <summary>
    /// The first match wins, so the order ranks the states: a cop both injured and stunned shows
    /// "aid". Null means there is nothing to report.
    /// </summary>
    private string? Trouble =>
        cop switch
        {
            { IsDead: true } => "skull",
            { IsInSafeZone: true } => "safe-zone",
            { IsInjured: true } => "aid",
            { IsStunned: true } => "stun",
            _ => null,
        };

    protected override void OnUpdate()
    {
        actionPoints.ShowActionPoints(cop);
        (paper.Color, paper.Offset) = cop.IsSelected
            ? (Palette.Amber, new(0, Space.Tight))
            : (Palette.Paper, Vector2.Zero);
        // Only the player's own phase can make a cop count as spent, so the chips do not all turn
        // pale when another phase is running.
        var isSpent = cop.Battle.PhaseController.PlayerPhase.IsActive && !cop.CanBeSelectedByPlayer;
        portrait.Color = isSpent || Trouble is not null ? Palette.Frost : null;
        if (trouble.Symbol != Trouble)
            trouble.Symbol = Trouble;
    }
}

internal static class ActionPointPips
{
    /// <summary>
    /// The larger of the two figures gives the total, so points above the maximum still get pips: a
    /// maximum of 2 with ActionPoints at 3 makes 3. A cop who is not conscious keeps his pips, but
    /// all are empty.
    /// </summary>
    public static void ShowActionPoints(this Pips pips, Cop cop) =>
        (pips.Total, pips.Value) = (
            Math.Max(cop.MaxActionPointsCount, cop.ActionPoints),
            cop.IsConscious ? cop.ActionPointsLeft : 0
        );
}
