/*
 * Shows where the current tutorial step is to be done, with a mark on the cell and a tooltip above
 * it. Show stores the step and places both, and Hide clears it; what is visible is decided anew in
 * each OnUpdate, so the hint goes away by itself during intros, outros and modal windows and comes
 * back afterwards.
 */
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.View;
using Quorvale.Game.Tactics.View.Markers;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>Marks the cell of the tutorial's step, and says what to do there. With the cursor on it, it says why.</summary>
public sealed class TacticsTutorialHint(Battle battle) : Component
{
    public const float TooltipHeight = 3;

    /// <summary>
    /// Extra height for the tooltip when a unit's icons would otherwise be behind it.
    /// </summary>
    private const float RoomForMarker = 2;

    /// <summary>
    /// Null means that there is nothing to point at, and OnUpdate then hides both parts.
    /// </summary>
    private TutorialAction? step;

    public TutorialPointOnGrid Cell { get; } = new();
    public TutorialTooltip Tooltip { get; } = new();

    private bool IsFieldOnShow =>
        battle is { GameEnded: false, CameraController: { DoingIntro: false, DoingOutro: false } }
        && !battle.TacticsUI.ModalUIVisible;

    /// <summary>
    /// Replaces any earlier step. The mark stands on the cell itself, the tooltip at a height of 3
    /// above it.
    /// </summary>
    public void Show(TutorialAction action)
    {
        step = action;
        var place = action.Cell.WorldPosition3D;
        Cell.SetPosition(place);
        Tooltip.Initialze(
            battle.CameraController.GameCamera,
            place.WithY(TooltipHeight),
            action.GetTooltip(),
            action.GetDescription()
        );
    }

    public void Hide() => step = null;

    protected override void OnCreate()
    {
        Object.Add(Cell);
        battle.TacticsUI.OverlayRoot.Add(Tooltip);
    }

    protected override void OnUpdate()
    {
        // Without a selected cop there is nobody to carry out the step, so the hint is hidden then
        // too.
        if (step is null || !IsFieldOnShow || battle.PhaseController.PlayerPhase.SelectedUnit is not { } cop)
        {
            Cell.Hide();
            Tooltip.Hide();
            return;
        }

        // The tooltip rises over the icons above the cop and above whoever stands beside the cell.
        var hasMarker =
            UnitOverlayInfoManager.HasMarker(cop)
            || battle.Battleground.Units.Any(unit =>
                unit.Cell.IsWithin(1, step.Cell) && UnitOverlayInfoManager.HasMarker(unit)
            );
        // One marker nearby drops the line and lifts the tooltip by 2; without any, the line is
        // drawn and the lift is 0.
        Cell.Show(showLine: !hasMarker);
        Tooltip.Show(hasMarker ? RoomForMarker : 0);
        // With no cell selected the comparison fails, and the description stays hidden.
        if (battle.InputManager.SelectedCell?.Position == step.Cell)
            Tooltip.ShowDescription();
        else
            Tooltip.HideDescription();
    }
}
