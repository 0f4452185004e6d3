using Quorvale.Engine.Input;

namespace Quorvale.Engine.Widgets;

/// <summary>Turns what the devices did in this step into events for widgets.</summary>
public sealed class WidgetEvents : IStepSystem
{
    /// <summary>
    /// How long what comes over the screen takes to be seen: until then it takes no press from a pointer that was already
    /// on its way, and Submit chooses no control that has been shown for less.
    /// </summary>
    public const float NewSeconds = 0.5f;

    private readonly PressAim aim = new();

    // When the player last moved the selection, typed or pressed the pointer.
    private long reachedAt = long.MinValue;

    // The selection, and when it last changed.
    private Widget? selected;
    private long selectedAt = long.MinValue;
    private readonly PointerPress[] presses;
    private readonly List<Widget> entered = [];

    public WidgetEvents() =>
        presses = [new(MouseButton.Left, aim), new(MouseButton.Right, aim), new(MouseButton.Middle, aim)];

    public static WidgetEvents Current => World.Get<WidgetEvents>();

    /// <summary>Off, the mouse neither hovers nor presses. Touch is not affected.</summary>
    public bool MouseEnabled { get; set; } = true;

    /// <summary>Off, the selection gets no move, submit or cancel.</summary>
    public bool NavigationEnabled { get; set; } = true;

    /// <summary>How many window pixels a press must travel to become a drag.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>The topmost widget under the pointer; none when the pointer is over the scene itself.</summary>
    public Widget? Hovered { get; private set; }

    public Widget? Dragged => presses[0].Dragged ?? presses[1].Dragged ?? presses[2].Dragged;

    /// <summary>The last press of the primary button, and whichever widget took it.</summary>
    public TakenPress LastPress => presses[0].Last;

    /// <summary>A mouse that is on its way, or has only just come to rest, may be about to press what lies there.</summary>
    public bool PointerMayBeReaching => !Devices.Pointer.IsTouch && aim.IsReaching;

    /// <summary>The control that took this step's press of Submit, if any did.</summary>
    public Widget? Submitted { get; private set; }

    public StepPhase Phase => StepPhase.WidgetEvents;

    public void Step()
    {
        Submitted = null;
        var actions = Devices.Actions;
        var keyboard = Devices.Keyboard;
        if (
            actions[ActionSet.Horizontal].Beat != 0
            || actions[ActionSet.Vertical].Beat != 0
            || (keyboard.IsTyping && keyboard.Text.Length > 0)
        )
            reachedAt = Time.Step;
        StepPointer(Devices.Pointer);
        NoteSelection();
        if (NavigationEnabled && Selection.Current is { IsShown: true } current)
            StepNavigation(current, actions);
        NoteSelection();
    }

    /// <summary>
    /// Whether Submit may choose the control: it has been on the screen long enough to be read, or the player has moved
    /// the selection, typed or pressed the pointer since it came. One that <see cref="Widget.Commits"/> waits for the
    /// player's own reach, since it came and since it was last given the selection.
    /// </summary>
    public bool IsReadable(Widget control) =>
        control.Commits
            ? reachedAt >= Math.Max(control.LastShownStep, control == selected ? selectedAt : long.MinValue)
            : control.SecondsOnScreen >= NewSeconds || reachedAt >= control.LastShownStep;

    // The selection is moved by the game anywhere in a step, and by the player's move once the controls have heard of it,
    // in that step or the next: a selection that lands so soon after a move is the player's.
    private void NoteSelection()
    {
        if (Selection.Current != selected)
            (selected, selectedAt) = (Selection.Current, reachedAt >= Time.Step - 1 ? reachedAt : Time.Step);
    }

    private void StepNavigation(Widget selected, ActionSet actions)
    {
        if (actions[ActionSet.Cancel].WasPressed && selected.NearestListener<ICancelHandler>() is { } listener)
        {
            actions[ActionSet.Cancel].Consume();
            listener.Send<ICancelHandler>(static handler => handler.OnCancel());
        }
        else if (actions[ActionSet.Submit].WasPressed && selected.Listens<ISubmitHandler>())
        {
            // A key meant for the line before chooses nothing that came since and that the player has neither had
            // time to read nor moved to.
            if (!IsReadable(selected))
                actions[ActionSet.Submit].Consume();
            else
                (Submitted = selected).Send<ISubmitHandler>(static handler => handler.OnSubmit());
        }
        else if (MoveOf(actions[ActionSet.Horizontal], actions[ActionSet.Vertical]) is { } direction)
            selected.Send<IMoveHandler, MoveDirection>(direction, static (handler, to) => handler.OnMove(to));
    }

    // A stick pushed on the slant moves one way only: the way it leans most.
    private static MoveDirection? MoveOf(InputAction horizontal, InputAction vertical)
    {
        if (vertical.Beat != 0 && Math.Abs(vertical.Value) >= Math.Abs(horizontal.Value))
            return vertical.Beat > 0 ? MoveDirection.Up : MoveDirection.Down;
        if (horizontal.Beat != 0 && Math.Abs(horizontal.Value) >= Math.Abs(vertical.Value))
            return horizontal.Beat > 0 ? MoveDirection.Right : MoveDirection.Left;
        return null;
    }

    private void StepPointer(Pointer device)
    {
        bool present = device.IsTouch ? device.AnyHeld || device.WasReleased(MouseButton.Left) : MouseEnabled;
        var position = Canvas.FromScreen(device.Position);
        var top = present ? HitTest.Top(position) : null;
        aim.Follow(device.Position, top, device.IsTouch && device.WasPressed(MouseButton.Left));
        var pressing = false;
        foreach (var press in presses)
        {
            pressing |= present && (press.IsDown || device.WasPressed(press.Button));
            if (present && device.WasPressed(press.Button))
                reachedAt = Time.Step;
        }
        if (!pressing)
            aim.Forget();
        var pointer = new PointerEvent(position)
        {
            Delta = device.Delta / Canvas.PixelsPerUnit,
            Wheel = device.Wheel,
            Hit = pressing ? aim.Aim(top, position) : top,
            Dragged = Dragged,
        };

        Hover(pointer);
        foreach (var press in presses)
            press.Step(device, pointer, present, DragThreshold / Canvas.PixelsPerUnit);
        if (pointer.Wheel != Vector2.Zero)
            pointer
                .Hit?.NearestListener<IWheelHandler>()
                ?.Send<IWheelHandler, PointerEvent>(pointer, static (h, e) => h.OnWheel(e));
    }

    private void Hover(PointerEvent pointer)
    {
        Hovered = pointer.Hit;
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            var widget = entered[i];
            if (widget.Holds(Hovered))
                continue;
            entered.RemoveAt(i);
            widget.Send<IHoverHandler, PointerEvent>(pointer, static (h, e) => h.OnPointerExit(e));
        }
        Enter(Hovered, pointer);
    }

    private void Enter(Widget? widget, PointerEvent pointer)
    {
        if (widget == null || entered.Contains(widget))
            return;
        Enter(widget.ParentWidget, pointer);
        entered.Add(widget);
        widget.Send<IHoverHandler, PointerEvent>(pointer, static (h, e) => h.OnPointerEnter(e));
    }
}
