/*
 * Draws a name band with state icons for one unit, and animates it open and shut. The constructor
 * pairs each icon with a test, and Refresh runs those tests again at every update, so the row
 * follows the unit without being told of changes. A single value, state, runs from 0 to 1 and sets
 * both the width of the band and the alpha of its contents. Hide only turns that value round;
 * OnUpdate destroys the panel once it is back at 0.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View.Markers;

/// <summary>The name of the unit under the cursor, over a row of icons for the state that he is in.</summary>
public sealed class UnitOverlayInfo : Widget
{
    /// <summary>
    /// Both speeds are in whole openings per second: 1 / 2 = 0.5 seconds to open, 1 / 4 = 0.25 to
    /// close.
    /// </summary>
    private const float EnterSpeed = 2;
    private const float ExitSpeed = 4;

    private readonly Label name;
    private readonly Sketch band;
    private readonly Row icons = new();
    private readonly NotchedRing bloodloss = NotchedRing.Bloodloss();
    private readonly NotchedRing stun = NotchedRing.Stun();
    private readonly (Widget Icon, Func<bool> Applies)[] states;
    private bool isShowing = true;
    private float state;

    public UnitOverlayInfo(TacticsUnit unit)
    {
        Unit = unit;
        // The order here is the order in the row. A bleeding torso wound is neither Leg nor Hand,
        // so it passes both injury tests and shows both icons.
        states =
        [
            (bloodloss, () => IsBleeding),
            (stun, () => unit is { IsOnField: true, IsStunned: true }),
            (Icon(OverlayMarkers.HandInjury), () => IsBleeding && unit.Injury != InjuryBodyParts.Leg),
            (Icon(OverlayMarkers.LegInjury), () => IsBleeding && unit.Injury != InjuryBodyParts.Hand),
            (Icon(OverlayMarkers.SafeZone), () => unit.IsInSafeZone),
            (Icon(OverlayMarkers.Arrest), () => unit is Enemy { IsOnField: true, IsArrested: true }),
            (Icon(OverlayMarkers.Interrogated), () => unit is Enemy { IsOnField: true, IsInterrogated: true }),
            // Somebody lying still might only be out cold, and a press on him must not be the way to find out.
            (new Label(TextStyles.Label, Texts.Get("MarkerDeath")) { Color = Palette.Paper }, () => unit.IsDead),
        ];
        foreach (var (icon, _) in states)
            icons.Add(icon);
        name = new(TextStyles.Label, NameOf(unit)) { Color = Palette.Paper, Margin = new(Space.Gap, 2) };
        band = new(PaintBand) { Anchor = Anchor.Center, Children = [name] };
        icons.Anchor = Anchor.Center;
        Children = [new Column { Children = [band, icons] }];
        // With state still 0, this gives the name and icons zero alpha and the right selection
        // before the first update.
        Refresh();
    }

    public TacticsUnit Unit { get; }

    private bool IsBleeding => Unit is { IsOnField: true, BloodlossTurnsTillDeath: > 0 };
    private float Opening => Scalar.SmoothStep(0, 1, state);

    public void Hide() => isShowing = false;

    protected override void OnUpdate()
    {
        state = Scalar.Clamp01(state + (isShowing ? EnterSpeed : -ExitSpeed) * Time.Delta);
        Refresh();
        // The clamp makes state land on exactly 0. A panel that is only starting to open may be at
        // 0 too, hence the second test.
        if (state == 0 && !isShowing)
            Destroy();
    }

    private static NotchedRing Icon(OverlayMarkers marker) => new(NotchedRing.IconOf(marker)) { Zoom = 0.85f };

    private static string NameOf(TacticsUnit unit) =>
        unit switch
        {
            Cop cop => cop.EmployeeData.CardName,
            Enemy { IsLeader: true } => unit.Battle.Mission.LeaderName,
            _ => unit.Battle.Mission.SuspectName,
        };

    private void Refresh()
    {
        // Stays 0 until Opening passes 0.5, when the band has its full width; at 0.75 the alpha is
        // 0.5.
        name.Alpha = icons.Alpha = Scalar.Clamp01(2 * Opening - 1);
        icons.Active = !Unit.IsBeingCarried;
        bloodloss.Set(Unit.BloodlossTurnsTillDeath, Unit.BloodlossTurns);
        stun.Set(Unit.RemainingStunnedTurns, Unit.StunnedTurns);
        foreach (var (icon, applies) in states)
            icon.Active = applies();
    }

    // The band widens first, and only then does anything appear on it.
    private void PaintBand(Painter painter)
    {
        var rect = painter.Rect;
        // Takes the same amount off both ends, so the band grows from its middle. At Opening 0.25
        // a 200 wide band loses 50 on each side and is drawn 100 wide.
        rect.Inflate(-rect.Width / 2 * (1 - Scalar.Clamp01(2 * Opening)), 0);
        painter.Fill(rect.Shifted(3, 4), Palette.Ink);
        painter.Fill(rect, Unit is Cop ? Theme.Shade(Palette.Teal, 0.3f) : Palette.Red);
    }
}
