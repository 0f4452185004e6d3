using Quorvale.Game.UI;

namespace Quorvale.Game.Quests.Merchants.UI;

/// <summary>The rows of cards on a page, which slide together when one of them runs out.</summary>
internal sealed class TradeAnimatedGrid : CellGrid
{
    private const float GapClosingSeconds = 0.35f;

    public List<TradeItem> Cards => AllBelow<TradeItem>();

    public IEnumerable<Wait> ShowVisible(TradeItem gone)
    {
        yield return Wait.Tween(Animations.Quick, t => gone.Alpha = 1 - t);

        var before = Cards.Where(card => card != gone).ToDictionary(card => card, card => card.CanvasPosition);
        gone.Destroy();
        var jumps = before.ToDictionary(was => was.Key, was => was.Value - was.Key.CanvasPosition);
        yield return Wait.Tween(
            GapClosingSeconds,
            t => Cards.ForEach(card => card.Offset = jumps[card] * (1 - Ease.Out(t)))
        );
    }
}
