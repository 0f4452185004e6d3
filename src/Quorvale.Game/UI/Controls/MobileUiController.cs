/*
 * Turns the current touches into a zoom target and a pan offset, and publishes the eased results
 * as UiScale and UiOffset for others to read. An update handles the double tap first, then the
 * pinch, then either pans or eases back to rest, depending on InZoomMode. With three or more
 * fingers down nothing moves and the values stay as they are. Switching zoom off puts scale and
 * offset back at once but keeps the target, so the view eases towards it again when zoom is
 * allowed.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Controls;

/// <summary>Lets a player with a touch screen pinch and pan the whole interface. A double tap puts it back.</summary>
public sealed class MobileUiController : Component
{
    private const float MaxZoom = 2;
    /// <summary>
    /// A pinch that ends at or below this does not count as zooming: UiScale eases back to 1 while
    /// zoomValue stays where it was, so the next pinch goes on from there.
    /// </summary>
    private const float ZoomModeThreshold = 1.2f;
    private const float ZoomSensitivity = 0.0005f;
    private const float AssumedDpi = 96;
    private const float ZoomRate = 5;
    private const float SettleRate = 10;

    // A tap sooner than this was meant for what was there before the hint; a later one takes it away at once, since its
    // last line says so.
    private const float LeastHintSeconds = WidgetEvents.NewSeconds;

    private static readonly Vector2 Overscroll = new(0.2f, 0.17f);

    private readonly DoubleTap doubleTap = new();
    private bool zoomIsAllowed = true;
    /// <summary>
    /// The target, kept between 1 and MaxZoom; UiScale follows it over several frames.
    /// </summary>
    private float zoomValue = 1;
    /// <summary>
    /// Squared distance between the two fingers at the last look, or null when there were not
    /// exactly two.
    /// </summary>
    private float? lastSpread;
    private bool isPanning;
    private Vector2 panSpeed;
    private SceneObject? zoomCanvas;
    private SceneObject? hint;

    public static MobileUiController Instance => Install();

    public float UiScale { get; private set; } = 1;

    /// <summary>In screen pixels.</summary>
    public Vector2 UiOffset { get; private set; }

    private bool InZoomMode => zoomIsAllowed && zoomValue > ZoomModeThreshold;

    /// <summary>
    /// Creates the controller only while the singleton slot is empty, so repeated calls do not add
    /// a second one.
    /// </summary>
    public static MobileUiController Install() =>
        Singleton<MobileUiController>.Instance ??= Scene.Host(new MobileUiController(), keep: true);

    public void SetZoomAllowed(bool allowed) => zoomIsAllowed = allowed;

    /// <summary>
    /// Moves only the target; the scale and offset on screen ease back over the next updates.
    /// </summary>
    public void ResetZoom() => zoomValue = 1;

    /// <summary>Shows the pinch hint until it is tapped away. Without a touch screen there is nothing to teach.</summary>
    public IEnumerable<Wait> ShowZoomTutorial()
    {
        if (!Devices.Touchscreen.IsPresent)
            yield break;

        hint = Object.Add(new ZoomTutorial());
        yield return Wait.RealSeconds(LeastHintSeconds);
        // A finger already resting on the screen when the least time is up ends the wait too,
        // since the count is checked and not a new touch.
        yield return Wait.Until(() => Devices.Touchscreen.Count > 0 || InputManager.AnyButtonDown);
        yield return Wait.Frame;
        DestroyZoomHint();
    }

    public void DestroyZoomHint() => hint?.Destroy();

    protected override void OnUpdate()
    {
        var touches = Devices.Touchscreen.Touches;
        if (!zoomIsAllowed)
            (UiScale, UiOffset) = (1, Vector2.Zero);
        else if (touches.Count <= 2)
            FollowFingers(touches);

        if (InZoomMode)
            zoomCanvas ??= Object.Add(ZoomCanvas());
        // Set at every update, so the reset hint also goes away when zoom is switched off while
        // zoomed in.
        zoomCanvas?.Active = InZoomMode;
    }

    private static ScreenCanvas ZoomCanvas() =>
        new()
        {
            Order = ZoomTutorial.CanvasOrder,
            VisibleOnFullscreen = true,
            BlocksPointer = false,
            Children =
            [
                new InkPanel
                {
                    Anchor = Anchor.Top,
                    Margin = Space.Screen,
                    Children = [new Label(TextStyles.Label, Texts.Get("ZoomResetHint"))],
                },
            ],
        };

    private void FollowFingers(IReadOnlyList<Touch> touches)
    {
        if (doubleTap.Update(touches))
            ResetZoom();
        Pinch(touches);

        if (InZoomMode)
        {
            Pan(touches);
            UiScale = Scalar.Lerp(UiScale, zoomValue, Time.UnscaledDelta * ZoomRate);
            return;
        }

        UiScale = Scalar.Lerp(UiScale, 1, Time.UnscaledDelta * SettleRate);
        UiOffset = Settle(UiOffset);
        (isPanning, panSpeed) = (false, Vector2.Zero);
    }

    private void Pinch(IReadOnlyList<Touch> touches)
    {
        float? spread = touches.Count == 2 ? Vector2.DistanceSquared(touches[0].Position, touches[1].Position) : null;
        // Null on either side makes the difference null, so the first frame of a pinch only
        // records the spread. Fingers going from 400 to 500 pixels apart grow the square by 90000,
        // which at 96 dpi adds 90000 * 0.0005 / 96, about 0.47, to the zoom.
        if (spread - lastSpread is { } growth)
            zoomValue = Math.Clamp(
                zoomValue + growth * ZoomSensitivity / (Display.Dpi > 0 ? Display.Dpi : AssumedDpi),
                1,
                MaxZoom
            );
        lastSpread = spread;
    }

    // A flung pan glides on after the finger has lifted.
    private void Pan(IReadOnlyList<Touch> touches)
    {
        // The first frame with a single finger gives no speed, so lifting one finger of a pinch
        // does not make the view jump. With no live finger the old speed stays and carries the
        // glide.
        if (touches is [{ IsOver: false } finger])
            panSpeed = isPanning ? finger.Delta : Vector2.Zero;
        isPanning = touches.Count == 1;

        // The first part is zero at zoom 1 and grows with it; the second lets the view go past
        // that by a share of the screen, at zoom 2 and a width of 1920 by 1920 * 0.2 * 2 = 768
        // pixels. It goes by the target, not by the eased scale.
        var reach = Display.Size * ((zoomValue - 1) / 2 / Display.Aspect) + Display.Size * Overscroll * zoomValue;
        UiOffset = Vector2.Clamp(UiOffset + panSpeed, -reach, reach);
        panSpeed = Settle(panSpeed);
    }

    /// <summary>
    /// Takes off a share of what is left, about a sixth per frame at 60 frames a second. Unscaled
    /// time keeps it going while game time is slowed or stopped.
    /// </summary>
    private static Vector2 Settle(Vector2 value) => Vector2.Lerp(value, Vector2.Zero, Time.UnscaledDelta * SettleRate);

    private sealed class DoubleTap
    {
        private const float LongestGap = 0.25f;
        private const float FarthestApart = 25;

        private float timeLeft;
        private Vector2 lastPosition;

        /// <summary>Only the time with no finger down counts towards the gap.</summary>
        public bool Update(IReadOnlyList<Touch> touches)
        {
            if (touches.Count == 0)
                timeLeft -= Time.UnscaledDelta;
            if (touches is not [{ Phase: TouchPhase.Began } tap])
                return false;

            // A second tap clears the time left, so a third one starts a new pair instead of
            // counting as another double tap. After 0.15 seconds without a finger 0.1 is left, and
            // a tap less than 25 from the first still counts.
            var isSecond = timeLeft > 0 && Vector2.Distance(lastPosition, tap.Position) < FarthestApart;
            (timeLeft, lastPosition) = (isSecond ? 0 : LongestGap, tap.Position);
            return isSecond;
        }
    }
}
