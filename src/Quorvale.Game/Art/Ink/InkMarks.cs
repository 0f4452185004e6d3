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

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        var matrix = canvas.TotalMatrix;
        var mirrored = matrix.ScaleX * matrix.ScaleY < matrix.SkewX * matrix.SkewY;
        (mirrored ? letters.Stretched(-1, 1) : letters).Paint(canvas, brush);
    }
}

/// <summary>The only gradient: printed dots that swell towards the bottom of an area.</summary>
internal sealed class HalftoneMark(SKRect area, SKColor colour, float pitch) : Mark
{
    public override SKRect Bounds => SKRect.Empty;

    public override void Paint(SKCanvas canvas, Brush brush)
    {
        if (brush.Flat is not null)
            return;
        using var column = RecordColumn(brush.Load(colour)!);
        using var dots = column.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Clamp,
            SKFilterMode.Linear,
            SKMatrix.CreateTranslation(area.Left, area.Top),
            SKRect.Create(pitch, area.Height)
        );
        using var paint = new SKPaint { Shader = dots };
        canvas.DrawRect(area, paint);
    }

    private SKPicture RecordColumn(SKPaint paint)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(pitch, area.Height));
        var rows = (int)(area.Height / pitch * 2) + 1;
        for (var row = 1; row <= rows; row++)
        for (var x = row % 2 * pitch / 2; x <= pitch; x += pitch)
            canvas.DrawCircle(x, row * pitch / 2, pitch * (0.04f + 0.48f * row / rows), paint);
        return recorder.EndRecording();
    }
}
