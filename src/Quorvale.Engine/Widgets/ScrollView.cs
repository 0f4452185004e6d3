using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>
/// Shows part of its child, moved by the wheel, by dragging and by the selection. Give it a height, a greatest height
/// or room to grow in. It has no look of its own.
/// </summary>
public class ScrollView : Widget, IWheelHandler, IDragHandler
{
    private const float GlideRate = 18;
    private const float RevealMargin = 16;

    private float scroll;
    private float contentLength;
    private float? glideTarget;
    private float dragStart;
    private Widget? followed;

    public ScrollView() => Clip = true;

    public bool Horizontal { get; init; }

    /// <summary>How far a notch of the wheel goes. Set 0 when a component handles the wheel instead.</summary>
    public float WheelStep { get; set; } = 120;

    public float ViewLength => (Size - Padding.Size)[Axis];

    public float ContentLength
    {
        get
        {
            UpdateLayout();
            return contentLength;
        }
    }

    /// <summary>How far it can scroll; 0 when the content fits.</summary>
    public float Range => Math.Max(0, ContentLength - ViewLength);

    /// <summary>How much of the content has gone past the top, or the left.</summary>
    public float Scroll
    {
        get => Math.Min(scroll, Range);
        set
        {
            glideTarget = null;
            MoveTo(value);
        }
    }

    /// <summary>1 at the top and 0 at the bottom; sideways, 0 at the left.</summary>
    public float NormalizedPosition
    {
        get => Flip(Range > 0 ? Scroll / Range : 0);
        set => Scroll = Flip(value) * Range;
    }

    private int Axis => Horizontal ? 0 : 1;

    public void GlideTo(float to) => glideTarget = Math.Clamp(to, 0, Range);

    /// <summary>Glides just far enough to show a widget of the content.</summary>
    public void Reveal(Widget item)
    {
        var bounds = item.Bounds.Grown(RevealMargin);
        float start = Scroll + DistanceIn(new Vector2(bounds.Min.X, bounds.Max.Y));
        float end = Scroll + DistanceIn(new Vector2(bounds.Max.X, bounds.Min.Y));
        GlideTo(Math.Min(start, Math.Max(glideTarget ?? Scroll, end - ViewLength)));
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (WheelStep > 0 && IsInteractable)
            GlideTo((glideTarget ?? Scroll) + (pointer.Wheel.X - pointer.Wheel.Y) * WheelStep);
    }

    public void OnBeginDrag(PointerEvent pointer) => dragStart = Scroll;

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsInteractable)
            Scroll = dragStart + DistanceIn(pointer.PressPosition) - DistanceIn(pointer.Position);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnLateUpdate()
    {
        FollowSelection();
        if (glideTarget is not { } target)
            return;
        if (Math.Abs(target - scroll) < 1 || target > Range)
            Scroll = target;
        else
            MoveTo(float.Lerp(scroll, target, Math.Min(1, GlideRate * Time.UnscaledDelta)));
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var content = base.MeasureContent(Horizontal ? float.PositiveInfinity : availableWidth);
        return content with { X = Math.Min(content.X, availableWidth) };
    }

    protected override void ArrangeContent(SKRect content)
    {
        float view = Horizontal ? content.Width : content.Height;
        contentLength = base.MeasureContent(Horizontal ? float.PositiveInfinity : content.Width)[Axis];
        float length = Math.Max(view, contentLength);
        scroll = Math.Min(scroll, length - view);

        var room = Horizontal
            ? SKRect.Create(content.Left - scroll, content.Top, length, content.Height)
            : SKRect.Create(content.Left, content.Top - scroll, content.Width, length);
        foreach (var child in Widgets)
            if (!child.Floating)
                Place(child, room, Anchor.Fill);
    }

    private float Flip(float fraction) => Horizontal ? fraction : 1 - fraction;

    private void MoveTo(float to) => SetForLayout(ref scroll, Math.Clamp(to, 0, Range));

    /// <summary>How far a canvas point lies past the view's leading edge.</summary>
    private float DistanceIn(Vector2 point)
    {
        var local = FromCanvas(point);
        return Horizontal ? local.X + Size.X / 2 - Padding.Left : Size.Y / 2 - local.Y - Padding.Top;
    }

    private void FollowSelection()
    {
        var selected = Selection.Current;
        if (selected == followed)
            return;
        followed = selected;

        // A control that was selected by being hovered must not slide away from under the pointer.
        if (selected != this && Holds(selected) && !selected!.Holds(WidgetEvents.Current.Hovered))
            Reveal(selected);
    }
}
