using Quorvale.Engine.Drawing2D;
using Quorvale.Engine.Platform;
using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>Draws widgets to any Skia canvas, on the graphics card or in memory.</summary>
public sealed class WidgetRenderer
{
    // How far shadows, tabs and focus frames may reach beyond a widget's rectangle.
    private const float Bleed = 64;
    private const float Invisible = 1 / 255f;

    // A pulse or a pop is not worth drawing a picture again for; a real enlargement is.
    private const float ZoomTolerance = 1.3f;

    private readonly Painter painter;
    private readonly WidgetTraces? taking;
    private readonly WidgetTraces? taken;
    private readonly BackdropSplit? split;
    private readonly Side side;

    // The way from the list of canvases to the widget being drawn, and how many of the widgets around it have opened a
    // layer.
    private readonly List<int> path = [];
    private int layersOpen;

    private WidgetRenderer(
        Painter painter,
        WidgetTraces? taking = null,
        WidgetTraces? taken = null,
        BackdropSplit? split = null,
        Side side = Side.Under
    ) => (this.painter, this.taking, this.taken, this.split, this.side) = (painter, taking, taken, split, side);

    /// <summary>
    /// Which of the widgets parted by a split are drawn: those up to the one that read its backdrop, or those after; or
    /// the canvases from the first veil on.
    /// </summary>
    internal enum Side
    {
        Under,
        Over,
        Front,
    }

    /// <summary>Where a widget stands to a split: wholly on one side, or on the way to the widget that read its backdrop.</summary>
    private enum Place
    {
        Under,
        Over,
        OnTheWay,
        Splitting,
    }

    private SKCanvas Target => painter.Target;

    /// <summary>Draws every canvas of the current world over what the target, which is the window's size, holds.</summary>
    public static void Draw(SKCanvas target)
    {
        foreach (var canvas in Canvas.All)
            canvas.UpdateLayout();
        DrawCanvases(target);
    }

    /// <summary>Draws one widget upright, with its top left corner at the target's origin.</summary>
    public static void Draw(SKCanvas target, Widget widget, float pixelsPerUnit = 1)
    {
        using var painter = new Painter(target);
        using var saved = painter.Save();
        widget.UpdateLayout();
        new WidgetRenderer(painter).DrawUpright(widget, InksAround(widget), pixelsPerUnit, seed: 0);
    }

    /// <summary>
    /// Draws the canvases, which are laid out already. Traces being taken learn what each widget paints; traces taken
    /// of this same frame let it pass over every widget that paints nothing within the target's clip.
    /// </summary>
    /// <param name="split">Given, only one side of it is drawn.</param>
    /// <param name="apartFront">Whether the canvases from the first veil on are drawn only as the front side.</param>
    internal static void DrawCanvases(
        SKCanvas target,
        WidgetTraces? taking = null,
        WidgetTraces? taken = null,
        BackdropSplit? split = null,
        Side side = Side.Under,
        bool apartFront = false
    )
    {
        using var painter = new Painter(target);
        using var saved = painter.Save();
        target.Translate(Display.Size.X / 2, Display.Size.Y / 2);
        target.Scale(Canvas.PixelsPerUnit);
        var renderer = new WidgetRenderer(painter, taking, taken, side == Side.Front ? null : split, side);
        var canvases = Canvas.All;
        var front = apartFront || taking != null ? FirstVeil(canvases) : canvases.Count;
        var order = 0ul;
        for (var index = 0; index < canvases.Count; index++)
        {
            var canvas = canvases[index];
            if (index == front)
                taking?.EnterFront();
            var place = renderer.PlaceOf(index, depth: 0, Place.OnTheWay);
            var isOnSide = !apartFront || (side == Side.Front) == (index >= front);
            if (canvas.ParentWidget == null && isOnSide && renderer.Draws(place))
                renderer.DrawPlaced(canvas, Inks.Default, Canvas.PixelsPerUnit, Fingerprint.Of(order, 0), place);
            order += canvas.ParentWidget == null ? 1ul : 0;
        }
    }

    private static int FirstVeil(IReadOnlyList<Canvas> canvases)
    {
        for (var index = 0; index < canvases.Count; index++)
            if (canvases[index] is { IsVeil: true, ParentWidget: null })
                return index;
        return canvases.Count;
    }

    private static Inks InksAround(Widget widget) =>
        widget.ParentWidget is { } parent ? parent.Inks ?? InksAround(parent) : Inks.Default;

    private static SKRect RectOf(Widget widget) => SKRect.Create(widget.ArrangedSize.X, widget.ArrangedSize.Y);

    /// <summary>From a widget's top left corner to its parent's centre, both with y down.</summary>
    private static SKMatrix PaintMatrix(Widget widget)
    {
        var m = widget.PlaneMatrix;
        var half = widget.ArrangedSize / 2;
        return new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1).PreConcat(
            SKMatrix.CreateTranslation(-half.X, -half.Y)
        );
    }

    private static SKRect Extent(Widget widget)
    {
        var extent = RectOf(widget).Inset(-Bleed);
        if (widget.Clip)
            return extent;
        foreach (var child in widget.Widgets)
        {
            var inner = PaintMatrix(child).MapRect(Extent(child));
            inner.Offset(widget.ArrangedSize.X / 2, widget.ArrangedSize.Y / 2);
            extent.Union(inner);
        }
        return extent;
    }

    /// <summary>Draws it where its parent puts it; the seed stands for everything around it that its pixels depend on.</summary>
    private void DrawPlaced(Widget widget, Inks inks, float pixelsPerUnit, ulong seed, Place place = Place.Under)
    {
        if (!widget.Visible || widget.Alpha < Invisible || widget.Tint.A < Invisible)
            return;
        if (taken?.Misses(widget, Target) == true)
            return;
        using var saved = painter.Save();
        Target.Concat(PaintMatrix(widget));
        if (widget.Zoom > ZoomTolerance)
            pixelsPerUnit *= MathF.Ceiling(widget.Zoom);
        DrawUpright(widget, inks, pixelsPerUnit, seed, place);
    }

    private void DrawUpright(Widget widget, Inks inks, float pixelsPerUnit, ulong seed, Place place = Place.Under)
    {
        var rect = RectOf(widget);
        var grade = new ColorGrade(widget.Tint, widget.Alpha, widget.Saturation, widget.Contrast);
        var opensLayer = widget.Mask != null || (!grade.IsNeutral && !(widget.IsFlat && widget.Widgets.IsEmpty));
        if (opensLayer)
        {
            painter.BeginLayer(Extent(widget), grade);
            seed = Fingerprint.Of(seed, grade);
            grade = ColorGrade.Neutral;
        }
        var reach = rect.Inset(-Bleed);
        var first = taking?.Enter() ?? 0;
        var (backdrops, isInsideLayer) = (taking?.Backdrops ?? 0, layersOpen > 0);
        layersOpen += opensLayer ? 1 : 0;

        // A widget's own inks are for what stands on it; its frame is seen against what it stands on.
        // On the way to a split, its own painting is drawn with the side it lies on.
        painter.Prepare(rect, inks, grade, pixelsPerUnit);
        taking?.Begin(painter, seed, reach, layersOpen > 0);
        if (place != Place.OnTheWay || side == Side.Under)
            widget.Paint(painter);
        var under = taking?.End(painter) ?? default;
        var inside = taking?.Inside(under, Target, rect, widget.Clip) ?? 0;
        var readsBackdrop = taking?.Backdrops > backdrops;
        DrawChildren(widget, widget.Inks ?? inks, pixelsPerUnit, inside, place);
        painter.Prepare(rect, inks, grade, pixelsPerUnit);
        taking?.Begin(painter, seed, reach, layersOpen > 0);
        backdrops = taking?.Backdrops ?? 0;
        if (place != Place.OnTheWay || side == Side.Over)
            widget.PaintOver(painter);
        if (widget.Mask != null)
            painter.MaskLayer(widget.Mask, rect);
        readsBackdrop |= taking?.Backdrops > backdrops;
        layersOpen -= opensLayer ? 1 : 0;
        taking?.Record(widget, under, taking.End(painter), first);
        if (readsBackdrop)
            taking?.ReadBackdropAt(path, first, isInsideLayer);
    }

    private void DrawChildren(Widget widget, Inks inks, float pixelsPerUnit, ulong seed, Place place)
    {
        if (widget.Widgets.IsEmpty)
            return;
        using var saved = painter.Save();
        if (widget.Clip)
            Target.ClipRect(RectOf(widget), antialias: !Target.TotalMatrix.KeepsAxes());
        Target.Translate(widget.ArrangedSize.X / 2, widget.ArrangedSize.Y / 2);
        var (order, index, depth) = (0ul, 0, path.Count);
        foreach (var child in widget.Widgets)
        {
            var childPlace = PlaceOf(index++, depth, place);
            if (Draws(childPlace))
                DrawPlaced(child, inks, pixelsPerUnit, Fingerprint.Of(seed, order), childPlace);
            order++;
        }
    }

    /// <summary>Where the child at an index stands, among the children of a widget at a place, at a depth of the way.</summary>
    private Place PlaceOf(int index, int depth, Place parent)
    {
        SetPathAt(depth, index);
        if (split is null)
            return Place.Under;
        if (parent != Place.OnTheWay)
            return parent == Place.Splitting ? Place.Under : parent;
        var toward = split.Path[depth];
        return index < toward ? Place.Under
            : index > toward ? Place.Over
            : depth == split.Path.Length - 1 ? Place.Splitting
            : Place.OnTheWay;
    }

    private bool Draws(Place place) =>
        split is null
        || place == Place.OnTheWay
        || (side == Side.Under ? place is Place.Under or Place.Splitting : place == Place.Over);

    private void SetPathAt(int depth, int index)
    {
        if (path.Count > depth)
            path.RemoveRange(depth, path.Count - depth);
        path.Add(index);
    }
}
