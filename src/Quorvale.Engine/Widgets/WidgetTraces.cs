using Quorvale.Engine.Drawing2D;
using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>What one widget painted, and the window's pixels that it and its children touched.</summary>
internal readonly record struct WidgetTrace(ulong Print, SKRectI Bounds, bool Lost, SKRectI WithChildren);

/// <summary>What each widget painted in one frame, to tell which pixels of the window changed since another.</summary>
internal sealed class WidgetTraces
{
    private readonly PaintTracer tracer = new();
    private readonly Dictionary<Widget, WidgetTrace> traces = new(ReferenceEqualityComparer.Instance);

    // What the children of each widget being drawn touched so far.
    private readonly Stack<SKRectI> children = [];
    private ulong frame;

    /// <summary>Something drew what lay under it, which only drawing directly on the window shows.</summary>
    public bool ReadBackdrop => tracer.ReadBackdrop;

    public void Restart(ulong frameNumber)
    {
        traces.Clear();
        children.Clear();
        children.Push(SKRectI.Empty);
        tracer.ReadBackdrop = false;
        frame = frameNumber;
    }

    public void Begin(Painter painter, ulong seed, SKRect reach) => painter.BeginTrace(tracer, seed, reach);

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

    public void Record(Widget widget, PaintTrace under, PaintTrace over)
    {
        var bounds = under.Bounds.Joined(over.Bounds);
        var withChildren = bounds.Joined(children.Pop());
        traces[widget] = new(Fingerprint.Of(under.Print, over.Print), bounds, under.Lost || over.Lost, withChildren);
        children.Push(children.Pop().Joined(withChildren));
    }

    /// <summary>It and its children paint nothing within the canvas's clip.</summary>
    public bool Misses(Widget widget, SKCanvas canvas) =>
        traces.TryGetValue(widget, out var trace) && !trace.WithChildren.IntersectsWith(canvas.DeviceClipBounds);

    /// <summary>Adds the pixels that may look different now than in an earlier frame.</summary>
    public void AddChanges(WidgetTraces earlier, Damage damage)
    {
        foreach (var (widget, now) in traces)
        {
            if (!earlier.traces.TryGetValue(widget, out var then))
                damage.Add(now.Bounds);
            else if (now.Lost || now.Print != then.Print || now.Bounds != then.Bounds)
            {
                damage.Add(then.Bounds);
                damage.Add(now.Bounds);
            }
        }
        foreach (var (widget, then) in earlier.traces)
        {
            if (!traces.ContainsKey(widget))
                damage.Add(then.Bounds);
        }
    }
}
