using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Quests.Merchants.UI;

/// <summary>A card for each merchant who will deal with the chief.</summary>
public sealed class TradeMainPage(TradeWindow window) : TradeWindowPage
{
    private const float SecondsBeforeIntroductions = 0.5f;
    private const float SecondsPerIntroduction = 1;

    public List<MerchantItem> Merchants => CardRow.AllBelow<MerchantItem>();

    internal Row CardRow { get; set; } = null!;
    internal Button CloseButton { get; set; } = null!;

    /// <summary>Shows the page as the window opens; a merchant met for the first time makes an entrance.</summary>
    public void Introduce()
    {
        CardRow.DestroyChildren();
        foreach (var merchant in QuestRecords.InPlay.Merchants.Merchants.Where(merchant => merchant.Unlocked))
            CardRow.Add(new MerchantItem(merchant, window.ShowBuy, window.ShowSell));

        ShowDisabled();
        StartRoutine(MakeIntroductions());
    }

    private IEnumerable<Wait> MakeIntroductions()
    {
        yield return Wait.Seconds(SecondsBeforeIntroductions);
        var newcomers = Merchants.FindAll(card => !card.Merchant.Introduced);
        foreach (var card in newcomers)
        {
            card.Enter();
            card.Merchant.Introduced = true;
            yield return Wait.Seconds(SecondsPerIntroduction);
        }
        CanHaveFocus = true;
        if (newcomers is [.., { BuyButton: { Interactable: true } latest }])
            Require<UIGroupNavigation>().SelectItem(latest);
    }
}
