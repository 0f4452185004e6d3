using Quorvale.Engine.Text;
using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>What a widget paints with. The origin is the widget's top left corner and y runs down.</summary>
public sealed class Painter(SKCanvas canvas) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private ColorGrade grade = ColorGrade.Neutral;

    /// <summary>For whatever the methods here don't cover.</summary>
    public SKCanvas Canvas => canvas;

    /// <summary>The widget's whole rectangle.</summary>
    public SKRect Rect { get; private set; }

    /// <summary>The inks of what the widget stands on.</summary>
    public Inks Inks { get; private set; }

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Clips and transforms set on the canvas last until the result is disposed.</summary>
    public SavedState Save() => new(canvas, canvas.Save());

    public void Fill(SKRect rect, Color color, float cornerRadius = 0) =>
        canvas.DrawRoundRect(rect, cornerRadius, cornerRadius, Brush(color));

    public void Fill(SKPath path, Color color) => canvas.DrawPath(path, Brush(color));

    public void Disc(Vector2 center, float radius, Color color) =>
        canvas.DrawCircle(center.X, center.Y, radius, Brush(color));

    public void Oval(Vector2 center, Vector2 radii, Color color) =>
        canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, Brush(color));

    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        using var path = Shapes.Polygon(points);
        Fill(path, color);
    }

    public void Outline(SKRect rect, Color color, float width, float cornerRadius = 0) =>
        canvas.DrawRoundRect(rect, cornerRadius, cornerRadius, Pen(color, width));

    public void DashedOutline(SKRect rect, Color color, float width, float dash, float gap)
    {
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        paint.PathEffect = dashes;
        canvas.DrawRect(rect, Pen(color, width, SKStrokeCap.Butt));
        paint.PathEffect = null;
    }

    public void Stroke(SKPath path, Color color, float width) => canvas.DrawPath(path, Pen(color, width));

    public void Stroke(ReadOnlySpan<Vector2> points, Color color, float width)
    {
        using var path = Shapes.Polygon(points, closed: false);
        Stroke(path, color, width);
    }

    /// <summary>Angles run clockwise from twelve o'clock, in degrees.</summary>
    public void Arc(Vector2 center, float radius, float start, float sweep, Color color, float width) =>
        canvas.DrawArc(Shapes.Square(center, radius), start - 90, sweep, false, Pen(color, width, SKStrokeCap.Butt));

    /// <summary>Stretches a picture over a rectangle, multiplied by a colour.</summary>
    public void Picture(Picture picture, SKRect rect, Color? color = null)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || canvas.QuickReject(rect))
            return;
        var image = World.Get<PictureCache>().Get(picture, new Vector2(rect.Width, rect.Height) * PixelsPerUnit);
        var whole = grade;
        if (color is { } dye)
            Regrade(grade with { Dye = dye });
        canvas.DrawImage(image, rect, Smooth, Brush(Color.White));
        Regrade(whole);
    }

    /// <summary>Gets a picture ready that will soon be drawn at this size.</summary>
    public void Expect(Picture picture, Vector2 size) =>
        World.Get<PictureCache>().Prepare(picture, size * PixelsPerUnit);

    public void Text(TextLayout text, Vector2 corner, Color color, Func<Glyph, GlyphPose>? effect = null)
    {
        if (effect == null)
        {
            foreach (var (blob, tagged) in text.Runs.All)
                canvas.DrawText(blob, corner.X, corner.Y, Brush(Tagged(color, tagged)));
            return;
        }
        foreach (var glyph in text.Glyphs)
            if (glyph.Visible && effect(glyph) is { Alpha: > 0 } pose)
                Letter(glyph, pose, corner, Tagged(color, glyph.Shape.Format.Color));
    }

    public void Dispose()
    {
        Regrade(ColorGrade.Neutral);
        paint.Dispose();
    }

    internal void Prepare(SKRect rect, Inks inks, ColorGrade to, float pixelsPerUnit)
    {
        (Rect, Inks, PixelsPerUnit) = (rect, inks, pixelsPerUnit);
        Regrade(to);
    }

    /// <summary>What is drawn from here until the canvas is restored is graded as one.</summary>
    internal void BeginLayer(SKRect bounds, ColorGrade layerGrade)
    {
        Regrade(layerGrade);
        canvas.SaveLayer(bounds, Brush(Color.White));
    }

    internal void MaskLayer(Picture mask, SKRect rect)
    {
        using var saved = Save();
        using var keepCovered = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.SaveLayer(keepCovered);
        Picture(mask, rect);
    }

    // A colour tag changes the hue, and the text still fades as a whole.
    private static Color Tagged(Color color, Color? tag) => tag is { } own ? own.WithAlpha(own.A * color.A) : color;

    private void Letter(Glyph glyph, GlyphPose pose, Vector2 corner, Color color)
    {
        using var saved = Save();
        using var blob = TextRuns.Blob(glyph);
        canvas.Translate(corner.X + pose.Offset.X, corner.Y - pose.Offset.Y);
        canvas.RotateDegrees(-pose.Rotation, glyph.Center.X, glyph.Center.Y);
        canvas.DrawText(blob, 0, 0, Brush(color.WithAlpha(color.A * Math.Min(1, pose.Alpha))));
    }

    private void Regrade(ColorGrade to)
    {
        if (grade == to)
            return;
        grade = to;
        using var filter = to.ToFilter();
        paint.ColorFilter = filter;
    }

    private SKPaint Brush(Color color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.ColorF = new SKColorF(color.R, color.G, color.B, Math.Clamp(color.A, 0, 1) * grade.Opacity);
        return paint;
    }

    private SKPaint Pen(Color color, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        Brush(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeCap) = (SKPaintStyle.Stroke, width, cap);
        return paint;
    }

    public readonly struct SavedState(SKCanvas canvas, int depth) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
