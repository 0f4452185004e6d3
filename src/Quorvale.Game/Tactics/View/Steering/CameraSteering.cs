/*
 * Turns each frame's input into movement of the battle camera, whose late update calls Update.
 * Keys, stick and screen edges are applied first, then the drag, then the glide that a flick
 * leaves behind, and all of them go through the camera's Pan, which may refuse. A drag lasts from
 * the press that Drag records until LetGo clears it. The overview is only switched here, while the
 * camera does the zooming.
 */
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
    /// <summary>
    /// Steps of 1/15 second, each 0.9 as fast as the last, add up to 1.75 / 15 / (1 - 0.9), or
    /// about 1.17 times the drag, so changing one of these values changes how far a flick carries.
    /// </summary>
    private const float GlideFalloff = 0.9f;
    private const float GlideFalloffInterval = 1 / 15f;
    private const float GlideEndSpeed = 0.00001f;

    // The pointer's last few steps, in the camera's units across the screen.
    private readonly Queue<Vector2> lastStrides = new();
    private (Vector2 Point, float Time)? press;
    private Vector2 lastPoint;

    // A flick carries the view on by the whole length of the drag, and a little more, slowing in steps.
    private Vector3 glide;
    private float glideSpeed;
    private float sinceGlideSlowed;

    public bool IsDragging { get; private set; }
    public bool IsZoomedOut { get; private set; }

    private static Vector2 Point => TouchInput.Position;
    private static bool IsHeld => InputManager.GetMouseButton(0) || InputManager.GetMouseButton(1);

    public void StopGliding() => glideSpeed = 0;

    public void ToggleOverview()
    {
        // Closing needs no permission, so the forced closing at the battle's end cannot be
        // refused.
        if (IsZoomedOut || battle.InputManager.CanLookAround)
            camera.IsZoomedOut = IsZoomedOut = !IsZoomedOut;
    }

    public void Update()
    {
        if (IsZoomedOut && battle.GameEnded)
            ToggleOverview();
        if (!camera.InputEnabled || WindowManager.AnyWindowOpen)
        {
            // With the press forgotten, a button still held when input returns drags nothing until
            // it is pressed anew.
            LetGo();
            return;
        }
        if (AsksForOtherZoom())
            ToggleOverview();

        // Twice the size is the height of the view, so at size 9 a full push moves it 1.3 * 18 =
        // 23.4 units a second.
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
            if (IsDragging && IsFlick)
                (glide, glideSpeed, sinceGlideSlowed) = (GroundBetween(Point, press!.Value.Point), GlideStartSpeed, 0);
            LetGo();
        }
        else if (press is var (start, time) && (IsDragging || BecomesDrag(start, time)))
        {
            IsDragging = true;
            // Until the drag begins, lastPoint stays at the press, so the first stride makes up
            // the whole distance and the ground catches up with the pointer.
            Stride(lastPoint - Point);
            camera.Pan(GroundBetween(Point, lastPoint));
            lastPoint = Point;
        }
    }

    // A hand that trembles on a click must not turn it into a drag.
    private bool BecomesDrag(Vector2 start, float time) =>
        camera.AllowCameraPanning
        && Time.Now - time >= MinDragDelay
        && Vector2.Distance(Point, start) > WidgetEvents.Current.DragThreshold;

    private void Stride(Vector2 pixels)
    {
        // At size 9 and 1080 pixels of height, 60 pixels make one unit, so a flick must average
        // more than 15 pixels a frame. Frames at rest add zeros, which push the earlier movement
        // out.
        lastStrides.Enqueue(pixels * 2 * camera.GameCamera.Size / camera.GameCamera.PixelSize.Y);
        if (lastStrides.Count > FlickSteps)
            lastStrides.Dequeue();
    }

    // A pointer that had come to rest before it let go leaves the view where it is.
    private bool IsFlick =>
        lastStrides.Count > 0
        && lastStrides.Aggregate(Vector2.Zero, (sum, stride) => sum + stride) is var sum
        && (Math.Abs(sum.X) + Math.Abs(sum.Y)) / lastStrides.Count > FlickDistance;

    private void Glide()
    {
        if (glideSpeed <= GlideEndSpeed)
            return;
        // The remainder is carried over, so that frames shorter than the interval still average 15
        // slowings a second.
        if (sinceGlideSlowed >= GlideFalloffInterval)
            (sinceGlideSlowed, glideSpeed) = (sinceGlideSlowed - GlideFalloffInterval, glideSpeed * GlideFalloff);
        sinceGlideSlowed += Time.Delta;
        var step = glide * glideSpeed * Time.Delta;
        if (float.IsFinite(step.X + step.Y + step.Z))
            camera.Pan(step);
        else
            StopGliding();
    }

    /// <summary>
    /// Drag calls this on every frame without a held button, so a ban on panning set at a press
    /// ends with its release.
    /// </summary>
    private void LetGo()
    {
        (press, IsDragging, camera.AllowCameraPanning) = (null, false, true);
        lastStrides.Clear();
    }

    private Vector3 GroundBetween(Vector2 from, Vector2 to) => camera.PointUnder(to) - camera.PointUnder(from);
}
