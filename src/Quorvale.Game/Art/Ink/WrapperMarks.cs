/*
 * Wraps marks in other marks, so that a picture can be grouped, moved, clipped, lit or recoloured
 * without the inner mark knowing. A wrapper's Paint alters the canvas or hands on a changed copy
 * of the brush, then lets the inner mark paint itself. Bounds follow the same nesting, and an
 * empty rectangle means that the wrapper adds nothing to the outline. Canvas changes are paired
 * with a Restore, so that later siblings are not affected.
 */
using SkiaSharp;

namespace Quorvale.Game.Art.Ink;

internal sealed class GroupMark(Mark[] marks) : Mark
{
    /// <summary>
    /// Empty boxes are dropped first, since a union with one would stretch the result to the
    /// origin. DefaultIfEmpty then gives Aggregate something to return when no box is left, where
    /// it would otherwise throw.
    /// </summary>
    public override SKRect Bounds =>
        marks.Select(mark => mark.Bounds).Where(box => !box.IsEmpty).DefaultIfEmpty().Aggregate(SKRect.Union);

    public override IEnumerable<SKPath> Shapes() => marks.SelectMany(mark => mark.Shapes());

    public override IEnumerable<SKRect> Lettering() => marks.SelectMany(mark => mark.Lettering());

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        foreach (var mark in marks)
            mark.Paint(canvas, brush);
    }
}

internal sealed class PlacedMark(Mark mark, SKMatrix matrix) : Mark
{
    public override SKRect Bounds => mark.Bounds is { IsEmpty: false } box ? matrix.MapRect(box) : SKRect.Empty;

    public override IEnumerable<SKPath> Shapes() => mark.Shapes().Select(shape => shape.Moved(matrix));

    public override IEnumerable<SKRect> Lettering() => mark.Lettering().Select(matrix.MapRect);

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        canvas.Save();
        canvas.Concat(matrix);
        // The matrix scales whatever is painted, growth included, so the growth is divided by that
        // scale first. Under a scale of 2, a growth of 3 goes in as 1.5 and comes out as 3.
        mark.Paint(canvas, brush.Grow > 0 ? brush with { Grow = brush.Grow / matrix.MapRadius(1) } : brush);
        canvas.Restore();
    }
}

internal sealed class ClippedMark(Mark mark, SKPath shape, bool isDetail) : Mark
{
    /// <summary>
    /// A detail lies within something else's outline, so it reports no bounds of its own and is
    /// left out of flat painting below.
    /// </summary>
    public override SKRect Bounds => isDetail ? SKRect.Empty : SKRect.Intersect(mark.Bounds, shape.Bounds);

    public override IEnumerable<SKRect> Lettering() =>
        mark.Lettering().Select(box => SKRect.Intersect(box, shape.Bounds)).Where(box => !box.IsEmpty);

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        // The && binds first: a detail is skipped under a flat brush, and either kind is skipped
        // when its shape is outside the visible canvas.
        if (isDetail && brush.Flat is not null || canvas.QuickReject(shape.Bounds))
            return;
        canvas.Save();
        canvas.ClipPath(shape, antialias: !shape.IsRect);
        mark.Paint(canvas, brush);
        canvas.Restore();
    }
}

internal sealed class LitMark(Mark mark, SKColor light) : Mark
{
    public override SKRect Bounds => mark.Bounds;

    public override IEnumerable<SKPath> Shapes() => mark.Shapes();

    public override IEnumerable<SKRect> Lettering() => mark.Lettering();

    public override void Paint(SKCanvas canvas, Brush brush) => mark.Paint(canvas, brush with { Light = light });
}

internal sealed class SilhouetteMark(Mark mark, SKColor ink, float grow) : Mark
{
    public override SKRect Bounds => ink.IsSolid() && grow == 0 ? mark.Bounds : SKRect.Empty;

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        if (brush.Flat is not null)
        {
            // An outer silhouette is already being painted, so its flat colour wins over this
            // one's ink. Translucent or grown silhouettes add nothing to it, which agrees with
            // Bounds.
            if (ink.IsSolid() && grow == 0)
                mark.Paint(canvas, brush);
            return;
        }

        // The alpha is made full here because the layer below applies the ink's own alpha once, to
        // the finished shape. The light is worked into the flat colour at this point.
        var flat = brush with { Flat = ink.WithAlpha(255).Under(brush.Light), Grow = grow };
        if (ink.IsSolid())
        {
            mark.Paint(canvas, flat);
            return;
        }

        // Through a layer, so that overlapping limbs do not darken one another.
        using var fade = new SKPaint { Color = ink };
        // The layer is widened by the growth and one more unit, or the grown edge would be cut
        // off.
        canvas.SaveLayer(SKRect.Inflate(mark.Bounds, grow + 1, grow + 1), fade);
        mark.Paint(canvas, flat);
        canvas.Restore();
    }
}

/// <summary>An old photograph: every colour becomes a brown of the same brightness.</summary>
internal sealed class SepiaMark(Mark mark) : Mark
{
    /// <summary>
    /// Three rows make red, green and blue from one brightness, and the last row passes alpha
    /// through. Black becomes 0.15, 0.08, 0.06, while white becomes 1.07, held at 1, then 0.98 and
    /// 0.8.
    /// </summary>
    private static readonly SKColorFilter Browns = SKColorFilter.CreateColorMatrix([
        .. Row(0.92f, 0.15f),
        .. Row(0.9f, 0.08f),
        .. Row(0.74f, 0.06f),
        0,
        0,
        0,
        1,
        0,
    ]);

    public override SKRect Bounds => mark.Bounds;

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        using var toning = new SKPaint { ColorFilter = Browns };
        // The filter acts when the layer is restored, so it tones the blended result and not each
        // stroke.
        canvas.SaveLayer(toning);
        mark.Paint(canvas, brush);
        canvas.Restore();
    }

    private static float[] Row(float gain, float floor) => [0.35f * gain, 0.55f * gain, 0.1f * gain, 0, floor];
}
