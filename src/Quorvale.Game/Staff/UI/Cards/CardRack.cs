using SkiaSharp;

namespace Quorvale.Game.Staff.UI;

/// <summary>Holds the cards of a strip so that none covers another: narrower when they must be, and then in two rows.</summary>
internal sealed class CardRack : Widget
{
    private const float RoomyGap = 10;
    private const float TightGap = 6;
    private const float NarrowestInOneRow = 96;
    private const float HalfHeight = 108;

    private (int Rows, int Columns, float Gap) grid = (1, int.MaxValue, RoomyGap);

    /// <summary>Returns the size that each card should take.</summary>
    public Vector2 MakeRoomFor(int cards, float width)
    {
        int rows = WidthOfEach(cards, TightGap) < NarrowestInOneRow ? 2 : 1;
        int columns = (cards + rows - 1) / rows;
        float gap = rows == 1 && WidthOfEach(columns, RoomyGap) >= Space.Card.X ? RoomyGap : TightGap;
        SetForLayout(ref grid, (rows, columns, gap));
        return new(Math.Clamp(WidthOfEach(columns, gap), 0, Space.Card.X), rows == 1 ? Space.Card.Y : HalfHeight);

        float WidthOfEach(int count, float between) => MathF.Floor((width + between) / Math.Max(1, count) - between);
    }

    protected override Vector2 MeasureContent(float availableWidth) => Vector2.Zero;

    protected override void ArrangeContent(SKRect content)
    {
        var (row, inRow, left) = (0, 0, content.Left);
        foreach (var card in Widgets)
        {
            if (inRow++ == grid.Columns && row + 1 < grid.Rows)
                (row, left) = (row + 1, content.Left);

            var size = new Vector2(card.Width ?? 0, card.Height ?? 0);
            float middle = content.MidY + (row - (grid.Rows - 1) / 2f) * (HalfHeight + TightGap);
            Place(card, SKRect.Create(left, middle - size.Y / 2, size.X, size.Y), Anchor.Center);
            left += (size.X + grid.Gap) * card.Footprint;
        }
    }
}
