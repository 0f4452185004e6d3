using SkiaSharp;

namespace Quorvale.Game.Story.Comics;

/// <summary>The outline of a frame: four corners on the page, clockwise from the top left, with y down.</summary>
internal sealed class StorySceneMask(params Vector2[] corners)
{
    private readonly Vector2 min = corners.Aggregate(Vector2.Min);
    private readonly Vector2 max = corners.Aggregate(Vector2.Max);

    public Vector2 Size => max - min;

    /// <summary>Its middle, from the middle of the page and with y up.</summary>
    public Vector2 Position => ((min + max) - Canvas.ReferenceSize) / 2 * new Vector2(1, -1);

    /// <summary>Whether it is a rectangle, with its sides along those of the screen.</summary>
    public bool IsUpright =>
        corners.All(corner => corner.X == min.X || corner.X == max.X)
        && corners.All(corner => corner.Y == min.Y || corner.Y == max.Y);

    public bool IsOnTop => min.Y <= PageLayout.LayoutTop;

    /// <summary>From the top left of its own bounds.</summary>
    public SKPath Outline() => Shapes.Polygon(Array.ConvertAll(corners, corner => corner - min));
}
