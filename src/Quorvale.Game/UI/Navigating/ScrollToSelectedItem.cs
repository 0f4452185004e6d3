namespace Quorvale.Game.UI.Navigating;

/// <summary>Brings a list's entry into sight when it is selected, and goes all the way when it is near an end.</summary>
public sealed class ScrollToSelectedItem : Component, ISelectionHandler
{
    public float SnapPixels { get; init; } = 50;
    public float Padding { get; init; } = 10;

    public void ScrollToThis()
    {
        if (
            FindAbove<ScrollView>() is not { Range: > 0 } view
            || ScrollThatShows(Require<Widget>(), view) is not { } scroll
        )
            return;

        if (view.Get<SmoothScroll>() is { } smooth)
            smooth.ScrollTo(1 - scroll / view.Range);
        else
            view.GlideTo(scroll);
    }

    // An entry selected by hovering stays put, or the list would run away under a resting pointer.
    void ISelectionHandler.OnSelect()
    {
        if (!Require<Widget>().Holds(WidgetEvents.Current.Hovered))
            ScrollToThis();
    }

    void ISelectionHandler.OnDeselect() { }

    private float? ScrollThatShows(Widget entry, ScrollView view)
    {
        var bounds = entry.Bounds.Grown(Padding);
        var top = view.Scroll + DepthIn(view, bounds.Max);
        var toShowBottom = view.Scroll + DepthIn(view, bounds.Min) - view.ViewLength;
        if (top < view.Scroll)
            return top < SnapPixels ? 0 : top;
        if (toShowBottom > view.Scroll)
            return toShowBottom > view.Range - SnapPixels ? view.Range : toShowBottom;
        return null;
    }

    private static float DepthIn(ScrollView view, Vector2 point) =>
        view.Size.Y / 2 - view.FromCanvas(point).Y - view.Padding.Top;
}
