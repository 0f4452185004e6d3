/*
 * Runs sniper mode from StartSniperControl to the end of Leave. While IsAiming holds, OnUpdate
 * reads the pointer, moves the aim object, gives the cell in the sight to the focus and shows the
 * crosshair; a press then starts a shot or has a room watched. Shooting and leaving are routines
 * whose flags stop OnUpdate, so that the steering does not work against them. The aim object is
 * shared: the crosshair and the camera follow it, and a shot moves it to the enemy.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Steering;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.View.Sniping;

/// <summary>Sniper mode: the player steers the sight, and shoots an enemy or has a dark room watched for the phase.</summary>
public sealed class TacticsSniperControl(Battle battle) : Component
{
    public const float AimHeight = 0.75f;

    private const float ShoulderHeight = 1.6f;
    private const float MovementSpeed = 15;
    private const float MouseEdgeMargin = 0.04f;
    private const float LeavingSeconds = 0.5f;

    private readonly SniperFocus focus = new(battle);
    private readonly SceneObject aim = new("Sniper Camera Target");

    // A finger leaves the sight where it let go of it on the screen.
    private Vector2 sightPoint;
    private Vector2? pressPoint;
    private bool isDragging;
    private bool finishing;
    /// <summary>
    /// The step in which the mode began, which OnUpdate skips, so that the press that opened the
    /// mode is not also taken as a shot.
    /// </summary>
    private long startStep;

    public bool IsControlling { get; private set; }
    public bool IsShooting { get; private set; }
    public bool IsAiming => IsControlling && !finishing && !IsShooting;
    public bool ShouldExitSniper { get; set; }
    public Vector3 AimingPoint => aim.Position;

    /// <summary>The press began on the sight, so the sight follows the finger and the camera follows the sight.</summary>
    public bool AllowCrosshairMovement { get; private set; }

    private TacticsCamera Camera => battle.CameraController;
    private TacticsScreenUI Hud => battle.TacticsUI;

    public void StartSniperControl()
    {
        if (IsControlling)
            return;
        (IsControlling, ShouldExitSniper, Hud.TopPanel.IsVisible) = (true, false, false);
        (sightPoint, pressPoint, AllowCrosshairMovement, startStep) = (Display.Size / 2, null, false, Time.Step);
        // Begins over the selected cell, or at the camera's own place on the ground plan when none
        // is selected.
        aim.Position = (battle.InputManager.SelectedCell?.PositionWorldSpace3D ?? Camera.Object.Position).WithY(
            AimHeight
        );
        CustomCursor.FadeOut();
        Camera.ResetTarget();

        var overlays = battle.InputManager.Overlays;
        overlays.ShowCursor(null);
        overlays.ShowPathTo(null);
        overlays.ShowWalkableArea(false);
    }

    public void FinishSniper()
    {
        // A second call while the mode is already ending does nothing, so Leave is not run twice
        // at once.
        if (IsControlling && !finishing)
            StartRoutine(Leave());
    }

    protected override void OnCreate() => Object.Add(aim);

    protected override void OnDestroy() => CustomCursor.FadeIn();

    protected override void OnUpdate()
    {
        if (!IsAiming || WindowManager.AnyWindowOpen || Time.Step == startStep)
            return;
        // Comes before the pointer is read, so a frame that ends the mode cannot also shoot.
        if (BattleControls.TakeCancel() || ShouldExitSniper || Camera.IsDoingZoom || battle.GameEnded)
        {
            FinishSniper();
            return;
        }

        // The order matters: TrackPointer settles whether the finger carries the sight, MoveAim
        // goes by that, and the focus and the crosshair then work with this frame's aim.
        var isReleased = TrackPointer();
        MoveAim();
        focus.Update(CellInSight());
        Hud.CrossHair.Show(aim, isOverEnemy: focus.Enemy is not null, lockTarget: false);
        if (!isReleased && !BattleControls.SubmitPressed)
            return;

        // Letting go after a drag shoots an enemy, but does not pick a room, as the finger may
        // only have been moving the sight. A room can still be picked by a tap or by the submit
        // button.
        if (focus.Enemy is { } enemy)
            StartRoutine(Shoot(enemy));
        else if (focus.CanPinPoint && !(isReleased && isDragging))
            PinPoint();
    }

    /// <summary>True at the end of a press that began on the field, in this mode.</summary>
    private bool TrackPointer()
    {
        var point = TouchInput.Position;
        if (InputManager.GetMouseButtonDown(0) && TacticsScreenUI.CursorOnMap)
        {
            (pressPoint, isDragging) = (point, false);
            // A press on the sight carries it and holds the camera's panning back; a press beside
            // it leaves the panning on.
            AllowCrosshairMovement = Hud.CrossHair.Bounds.Contains(Canvas.FromScreen(point));
            Camera.AllowCameraPanning = !AllowCrosshairMovement;
        }
        if (pressPoint is not { } start)
            return false;

        // Once past the threshold it stays a drag, even if the finger comes back to where it
        // began.
        isDragging |= Vector2.Distance(point, start) > WidgetEvents.Current.DragThreshold;
        if (InputManager.GetMouseButton(0))
            return false;
        (pressPoint, AllowCrosshairMovement) = (null, false);
        // A press that panned the camera was not meant for the field, so its end does not count.
        return !Camera.WasPanning;
    }

    // People aim at a chest, which on the screen stands in front of the next cell.
    private CellData? CellInSight()
    {
        var cell = battle.Grid.GetCellByWorldCoords(aim.Position);
        // The same point of the screen, taken at 1.6 instead of 0.75 above the ground, falls
        // nearer to the camera. That cell is used only if it holds a visible enemy and the first
        // does not.
        var nearer = battle.Grid.GetCellByWorldCoords(Camera.PointUnder(Camera.ToScreen(aim.Position), ShoulderHeight));
        return focus.EnemyOn(cell) is null && focus.EnemyOn(nearer) is not null ? nearer : cell;
    }

    private void MoveAim()
    {
        if (InputManager.IsNavigating)
        {
            Nudge(BattleControls.GridAxes);
            return;
        }

        var isMouse = Devices.LastUsed == DeviceKind.Mouse;
        // The mouse carries the sight at all times, a finger only when it pressed on it. Otherwise
        // the old point of the screen is kept, and the aim slides over the ground as the camera
        // pans.
        if (isMouse || AllowCrosshairMovement)
            sightPoint = TouchInput.Position;
        aim.Position = Camera.PointUnder(sightPoint, AimHeight);
        if (isMouse && TacticsScreenUI.CursorOnMap)
            Camera.KeepInView(aim, MouseEdgeMargin);
        else if (AllowCrosshairMovement)
            Camera.KeepInView(aim);
        else
            Camera.ResetKeepInViewTarget();
    }

    private void Nudge(Vector2 direction)
    {
        var moved = aim.Position + TacticsCamera.AlongGround(direction) * MovementSpeed * Time.Delta;
        // A step that would leave the grid is dropped whole, so the aim stays where it was.
        if (battle.Grid.GetCellByWorldCoords(moved) is not null)
            aim.Position = moved;
        Camera.KeepInView(aim);
    }

    private void PinPoint()
    {
        battle.PhaseController.OnSniperPinPointedRoom();
        TacticsCallOuts.SniperPinPoint();
        // Has to come before FinishSniper: Leave updates the focus with no cell, which would put
        // the roof back and lose the room.
        focus.WatchRoomForThePhase();
        FinishSniper();
    }

    /// <summary>
    /// IsShooting holds through the zooming out after a shot called off, so the steering waits for
    /// it. The sight point is then taken from where the aim ended up, or a finger's sight would
    /// jump back to its old place.
    /// </summary>
    private IEnumerable<Wait> Shoot(Enemy enemy)
    {
        IsShooting = true;
        var shot = new SniperShot(battle, aim, enemy);
        yield return Wait.For(shot.Take());
        if (shot.WasFired)
            FinishSniper();
        else
            yield return Wait.For(ZoomOut());
        (IsShooting, sightPoint) = (false, Camera.ToScreen(aim.Position));
    }

    private IEnumerable<Wait> Leave()
    {
        // Set first to stop the steering, while IsControlling stays true to the end, so the mode
        // cannot be started again during the zoom and the wait.
        finishing = true;
        focus.Update(null);
        Hud.TopPanel.IsVisible = !battle.GameEnded;
        Hud.CrossHair.Hide();
        Camera.ResetTarget();
        Camera.ResetKeepInViewTarget();
        yield return Wait.For(ZoomOut());
        yield return Wait.Seconds(LeavingSeconds);
        CustomCursor.FadeIn();
        IsControlling = finishing = false;
    }

    private IEnumerable<Wait> ZoomOut()
    {
        // Falls by 1 a second, so it takes half a second from 0.5 and a full one after a shot that
        // closed the sight.
        while (Camera.SniperZoomLevel > 0)
        {
            Camera.SniperZoomLevel = Math.Max(0, Camera.SniperZoomLevel - Time.Delta);
            yield return Wait.Frame;
        }
    }
}
