using SkiaSharp;
using Svg.Skia;

namespace Quorvale.Engine.Drawing2D;

public sealed class SvgPicture : Picture
{
    private readonly SKSvg document = new();
    private readonly SKPicture drawing;

    public SvgPicture(string svg)
    {
        drawing = document.FromSvg(svg) ?? throw new InvalidDataException("The text is not an SVG picture.");
        // Asked in every step for the pointer's picture; the drawing never changes, and asking it is a call out.
        var bounds = drawing.CullRect;
        Size = new(bounds.Width, bounds.Height);
    }

    public override Vector2 Size { get; }

    public override void Draw(SKCanvas canvas) => canvas.DrawPicture(drawing);
}
