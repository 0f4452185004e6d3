namespace Quorvale.Engine.Widgets;

/// <summary>Finds the widgets under a point of the canvas.</summary>
public static class HitTest
{
    public static Widget? Top(Vector2 point) => Search(point, null);

    /// <summary>The topmost widget under the point, as if those passed over were not there.</summary>
    internal static Widget? Top(Vector2 point, List<Widget> passed) => Search(point, null, passed);

    /// <summary>Topmost first.</summary>
    public static List<Widget> All(Vector2 point)
    {
        var hits = new List<Widget>();
        Search(point, hits);
        return hits;
    }

    private static Widget? Search(Vector2 point, List<Widget>? all, List<Widget>? passed = null)
    {
        var canvases = Canvas.All;
        var carried = WidgetEvents.Current.Dragged;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            canvases[i].UpdateLayout();
            if (canvases[i].ParentWidget == null && Search(canvases[i], point, carried, all, passed) is { } hit)
                return hit;
        }
        return null;
    }

    private static Widget? Search(
        Widget widget,
        Vector2 point,
        Widget? carried,
        List<Widget>? all,
        List<Widget>? passed
    )
    {
        if (!widget.Visible || !widget.BlocksPointer || widget == carried || passed?.Contains(widget) == true)
            return null;
        if (ToLocal(widget, point) is not { } local)
            return null;

        bool inside = widget.Covers(local);
        if (widget.Clip && !inside)
            return null;

        var children = widget.Widgets;
        for (int i = children.Length - 1; i >= 0; i--)
            if (Search(children[i], local, carried, all, passed) is { } hit)
                return hit;

        if (!inside || !(widget.TakesHits ?? widget.Listens<IPointerHandler>()))
            return null;
        all?.Add(widget);
        return all == null ? widget : null;
    }

    // Every widget on the screen comes through here in every step, and hardly any is turned or scaled.
    private static Vector2? ToLocal(Widget widget, Vector2 point) =>
        widget.LocalRotation.IsIdentity && widget.LocalScale == Vector3.One ? point - widget.LocalPosition.XY()
        : Matrix3x2.Invert(widget.PlaneMatrix, out var inverse) ? Vector2.Transform(point, inverse)
        : null;
}
