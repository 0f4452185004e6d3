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

    private WidgetRenderer(Painter painter, WidgetTraces? taking = null, WidgetTraces? taken = null) =>
        (this.painter, this.taking, this.taken) = (painter, taking, taken);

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
    internal static void DrawCanvases(SKCanvas target, WidgetTraces? taking = null, WidgetTraces? taken = null)
    {
        using var painter = new Painter(target);
        using var saved = painter.Save();
        target.Translate(Display.Size.X / 2, Display.Size.Y / 2);
        target.Scale(Canvas.PixelsPerUnit);
        var renderer = new WidgetRenderer(painter, taking, taken);
        ulong order = 0;
        foreach (var canvas in Canvas.All)
        {
            if (canvas.ParentWidget == null)
                renderer.DrawPlaced(canvas, Inks.Default, Canvas.PixelsPerUnit, Fingerprint.Of(order++, 0));
        }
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
    private void DrawPlaced(Widget widget, Inks inks, float pixelsPerUnit, ulong seed)
    {
        if (!widget.Visible || widget.Alpha < Invisible || widget.Tint.A < Invisible)
            return;
        if (taken?.Misses(widget, Target) == true)
            return;
        using var saved = painter.Save();
        Target.Concat(PaintMatrix(widget));
        if (widget.Zoom > ZoomTolerance)
            pixelsPerUnit *= MathF.Ceiling(widget.Zoom);
        DrawUpright(widget, inks, pixelsPerUnit, seed);
    }

    private void DrawUpright(Widget widget, Inks inks, float pixelsPerUnit, ulong seed)
    {
        var rect = RectOf(widget);
        var grade = new ColorGrade(widget.Tint, widget.Alpha, widget.Saturation, widget.Contrast);
        if (widget.Mask != null || (!grade.IsNeutral && !(widget.IsFlat && widget.Widgets.IsEmpty)))
        {
            painter.BeginLayer(Extent(widget), grade);
            seed = Fingerprint.Of(seed, grade);
            grade = ColorGrade.Neutral;
        }
        var reach = rect.Inset(-Bleed);

        // A widget's own inks are for what stands on it; its frame is seen against what it stands on.
        painter.Prepare(rect, inks, grade, pixelsPerUnit);
        taking?.Begin(painter, seed, reach);
        widget.Paint(painter);
        var under = taking?.End(painter) ?? default;
        var inside = taking?.Inside(under, Target, rect, widget.Clip) ?? 0;
        DrawChildren(widget, widget.Inks ?? inks, pixelsPerUnit, inside);
        painter.Prepare(rect, inks, grade, pixelsPerUnit);
        taking?.Begin(painter, seed, reach);
        widget.PaintOver(painter);
        if (widget.Mask != null)
            painter.MaskLayer(widget.Mask, rect);
        taking?.Record(widget, under, taking.End(painter));
    }

    private void DrawChildren(Widget widget, Inks inks, float pixelsPerUnit, ulong seed)
    {
        if (widget.Widgets.IsEmpty)
            return;
        using var saved = painter.Save();
        if (widget.Clip)
            Target.ClipRect(RectOf(widget), antialias: !Target.TotalMatrix.KeepsAxes());
        Target.Translate(widget.ArrangedSize.X / 2, widget.ArrangedSize.Y / 2);
        ulong order = 0;
        foreach (var child in widget.Widgets)
            DrawPlaced(child, inks, pixelsPerUnit, Fingerprint.Of(seed, order++));
    }
}
