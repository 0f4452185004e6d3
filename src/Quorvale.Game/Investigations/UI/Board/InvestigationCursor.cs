/*
 * Decides on each update whether the ring is shown, finds what lies under it or is selected by
 * keys, and passes that frame to the tooltip. Target holds the button under the ring only while a
 * gamepad is used, and its setter sends the enter and exit events. Input then goes one of three
 * ways: to ReadGamepad, to a zoom by the Tooltip action, or to a press of the ring on a mouse
 * click.
 */
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Investigations.UI;

/// <summary>
/// The board's own pointer, which a stick can steer as well as a mouse. Keys move the selection instead. Whichever
/// way a frame is pointed at, its caption is shown beside it.
/// </summary>
public sealed class InvestigationCursor(InvestigationScreen board, FrameTooltip tooltip) : CursorRing
{
    public const float CursorSpeed = 1000;

    private const float SecondsBetweenActions = 0.2f;

    private static readonly Vector2 Reach = new(910, 490);

    private Button? target;
    private float lastActionAt = float.NegativeInfinity;

    /// <summary>What the gamepad's buttons would act on.</summary>
    public Button? Target
    {
        get => target.OrNull();
        private set
        {
            if (Target == value)
                return;

            Target?.OnPointerExit(default);
            (target = value)?.OnPointerEnter(default);
        }
    }

    protected override void OnUpdate()
    {
        var hasFocus = board.HasFocus && !ScreenFade.IsFading;
        var usingGamepad = InputManager.UsingGamepad;
        var isShown = hasFocus && (usingGamepad || !(InputManager.UsingKeyboard || InputManager.HasTouchScreen));
        CustomCursor.IsVisible = !hasFocus;
        // A gamepad's stick steers the ring, so it must not move the selection as well.
        board.Require<UIGroupNavigation>().IsDisabled = usingGamepad;
        Animate(isShown);

        var under = isShown ? PointAt(usingGamepad ? Steered() : Canvas.FromScreen(InputManager.MousePosition)) : null;
        var selected = hasFocus && InputManager.UsingKeyboard ? Selection.Current : null;
        // No caption is shown while a card is carried. What is under the ring comes before the
        // selection, and a button that is not a frame gives null.
        var frame = board.CarriedFrame is null ? (under ?? selected) as InvestigationFrame : null;
        Target = usingGamepad ? under : null;
        tooltip.Show(frame, (selected ?? this).CanvasPosition.X);

        if (usingGamepad)
            ReadGamepad();
        else if (frame is not null && InputManager.TakeButtonDown(InputActions.Tooltip))
            frame.ZoomIn();
        else if (isShown && InputManager.GetMouseButtonDown(0))
            TryPress();
    }

    /// <summary>
    /// Brings back the cursor that OnUpdate hides while the board has focus.
    /// </summary>
    protected override void OnDisable() => CustomCursor.FadeIn();

    private Vector2 Steered() =>
        Vector2.Clamp(CanvasPosition + InputManager.GetAxis2D() * CursorSpeed * Time.UnscaledDelta, -Reach, Reach);

    private void ReadGamepad()
    {
        if (Time.UnscaledNow - lastActionAt < SecondsBetweenActions || GamepadAction() is not { } action)
            return;

        lastActionAt = Time.UnscaledNow;
        TryPress();
        action();
    }

    /// <summary>
    /// The order of the arms matters. Past the second one Submit is known to be down, and a frame
    /// must be matched before the general button, because a click on a movable frame sends it
    /// instead of zooming.
    /// </summary>
    private Action? GamepadAction() =>
        Target switch
        {
            InvestigationFrame frame when InputManager.GetButtonDown(InputActions.Action2) => frame.SendToOtherList,
            _ when !InputManager.GetButtonDown(InputActions.Submit) => null,
            InvestigationFrame frame => frame.ZoomIn,
            { } button => button.Click,
            _ => null,
        };
}
