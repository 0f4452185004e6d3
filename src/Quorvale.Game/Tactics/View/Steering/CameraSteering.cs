using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.View.Steering;

/// <summary>What the player does to the camera: keys, stick, drag and its glide, and the overview.</summary>
internal sealed class CameraSteering(TacticsCamera camera, Battle battle)
{
    private const float ViewHeightsPerSecond = 1.3f;
    private const float ScreenEdgeBorder = 200;
    private const float ScreenEdgeSpeed = 3;
    private const float MinDragDelay = 1 / 9f;
    private const int FlickSteps = 3;
    private const float FlickDistance = 0.25f;
    private const float GlideStartSpeed = 1.75f;
    private const float GlideLeftAfterASecond = 0.2f;
    private const float GlideStopSpeed = 0.05f;

    private readonly Queue<float> lastStrides = new();
    private (Vector2 Point, float Time)? press;
    private Vector2 lastPoint;
    private Vector3 glide;

    public bool IsDragging { get; private set; }
    public bool IsZoomedOut { get; private set; }

    private static Vector2 Point => TouchInput.Position;
    private static bool IsHeld => InputManager.GetMouseButton(0) || InputManager.GetMouseButton(1);

    public void StopGliding() => glide = Vector3.Zero;

    public void ToggleOverview()
    {
        if (IsZoomedOut || battle.InputManager.CanLookAround)
            camera.IsZoomedOut = IsZoomedOut = !IsZoomedOut;
    }

    public void Update()
    {
        if (IsZoomedOut && battle.GameEnded)
            ToggleOverview();
        if (!camera.InputEnabled || WindowManager.AnyWindowOpen)
        {
            LetGo();
            return;
        }
        if (AsksForOtherZoom())
            ToggleOverview();

        var keys = BattleControls.CameraAxes * ViewHeightsPerSecond * 2 * camera.GameCamera.Size;
        var edges = camera.UseScreenEdgeInput ? EdgeUnderPointer() * ScreenEdgeSpeed : Vector2.Zero;
        camera.Pan(TacticsCamera.AlongGround(keys + edges) * Time.Delta);
        if (!camera.UseScreenEdgeInput)
            Drag();
        Glide();
    }

    private static Vector2 EdgeUnderPointer()
    {
        var far = Display.Size - Point;
        return new(
            Point.X < ScreenEdgeBorder ? -1
                : far.X < ScreenEdgeBorder ? 1
                : 0,
            far.Y < ScreenEdgeBorder ? 1
                : Point.Y < ScreenEdgeBorder ? -1
                : 0
        );
    }

    private bool AsksForOtherZoom()
    {
        var wheel = Devices.Pointer.Wheel.Y;
        return InputManager.GetButtonDown(InputActions.ZoomOut) || (IsZoomedOut ? wheel > 0 : wheel < 0);
    }

    private void Drag()
    {
        if (Devices.Pointer.WasPressed(MouseButton.Left) || Devices.Pointer.WasPressed(MouseButton.Right))
        {
            StopGliding();
            (press, lastPoint) = (TacticsScreenUI.CursorOnMap ? (Point, Time.Now) : null, Point);
        }
        if (!IsHeld)
        {
            if (IsDragging && lastStrides.Average() > FlickDistance)
                glide = GroundBetween(Point, press!.Value.Point) * GlideStartSpeed;
            LetGo();
        }
        else if (press is var (start, time) && (IsDragging || BecomesDrag(start, time)))
        {
            IsDragging = true;
            Stride(GroundBetween(Point, lastPoint));
            lastPoint = Point;
        }
    }

    // A hand that trembles on a click must not turn it into a drag.
    private bool BecomesDrag(Vector2 start, float time) =>
        camera.AllowCameraPanning
        && Time.Now - time >= MinDragDelay
        && Vector2.Distance(Point, start) > WidgetEvents.Current.DragThreshold;

    private void Stride(Vector3 by)
    {
        camera.Pan(by);
        lastStrides.Enqueue(by.Length());
        if (lastStrides.Count > FlickSteps)
            lastStrides.Dequeue();
    }

    private void Glide()
    {
        if (glide.Length() < GlideStopSpeed)
            return;
        camera.Pan(glide * Time.Delta);
        glide *= MathF.Pow(GlideLeftAfterASecond, Time.Delta);
    }

    private void LetGo()
    {
        (press, IsDragging, camera.AllowCameraPanning) = (null, false, true);
        lastStrides.Clear();
    }

    private Vector3 GroundBetween(Vector2 from, Vector2 to) => camera.PointUnder(to) - camera.PointUnder(from);
}
