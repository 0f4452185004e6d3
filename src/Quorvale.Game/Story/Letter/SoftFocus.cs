/*
 * Lets a picture and a text be painted out of focus. Both classes scale an amount, 0 for sharp and
 * 1 for the most blur, to a radius and call Soften, which opens a blurred layer on the canvas. The
 * state it returns must live until painting is done, hence the using declarations in Paint.
 */
using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.Story.Letter;

/// <summary>A question's picture, which comes to mind slowly.</summary>
public sealed class LetterPictureBlur : Image
{
    private const float MostBlur = 16;
    private const float Mount = 14;

    public LetterPictureBlur() => Fit = ImageFit.Cover;

    public float BlurAmount { get; set; }

    protected override bool IsFlat => false;

    protected override void Paint(Painter painter)
    {
        using var softened = painter.Soften(BlurAmount * MostBlur);
        // A negative inset widens the sheet by 14 on each side, as a paper border.
        painter.Sheet(painter.Rect.Inset(-Mount), Palette.Paper);
        base.Paint(painter);
    }
}

/// <summary>A text that can be out of focus.</summary>
internal sealed class SoftLabel(TextStyle style) : Label(style)
{
    private const float MostBlur = 8;

    public float Softness { get; set; }

    protected override void Paint(Painter painter)
    {
        using var softened = painter.Soften(Softness * MostBlur);
        base.Paint(painter);
    }
}

file static class SoftFocus
{
    /// <summary>
    /// Leaves room for the mount and the blur's spread: 14 + 3 * 16 = 62.
    /// </summary>
    private const float Bleed = 64;

    /// <summary>Blurs what is painted until the result is disposed.</summary>
    public static Painter.SavedState Soften(this Painter painter, float radius)
    {
        var saved = painter.Save();
        if (radius > 0)
        {
            using var blur = SKImageFilter.CreateBlur(radius, radius);
            using var layer = new SKPaint { ImageFilter = blur };
            painter.Canvas.SaveLayer(painter.Rect.Inset(-Bleed), layer);
        }
        return saved;
    }
}
