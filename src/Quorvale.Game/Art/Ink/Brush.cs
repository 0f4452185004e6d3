using SkiaSharp;

namespace Quorvale.Game.Art.Ink;

/// <summary>What the marks above a mark have decided about how it is printed.</summary>
internal readonly record struct Brush(SKPaint Paint, SKColor Light, SKColor? Flat = null, float Grow = 0)
{
    /// <summary>Loads the paint, or returns null for a glaze, which has no silhouette.</summary>
    public SKPaint? Load(SKColor colour, float? lineWidth = null)
    {
        if (Flat is not null && !colour.IsSolid())
            return null;
        Paint.Color = Flat ?? colour.Under(Light);
        Paint.StrokeWidth = (lineWidth ?? 0) + Grow * 2;
        Paint.Style =
            lineWidth is not null ? SKPaintStyle.Stroke
            : Grow > 0 ? SKPaintStyle.StrokeAndFill
            : SKPaintStyle.Fill;
        return Paint;
    }

    public static void Print(Mark mark, SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        mark.Paint(canvas, new Brush(paint, SKColors.White));
    }
}
