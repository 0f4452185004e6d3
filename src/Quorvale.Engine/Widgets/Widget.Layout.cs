using SkiaSharp;

namespace Quorvale.Engine.Widgets;

public partial class Widget
{
    private Vector2 size;
    private Vector2 slot;
    private bool hasSlot;
    private bool needsArranging = true;
    private bool isArranging;
    private Measurement lastMeasurement = Measurement.None;
    private Measurement earlierMeasurement = Measurement.None;

    /// <summary>A fixed width. Without one it is as wide as its content, or stretched by its parent.</summary>
    public float? Width
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public float? Height
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Sets <see cref="Width"/> and <see cref="Height"/> together.</summary>
    public Vector2 FixedSize
    {
        set => (Width, Height) = (value.X, value.Y);
    }

    public float MinWidth
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => SetForLayout(ref field, value);
    } = float.PositiveInfinity;

    public float MaxHeight
    {
        get;
        set => SetForLayout(ref field, value);
    } = float.PositiveInfinity;

    public Anchor Anchor
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>The anchor of children that have none of their own.</summary>
    public Anchor ChildAnchor
    {
        get;
        set => SetForLayout(ref field, value);
    } = Anchor.Center;

    public Edges Margin
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public Edges Padding
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>In a row or a column, its share of the room that the others leave.</summary>
    public float Grow
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>
    /// In a row or a column, the part of its length that it takes up. Below 1 the next one slides over it, which is
    /// how lists squeeze and how items grow in and out.
    /// </summary>
    public float Footprint
    {
        get;
        set => SetForLayout(ref field, value);
    } = 1;

    /// <summary>It takes no room and ignores the parent's padding and flow: a badge, a stamp, a backdrop.</summary>
    public bool Floating
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>How far it is from where layout puts it, y up. This is what animations move.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY() - slot;
        set => LocalPosition = new Vector3(slot + value, 0);
    }

    /// <summary>The size that layout gives it; always up to date.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }
    }

    internal Vector2 ArrangedSize => size;

    /// <summary>The rectangle inside the padding, measured from the top left with y down, as layout and paint are.</summary>
    protected SKRect ContentRect => Padding.Inside(SKRect.Create(size.X, size.Y));

    /// <summary>Lays out now whatever has changed. Only needed before reading the plain transform's position.</summary>
    public void UpdateLayout()
    {
        var root = RootWidget;
        if (root.isArranging)
            return;
        root.isArranging = true;
        try
        {
            root.Arrange(root.SizeAsRoot);
        }
        finally
        {
            root.isArranging = false;
        }
    }

    /// <summary>The size it would like, without its margin, when it may be at most this wide.</summary>
    public Vector2 Measure(float availableWidth = float.PositiveInfinity)
    {
        float limit = Width ?? Math.Max(MinWidth, Math.Min(availableWidth, MaxWidth));
        if (lastMeasurement.Answers(limit))
            return lastMeasurement.Size;
        if (earlierMeasurement.Answers(limit))
            return earlierMeasurement.Size;

        var content = MeasureContent(Math.Max(0, limit - Padding.Size.X)) + Padding.Size;
        var wanted = new Vector2(Width ?? Limit(content.X, 0), Height ?? Limit(content.Y, 1));
        (earlierMeasurement, lastMeasurement) = (lastMeasurement, new Measurement(limit, wanted));
        return wanted;
    }

    public void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.ParentWidget)
        {
            widget.needsArranging = true;
            widget.lastMeasurement = widget.earlierMeasurement = Measurement.None;
        }
    }

    private protected virtual Vector2 SizeAsRoot => Measure();

    /// <summary>The size of what lies inside the padding.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var largest = Vector2.Zero;
        foreach (var child in Widgets)
            if (!child.Floating)
                largest = Vector2.Max(largest, child.MeasureWithMargin(availableWidth));
        return largest;
    }

    /// <summary>Calls <see cref="Place"/> for every child that is not floating.</summary>
    protected virtual void ArrangeContent(SKRect content)
    {
        foreach (var child in Widgets)
            if (!child.Floating)
                Place(child, content, ChildAnchor);
    }

    protected static void Place(Widget child, SKRect room, Anchor otherwise)
    {
        room = child.Margin.Inside(room);
        var anchor = child.Anchor.Or(otherwise);
        bool stretchX = anchor.X == Align.Stretch && child.Width == null;
        bool stretchY = anchor.Y == Align.Stretch && child.Height == null;
        float available = child.Floating && !stretchX ? float.PositiveInfinity : room.Width;

        var wanted = stretchX && stretchY ? default : child.Measure(available);
        var given = child.Constrain(
            new Vector2(
                stretchX ? child.Limit(room.Width, 0) : wanted.X,
                stretchY ? child.Limit(room.Height, 1) : wanted.Y
            )
        );
        var spare = new Vector2(room.Width, room.Height) - given;
        var center =
            new Vector2(room.Left, room.Top) + spare * new Vector2(anchor.X.Share(), anchor.Y.Share()) + given / 2;

        var fromMiddle = center - child.ParentWidget!.size / 2;
        child.MoveSlot(fromMiddle with { Y = -fromMiddle.Y });
        child.Arrange(given);
    }

    /// <summary>The last word on the size that the parent offers.</summary>
    protected virtual Vector2 Constrain(Vector2 offered) => offered;

    protected void SetForLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidateLayout();
    }

    // A widget that moves house starts in its new slot, unless it was asked to stay put and no flow claims it.
    protected override void OnParentChanged(bool keptWorldPose)
    {
        if (hasSlot && (!keptWorldPose || (Parent is Flow or CellGrid && !Floating)))
            LocalPosition = Vector3.Zero;
        slot = Vector2.Zero;
    }

    internal Vector2 MeasureWithMargin(float availableWidth) => Measure(availableWidth - Margin.Size.X) + Margin.Size;

    private float Limit(float length, int axis) =>
        axis == 0 ? Math.Max(MinWidth, Math.Min(length, MaxWidth)) : Math.Max(MinHeight, Math.Min(length, MaxHeight));

    private void MoveSlot(Vector2 to)
    {
        var offset = Offset;
        (slot, hasSlot) = (to, true);
        Offset = offset;
    }

    private void Arrange(Vector2 given)
    {
        if (!needsArranging && given == size)
            return;
        (size, needsArranging) = (given, false);
        ArrangeContent(ContentRect);
        foreach (var child in Widgets)
            if (child.Floating)
                Place(child, SKRect.Create(size.X, size.Y), Anchor.Center);
    }

    private readonly record struct Measurement(float Limit, Vector2 Size)
    {
        public static readonly Measurement None = new(float.NaN, default);

        // Less room changes nothing for as long as what was wanted still fits.
        public bool Answers(float limit) => limit == Limit || (limit < Limit && limit >= Size.X);
    }
}
