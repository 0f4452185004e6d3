using SkiaSharp;

namespace Quorvale.Game.Art.Ink;

/// <summary>A picture that is composed only when it is drawn, so that holding one costs nothing.</summary>
internal sealed class MarkPicture(Vector2 size, Func<Mark> compose) : Picture
{
    public override Vector2 Size => size;

    public override void Draw(SKCanvas canvas) =>
        Brush.Print(compose().Cropped(Outlines.Box(0, 0, size.X, size.Y)), canvas);
}
