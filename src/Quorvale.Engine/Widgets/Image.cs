using Quorvale.Engine.Drawing2D;
using SkiaSharp;

namespace Quorvale.Engine.Widgets;

public enum ImageFit
{
    /// <summary>All of the picture shows, in its own shape.</summary>
    Contain,

    /// <summary>All of the widget is covered, and the picture is cropped.</summary>
    Cover,
    Stretch,
}

/// <summary>Where a partly filled image starts from. The round ones start at twelve o'clock.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a picture. Given only a width or a height, it takes the other from the picture's shape.</summary>
public class Image(Picture? picture = null) : Widget
{
    public Picture? Picture
    {
        get;
        set => SetForLayout(ref field, value);
    } = picture;

    /// <summary>Multiplies the picture. With no picture, the image is a plain rectangle of this colour.</summary>
    public Color? Color { get; set; }

    public ImageFit Fit { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    protected internal override bool IsFlat => true;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        if (Picture is not { Size: { X: > 0, Y: > 0 } natural })
            return base.MeasureContent(availableWidth);
        return natural * (Width / natural.X ?? Math.Min(Height / natural.Y ?? 1, availableWidth / natural.X));
    }

    protected internal override void Paint(Painter painter) => Paint(painter, Color);

    protected void Paint(Painter painter, Color? color)
    {
        if (Fill <= 0)
            return;
        using var saved = painter.Save();
        if (Fill < 1 && IsRound && Picture == null && color is { } slice)
        {
            // Cut from a disc, a plain colour needs no clip to the shape, which costs a mask in every frame.
            painter.ClipRect(painter.Rect);
            painter.Sector(painter.Rect.Center(), Reach(painter.Rect), 0, Sweep, slice);
            return;
        }
        if (Fill < 1)
            ClipToFill(painter);
        if (Picture != null && Fit == ImageFit.Cover)
            painter.ClipRect(painter.Rect);

        if (Picture != null)
            painter.Picture(Picture, Frame(Picture.Size, painter.Rect), color);
        else if (color is { } plain)
            painter.Fill(painter.Rect, plain);
    }

    private bool IsRound => FillMode is FillMode.Clockwise or FillMode.Anticlockwise;

    private float Sweep => FillMode == FillMode.Clockwise ? 360 * Fill : -360 * Fill;

    // A disc this large covers the corners of the rectangle.
    private static float Reach(SKRect rect) => rect.Width + rect.Height;

    private SKRect Frame(Vector2 natural, SKRect rect)
    {
        var size = new SKSize(natural.X, natural.Y);
        return Fit switch
        {
            ImageFit.Contain => rect.AspectFit(size),
            ImageFit.Cover => rect.AspectFill(size),
            _ => rect,
        };
    }

    private void ClipToFill(Painter painter)
    {
        var rect = painter.Rect;
        if (IsRound)
        {
            using var sector = Shapes.Sector(rect.Center(), Reach(rect), 0, Sweep);
            painter.ClipPath(sector);
            return;
        }

        var shown = FillMode switch
        {
            FillMode.FromLeft => rect with { Right = rect.Width * Fill },
            FillMode.FromRight => rect with { Left = rect.Width * (1 - Fill) },
            FillMode.FromTop => rect with { Bottom = rect.Height * Fill },
            _ => rect with { Top = rect.Height * (1 - Fill) },
        };
        painter.ClipRect(shown);
    }
}
