using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

public enum BubbleTail
{
    None,
    Down,
    Up,
    Left,
    Right,
}

/// <summary>A column on an ink slip that points at something: the body of a tooltip. The pointer passes through it.</summary>
public class Bubble : Column
{
    /// <summary>How far the tail reaches beyond the widget's rectangle.</summary>
    public const float TailLength = 14;

    private const float TailHalfWidth = 13;

    public Bubble()
    {
        (Padding, Spacing, MaxWidth) = (Edges.Symmetric(20, Space.Gap), Space.Hair, 480);
        (Inks, BlocksPointer) = (Theme.OnDark, false);
    }

    public BubbleTail Tail { get; set; } = BubbleTail.Down;

    /// <summary>How far the tail is from the middle of its edge, to the right or upwards.</summary>
    public float TailOffset { get; set; }

    /// <summary>Moves beside a widget, on the side that its tail calls for, and slides along it to stay on the screen.</summary>
    public void PointAt(Widget target)
    {
        var bounds = target.Bounds;
        var away = Tail switch
        {
            BubbleTail.Up => -Vector2.UnitY,
            BubbleTail.Left => Vector2.UnitX,
            BubbleTail.Right => -Vector2.UnitX,
            _ => Vector2.UnitY,
        };
        var wanted = bounds.Center + away * ((bounds.Size + Size) / 2 + new Vector2(TailLength + Space.Hair));
        var reach = Vector2.Max(Canvas.ScreenArea.Max - Size / 2 - new Vector2(Space.Tight), Vector2.Zero);
        var spot = Vector2.Clamp(wanted, -reach, reach);
        CanvasPosition = spot;
        TailOffset = away.X == 0 ? wanted.X - spot.X : wanted.Y - spot.Y;
    }

    protected override void Paint(Painter painter)
    {
        using var outline = Shapes.Polygon([.. Corners()]);
        using (painter.Save())
        {
            painter.Translate(Theme.ShadowOffset.X, Theme.ShadowOffset.Y);
            painter.Fill(outline, Theme.Shadow);
        }
        painter.Fill(outline, Palette.Ink);
        painter.Stroke(outline, Palette.Frost, 2);
    }

    private IEnumerable<Vector2> Corners()
    {
        Vector2[] corners = [Vector2.Zero, Size with { Y = 0 }, Size, Size with { X = 0 }];
        BubbleTail[] sides = [BubbleTail.Up, BubbleTail.Right, BubbleTail.Down, BubbleTail.Left];
        for (int i = 0; i < corners.Length; i++)
        {
            yield return corners[i];
            if (sides[i] != Tail)
                continue;

            var edge = corners[(i + 1) % corners.Length] - corners[i];
            var along = edge.Normalized();
            float limit = Math.Max(0, edge.Length() / 2 - TailHalfWidth);
            var root =
                corners[i] + edge / 2 + Vector2.Abs(along) * new Vector2(1, -1) * Math.Clamp(TailOffset, -limit, limit);
            yield return root - along * TailHalfWidth;
            yield return root + new Vector2(along.Y, -along.X) * TailLength;
            yield return root + along * TailHalfWidth;
        }
    }
}
