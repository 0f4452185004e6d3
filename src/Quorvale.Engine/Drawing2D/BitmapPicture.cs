/*
 * Lets a decoded image serve as a picture one unit per pixel, leaving the final size to the
 * canvas's scale, as Rasterise sets it.
 */
using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

public sealed class BitmapPicture(SKImage image) : Picture
{
    /// <summary>From the bytes of a PNG or JPEG file.</summary>
    public BitmapPicture(byte[] file)
        : this(SKImage.FromEncodedData(file) ?? throw new InvalidDataException("The file is not a picture.")) { }

    public override Vector2 Size => new(image.Width, image.Height);

    /// <summary>
    /// Mipmaps keep a large image smooth when the canvas shrinks it far.
    /// </summary>
    public override void Draw(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
