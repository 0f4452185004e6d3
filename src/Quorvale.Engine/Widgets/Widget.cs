using System.Runtime.InteropServices;

namespace Quorvale.Engine.Widgets;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>. On its own it draws nothing and lays its children over one another, each at
/// its <see cref="Anchor"/>. Its position is that of its centre.
/// </summary>
public partial class Widget : SceneObject
{
    private readonly List<Widget> widgets = [];
    private bool widgetsAreStale = true;

    public Widget? ParentWidget => Parent as Widget;

    /// <summary>The children that are widgets and are switched on, back to front.</summary>
    public ReadOnlySpan<Widget> Widgets
    {
        get
        {
            if (widgetsAreStale)
                GatherWidgets();
            return CollectionsMarshal.AsSpan(widgets);
        }
    }

    /// <summary>The outermost widget around this one: its canvas, once it is on one.</summary>
    public Widget RootWidget => ParentWidget?.RootWidget ?? this;

    /// <summary>Off, neither it nor its children are drawn or hit, but it keeps its room and goes on running.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (value && !field)
                MarkNew();
            field = value;
        }
    } = true;

    /// <summary>
    /// It comes over what lies under it when it is shown, as a window or a popup does. For a moment after, it takes no
    /// press from a pointer that was already on its way to something else, nor a Submit meant for what was there.
    /// </summary>
    public bool ComesOver { get; set; }

    /// <summary>
    /// It commits the player to what cannot be taken back, as going in on a raid does: Submit chooses it only once the
    /// player has moved the selection, typed or pressed since it came and since it was last given the selection, so
    /// that keys pressed to read on through what came before it never choose it.
    /// </summary>
    public bool Commits { get; set; }

    /// <summary>Off, no control in it can be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through it and through all its children.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether the pointer stops on its own rectangle. Unless set, it does if anything on it listens.</summary>
    public bool? TakesHits { get; set; }

    /// <summary>Arrow keys and sticks move between the controls inside it and never across its edge.</summary>
    public bool IsNavigationScope { get; set; }

    /// <summary>It and everything around it are interactable.</summary>
    public bool IsInteractable => Interactable && (ParentWidget?.IsInteractable ?? true);

    /// <summary>It is switched on, and visible along with everything around it, on a canvas.</summary>
    public bool IsShown => IsActiveInHierarchy && Visible && (ParentWidget?.IsShown ?? this is Canvas);

    /// <summary>Anticlockwise about its centre, in degrees.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    /// <summary>Its scale, the same both ways. Like <see cref="Angle"/>, it moves no neighbour.</summary>
    public float Zoom
    {
        get => LocalScale.X;
        set => LocalScale = new Vector3(value, value, 1);
    }

    /// <summary>Its centre on the canvas. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set
        {
            UpdateLayout();
            LocalPosition = new Vector3(ParentWidget?.FromCanvas(value) ?? value, 0);
        }
    }

    /// <summary>Its centre in window pixels, where a pointer would go to press it.</summary>
    public Vector2 ScreenPosition => Canvas.ToScreen(CanvasPosition);

    /// <summary>The upright rectangle around it on the canvas.</summary>
    public Area Bounds
    {
        get
        {
            var half = Size / 2;
            var matrix = CanvasMatrix;
            var reach =
                Vector2.Abs(Vector2.TransformNormal(half with { Y = 0 }, matrix))
                + Vector2.Abs(Vector2.TransformNormal(half with { X = 0 }, matrix));
            return Area.Around(matrix.Translation, reach * 2);
        }
    }

    internal Matrix3x2 PlaneMatrix
    {
        get
        {
            var (position, scale, turn) = (LocalPosition, LocalScale, LocalRotation);
            return new Matrix3x2(
                (1 - 2 * (turn.Y * turn.Y + turn.Z * turn.Z)) * scale.X,
                2 * (turn.X * turn.Y + turn.Z * turn.W) * scale.X,
                2 * (turn.X * turn.Y - turn.Z * turn.W) * scale.Y,
                (1 - 2 * (turn.X * turn.X + turn.Z * turn.Z)) * scale.Y,
                position.X,
                position.Y
            );
        }
    }

    internal Matrix3x2 CanvasMatrix => ParentWidget is { } parent ? PlaneMatrix * parent.CanvasMatrix : PlaneMatrix;

    /// <summary>From this widget's own space (origin at its centre, y up) to the canvas.</summary>
    public Vector2 ToCanvas(Vector2 local)
    {
        UpdateLayout();
        return Vector2.Transform(local, CanvasMatrix);
    }

    public Vector2 FromCanvas(Vector2 point)
    {
        UpdateLayout();
        return Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
    }

    /// <summary>Whether the other widget is this one or lies anywhere inside it.</summary>
    public bool Holds(Widget? other) => other?.IsWithin(this) ?? false;

    /// <summary>Whether a point of its own space is on it. Override for a shape that is not its rectangle.</summary>
    protected internal virtual bool Covers(Vector2 local) => Area.Around(Vector2.Zero, size).Contains(local);

    protected override void OnChildrenChanged()
    {
        widgetsAreStale = true;
        InvalidateLayout();
    }

    private void GatherWidgets()
    {
        widgets.Clear();
        for (int i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { Active: true } child)
                widgets.Add(child);
        widgetsAreStale = false;
    }
}
