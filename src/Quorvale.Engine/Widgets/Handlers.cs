using Quorvale.Engine.Input;

namespace Quorvale.Engine.Widgets;

/// <summary>
/// Something that listens to the pointer: a widget, or a component on one. An event goes to the nearest widget with a
/// listener of its kind, from the one that was hit outwards, and there to all such listeners.
/// </summary>
public interface IPointerHandler;

/// <summary>Unlike the other events, these reach every widget around the one that was hit.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>While it is dragged, a widget takes no hits.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}

public interface IDropHandler : IPointerHandler
{
    /// <summary>Called before the dragged widget's end of drag.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface ISelectionHandler
{
    void OnSelect();
    void OnDeselect();
}

public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>A cancel that reaches one of these is used up, and closes no window as well.</summary>
public interface ICancelHandler
{
    void OnCancel();
}

public interface IMoveHandler
{
    void OnMove(MoveDirection direction);
}

public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
}

/// <summary>The pointer at the moment of an event. Positions are on the canvas.</summary>
public readonly record struct PointerEvent(Vector2 Position, MouseButton Button = MouseButton.Left)
{
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Notches, positive away from the player.</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>The topmost widget under the pointer.</summary>
    public Widget? Hit { get; init; }

    public Widget? Dragged { get; init; }

    /// <summary>2 for a double click.</summary>
    public int ClickCount { get; init; }

    public bool IsPrimary => Button == MouseButton.Left;

    public Vector2 ScreenPosition => Canvas.ToScreen(Position);
}
