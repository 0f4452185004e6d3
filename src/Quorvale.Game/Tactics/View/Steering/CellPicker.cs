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

    // Roughly the figure of a man, so that a click on one means the cell that he stands on: a body to the shoulders
    // and a head above it, cap and all, narrower, so that the ground just beyond him can still be pointed at over his
    // shoulder.
    private const float BodyRadius = 0.4f;
    private const float ShoulderHeight = 1.45f;
    private const float HeadRadius = 0.28f;
    private const float HeadHeight = 0.6f;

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

    // A view still gliding after a move must not slide another cell under a press: it means what was under the
    // pointer as the player saw it, a moment before.
    private CellData? CellUnderPointer =>
        CellAt(TouchInput.Position, views.TryPeek(out var seen) ? seen.Camera - View : Vector3.Zero);

    /// <summary>What a press at a point of the screen means: the cell of the figure there, or else of the ground.</summary>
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

        // While the view swings round to show a cop, what is under the pointer is on its way past. Keys and sticks
        // step from cell to cell, which the view does not change.
        if (InputManager.GetMouseButtonDown(0) && TacticsScreenUI.CursorOnMap)
            return Camera.IsShowing ? CellGesture.None : BeginPress(cop, givesOrders);
        if (press is not null)
            return ContinuePress(press);

        StepByKeys(cop);
        return BattleControls.SubmitPressed && Cell is not null ? CellGesture.Confirmed : CellGesture.None;
    }

    /// <param name="shift">From the camera as it is to the one that the point was seen by.</param>
    private CellData? CellAt(Vector2 screenPoint, Vector3 shift)
    {
        var ray = Camera.GameCamera.ScreenRay(screenPoint);
        return FigureHitBy(ray with { Origin = ray.Origin + shift }) is { } figure
            ? battle.Grid[figure.Cell]
            : battle.Grid.GetCellByWorldCoords(Camera.PointUnder(screenPoint) + shift);
    }

    private void RememberView(bool isContinuous)
    {
        if (!isContinuous)
            views.Clear();
        views.Enqueue((Time.Now, View));
        while (views.Count > 1 && views.ElementAt(1).At <= Time.Now - ReactionSeconds)
            views.Dequeue();
    }

    /// <summary>The nearest of those whom the player can see, and who stand on a cell of their own.</summary>
    private TacticsUnit? FigureHitBy(Ray ray) =>
        battle
            .Battleground.Units.Where(unit => unit is { IsOnField: true, IsVisible: true, IsBeingCarried: false })
            .Select(unit => (Unit: unit, Distance: HitFigure(ray, unit.Object.Position)))
            .Where(hit => hit.Distance is not null)
            .OrderBy(hit => hit.Distance)
            .Select(hit => hit.Unit)
            .FirstOrDefault();

    private static float? HitFigure(Ray ray, Vector3 feet) =>
        ray.HitUpright(feet, BodyRadius, ShoulderHeight)
        ?? ray.HitUpright(feet + new Vector3(0, ShoulderHeight, 0), HeadRadius, HeadHeight);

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
