/*
 * These marks put ink on the canvas, taking their paint from the Brush that the enclosing marks
 * have set up. Brush.Load gives null for a translucent colour under a flat ink, and the mark then
 * prints nothing. Translucent fills and strokes, and halftones, report empty Bounds, so they do
 * not affect how a drawing is placed.
 */
using SkiaSharp;

namespace Quorvale.Game.Art.Ink;

internal sealed class FillMark(SKPath shape, SKColor colour) : Mark
{
    public override SKRect Bounds => colour.IsSolid() ? shape.TightBounds : SKRect.Empty;

    public override IEnumerable<SKPath> Shapes() => [shape];

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        if (brush.Load(colour) is { } paint)
            canvas.DrawPath(shape, paint);
    }
}

internal sealed class StrokeMark(SKPath line, SKColor colour, float width) : Mark
{
    /// <summary>
    /// A stroke straddles its line, so a width of 4 adds 2 on each side.
    /// </summary>
    public override SKRect Bounds =>
        colour.IsSolid() ? SKRect.Inflate(line.TightBounds, width / 2, width / 2) : SKRect.Empty;

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        if (brush.Load(colour, width) is { } paint)
            canvas.DrawPath(line, paint);
    }
}

/// <summary>Letters centred on x = 0, which still read from left to right on a mirrored van.</summary>
internal sealed class LetteringMark(Mark letters) : Mark
{
    public override SKRect Bounds => letters.Bounds;

    public override IEnumerable<SKRect> Lettering() => [Bounds];

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        var matrix = canvas.TotalMatrix;
        // A negative determinant means the canvas is mirrored. A flip gives -1 < 0 and is undone
        // about x = 0; a half turn gives 1 < 0, which is false, so the letters stay as they are.
        var mirrored = matrix.ScaleX * matrix.ScaleY < matrix.SkewX * matrix.SkewY;
        (mirrored ? letters.Stretched(-1, 1) : letters).Paint(canvas, brush);
    }
}

/// <summary>The only gradient: printed dots that swell towards the bottom of an area.</summary>
internal sealed class HalftoneMark(SKRect area, SKColor colour, float pitch) : Mark
{
    private const int FinestPitch = 4;

    public override SKRect Bounds => SKRect.Empty;

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        if (brush.Flat is not null)
            return;

        // One column of dots is stamped along whole pixels: a repeating shader costs twenty times as much in software.
        var matrix = canvas.TotalMatrix;
        var pixels = SKRectI.Round(matrix.MapRect(area));
        if (pixels.Height < 1)
            return;
        // Load cannot return null here, because a flat ink has already returned above.
        using var column = DrawColumn(
            Math.Max(FinestPitch, (int)MathF.Round(matrix.MapRadius(pitch))),
            pixels.Height,
            matrix.ScaleY < 0,
            brush.Load(colour)!
        );
        canvas.Save();
        // The area is already in device pixels, so the matrix must be reset or it would apply
        // twice.
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        var shown = canvas.DeviceClipBounds;
        for (var x = shown.Left; x < shown.Right; x += column.Width)
            canvas.DrawImage(column, x, pixels.Top, SKSamplingOptions.Default);
        canvas.Restore();
    }

    private static SKImage DrawColumn(int width, int height, bool upsideDown, SKPaint paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // Rows lie half a pitch apart and odd ones are offset by half a pitch. Width 4 and height
        // 20 give 11 rows, with radii growing from about 0.33 to 2.08. Even rows draw half dots at
        // both edges, which join up when columns are stamped side by side.
        var rows = height * 2 / width + 1;
        for (var row = 1; row <= rows; row++)
        {
            var y = row * width / 2f;
            for (var x = row % 2 * width / 2f; x <= width; x += width)
                surface.Canvas.DrawCircle(x, upsideDown ? height - y : y, width * (0.04f + 0.48f * row / rows), paint);
        }
        return surface.Snapshot();
    }
}
