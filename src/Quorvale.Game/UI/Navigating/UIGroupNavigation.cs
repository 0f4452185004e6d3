namespace Quorvale.Game.UI.Navigating;

/// <summary>
/// Navigation by rows and columns. One on a window's root is all that the window needs to be worked by keyboard or
/// gamepad; a nested one keeps its own controls.
/// </summary>
public sealed class UIGroupNavigation : UINavigation
{
    private readonly Links links;

    public UIGroupNavigation() => links = new Links(this);

    public bool ShallowList { get; init; }

    /// <summary>Leaves the controls' links as the layout wrote them.</summary>
    public bool ManualNavigation { get; init; }

    public bool IsHorizontal { get; init; } = true;
    public bool IsVertical { get; init; } = true;

    protected override bool IsShallow => ShallowList;

    protected override void Link(Selectable control)
    {
        if (!ManualNavigation)
            control.Navigation = links;
    }

    private Selectable? NeighbourInside(Selectable from, MoveDirection direction) =>
        (direction is MoveDirection.Left or MoveDirection.Right ? IsHorizontal : IsVertical)
            ? Navigation.Nearest(from, direction, Gather().Where(CanBeUsed))
            : null;

    // Worked out at the moment of the move, so that no change of the layout can leave a link stale.
    private sealed class Links(UIGroupNavigation group) : Navigation
    {
        public override Selectable? Next(Selectable from, MoveDirection direction) =>
            from.FindAbove<UINavigation>() == group
                ? group.NeighbourInside(from, direction) ?? group.NeighbourOutside(from, direction)
                : Automatic.Next(from, direction);
    }
}
