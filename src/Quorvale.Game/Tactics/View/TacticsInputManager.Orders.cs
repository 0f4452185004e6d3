using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Steering;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.View;

// What a confirmed cell does: a move, a menu, another cop, or the answer to an action's question.
public sealed partial class TacticsInputManager
{
    private const int MostPointsForOneMove = 2;
    private const float TakeCoverSoundRange = 10;

    private readonly List<CellData> path = [];
    private CellQuestion? question;
    private GridPoint? liftFrom;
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
    public void SelectCarryTarget(bool pickingUp, Action<GridPoint?> callback)
    {
        var asked = new CarryQuestion(SelectedCop!, pickingUp, callback);
        var (lift, pressed) = (liftFrom, pickingUp);
        liftFrom = null;
        if (pressed && lift is { } body && asked.Allows(body))
        {
            // The player pressed the one to be carried, and the ring was opened over him: he is the answer.
            question = asked;
            ChooseCell(body);
            return;
        }
        Ask(asked);
    }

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
        {
            Refuse(cop, Refusals.ForMove(cop, goal), goal);
            return;
        }
        SoundEffectManager.PlaySound("TacticsChooseDestination", isUI: false);
        var reach = cop.MaxMoveDistance * Math.Min(cop.ActionPoints, MostPointsForOneMove);

        // The same search as the preview's, on the grid as this cop finds it, so that it costs what it showed.
        Field.UpdateGridForCharacter(cop);
        var length = Field.PathFinder.Search(cop.Cell, goal, reach, pathToOccupiedCell: false, path);
        if (length == 0)
        {
            Log.Info("No path found");
            Refuse(cop, Refusals.ForMove(cop, goal), goal);
            return;
        }

        TacticsCallOuts.Confirmation(cop, forced: firstMove && battle.IsTutorialLevel);
        firstMove = false;
        BeginOrder();

        // The view follows him only as far as it must to keep him on the screen.
        Camera.KeepInView(cop.Object, TacticsCamera.WalkerMargin);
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
        if (SelectedCell is not { } cell)
            return;
        if (asked.IsSettledBy(gesture, cell))
        {
            if (!asked.Allows(cell))
                Hud.Refuse(asked.Refusal, PressPoint(cell));
            ChooseCell(asked.Allows(cell) ? cell.Position : null);
        }
        else if (gesture != CellGesture.None && !asked.Allows(cell) && asked is CarryQuestion)
        {
            Hud.Refuse(asked.Refusal, PressPoint(cell));
        }
    }

    private void DoCellInteraction(Cop cop, GridPoint cell)
    {
        if (lesson is { Step: var step })
        {
            if (cell != step.Cell)
            {
                Refuse(cop, Texts.Get("TacticsRefuseTutorial"), cell);
                return;
            }
            cop.SetTutorialAction(step.AllowedAction);
        }

        switch (Field.GetObjectInCell(cell))
        {
            case TacticsBomb { IsVisible: true } when !Field.CanUnitStopOnCell(cell):
                Refuse(cop, Texts.Get("TacticsRefuseNoRoom"), cell);
                break;
            case null or TacticsBomb or { IsVisible: false } or { CanUnitStopOnCell: true }:
                lesson?.OnStarted?.Invoke();
                MoveCop(cop, cell);
                break;
            case Enemy enemy when !cop.IsCarrying && Field.Targeting.CanShoot(cop, enemy, cop.CurrentShotRange):
                OpenMenu(cop, enemy);
                break;
            case Enemy enemy:
                Refuse(cop, Refusals.ForTarget(cop, enemy), cell);
                break;
            case Cop self when self == cop:
                OpenMenu(cop, cop);
                break;
            case Cop other when !other.CanBeSelectedByPlayer && LiftFor(cop, other) is { } lift:
                OpenLift(cop, other, lift);
                break;
            case Cop other when !other.CanBeSelectedByPlayer:
                Refuse(cop, Refusals.OfOther(other), cell);
                break;
            case Cop other:
                SelectIfOther(other);
                break;
            default:
                Refuse(cop, Refusals.NoRoom(Field, cell), cell);
                break;
        }
    }

    /// <summary>The cop's radio says no, and the screen says why, where the player pressed.</summary>
    private void Refuse(Cop cop, string reason, GridPoint cell)
    {
        TacticsCallOuts.Refuse(cop);
        Hud.Refuse(reason, PressPoint(cell));
    }

    // A press of the pointer was where the pointer let go; a key's was on the cursor, which moves with the field.
    private Func<Vector2> PressPoint(GridPoint cell)
    {
        if (InputManager.GetMouseButtonUp(0) || InputManager.GetMouseButtonDown(0))
        {
            var pressed = TouchInput.Position;
            return () => pressed;
        }
        var spot = battle.Grid[cell].PositionWorldSpace3D;
        return () => Camera.ToScreen(spot);
    }

    // The ring opens over the target where the player pressed him, and the view stays where it was.
    private void OpenMenu(Cop cop, TacticsObject target)
    {
        BeginOrder();
        Overlays.ShowPathTo(null);
        Hud.RadialMenu.Show(
            cop.GetActions(target),
            onCancel: () => Resume(cop),
            onExecutionStart: () => lesson?.OnStarted?.Invoke(),
            onExecuted: () => FinishOrder(cop),
            fakeExecution: lesson?.Step.FakeExecution ?? false,
            over: Camera.ToScreen(target.Object.Position)
        );
    }

    // An officer who cannot stand is lifted by the one beside him: the press on him offers the selected cop's
    // Pick Up, over him, and the pick-up takes him without asking which square.
    private TacticsAction? LiftFor(Cop cop, Cop other) =>
        cop.IsCarrying || !Field.Carrying.CanPickup(cop.Cell, other.Cell)
            ? null
            : cop.GetActions(cop)
                .FirstOrDefault(action => action.ActionType == TacticsActions.Carry && action.IsEnabled);

    private void OpenLift(Cop cop, Cop other, TacticsAction lift)
    {
        BeginOrder();
        Overlays.ShowPathTo(null);
        liftFrom = other.Cell;
        Hud.RadialMenu.Show(
            [lift],
            onCancel: () =>
            {
                liftFrom = null;
                Resume(cop);
            },
            onExecutionStart: () => lesson?.OnStarted?.Invoke(),
            onExecuted: () => FinishOrder(cop),
            fakeExecution: lesson?.Step.FakeExecution ?? false,
            over: Camera.ToScreen(other.Object.Position)
        );
    }

    private void BeginOrder()
    {
        Overlays.ClearOutlines();
        Overlays.Describe(null);
        Overlays.MarkUsables(null);
        Camera.StopFollowing();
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
        Camera.StopFollowing();
        if (cop.HasActionPoints)
            Overlays.MarkUsables(cop);
    }
}
