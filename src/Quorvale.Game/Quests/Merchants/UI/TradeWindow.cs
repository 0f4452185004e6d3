/*
 * Opens on the merchants' page, or on the storage page alone while no merchant is unlocked. Each
 * Show method slides the main page out and the chosen page in, and GoBack reverses it. The pages
 * are assigned by TradeWindowLayout before the window is used, and closing hides all of them.
 */
using Quorvale.Game.Data;
using Quorvale.Game.UI;

namespace Quorvale.Game.Quests.Merchants.UI;

/// <summary>The merchants and the evidence room, on four pages that slide past one another.</summary>
public sealed class TradeWindow : BaseWindowSingleton<TradeWindow>
{
    public TradeMainPage MainPage { get; internal set; } = null!;
    public TradeBuyPage BuyPage { get; internal set; } = null!;
    public TradeSellPage SellPage { get; internal set; } = null!;
    public TradeStoragePage StoragePage { get; internal set; } = null!;

    internal Label Money { get; set; } = null!;

    private static bool HasMerchants => QuestRecords.InPlay.Merchants.AnyMerchantUnlocked;

    public void Show()
    {
        Open();
        if (HasMerchants)
            MainPage.Introduce();
        else
            StoragePage.Show(isAlone: true);
    }

    public void ShowBuy(Merchant merchant)
    {
        MainPage.FadeOut(goesToRight: true);
        BuyPage.Show(merchant);
    }

    public void ShowSell(Merchant merchant)
    {
        MainPage.FadeOut(goesToRight: false);
        SellPage.Show(merchant);
    }

    public void ShowStorage()
    {
        MainPage.FadeOut(goesToRight: true);
        StoragePage.Show(isAlone: false);
    }

    public void GoBack(TradeGoodsPage page)
    {
        // Without merchants there is no main page to return to, so Back closes the window.
        if (!HasMerchants)
        {
            Close();
            return;
        }

        // A page leaves by the side it came from: selling entered from the right and returns there
        // while the main page comes from the left; buying and storage do the opposite.
        page.FadeOut(goesToRight: page == SellPage);
        ShowMain(comesFromRight: page != SellPage);
    }

    public void ShowMain(bool comesFromRight) => MainPage.FadeIn(comesFromRight);

    protected override void OnUpdate() => Money.Text = GameUtilities.FormatMoney(TheDay.Chief.Money);

    // A card left over from this visit would otherwise be paid for again on the next.
    protected override void OnClose()
    {
        // Hiding also runs Cleanup, which empties the goods pages' grids. The cast gives the
        // bracketed list a type that the loop can walk.
        foreach (var page in (TradeWindowPage[])[MainPage, BuyPage, SellPage, StoragePage])
            page.Hide();
    }
}
