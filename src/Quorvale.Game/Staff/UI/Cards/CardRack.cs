using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.Staff.UI;

/// <summary>Holds the cards of a strip so that none covers another: narrower when they must be, and then in more rows.</summary>
internal sealed class CardRack : Widget
{
    private const float RoomyGap = 10;
    private const float TightGap = 6;
    private const float NarrowestInOneRow = 96;
    private const int MostRows = 3;

    // The room that a card which left closes as fast as a card grows.
    private const float GapClosingSpeed = 14;

    private (int Rows, int Columns, float Gap) grid = (1, int.MaxValue, RoomyGap);

    /// <summary>The rooms left by cards that went while the strip was held still.</summary>
    public int Gaps => Children.Count(child => child is Gap);

    /// <summary>Leaves the card's room empty where it stands, so that the cards beside it stay where they are.</summary>
    public void KeepRoomOf(Widget card)
    {
        var gap = Add(
            new Gap(card)
            {
                FixedSize = new Vector2(card.Width ?? 0, card.Height ?? 0),
                Footprint = card.Footprint,
                BlocksPointer = false,
            }
        );
        gap.SiblingIndex = card.SiblingIndex;
    }

    /// <summary>A card that comes back while its room is still kept takes it again, rather than growing at the end.</summary>
    public bool Refill(Widget card)
    {
        if (Children.OfType<Gap>().FirstOrDefault(gap => gap.Card == card) is not { } gap)
            return false;

        card.SiblingIndex = gap.SiblingIndex;
        card.Footprint = gap.Footprint;
        gap.Destroy();
        return true;
    }

    /// <summary>The kept rooms close once the strip may move again.</summary>
    public void Settle(bool holdsStill)
    {
        if (holdsStill)
            return;

        foreach (var gap in Children.OfType<Gap>().ToList())
        {
            gap.Footprint = CardMotion.Settle(gap.Footprint, 0, GapClosingSpeed * Time.UnscaledDelta);
            if (gap.Footprint == 0)
                gap.Destroy();
        }
    }

    /// <summary>Where the card that comes so many cards from the left stands among the kept rooms.</summary>
    public int SiblingIndexOfCard(int index)
    {
        int cards = 0;
        foreach (var child in Children)
        {
            if (child is not Gap && cards++ == index)
                return child.SiblingIndex;
        }
        return Children.Count;
    }

    /// <summary>
    /// Returns the size that each card should take, none so narrow that its name would not fit. Room is kept for the
    /// cards that lie in slots as long as that costs the others no extra row and none of their names.
    /// </summary>
    public Vector2 MakeRoomFor(int shown, int inSlots, float width, float narrowest)
    {
        int rows = Enumerable.Range(1, MostRows).FirstOrDefault(count => Fits(shown, count), MostRows);
        int columns = Columns(Fits(shown + inSlots, rows) ? shown + inSlots : shown, rows);
        float gap = rows == 1 && WidthOfEach(columns, RoomyGap) >= Space.Card.X ? RoomyGap : TightGap;
        SetForLayout(ref grid, (rows, columns, gap));
        return new(Math.Clamp(WidthOfEach(columns, gap), 0, Space.Card.X), RowHeight(rows));

        bool Fits(int cards, int inRows) =>
            WidthOfEach(Columns(cards, inRows), TightGap)
            >= (inRows == 1 ? Math.Max(narrowest, NarrowestInOneRow) : narrowest);

        float WidthOfEach(int count, float between) => MathF.Floor((width + between) / Math.Max(1, count) - between);
    }

    protected override Vector2 MeasureContent(float availableWidth) => Vector2.Zero;

    // The cards fill each row from the left before the next, best first, so that in more rows they read in the same order
    // as in one.
    protected override void ArrangeContent(SKRect content)
    {
        float pitch = RowHeight(grid.Rows) + TightGap;
        int columns = Math.Max(1, Math.Min(grid.Columns, Widgets.Length));
        var (row, left, count) = (0, content.Left, 0);
        foreach (var card in Widgets)
        {
            if (count == columns && row < grid.Rows - 1)
                (row, left, count) = (row + 1, content.Left, 0);

            var size = new Vector2(card.Width ?? 0, card.Height ?? 0);
            float middle = content.MidY + (row - (grid.Rows - 1) / 2f) * pitch;
            Place(card, SKRect.Create(left, middle - size.Y / 2, size.X, size.Y), Anchor.Center);
            left += (size.X + grid.Gap) * card.Footprint;
            count++;
        }
    }

    private sealed class Gap(Widget card) : Widget
    {
        public Widget Card { get; } = card;
    }

    private static int Columns(int cards, int rows) => (cards + rows - 1) / rows;

    // Rows share the strip's height evenly, with a tight gap around each.
    private static float RowHeight(int rows) =>
        rows == 1 ? Space.Card.Y : MathF.Floor((Space.CardStrip - (rows + 1) * TightGap) / rows);
}
