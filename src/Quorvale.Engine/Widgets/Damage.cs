using Quorvale.Engine.Drawing2D;
using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>The parts of the window to draw again, gathered into a few rectangles.</summary>
internal sealed class Damage
{
    // Each is drawn on its own, which costs a walk through the widgets.
    private const int MostRects = 8;

    private readonly List<SKRectI> rects = [];

    public IReadOnlyList<SKRectI> Rects => rects;

    /// <summary>At most the number of pixels to draw.</summary>
    public long Area
    {
        get
        {
            long area = 0;
            foreach (var rect in rects)
                area += rect.Area();
            return area;
        }
    }

    public void Clear() => rects.Clear();

    public void Add(SKRectI rect)
    {
        if (!rect.HasArea())
            return;
        for (int i = rects.Count - 1; i >= 0; i--)
        {
            if (!Touch(rects[i], rect))
                continue;
            rect = SKRectI.Union(rects[i], rect);
            rects.RemoveAt(i);
            i = rects.Count;
        }
        rects.Add(rect);
        if (rects.Count > MostRects)
            JoinClosest();
    }

    private static bool Touch(SKRectI a, SKRectI b) =>
        a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    private static long Waste(SKRectI a, SKRectI b) => SKRectI.Union(a, b).Area() - a.Area() - b.Area();

    /// <summary>Joins the two rectangles whose union wastes the fewest pixels.</summary>
    private void JoinClosest()
    {
        var (first, second) = (0, 1);
        for (int i = 0; i < rects.Count; i++)
        for (int j = i + 1; j < rects.Count; j++)
        {
            if (Waste(rects[i], rects[j]) < Waste(rects[first], rects[second]))
                (first, second) = (i, j);
        }
        var joined = SKRectI.Union(rects[first], rects[second]);
        rects.RemoveAt(second);
        rects.RemoveAt(first);
        Add(joined);
    }
}
