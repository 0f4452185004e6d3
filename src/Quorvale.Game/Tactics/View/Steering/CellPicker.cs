using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Input;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.View.Steering;

internal enum CellGesture
{
    None,

    /// <summary>A tap or a drag has put the cursor on the cell.</summary>
    Pointed,

    /// <summary>A second tap, Submit, or a press on another cop.</summary>
    Confirmed,
}

/// <summary>Moves the cell cursor by pointer, keys or stick. Hovering never moves it.</summary>
internal sealed class CellPicker(Battle battle, SceneObject spot)
{
    private const float SlowestRepeat = 0.4f;
    private const float FastestRepeat = 0.05f;
    private const float RepeatAcceleration = 0.5f;
    private const float DiagonalTolerance = 0.2f;

    // About as long as a hand takes to tap the same place twice.
    private const float SecondTapSeconds = 1.2f;

    // About as long as a hand takes to press on what the eye has found.
    private const float ReactionSeconds = 0.12f;

    private readonly Queue<(float At, Vector3 Camera)> views = new();
    private Press? press;
    private Tap? lastTap;
    private long lastStep;
    private float repeatInterval = SlowestRepeat;
    private float sinceLastStride = SlowestRepeat;

    public CellData? Cell
    {
        get;
        set
        {
            field = value;
            spot.Position = value?.PositionWorldSpace3D ?? spot.Position;
        }
    }

    private TacticsCamera Camera => battle.CameraController;
    private Vector3 View => Camera.GameCamera.Object.Position;

    // A view that glides by itself, to show a cop newly picked or still drifting after a flick, must not slide
    // another cell under a press: it means what was under the pointer as the player saw it, where the view set off
    // from, or a moment before.
    private CellData? CellUnderPointer => CellAt(TouchInput.Position, SeenFrom - View);

    private Vector3 SeenFrom => Camera.GlideStart ?? (views.TryPeek(out var seen) ? seen.Camera : View);

    /// <summary>
    /// What a press at a point of the screen means: the cell of the figure drawn there, or else of the floor. A figure
    /// stands in front of the floor that he covers, and the floor beside him is its own cell.
    /// </summary>
    public CellData? CellAt(Vector2 screenPoint) => CellAt(screenPoint, Vector3.Zero);

    public CellGesture Update(Cop cop, bool givesOrders)
    {
        // A press only counts if it was seen from its beginning, and by one finger.
        var isPinch = Devices.Touchscreen.Count > 1;
        if (isPinch || Time.Step != lastStep + 1)
            (press, lastTap) = (null, null);
        RememberView(isContinuous: Time.Step == lastStep + 1);
        lastStep = Time.Step;
        if (Camera.IsPanning || Camera.IsShowing)
            lastTap = null;
        if (isPinch || Camera.IsPanning)
            return CellGesture.None;

        // A view that the rules wait for holds the orders. One that swings round by itself to show a cop stops
        // under the press, which means what the player saw before it set off.
        if (InputManager.GetMouseButtonDown(0) && TacticsScreenUI.CursorOnMap)
            return Camera.IsAwaited ? CellGesture.None : BeginPress(cop, givesOrders);
        if (press is not null)
            return ContinuePress(press);

        StepByKeys(cop);
        return BattleControls.SubmitPressed && Cell is not null ? CellGesture.Confirmed : CellGesture.None;
    }

    /// <param name="shift">From the camera as it is to the one that the point was seen by.</param>
    private CellData? CellAt(Vector2 screenPoint, Vector3 shift)
    {
        // An orthographic view that has moved shows everything moved as far the other way.
        var ground = Camera.PointUnder(screenPoint) + shift;
        var now = shift == Vector3.Zero ? screenPoint : Camera.ToScreen(ground);
        return Silhouettes.At(battle, Camera.GameCamera, now) is { } figure
            ? battle.Grid[figure.Cell]
            : battle.Grid.GetCellByWorldCoords(ground);
    }

    private void RememberView(bool isContinuous)
    {
        if (!isContinuous)
            views.Clear();
        views.Enqueue((Time.Now, View));
        while (views.Count > 1 && views.ElementAt(1).At <= Time.Now - ReactionSeconds)
            views.Dequeue();
    }

    private static GridPoint StrideFor(Vector2 direction)
    {
        var way = TacticsCamera.AlongGround(direction).Normalized();
        var lean = Math.Abs(way.X) - Math.Abs(way.Z);
        return new(lean < -DiagonalTolerance ? 0 : Math.Sign(way.X), lean > DiagonalTolerance ? 0 : Math.Sign(way.Z));
    }

    /// <param name="givesOrders">Not answering a question: a press on another cop selects him, and one on a
    /// suspect is an order at once, wherever the cursor was, so that it always takes the same one press.</param>
    private CellGesture BeginPress(Cop cop, bool givesOrders)
    {
        Camera.HoldStill();
        var under = CellAgainUnderPointer() ?? CellUnderPointer;
        var grabs = under is not null && (under == Cell || under.Position == cop.Cell);
        var figure = under is null ? null : battle.Battleground.GetObjectInCell(under);
        var switches = givesOrders && !grabs && figure is Cop;
        var isSuspect = givesOrders && figure is Enemy { IsVisible: true, IsOnField: true };
        press = new(under, DragsCursor: grabs || switches, MayConfirm: grabs || isSuspect, switches);
        if (press.DragsCursor)
            (Cell, Camera.AllowCameraPanning) = (under, false);
        return switches ? CellGesture.Confirmed : CellGesture.None;
    }

    // The camera may have slid on since a tap put the cursor down. A second press at the same point of the screen
    // means the cell that the player saw there, which the cursor still shows. Under a camera that has not moved, the
    // point means what it shows now, which may be the figure beside.
    private CellData? CellAgainUnderPointer() =>
        lastTap is { } tap
        && tap.Cell == Cell
        && tap.View != Camera.Object.Position
        && Time.Now - tap.At <= SecondTapSeconds
        && Vector2.Distance(TouchInput.Position, tap.Point) <= WidgetEvents.Current.DragThreshold
            ? tap.Cell
            : null;

    private CellGesture ContinuePress(Press held)
    {
        // The camera may be on its way to a cop, and the ground sliding under a pointer that has not moved.
        var hasMoved = Vector2.Distance(TouchInput.Position, held.Point) > WidgetEvents.Current.DragThreshold;
        var under = hasMoved ? CellUnderPointer : held.Cell;
        if (held.DragsCursor)
            Cell = under;
        if (InputManager.GetMouseButton(0))
            return CellGesture.None;

        press = null;
        if (under is null || Camera.WasPanning)
            return CellGesture.None;
        Cell = under;
        var gesture = held.MayConfirm && under == held.Cell ? CellGesture.Confirmed : CellGesture.Pointed;
        var putsTheCursorDown = gesture == CellGesture.Pointed && !hasMoved && !held.Switches;
        lastTap = putsTheCursorDown ? new(held.Point, under, Camera.Object.Position) : null;
        return gesture;
    }

    private void StepByKeys(Cop cop)
    {
        var direction = BattleControls.GridAxes;
        if (direction.Length() <= BattleControls.StickThreshold)
        {
            sinceLastStride = repeatInterval = SlowestRepeat;
            return;
        }
        sinceLastStride += Time.Delta;
        repeatInterval = Math.Max(FastestRepeat, repeatInterval - RepeatAcceleration * Time.Delta);
        if (sinceLastStride <= repeatInterval)
            return;

        sinceLastStride = 0;
        Cell ??= battle.Grid[cop.Cell];
        Cell = battle.Grid.GetCellBy2DCoords(Cell.Position + StrideFor(direction)) ?? Cell;
        Camera.KeepInView(spot);
    }

    /// <param name="Switches">It picked another cop, which puts down no cursor for a second press to mean.</param>
    private sealed record Press(CellData? Cell, bool DragsCursor, bool MayConfirm, bool Switches)
    {
        public Vector2 Point { get; } = TouchInput.Position;
    }

    private sealed record Tap(Vector2 Point, CellData Cell, Vector3 View)
    {
        public float At { get; } = Time.Now;
    }
}
