/*
 * Checks that a card rack, whether its cards fit one row or wrap onto several, keeps them in the
 * order they were added and inside its bounds.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Staff.UI;
using Quorvale.Tests.Engine;

namespace Quorvale.Tests.UI;

public sealed class CardRackTests : WidgetTest
{
    // How many cards, and how wide the strip is: one row, two and three.
    [Theory]
    [InlineData(5, 900)]
    [InlineData(7, 400)]
    [InlineData(11, 400)]
    public void TheCardsReadBestFirstARowAtATimeAsInOneRow(int count, float width)
    {
        var rack = new CardRack { FixedSize = new Vector2(width, Space.CardStrip) };
        var size = rack.MakeRoomFor(count, 0, width, narrowest: 90);
        var cards = Enumerable.Range(0, count).Select(_ => rack.Add(Block(size.X, size.Y))).ToList();
        Show(rack);
        Step();

        // Higher Y is nearer the top, so descending Y reads the upper row first; rounding keeps
        // tiny float differences from splitting a row.
        var read = cards
            .OrderByDescending(card => MathF.Round(card.CanvasPosition.Y))
            .ThenBy(card => card.CanvasPosition.X);
        Assert.Equal(cards, read);
        Assert.All(
            cards,
            card => Assert.True(rack.Bounds.Contains(card.Bounds), $"{card.Bounds} out of {rack.Bounds}")
        );
    }
}
