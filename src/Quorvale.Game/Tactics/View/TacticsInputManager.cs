using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Sniping;
using Quorvale.Game.Tactics.View.Steering;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.View;

/// <summary>Turns what the player does on the field into a cursor, a selected cop and his orders.</summary>
public sealed partial class TacticsInputManager : Component
{
    private const float FocusSmoothTime = 0.3f;
    private const float TutorialObjectWeight = 0.9f;

    private Battle battle = null!;
    private CellPicker picker = null!;
    private Lesson? lesson;
    private (Cop? Cop, Lesson? Lesson) focus;
    private bool hasFocusedBefore;
    private bool inputDisabled;

    public FieldOverlays Overlays { get; private set; } = null!;
    public TacticsSniperControl SniperControl { get; private set; } = null!;
    public CellData? SelectedCell => picker.Cell;

    /// <inheritdoc cref="CellPicker.CellAt"/>
    public CellData? CellAt(Vector2 screenPoint) => picker.CellAt(screenPoint);

    /// <summary>The tutorial's current step.</summary>
    public TutorialAction? TutorialAction => lesson?.Step;

    public bool CanPlayerAct => SelectedCop is { IsMoving: false, IsExecutingAction: false };
    public bool CanShowCursor => !Hud.ModalUIVisible && !Camera.IsDoingZoom;

    /// <summary>It is the player's move, and nothing is going on or being asked.</summary>
    /// <remarks>
    /// Not before the view has caught up with a cop newly picked, who may be anywhere, and has stood still long enough
    /// to be taken in: until then a press means what was on the screen before it set off.
    /// </remarks>
    public bool IsWaitingForOrders =>
        CanLookAround
        && SelectedCop == focus.Cop
        && !Camera.IsDoingZoom
        && !Camera.IsShowing
        && Camera.GlideStart is null
        && !IsChoosingCell
        && !SniperControl.IsControlling;

    /// <summary>The cursor is away from the selected cop, on a cell that a second press would order him to.</summary>
    internal bool IsPreviewing =>
        IsWaitingForOrders && SelectedCell is { } cell && SelectedCop is { } cop && cell.Position != cop.Cell;

    internal bool CanLookAround =>
        !inputDisabled && !battle.GameEnded && Squad.IsIdle && CanPlayerAct && !Hud.ModalUIVisible;

    private PlayerBattlePhase Squad => battle.PhaseController.PlayerPhase;
    private Cop? SelectedCop => Squad.SelectedUnit;
    private TacticsCamera Camera => battle.CameraController;
    private TacticsScreenUI Hud => battle.TacticsUI;

    public void Initailize(Battle battle)
    {
        this.battle = battle;
        picker = new(battle, Object.Add(new SceneObject("Cursor")));
        Overlays = new(battle, Object);
        SniperControl = Object.AddComponent(new TacticsSniperControl(battle));
    }

    /// <summary>For good.</summary>
    public void DisableInputAndVisualization()
    {
        inputDisabled = true;
        ClearTheField();
        Overlays.MarkUsables(null);
        Overlays.InteractiveObjects.IsVisible = false;
        SniperControl.FinishSniper();
    }

    /// <summary>Refuses everything but the step, until it is replaced or set to none.</summary>
    /// <param name="tutorialObject">What the camera should show along with the cop.</param>
    public void SetTutorialAction(
        TutorialAction? action,
        SceneObject? tutorialObject = null,
        Action? startCallback = null,
        Action? doneCallback = null
    ) => lesson = action is null ? null : new(action, tutorialObject, startCallback, doneCallback);

    /// <summary>Brings the camera and the cursor back to the selected cop.</summary>
    public void CenterOnCop()
    {
        if (!CanLookAround)
            return;
        LookAt(SelectedCop!);
        picker.Cell = battle.Grid[SelectedCop!.Cell];
    }

    protected override void OnUpdate()
    {
        if (inputDisabled || !battle.GameStarted)
            return;
        Camera.InputEnabled = !battle.GameEnded && Squad.IsActive && !Hud.ModalUIVisible;
        if (battle.GameEnded)
            StandDown();
        else if (!WindowManager.AnyWindowOpen && !OverLevelsPanel.IsAnyOut)
            UpdateMode();
    }

    private void StandDown()
    {
        ChooseCell(null);
        ClearTheField();
        Overlays.ClearOutlines();
    }

    private void UpdateMode()
    {
        if (IsChoosingCell)
            UpdateQuestion();
        else if (Camera.IsDoingZoom)
            UpdateOverview();
        else if (!SniperControl.IsControlling)
            UpdateOrders();
    }

    private void UpdateOverview()
    {
        Overlays.ShowPathTo(null);
        Overlays.ShowWalkableArea(false);
        if (InputManager.GetButtonDown(InputActions.CenterCamera))
            CenterOnCop();
        else if (
            Camera.IsPlayerZoomedOut
            && (BattleControls.SubmitPressed || InputManager.TakeButtonDown(InputActions.Cancel))
        )
            Camera.ToggleOverview();
    }

    private void UpdateOrders()
    {
        Overlays.ShowWalkableArea(!Hud.Banner.IsVisible && !Hud.RadialMenu.IsVisible);
        if (lesson is not null && CanPlayerAct && !Squad.IsPrepairing)
            SelectIfOther(Squad.Cops[lesson.Step.CopIndex - 1]);
        UpdateFocus();
        if (SelectedCop is not { IsInSafeZone: false } cop || Squad.IsPrepairing)
        {
            HideCursors();
            return;
        }

        Overlays.MarkSelectedCop(cop);
        if (!CanPlayerAct || !CanShowCursor)
            return;

        // Backing out takes back the cell that was pointed at, before it could pause the battle.
        if (IsPreviewing && BattleControls.TakeCancel())
        {
            picker.Cell = battle.Grid[cop.Cell];
            Overlays.ShowCursor(SelectedCell);
            Overlays.ShowPathTo(null);
            return;
        }
        var gesture = UpdateSelectedCell(cop, givesOrders: true);
        Overlays.ShowPathTo(cop.CanMove ? SelectedCell : null);
        if (gesture == CellGesture.Pointed && SelectedCell is { } pointed && WhyNotThere(cop, pointed) is { } reason)
            Hud.Refuse(reason, PressPoint(pointed));
        if (gesture == CellGesture.Confirmed)
            DoCellInteraction(cop, SelectedCell!);
        else
            ReadShortcuts();
    }

    private CellGesture UpdateSelectedCell(Cop cop, bool givesOrders)
    {
        var gesture = picker.Update(cop, givesOrders);
        Overlays.ShowCursor(SelectedCell);
        Overlays.Highlight(cop, SelectedCell, isPickingUp: question is CarryQuestion { PickingUp: true });
        return gesture;
    }

    private void ReadShortcuts()
    {
        if (InputManager.GetButtonDown(InputActions.CenterCamera))
            CenterOnCop();
        else if (InputManager.GetButtonDown(InputActions.NextCop))
            CycleCops(1);
        else if (InputManager.GetButtonDown(InputActions.PreviousCop))
            CycleCops(-1);
    }

    private void CycleCops(int direction)
    {
        var (cops, start) = (Squad.Cops, Squad.SelectedUnitIndex);
        var others = Enumerable
            .Range(1, cops.Count)
            .Select(i => cops[(start + cops.Count + i * direction) % cops.Count]);
        if (!battle.IsTutorialLevel && others.FirstOrDefault(cop => cop.CanBeSelectedByPlayer) is { } next)
            SelectIfOther(next);
    }

    private void SelectIfOther(Cop cop)
    {
        if (cop != SelectedCop && cop.CanBeSelectedByPlayer)
            Squad.SelectUnit(cop);
    }

    private void UpdateFocus()
    {
        var cop = SelectedCop;
        var isNewLesson = lesson != focus.Lesson && cop is { CanExecuteActions: true, IsExecutingAction: false };
        if (cop == focus.Cop && !isNewLesson)
            return;

        if (cop != focus.Cop)
            Overlays.MarkUsables(cop);
        focus = (cop, lesson);
        picker.Cell = cop is null ? null : battle.Grid[cop.Cell];
        Overlays.ShowCursor(SelectedCell);
        if (cop is null)
            Overlays.Describe(null);
        // A new cop, or the tutorial's next step, moves the view only if it does not already show them: it must not
        // glide away from where the player is about to press. A cop whom the player can see at all, however near an
        // edge, is shown already; a lesson's subject wants room about it. The opening flight has chosen the first view.
        else if (
            (hasFocusedBefore || Camera.IsUnderTheHud(cop.Object.Position))
            && (lesson?.Subject is not null || !Camera.IsInSight(cop.Object.Position))
        )
            Camera.BringIntoView(cop.Object, lesson?.Subject, TutorialObjectWeight, -RadialMenu.CenterOffset);
        hasFocusedBefore = true;
    }

    private void LookAt(Cop cop) =>
        Camera.SetTarget(
            cop.Object,
            lesson?.Subject,
            TutorialObjectWeight,
            -RadialMenu.CenterOffset,
            autoReset: true,
            smoothTimeOverride: FocusSmoothTime
        );

    // A cell that shows no way there says why at once, rather than waiting for the second press to refuse it.
    private string? WhyNotThere(Cop cop, CellData cell) =>
        cell.Position == cop.Cell
        || Overlays.PathVisualizer.ActionPoints > 0
        || Field.GetObjectInCell(cell) is Enemy { IsVisible: true } or Cop
            ? null
            : Refusals.ForMove(cop, cell.Position);

    private void HideCursors()
    {
        Overlays.ShowPathTo(null);
        Overlays.ShowCursor(null);
        Overlays.MarkSelectedCop(null);
    }

    private void ClearTheField()
    {
        HideCursors();
        Overlays.ShowWalkableArea(false);
    }

    private sealed record Lesson(TutorialAction Step, SceneObject? Subject, Action? OnStarted, Action? OnDone);
}
