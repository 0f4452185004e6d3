using Quorvale.Engine.Text;

namespace Quorvale.Engine.Widgets;

/// <summary>Finds what a player would see as a broken screen.</summary>
public static class LayoutAudit
{
    private const float Tolerance = 1;
    private const float Faint = 0.05f;
    private const int QuotedLength = 40;

    // A card in a squeezed list is mostly under the next one, and can still be picked by its edge.
    private static readonly Vector2[] Probes = [new(0, 0), new(-0.4f, 0), new(0.4f, 0), new(0, 0.4f), new(0, -0.4f)];

    /// <summary>One line for each fault on the canvases that are showing.</summary>
    public static List<string> Run()
    {
        var faults = new List<string>();
        foreach (var canvas in Canvas.All.Where(canvas => canvas.ParentWidget == null))
        foreach (var widget in Showing(canvas))
            if (FaultOf(widget) is { } fault)
                faults.Add($"{Describe(widget)} {fault}");
        return faults;
    }

    /// <summary>A point of the canvas where a press would reach the widget, or none if it is covered or off the screen.</summary>
    public static Vector2? ReachablePoint(Widget widget)
    {
        foreach (var probe in Probes)
        {
            var point = widget.ToCanvas(probe * widget.Size);
            if (Canvas.ScreenArea.Contains(point) && Reaches(HitTest.Top(point), widget))
                return point;
        }
        return null;
    }

    private static bool Reaches(Widget? hit, Widget widget) =>
        widget.Holds(hit) && (widget is not Selectable || hit!.NearestListener<IPressHandler>() == widget);

    private static IEnumerable<Widget> Showing(Widget widget) =>
        widget.Visible && widget.Alpha > Faint ? widget.Widgets.ToArray().SelectMany(Showing).Prepend(widget) : [];

    private static IEnumerable<Widget> Ancestors(Widget widget)
    {
        while (widget.ParentWidget is { } parent)
            yield return widget = parent;
    }

    private static string? FaultOf(Widget widget) =>
        widget switch
        {
            Label { Text: not "" } label => FaultOf(label),
            Selectable { IsInteractable: true } control => FaultOf(control),
            _ => null,
        };

    private static string? FaultOf(Label label)
    {
        if (
            label.RichText
            && Typography.Current.Language is "Chinese" or "Japanese"
            && LineBreaking.StrayAsciiMark(Markup.Strip(label.Text)) is var mark and >= 0
        )
            return $"sets the ASCII '{Markup.Strip(label.Text)[mark]}' among full-width letters";
        if (label.Overflows)
            return $"overflows its box: it needs {Format(label.Lines.Size)} and has {Format(label.Size)}";

        // Text also spills when it fits its label but the label's row or column does not fit what holds it.
        for (Widget inner = label; inner.ParentWidget is { } outer and not ScrollView; inner = outer)
        {
            // A floating widget may stand out of what holds it, unless what holds it cuts it off.
            if (
                inner.Floating && !outer.Clip
                || inner.Offset != Vector2.Zero
                || inner.Footprint < 1
                || inner.Margin.Size is { X: < 0 } or { Y: < 0 }
            )
                return null;
            var spot = inner.LocalPosition.XY();
            if (
                inner is not AspectFitter
                && !Area.Around(Vector2.Zero, outer.Size).Grown(Tolerance).Contains(Area.Around(spot, inner.Size))
            )
                return $"is in a {inner.GetType().Name} of {Format(inner.Size)} that spills out of a {outer.GetType().Name} of {Format(outer.Size)}";
        }
        return null;
    }

    private static string? FaultOf(Selectable control)
    {
        var around = Ancestors(control).ToArray();
        bool mayBeOutOfView = around.Any(outer => outer.Clip) || around.Append(control).Any(IsOverScene);
        if (mayBeOutOfView || !around.Append(control).All(outer => outer.BlocksPointer))
            return null;
        if (!Canvas.ScreenArea.Grown(Tolerance).Contains(control.Bounds))
            return "is off the screen";

        // One window over another is no fault; one control over another of the same window is.
        var cover = HitTest.Top(control.CanvasPosition);
        return cover != null && ReachablePoint(control) == null && ScopeOf(cover) == ScopeOf(control)
            ? $"is under {Describe(cover)}"
            : null;
    }

    private static bool IsOverScene(Widget widget) => widget.Components.OfType<WorldAnchor>().Any();

    private static Widget? ScopeOf(Widget widget) =>
        Ancestors(widget).Prepend(widget).FirstOrDefault(outer => outer.IsNavigationScope);

    private static string Describe(Widget widget)
    {
        string path = string.Join('/', Ancestors(widget).Reverse().Append(widget).Select(step => step.Name));
        string text = Markup
            .Strip(Showing(widget).OfType<Label>().FirstOrDefault()?.Text ?? "")
            .ReplaceLineEndings(" ");
        return text == "" ? path : $"{path} \"{text[..Math.Min(text.Length, QuotedLength)]}\"";
    }

    private static string Format(Vector2 size) => $"{size.X:0}x{size.Y:0}";
}
