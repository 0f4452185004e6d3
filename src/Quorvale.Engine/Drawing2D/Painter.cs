using Quorvale.Engine.Platform;
using Quorvale.Engine.Text;
using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>What a widget paints with. The origin is the widget's top left corner and y runs down.</summary>
public sealed class Painter(SKCanvas canvas) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private ColorGrade grade = ColorGrade.Neutral;
    private PaintTracer? tracer;

    /// <summary>
    /// For whatever the methods here, transforms and clips among them, don't cover. What is drawn on it directly must
    /// stay within the widget's reach and read nothing that lies under the widget, and it is drawn again in every frame.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            tracer?.LoseTrack();
            return canvas;
        }
    }

    /// <summary>The widget's whole rectangle.</summary>
    public SKRect Rect { get; private set; }

    /// <summary>The inks of what the widget stands on.</summary>
    public Inks Inks { get; private set; }

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The canvas, for the renderer, which keeps account of what it does to it.</summary>
    internal SKCanvas Target => canvas;

    /// <summary>Clips and transforms set from here on last until the result is disposed.</summary>
    public SavedState Save() => new(this, canvas.Save());

    // A transform needs no account of its own: every drawing and clip is traced with the matrix it is placed by.

    /// <summary>Moves the origin, until the canvas is restored.</summary>
    public void Translate(float x, float y) => canvas.Translate(x, y);

    /// <summary>Turns what is drawn from here on clockwise about the pivot, until the canvas is restored.</summary>
    public void Rotate(float degrees, Vector2 pivot = default) => canvas.RotateDegrees(degrees, pivot.X, pivot.Y);

    /// <summary>Stretches what is drawn from here on about the pivot, until the canvas is restored. A negative factor mirrors it.</summary>
    public void Scale(float x, float y, Vector2 pivot = default) => canvas.Scale(x, y, pivot.X, pivot.Y);

    public void Scale(float both, Vector2 pivot = default) => Scale(both, both, pivot);

    public void Fill(SKRect rect, Color color, float cornerRadius = 0)
    {
        tracer?.Mark(Drawn.Rect, rect, grade).Add(color).Add(cornerRadius);
        if (color.A >= 1 && grade.Opacity >= 1)
            tracer?.Cover(rect.Inset(cornerRadius));
        canvas.DrawRoundRect(rect, cornerRadius, cornerRadius, Brush(color));
    }

    public void Fill(SKPath path, Color color)
    {
        tracer?.Mark(Drawn.Path, path.Bounds, grade).Add(path).Add(color);
        canvas.DrawPath(path, Brush(color));
    }

    /// <summary>Fills a rectangle with a repeating pattern, each of whose pixels is this many units wide.</summary>
    public void Fill(SKRect rect, SKShader pattern, float unitsPerPixel)
    {
        var area = SKRect.Create(
            rect.Left / unitsPerPixel,
            rect.Top / unitsPerPixel,
            rect.Width / unitsPerPixel,
            rect.Height / unitsPerPixel
        );
        using var saved = Save();
        canvas.Scale(unitsPerPixel);
        tracer?.Mark(Drawn.Pattern, area, grade).Add(pattern);
        paint.Shader = pattern;
        canvas.DrawRect(area, Brush(Color.White));
        paint.Shader = null;
    }

    public void Disc(Vector2 center, float radius, Color color)
    {
        tracer?.Mark(Drawn.Disc, Shapes.Square(center, radius), grade).Add(color);
        canvas.DrawCircle(center.X, center.Y, radius, Brush(color));
    }

    public void Oval(Vector2 center, Vector2 radii, Color color)
    {
        var bounds = new SKRect(center.X - radii.X, center.Y - radii.Y, center.X + radii.X, center.Y + radii.Y);
        tracer?.Mark(Drawn.Oval, bounds, grade).Add(color);
        canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, Brush(color));
    }

    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        using var path = Shapes.Polygon(points);
        Fill(path, color);
    }

    public void Outline(SKRect rect, Color color, float width, float cornerRadius = 0)
    {
        tracer?.Mark(Drawn.Outline, rect.Inset(-width / 2), grade).Add(color).Add(width).Add(cornerRadius);
        canvas.DrawRoundRect(rect, cornerRadius, cornerRadius, Pen(color, width));
    }

    public void DashedOutline(SKRect rect, Color color, float width, float dash, float gap)
    {
        tracer?.Mark(Drawn.Dashes, rect.Inset(-width / 2), grade).Add(color).Add(width).Add(dash).Add(gap);
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        paint.PathEffect = dashes;
        canvas.DrawRect(rect, Pen(color, width, SKStrokeCap.Butt));
        paint.PathEffect = null;
    }

    public void Stroke(SKPath path, Color color, float width)
    {
        tracer?.Mark(Drawn.Stroke, path.Bounds.Inset(-width / 2), grade).Add(path).Add(color).Add(width);
        canvas.DrawPath(path, Pen(color, width));
    }

    public void Stroke(ReadOnlySpan<Vector2> points, Color color, float width)
    {
        using var path = Shapes.Polygon(points, closed: false);
        Stroke(path, color, width);
    }

    /// <summary>Angles run clockwise from twelve o'clock, in degrees.</summary>
    public void Arc(Vector2 center, float radius, float start, float sweep, Color color, float width)
    {
        tracer
            ?.Mark(Drawn.Arc, Shapes.Square(center, radius + width / 2), grade)
            .Add(color)
            .Add(width)
            .Add(start)
            .Add(sweep);
        canvas.DrawArc(Shapes.Square(center, radius), start - 90, sweep, false, Pen(color, width, SKStrokeCap.Butt));
    }

    /// <summary>A slice of a disc. Angles run clockwise from twelve o'clock, in degrees.</summary>
    public void Sector(Vector2 center, float radius, float start, float sweep, Color color)
    {
        tracer?.Mark(Drawn.Sector, Shapes.Square(center, radius), grade).Add(color).Add(start).Add(sweep);
        canvas.DrawArc(Shapes.Square(center, radius), start - 90, sweep, true, Brush(color));
    }

    /// <summary>Stretches a picture over a rectangle, multiplied by a colour.</summary>
    public void Picture(Picture picture, SKRect rect, Color? color = null)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || canvas.QuickReject(rect))
            return;
        var whole = grade;
        if (color is { } dye)
            Regrade(grade with { Dye = dye });
        tracer?.Mark(Drawn.Picture, rect, grade).Add(picture).Add(PixelsPerUnit);
        var image = World.Get<PictureCache>().Get(picture, new Vector2(rect.Width, rect.Height) * PixelsPerUnit);
        canvas.DrawImage(image, rect, Smooth, Brush(Color.White));
        Regrade(whole);
    }

    /// <summary>Plays a recording back as it was made.</summary>
    public void Recording(SKPicture recording)
    {
        tracer?.Mark(Drawn.Recording, recording.CullRect, grade).Add(recording);
        canvas.DrawPicture(recording);
    }

    /// <summary>Gets a picture ready that will soon be drawn at this size.</summary>
    public void Expect(Picture picture, Vector2 size) =>
        World.Get<PictureCache>().Prepare(picture, size * PixelsPerUnit);

    public void Text(TextLayout text, Vector2 corner, Color color, Func<Glyph, GlyphPose>? effect = null)
    {
        if (effect == null)
        {
            foreach (var (blob, tagged) in text.Runs.All)
            {
                var ink = Tagged(color, tagged);
                tracer?.Mark(Drawn.Text, blob.Bounds.Shifted(corner.X, corner.Y), grade).Add(blob).Add(ink);
                canvas.DrawText(blob, corner.X, corner.Y, Brush(ink));
            }
            return;
        }
        foreach (var glyph in text.Glyphs)
            if (glyph.Visible && effect(glyph) is { Alpha: > 0 } pose)
                Letter(text, glyph, pose, corner, Tagged(color, glyph.Shape.Format.Color));
    }

    /// <summary>Nothing is drawn outside this rectangle until the canvas is restored.</summary>
    public void ClipRect(SKRect rect, bool antialias = true)
    {
        tracer?.Note(Drawn.ClipRect).Add(canvas.TotalMatrix).Add(rect).Add(antialias);
        canvas.ClipRect(rect, antialias: antialias);
    }

    /// <summary>Nothing is drawn outside this rounded rectangle until the canvas is restored.</summary>
    public void ClipRoundRect(SKRoundRect rect, bool antialias = true)
    {
        tracer?.Note(Drawn.ClipRoundRect).Add(canvas.TotalMatrix).Add(rect).Add(antialias);
        canvas.ClipRoundRect(rect, antialias: antialias);
    }

    /// <summary>Nothing is drawn outside this outline until the canvas is restored.</summary>
    public void ClipPath(SKPath path, bool antialias = true)
    {
        tracer?.Note(Drawn.ClipPath).Add(canvas.TotalMatrix).Add(path).Add(antialias);
        canvas.ClipPath(path, antialias: antialias);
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

    /// <summary>Keeps account of what is painted from here on, until <see cref="EndTrace"/>.</summary>
    internal void BeginTrace(PaintTracer into, ulong seed, SKRect reach, bool insideLayer) =>
        (tracer = into).Begin(seed, canvas, reach, insideLayer);

    internal PaintTrace EndTrace()
    {
        var trace = tracer!.End();
        tracer = null;
        return trace;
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

    /// <summary>Draws what lies under the widget's rectangle again, through a filter.</summary>
    /// <param name="blur">The radius of the filter's blur, when a blur is all it does.</param>
    internal void Refilter(SKImageFilter filter, float? blur = null)
    {
        using var saved = Save();
        canvas.ClipRect(Rect);
        tracer?.Backdrop(blur is { } radius && BlursWholeWindow() ? radius * canvas.TotalMatrix.ScaleX : null);
        canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = filter });
    }

    // Only an upright, evenly scaled blur that reaches every pixel of the window can be told by its radius alone.
    private bool BlursWholeWindow()
    {
        var matrix = canvas.TotalMatrix;
        var window = SKRectI.Create((int)Display.Size.X, (int)Display.Size.Y);
        return matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }
            && matrix.ScaleX == matrix.ScaleY
            && canvas.DeviceClipBounds.Contains(window);
    }

    // A colour tag changes the hue, and the text still fades as a whole.
    private static Color Tagged(Color color, Color? tag) => tag is { } own ? own.WithAlpha(own.A * color.A) : color;

    private void Letter(TextLayout text, Glyph glyph, GlyphPose pose, Vector2 corner, Color color)
    {
        using var saved = Save();
        using var blob = TextRuns.Blob(glyph);
        canvas.Translate(corner.X + pose.Offset.X, corner.Y - pose.Offset.Y);
        canvas.RotateDegrees(-pose.Rotation, glyph.Center.X, glyph.Center.Y);
        var ink = color.WithAlpha(color.A * Math.Min(1, pose.Alpha));
        tracer?.Mark(Drawn.Letter, blob.Bounds, grade).Add(text).Add(glyph.Character).Add(ink);
        canvas.DrawText(blob, 0, 0, Brush(ink));
    }

    private void Restore(int depth)
    {
        tracer?.Note(Drawn.Restore).Add(depth);
        canvas.RestoreToCount(depth);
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

    public readonly struct SavedState(Painter painter, int depth) : IDisposable
    {
        public void Dispose() => painter.Restore(depth);
    }
}
