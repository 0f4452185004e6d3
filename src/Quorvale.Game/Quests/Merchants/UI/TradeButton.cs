using Quorvale.Game.Core;
using Quorvale.Game.Map.UI;
using Quorvale.Game.UI;

namespace Quorvale.Game.Quests.Merchants.UI;

/// <summary>The map's way to the merchants, there from the day that the evidence room opens.</summary>
public sealed class TradeButton : TopButtonsBase
{
    private static MerchantManager Market => GameManager.State.Merchants;

    public override void OnClick() => OpenTradeWindow();

    public override void OnButtonShow() => Object.Active = Market.LootStorageOpened;

    public static void OpenTradeWindow()
    {
        if (
            Market.LootStorageOpened
            && !WindowManager.AnyWindowOpen
            && (Market.AnyMerchantUnlocked || Good.Held().Any())
        )
            TradeWindow.Instance.Show();
    }
}
