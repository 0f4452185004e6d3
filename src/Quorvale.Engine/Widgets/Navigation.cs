namespace Quorvale.Engine.Widgets;

/// <summary>Where the selection goes from a control. Written out, it follows its links and nothing else.</summary>
public class Navigation
{
    /// <summary>To the nearest control that lies that way within the same navigation scope.</summary>
    public static readonly Navigation Automatic = new();

    /// <summary>Nowhere, and no automatic move comes here either.</summary>
    public static readonly Navigation None = new();

    // Straying sideways counts for this much more than going on, so that moves keep to rows and columns.
    private const float SidewaysCost = 4;
    private const float OutOfLineCost = 150;
    private const float OffCenterCost = 0.05f;

    public Selectable? Left { get; init; }
    public Selectable? Up { get; init; }
    public Selectable? Right { get; init; }
    public Selectable? Down { get; init; }

    /// <summary>The controls in a widget that a player could use now, in tree order, without those of inner scopes.</summary>
    public static List<Selectable> ControlsIn(Widget scope)
    {
        var found = new List<Selectable>();
        Gather(scope, found);
        return found;
    }

    public virtual Selectable? Next(Selectable from, MoveDirection direction)
    {
        if (this == Automatic)
            return Nearest(from, direction, ControlsIn(ScopeOf(from)));
        var link = direction switch
        {
            MoveDirection.Left => Left,
            MoveDirection.Up => Up,
            MoveDirection.Right => Right,
            _ => Down,
        };
        return link.OrNull() is { IsShown: true } ? link : null;
    }

    private static void Gather(Widget widget, List<Selectable> found)
    {
        foreach (var child in widget.Widgets)
        {
            if (!child.Visible || !child.Interactable || child.IsNavigationScope)
                continue;
            if (child is Selectable control && control.Navigation != None)
                found.Add(control);
            Gather(child, found);
        }
    }

    private static Widget ScopeOf(Widget widget) =>
        widget.ParentWidget is not { } parent ? widget
        : parent.IsNavigationScope ? parent
        : ScopeOf(parent);

    public static Selectable? Nearest(Selectable from, MoveDirection direction, IEnumerable<Selectable> candidates) =>
        candidates
            .Where(control => control != from && control.IsInteractable)
            .Select(control => (Control: control, Cost: Cost(from.Bounds, control.Bounds, direction)))
            .Where(candidate => float.IsFinite(candidate.Cost))
            .OrderBy(candidate => candidate.Cost)
            .FirstOrDefault()
            .Control;

    private static float Cost(Area from, Area to, MoveDirection direction)
    {
        int along = direction is MoveDirection.Left or MoveDirection.Right ? 0 : 1;
        int sign = direction is MoveDirection.Right or MoveDirection.Up ? 1 : -1;
        var apart = to.Center - from.Center;
        var gap = Vector2.Max(Vector2.Abs(apart) - (from.Size + to.Size) / 2, Vector2.Zero);

        // A narrow control under a wide one is below it, not beside it, wherever its centre is.
        bool liesThatWay = apart[along] * sign > Math.Abs(from.Size[along] - to.Size[along]) / 2 + 1;
        bool isInLine = Math.Abs(apart[1 - along]) < (from.Size + to.Size)[1 - along] / 2 - 1;
        return liesThatWay
            ? gap[along]
                + (isInLine ? 0 : OutOfLineCost + gap[1 - along] * SidewaysCost)
                + apart.Length() * OffCenterCost
            : float.PositiveInfinity;
    }
}
