/*
 * Pictures the trade window's pages on day 15. Page fills the loot, unlocks the merchants, opens
 * the window and then lets the given action turn to a page.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Merchants.UI;

namespace Quorvale.Dev.Shots;

internal sealed class TradeShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            Page("merchants", _ => { }),
            Page("buy", window => window.ShowBuy(window.MainPage.Merchants[1].Merchant)),
            Page("sell", window => window.ShowSell(window.MainPage.Merchants[0].Merchant)),
            Page("storage", window => window.ShowStorage()),
        ];

    private static Shot Page(string name, Action<TradeWindow> turn) =>
        Shot.OnStage(
            $"trade-{name}",
            game =>
            {
                GameManager.State.Loot.AddRange(LootDatabase.Instance.Items.Select(loot => loot.Id));
                GameManager.State.Merchants.Merchants.ForEach(merchant => merchant.Unlocked = true);
                TradeWindow.Instance.Show();
                // The main page must have focus before the action turns away from it.
                game.WaitUntil(() => TradeWindow.Instance.MainPage.HasFocus);
                turn(TradeWindow.Instance);
            },
            day: 15
        );
}
