using SkiaSharp;
using Svg.Skia;

namespace Quorvale.Engine.Drawing2D;

public sealed class SvgPicture : Picture
{
    private readonly SKSvg document = new();
    private readonly SKPicture drawing;

    public SvgPicture(string svg) =>
        drawing = document.FromSvg(svg) ?? throw new InvalidDataException("The text is not an SVG picture.");

    public override Vector2 Size => new(drawing.CullRect.Width, drawing.CullRect.Height);

    public override void Draw(SKCanvas canvas) => canvas.DrawPicture(drawing);
}
