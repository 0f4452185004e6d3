using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.Data.Bundles;

/// <summary>A plain slate card, shown where a picture is missing.</summary>
internal sealed class MissingPicture : Picture
{
    public static readonly MissingPicture Instance = new();

    public override Vector2 Size => new(64);

    public override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = Palette.Slate.ToSkia() };
        canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
    }
}
