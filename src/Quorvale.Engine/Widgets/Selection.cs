namespace Quorvale.Engine.Widgets;

/// <summary>The one widget that keys and gamepads act on.</summary>
public static class Selection
{
    public static Widget? Current
    {
        get => State.Selected.OrNull();
        set => Set(value, byPointer: false);
    }

    /// <summary>The old selection is being told that it has lost it, or the new one that it has gained it.</summary>
    public static bool IsChanging => State.Changes > 0;

    /// <summary>It was made by a press, so it needs no frame to show the player where it is.</summary>
    public static bool IsFromPointer => State.ByPointer;

    private static SelectionState State => World.Get<SelectionState>();

    public static void Clear() => Current = null;

    internal static void Set(Widget? widget, bool byPointer)
    {
        var state = State;
        var previous = Current;
        state.ByPointer = byPointer;
        if (previous == widget)
            return;

        state.Changes++;
        state.Selected = widget;
        previous?.Send<ISelectionHandler>(static handler => handler.OnDeselect());
        if (state.Selected == widget)
            widget?.Send<ISelectionHandler>(static handler => handler.OnSelect());
        state.Changes--;
    }

    private sealed class SelectionState
    {
        public Widget? Selected;
        public bool ByPointer;
        public int Changes;
    }
}
