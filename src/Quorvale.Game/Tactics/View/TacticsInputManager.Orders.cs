using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Steering;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.View;

// What a confirmed cell does: a move, a menu, another cop, or the answer to an action's question.
public sealed partial class TacticsInputManager
{
    private const int MostPointsForOneMove = 2;
    private const float TakeCoverSoundRange = 10;

    private readonly List<CellData> path = [];
    private CellQuestion? question;
    private bool firstMove = true;

    public bool IsChoosingCell => question is not null;
    public bool IsThrowing => question is ThrowQuestion;
    public bool IsChoosingCarryArea => question is CarryQuestion;

    internal string? Prompt => question?.Prompt;

    private Battleground Field => battle.Battleground;

    /// <summary>Whether the open question would take the cell for an answer.</summary>
    public bool CanChoose(GridPoint cell) => question?.Allows(cell) ?? false;

    /// <summary>The callback gets none if the player thinks better of it.</summary>
    public void SelectThrowTarget(int minRange, int maxRange, int effectRange, Action<GridPoint?> callback) =>
        Ask(new ThrowQuestion(SelectedCop!, minRange, maxRange, effectRange, callback));

    /// <inheritdoc cref="SelectThrowTarget"/>
    public void SelectCarryTarget(bool pickingUp, Action<GridPoint?> callback) =>
        Ask(new CarryQuestion(SelectedCop!, pickingUp, callback));

    /// <summary>Answers the action that asked for a cell.</summary>
    public void ChooseCell(GridPoint? cell)
    {
        if (question is not { } asked)
            return;
        question = null;
        Overlays.HideQuestion();
        if (cell is null)
            Resume(asked.Cop);
        asked.Callback(cell);
    }

    public void MoveCop(Cop cop, GridPoint goal)
    {
        if (!cop.CanMove)
            return;
        SoundEffectManager.PlaySound("TacticsChooseDestination", isUI: false);
        var reach = cop.MaxMoveDistance * Math.Min(cop.ActionPoints, MostPointsForOneMove);
        var length = Field.PathFinder.Search(cop.Cell, goal, reach, pathToOccupiedCell: false, path);
        if (length == 0)
        {
            Log.Info("No path found");
            TacticsCallOuts.Refuse(cop);
            return;
        }

        TacticsCallOuts.Confirmation(cop, forced: firstMove && battle.IsTutorialLevel);
        firstMove = false;
        BeginOrder(cop);
        Overlays.OnCopStartedMoving(cop);
        cop.FollowPath(path, PathFinder.GetActionPoints(length, cop.MaxMoveDistance), null, () => FinishMove(cop));
    }

    private void Ask(CellQuestion asked)
    {
        question = asked;
        Overlays.ShowPathTo(null);
        Overlays.ShowWalkableArea(false);
        Overlays.ShowQuestion(asked);
    }

    private void UpdateQuestion()
    {
        var asked = question!;
        if (BattleControls.TakeCancel() || Camera.IsDoingZoom || Hud.InteractingWithTopButtons)
        {
            ChooseCell(null);
            return;
        }

        // The cell is checked for the cop who asked, so nobody else may be selected meanwhile.
        var gesture = UpdateSelectedCell(asked.Cop, givesOrders: false);
        if (asked is ThrowQuestion aim)
            Overlays.ShowBlast(aim, SelectedCell);
        if (SelectedCell is { } cell && asked.IsSettledBy(gesture, cell))
            ChooseCell(asked.Allows(cell) ? cell.Position : null);
    }

    private void DoCellInteraction(Cop cop, GridPoint cell)
    {
        if (lesson is { Step: var step })
        {
            if (cell != step.Cell)
            {
                TacticsCallOuts.Refuse(cop);
                return;
            }
            cop.SetTutorialAction(step.AllowedAction);
        }

        switch (Field.GetObjectInCell(cell))
        {
            case TacticsBomb { IsVisible: true } when !Field.CanUnitStopOnCell(cell):
                TacticsCallOuts.Refuse(cop);
                break;
            case null or TacticsBomb or { IsVisible: false } or { CanUnitStopOnCell: true }:
                lesson?.OnStarted?.Invoke();
                MoveCop(cop, cell);
                break;
            case Enemy enemy when !cop.IsCarrying && Field.Targeting.CanShoot(cop, enemy, cop.CurrentShotRange):
                OpenMenu(cop, enemy);
                break;
            case Cop self when self == cop:
                OpenMenu(cop, cop);
                break;
            case Cop other:
                SelectIfOther(other);
                break;
        }
    }

    private void OpenMenu(Cop cop, TacticsObject target)
    {
        BeginOrder(target);
        Overlays.ShowPathTo(null);
        Hud.RadialMenu.Show(
            cop.GetActions(target),
            onCancel: () => Resume(cop),
            onExecutionStart: () => lesson?.OnStarted?.Invoke(),
            onExecuted: () => FinishOrder(cop),
            fakeExecution: lesson?.Step.FakeExecution ?? false
        );
    }

    private void BeginOrder(TacticsObject subject)
    {
        Overlays.ClearOutlines();
        Overlays.Describe(null);
        Overlays.MarkUsables(null);
        Camera.SetTarget(subject.Object, -RadialMenu.CenterOffset, autoReset: false);
    }

    private void FinishMove(Cop cop)
    {
        Overlays.OnCopFinishedMoving();
        FinishOrder(cop);
        if (cop.Cover.IsInCover)
            SoundEffectManager.PlaySound3D("TacticsTakeCover", cop.Object.Position, TakeCoverSoundRange);
    }

    private void FinishOrder(Cop cop)
    {
        Resume(cop);
        lesson?.OnDone?.Invoke();
    }

    private void Resume(Cop cop)
    {
        Camera.ResetTarget();
        if (cop.HasActionPoints)
            Overlays.MarkUsables(cop);
    }
}
