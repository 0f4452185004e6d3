using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Engine.Platform;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;
using Quorvale.Game.Tactics.View.Menus;
using Quorvale.Game.Tactics.View.Sniping;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Play.Battles;

/// <summary>The gestures of a battle that differ between a pointer and buttons.</summary>
public abstract class FieldHands(HeadlessGame game, Battle battle)
{
    protected const int MostTries = 400;

    protected HeadlessGame Game => game;
    protected Battle Battle => battle;
    protected TacticsCamera Camera => battle.Camera;
    protected GridPoint? Cursor => battle.Input.SelectedCell?.CellPoint;

    public static FieldHands For(HeadlessGame game, Battle battle) =>
        game.Hands is PointerHands pointer
            ? new PointerFieldHands(game, battle, pointer)
            : new ButtonFieldHands(game, battle, (ButtonHands)game.Hands);

    public abstract void BringIntoView(GridPoint cell);

    /// <summary>Puts the cursor on the cell.</summary>
    public abstract void PointAt(GridPoint cell);

    public abstract void Confirm(GridPoint cell);

    public abstract void Select(Cop cop);

    public abstract void Pick(RadialMenuItem item);

    public abstract void Cancel();

    /// <summary>A button of the HUD, which keys reach only through its shortcut.</summary>
    public abstract void Press(Button button, InputActions shortcut, float holdSeconds = 0);

    public abstract void AimAndSqueeze(GridPoint cell, float restSeconds, float squeezeSeconds);
}

internal sealed class PointerFieldHands(HeadlessGame game, Battle battle, PointerHands hands) : FieldHands(game, battle)
{
    private const float RestSeconds = 0.1f;
    private const int MostDrags = 20;
    private const float ChestHeight = 1.2f;
    private const int FloorSpotsAcross = 5;

    // How far from where a figure is drawn the eye looks for floor, in pixels: hastily, or once a press went astray.
    private const float HastyClearance = 6;
    private const float CarefulClearance = 14;

    // Over the whole floor of a cell but its rim, the middle first and then outwards.
    private static readonly Vector3[] FloorSpots =
    [
        .. Enumerable
            .Range(0, FloorSpotsAcross * FloorSpotsAcross)
            .Select(i =>
                new Vector3(i % FloorSpotsAcross, 0, i / FloorSpotsAcross) / (FloorSpotsAcross - 1)
                - new Vector3(0.5f, 0, 0.5f)
            )
            .Select(spot => spot * CellData.CellSize * 0.85f)
            .OrderBy(spot => spot.Length()),
    ];
    private static readonly Vector2 ComfortableView = new(0.22f, 0.12f);
    private static readonly Vector2 LongestDrag = new(0.4f, 0.25f);

    private static Vector2 Middle => Display.Size / 2;

    public override void BringIntoView(GridPoint cell)
    {
        // A person goes for what is in view, whether or not the view is still on its way.
        if (IsHasty(cell) && IsInView(cell))
            return;
        for (var drags = 0; drags < MostDrags; drags++)
        {
            WaitForStillCamera();
            if (IsInView(cell))
                return;
            var away = PointOf(cell) - Middle;
            var grip = BareGround();
            hands.Drag(
                grip,
                grip - Vector2.Clamp(away, -LongestDrag * Display.Size, LongestDrag * Display.Size),
                RestSeconds
            );
        }
        throw new StallException($"The camera cannot be dragged to {cell}.");
    }

    public override void PointAt(GridPoint cell)
    {
        BringIntoView(cell);
        if (Cursor == cell)
            return;
        if (SpotInSight(cell) is { } spot)
            hands.ClickAt(spot, meaning: cell);
        else
            Keys.PointAt(cell);
    }

    public override void Confirm(GridPoint cell)
    {
        var (input, cop) = (Battle.Input, Battle.Clock.Chosen);
        var isSuspect = !input.IsChoosingCell && Door.Field.FigureOn(Battle.Ground, cell) is Enemy { InView: true };
        if (cell == cop?.Spot || input.IsChoosingCarryArea || isSuspect)
            BringIntoView(cell);
        else
            PointAt(cell);
        if (SpotInSight(cell) is { } spot)
        {
            hands.ClickAt(spot, meaning: cell);
            return;
        }
        // A cell that the figures in front hide altogether is reached with the arrow keys, as a person would.
        Keys.Confirm(cell);
    }

    public override void Select(Cop cop)
    {
        // Somebody lying on the same cell would take the click, and the figures in front may hide him.
        if (Door.Field.FigureOn(Battle.Ground, cop.Spot) != cop || SpotInSight(cop.Spot) is null)
        {
            Press(Battle.Screen.UnitList.ListButton, InputActions.UnitList);
            hands.Press(Battle.Screen.UnitList.GetCard(cop)!);
            hands.ClickAt(Middle);
            return;
        }
        BringIntoView(cop.Spot);
        hands.ClickAt(SpotInSight(cop.Spot) ?? PointOf(cop.Spot), meaning: cop.Spot);
    }

    public override void Pick(RadialMenuItem item) => hands.Press(item);

    public override void Cancel()
    {
        if (hands is MouseHands mouse)
            mouse.RightClick();
        else
            hands.ClickAt(Middle with { X = Display.Size.X / 10 });
    }

    public override void Press(Button button, InputActions shortcut, float holdSeconds = 0) =>
        hands.Hold(button, holdSeconds);

    public override void AimAndSqueeze(GridPoint cell, float restSeconds, float squeezeSeconds)
    {
        Game.Wait(Animations.Slow);
        var point = Camera.ToScreen(cell.WorldPosition3D.WithY(TacticsSniperControl.AimHeight));
        if (hands is MouseHands mouse)
            mouse.MoveTo(point);
        else
            hands.Drag(Battle.Screen.CrossHair.ScreenPosition, point);
        Game.Wait(restSeconds);

        // A finger that lets go over an enemy has fired already.
        if (Battle.Input.SniperControl.IsAiming)
            hands.ClickAt(point);
    }

    private bool IsInView(GridPoint cell)
    {
        var away = PointOf(cell) - Middle;
        return Vector2.Clamp(away, -ComfortableView * Display.Size, ComfortableView * Display.Size) == away;
    }

    // Where a click means the cell: on the figure who stands there, where he shows, or else on a spot of its floor
    // that no figure is drawn over. Once a press on it has gone astray, a person keeps well clear of the figures
    // around it.
    private Vector2 PointOf(GridPoint cell) => SpotInSight(cell) ?? Camera.ToScreen(cell.WorldPosition3D);

    /// <summary>None when the figures in front hide all of it.</summary>
    private Vector2? SpotInSight(GridPoint cell)
    {
        var clearance = Game.Person?.HasLostAPressOn(cell) == true ? CarefulClearance : HastyClearance;
        var figures = Silhouettes.OnScreen(Battle, Camera.GameCamera);
        var standing = figures.FindIndex(figure => figure.Unit.Spot == cell);
        var spots = standing < 0 ? FloorOf(cell) : PartsOf(figures[standing], clearance);
        var inFront = standing < 0 ? figures : figures[..standing];
        return spots
            .Where(spot => !inFront.Any(figure => figure.Covers(spot, clearance)))
            .Select(spot => (Vector2?)spot)
            .FirstOrDefault();
    }

    private ButtonFieldHands Keys => new(Game, Battle, Game.Keyboard);

    /// <summary>The middle of the cell's floor, and then further out.</summary>
    private List<Vector2> FloorOf(GridPoint cell) =>
        [.. FloorSpots.Select(spot => Camera.ToScreen(cell.WorldPosition3D + spot))];

    /// <summary>
    /// His chest, his head, the middle of him, and anywhere else on him, as he is drawn now, where it lies deepest in
    /// his outline first: a figure who sways or breathes has moved a little by the time the hand gets there.
    /// </summary>
    private List<Vector2> PartsOf(Silhouette figure, float clearance)
    {
        var (box, top) = (figure.Box, figure.Box.Max.Y);
        var chest = Camera.ToScreen(figure.Unit.Object.Position + new Vector3(0, ChestHeight, 0));
        var across = Enumerable.Range(1, 4).Select(i => i / 5f);
        Vector2[] spots =
        [
            chest,
            new(box.Center.X, top - box.Size.Y / 10),
            box.Center,
            .. across.SelectMany(x => across, (x, y) => box.Min + box.Size * new Vector2(x, y)),
        ];
        return
        [
            .. spots
                .Select(spot => (Spot: spot, Depth: figure.DepthAt(spot)))
                .Where(spot => spot.Depth >= clearance)
                .OrderByDescending(spot => spot.Depth)
                .Select(spot => spot.Spot),
        ];
    }

    private bool IsHasty(GridPoint cell) => Game.Person is { } person && !person.HasLostAPressOn(cell);

    private void WaitForStillCamera()
    {
        var last = new Vector3(float.NaN);
        Game.Step();
        Game.WaitUntil(() => last == (last = Camera.Object.Position), what: "the camera to come to rest");
    }

    /// <summary>A point where a press takes hold of the view, and not of the cursor or a cop.</summary>
    private Vector2 BareGround() =>
        Enumerable
            .Range(0, MostDrags)
            .Select(i => Middle + new Vector2(i % 5 - 2, i / 5 - 1) * Display.Size.Y / 16)
            .First(point =>
                Battle.Plan.CellUnder(Camera.PointUnder(point)) is not { } cell
                || (
                    cell.CellPoint != Cursor
                    && Door.Field.FigureOn(Battle.Ground, cell.CellPoint) is null
                    && !Silhouettes
                        .OnScreen(Battle, Camera.GameCamera)
                        .Any(figure => figure.Covers(point, HastyClearance))
                )
            );
}

internal sealed class ButtonFieldHands(HeadlessGame game, Battle battle, ButtonHands hands) : FieldHands(game, battle)
{
    // The cursor and the sight both take the camera along.
    public override void BringIntoView(GridPoint cell) { }

    public override void PointAt(GridPoint cell)
    {
        Game.Step();
        Repeat(
            () => Cursor == cell,
            () => Steer(Cursor is { } at ? new(cell.X - at.X, cell.Y - at.Y) : Vector2.UnitX),
            $"move the cursor to {cell}"
        );
    }

    public override void Confirm(GridPoint cell)
    {
        PointAt(cell);
        hands.Proceed();
    }

    public override void Select(Cop cop) =>
        Repeat(() => cop.IsChosen, () => hands.Tap(InputActions.NextCop), $"select {cop.NameOnCard}");

    public override void Pick(RadialMenuItem item)
    {
        if (hands is GamepadHands gamepad)
            gamepad.Lean(item.Direction);
        hands.Press(item);
    }

    public override void Cancel() => hands.Tap(InputActions.Cancel);

    public override void Press(Button button, InputActions shortcut, float holdSeconds = 0) =>
        hands.Tap(shortcut, holdSeconds);

    public override void AimAndSqueeze(GridPoint cell, float restSeconds, float squeezeSeconds)
    {
        var sniper = Battle.Input.SniperControl;
        var toScreen = Rotations.FromYaw(-TacticsCamera.Angle.Yaw());
        Repeat(
            () => Battle.Plan.CellUnder(sniper.AimingPoint)?.CellPoint == cell,
            () => Steer(toScreen.Rotate(cell.WorldPosition3D - sniper.AimingPoint).XZ(), mayZigzag: true),
            $"move the sight to {cell}"
        );
        Game.Wait(restSeconds);
        hands.Proceed(hands is GamepadHands && restSeconds == 0 ? squeezeSeconds : 0);
    }

    private void Steer(Vector2 way, bool mayZigzag = false)
    {
        var isAcross = Math.Abs(way.X) > Math.Abs(way.Y);
        if (way.X != 0 && (isAcross || mayZigzag))
            hands.Push(InputActions.GridHorizontal, Math.Sign(way.X));
        if (way.Y != 0 && (!isAcross || mayZigzag))
            hands.Push(InputActions.GridVertical, Math.Sign(way.Y));
    }

    private void Repeat(Func<bool> isDone, Action gesture, string what)
    {
        for (var tries = 0; !isDone(); tries++)
        {
            if (tries == MostTries)
                throw new StallException($"The {hands.Device} cannot {what}.");
            gesture();
        }
    }
}
