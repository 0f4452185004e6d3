using Quorvale.Engine.Drawing2D;
using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>
/// What one widget painted, and the window's pixels that it and its children touched. It was the first to be drawn of
/// its family, and the last was drawn before the count reached its end.
/// </summary>
internal readonly record struct WidgetTrace(
    ulong Print,
    SKRectI Bounds,
    bool Lost,
    SKRectI WithChildren,
    long First,
    long End
);

/// <summary>What each widget painted in one frame, to tell which pixels of the window changed since another.</summary>
internal sealed class WidgetTraces
{
    private readonly PaintTracer tracer = new();
    private readonly Dictionary<Widget, WidgetTrace> traces = new(ReferenceEqualityComparer.Instance);

    // What the children of each widget being drawn touched so far.
    private readonly Stack<SKRectI> children = [];
    private ulong frame;
    private long drawn;

    /// <summary>The last widget that drew what lay under it, where the widgets over it could still be kept apart.</summary>
    public BackdropSplit? Split { get; private set; }

    /// <summary>The same, among the widgets under the canvases in front.</summary>
    public BackdropSplit? SplitUnderFront { get; private set; }

    /// <summary>The last widget that read its backdrop did so inside a layer, so nothing can be kept apart.</summary>
    public bool IsTangled { get; private set; }

    /// <summary>The same, among the widgets under the canvases in front.</summary>
    public bool IsTangledUnderFront { get; private set; }

    /// <summary>Where in the order the canvases in front begin to be drawn.</summary>
    public long FrontFirst { get; private set; } = long.MaxValue;

    /// <summary>What is kept on the layer this frame: the widgets over a split, and whether the canvases in front too.</summary>
    public (BackdropSplit? Split, bool WithFront) Kept { get; set; }

    /// <summary>How many times something has drawn what lay under it; only ever grows.</summary>
    public long Backdrops => tracer.Backdrops;

    /// <summary>Counts a widget as it starts to be drawn, and returns its place in the order.</summary>
    public long Enter() => drawn++;

    /// <summary>
    /// A widget read its backdrop. With no layer opened around it, what was drawn before it can be drawn directly and
    /// what comes after still be kept on a layer; otherwise everything has to be drawn directly.
    /// </summary>
    public void ReadBackdropAt(IEnumerable<int> path, long first, bool isInsideLayer)
    {
        // Blurs of the whole window, with nothing else read before them, can be handed to what draws under the widgets.
        var blur = tracer.WindowBlur;
        (Split, IsTangled) = (isInsideLayer ? null : new BackdropSplit([.. path], first, drawn, blur), isInsideLayer);
        if (first < FrontFirst)
            (SplitUnderFront, IsTangledUnderFront) = (Split, IsTangled);
    }

    /// <summary>The canvases in front begin here.</summary>
    public void EnterFront() => FrontFirst = drawn;

    public void Restart(ulong frameNumber)
    {
        traces.Clear();
        children.Clear();
        children.Push(SKRectI.Empty);
        (frame, drawn, Split, SplitUnderFront, FrontFirst) = (frameNumber, 0, null, null, long.MaxValue);
        tracer.ForgetBackdrops();
        tracer.Covered.Clear();
        (IsTangled, IsTangledUnderFront, Kept) = (false, false, default);
    }

    public void Begin(Painter painter, ulong seed, SKRect reach, bool insideLayer) =>
        painter.BeginTrace(tracer, seed, reach, insideLayer);

    public PaintTrace End(Painter painter) => painter.EndTrace();

    /// <summary>
    /// The seed of the children, which depend on all that their parent painted under them and on its clip. Under a
    /// parent that drew directly, they count as changed in every frame.
    /// </summary>
    public ulong Inside(PaintTrace under, SKCanvas canvas, SKRect rect, bool clips)
    {
        children.Push(SKRectI.Empty);
        var print = new Fingerprint(under.Print);
        if (clips)
            print = print.Add(canvas.TotalMatrix).Add(rect);
        if (under.Lost)
            print = print.Add(frame);
        return print.Value;
    }

    public void Record(Widget widget, PaintTrace under, PaintTrace over, long first)
    {
        var bounds = under.Bounds.Joined(over.Bounds);
        var withChildren = bounds.Joined(children.Pop());
        var print = Fingerprint.Of(under.Print, over.Print);
        traces[widget] = new(print, bounds, under.Lost || over.Lost, withChildren, first, drawn);
        children.Push(children.Pop().Joined(withChildren));
    }

    /// <summary>Whether the one that read its backdrop, and the widgets drawn before it, paint nothing else at all.</summary>
    public bool IsBareUnder(BackdropSplit split)
    {
        foreach (var trace in traces.Values)
            if (trace.First <= split.First && !trace.Bounds.IsEmpty)
                return false;
        return true;
    }

    /// <summary>
    /// The window's pixels that opaque fills cover wholly, but for those where a widget that drew on the canvas
    /// directly may have cleared them again.
    /// </summary>
    public IEnumerable<SKRectI> Covered()
    {
        foreach (var rect in tracer.Covered)
        {
            var isKnown = true;
            foreach (var trace in traces.Values)
                isKnown &= !trace.Lost || !trace.Bounds.IntersectsWith(rect);
            if (isKnown)
                yield return rect;
        }
    }

    /// <summary>It and its children paint nothing within the canvas's clip.</summary>
    public bool Misses(Widget widget, SKCanvas canvas) =>
        traces.TryGetValue(widget, out var trace) && !trace.WithChildren.IntersectsWith(canvas.DeviceClipBounds);

    /// <summary>
    /// Adds the pixels that may look different now than in an earlier frame. Over a split, only what is drawn over the
    /// widget that read its backdrop counts, as that alone is kept.
    /// </summary>
    public void AddChanges(WidgetTraces earlier, Damage damage)
    {
        foreach (var (widget, now) in traces)
        {
            if (!IsKept(now))
                continue;
            if (!earlier.traces.TryGetValue(widget, out var then) || !earlier.IsKept(then))
                damage.Add(now.Bounds);
            else if (now.Lost || now.Print != then.Print || now.Bounds != then.Bounds)
            {
                damage.Add(then.Bounds);
                damage.Add(now.Bounds);
            }
        }
        foreach (var (widget, then) in earlier.traces)
        {
            if (earlier.IsKept(then) && (!traces.TryGetValue(widget, out var now) || !IsKept(now)))
                damage.Add(then.Bounds);
        }
    }

    /// <summary>Adds the pixels of the canvases in front that may look different now than in an earlier frame.</summary>
    public void AddChangesInFront(WidgetTraces earlier, Damage damage)
    {
        foreach (var (widget, now) in traces)
        {
            if (now.First < FrontFirst)
                continue;
            if (!earlier.traces.TryGetValue(widget, out var then) || then.First < earlier.FrontFirst)
                damage.Add(now.Bounds);
            else if (now.Lost || now.Print != then.Print || now.Bounds != then.Bounds)
                damage.Add(now.Bounds.Joined(then.Bounds));
        }
        foreach (var (widget, then) in earlier.traces)
        {
            if (then.First >= earlier.FrontFirst && !traces.ContainsKey(widget))
                damage.Add(then.Bounds);
        }
    }

    /// <summary>Adds the pixels that the canvases in front paint.</summary>
    public void AddFront(Damage damage)
    {
        foreach (var trace in traces.Values)
            if (trace.First >= FrontFirst)
                damage.Add(trace.Bounds);
    }

    // The widgets drawn after the split, and those around it, whose children after it are; the canvases in front only
    // when they are kept too.
    private bool IsKept(in WidgetTrace trace) =>
        (Kept.WithFront || trace.First < FrontFirst)
        && (
            Kept.Split is not { } split
            || trace.First >= split.End
            || (trace.First < split.First && trace.End >= split.End)
        );
}

/// <summary>
/// Where the widgets are parted by the last one that read what lay under it: the indices that lead to it from the
/// list of canvases, its place in the order of drawing, and the place just after its children; and, when it and all
/// that read their backdrops before it blurred the whole window, the blur that they come to, in window pixels.
/// </summary>
internal sealed record BackdropSplit(int[] Path, long First, long End, float? WindowBlur = null)
{
    public static bool AreAlike(BackdropSplit? one, BackdropSplit? other) =>
        one is null ? other is null : other is not null && one.Path.AsSpan().SequenceEqual(other.Path);
}
