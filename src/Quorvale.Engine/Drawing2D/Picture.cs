using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>Something that can be drawn at any size. Pictures never change, so worlds and threads share them.</summary>
public abstract class Picture
{
    /// <summary>The picture's own extent, which fixes its proportions.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Draws into the rectangle from (0, 0) at the top left to <see cref="Size"/>.</summary>
    public abstract void Draw(SKCanvas canvas);

    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        Draw(surface.Canvas);
        return surface.Snapshot();
    }
}
