/*
 * Turns the state of one pointer button into press, drag, click and drop calls on widgets. Step
 * picks one phase each time it runs: Press notes the listeners under the pointer, Hold may turn
 * the press into a drag, and Release ends it. These phases share the noted listeners, and clearing
 * one is how a later phase is kept from acting on it.
 */
using Quorvale.Engine.Input;

namespace Quorvale.Engine.Widgets;

/// <summary>A press as the widgets took it: what lay under the pointer, and the widget that the press went to.</summary>
public readonly record struct TakenPress(Widget? Hit, Widget? Taker, long Step);

/// <summary>Follows one pointer button from its press to the click or the drop that it ends in.</summary>
internal sealed class PointerPress(MouseButton button, PressAim aim)
{
    private const float DoubleClickSeconds = 0.35f;

    private bool isDown;
    private Widget? pressed;
    private Widget? clickable;
    private Widget? draggable;
    private Vector2 pressPosition;
    /// <summary>
    /// Outlives the release, so that the next press can be counted against it.
    /// </summary>
    private (Widget? Target, float Time, int Count) lastPress;

    public Widget? Dragged { get; private set; }

    public TakenPress Last { get; private set; }

    public MouseButton Button => button;

    public bool IsDown => isDown;

    /// <summary>
    /// A pointer that is no longer present releases the button as if it had been let go.
    /// </summary>
    public void Step(Pointer device, PointerEvent pointer, bool present, float dragThreshold)
    {
        if (present && device.WasPressed(button))
        {
            // A dropped press leaves isDown false, so no hold, release or click follows from it.
            if (!aim.Drops)
                Press(pointer with { Button = button });
        }
        else if (isDown && present && device.IsHeld(button))
            Hold(Describe(pointer), dragThreshold);
        else if (isDown)
            Release(Describe(pointer), dragThreshold);
    }

    /// <summary>
    /// Reads the fields as they are now, so an event must be described again once a drag has begun.
    /// </summary>
    private PointerEvent Describe(PointerEvent pointer) =>
        pointer with
        {
            Button = button,
            PressPosition = pressPosition,
            Dragged = Dragged,
            ClickCount = lastPress.Count,
        };

    private void Press(PointerEvent pointer)
    {
        (isDown, pressPosition) = (true, pointer.Position);
        pressed = pointer.Hit?.NearestListener<IPressHandler>();
        clickable = pointer.Hit?.NearestListener<IClickHandler>();
        draggable = pointer.Hit?.NearestListener<IDragHandler>();

        // Each press is timed from the one before: presses at 0, 0.3 and 0.6 seconds count 1, 2
        // and 3, while a gap of 0.4 starts again at 1.
        bool repeats = clickable == lastPress.Target && Time.UnscaledNow - lastPress.Time <= DoubleClickSeconds;
        lastPress = (clickable, Time.UnscaledNow, repeats ? lastPress.Count + 1 : 1);
        Last = new(pointer.Hit, clickable ?? pressed ?? draggable, Time.Step);

        // Comes before OnPointerDown, in which the pressed widget may select itself.
        if (pointer.IsPrimary && Selection.Current?.Holds(pointer.Hit) == false)
            Selection.Clear();
        pressed?.Send<IPressHandler, PointerEvent>(Describe(pointer), static (h, e) => h.OnPointerDown(e));
    }

    private void Hold(PointerEvent pointer, float dragThreshold)
    {
        // True once per press at most, since BeginDrag clears draggable.
        bool begins = draggable != null && Vector2.Distance(pointer.Position, pressPosition) > dragThreshold;
        if (begins)
            BeginDrag(pointer);
        // The first OnDrag goes out even without movement in this step.
        if (begins || pointer.Delta != Vector2.Zero)
            Dragged?.Send<IDragHandler, PointerEvent>(Describe(pointer), static (h, e) => h.OnDrag(e));
    }

    /// <summary>
    /// Clearing clickable keeps a press that became a drag from also ending in a click.
    /// </summary>
    private void BeginDrag(PointerEvent pointer)
    {
        (Dragged, draggable, clickable) = (draggable, null, null);

        // A list that scrolls under a finger lets go of the button that the finger came down on.
        if (pressed != Dragged)
            Lift(pointer);
        Dragged!.Send<IDragHandler, PointerEvent>(Describe(pointer), static (h, e) => h.OnBeginDrag(e));
    }

    private void Release(PointerEvent pointer, float dragThreshold)
    {
        // A flick can move and let go within one step.
        Hold(pointer, dragThreshold);
        if (Dragged != null && pointer.Hit != null)
            pointer = Describe(pointer) with { Hit = aim.Aim(HitTest.Top(pointer.Position), pointer.Position) };

        Lift(pointer);
        // The click needs the release to find the same click listener as the press did.
        if (clickable != null && clickable == pointer.Hit?.NearestListener<IClickHandler>())
            clickable.Send<IClickHandler, PointerEvent>(pointer, static (h, e) => h.OnPointerClick(e));

        if (Dragged.OrNull() is { } dragged)
        {
            // The drop is told before the drag ends, while Dragged is still set.
            pointer
                .Hit?.NearestListener<IDropHandler>()
                ?.Send<IDropHandler, PointerEvent>(pointer, static (h, e) => h.OnDrop(e));
            dragged.Send<IDragHandler, PointerEvent>(pointer, static (h, e) => h.OnEndDrag(e));
        }
        (isDown, Dragged, draggable, clickable) = (false, null, null, null);
    }

    private void Lift(PointerEvent pointer)
    {
        pressed?.Send<IPressHandler, PointerEvent>(pointer, static (h, e) => h.OnPointerUp(e));
        // Forgotten here so that a press lifted by a drag gets no second OnPointerUp on release.
        pressed = null;
    }
}
