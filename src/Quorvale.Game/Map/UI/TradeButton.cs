namespace Quorvale.Game.Map.UI;

/// <summary>The map's way to the merchants, there from the day that the evidence room opens.</summary>
public sealed class TradeButton : TopButtonsBase
{
    public override void OnClick() => MapRecords.InPlay.OpenTheMarket();

    public override void OnButtonShow() => Object.Active = MapRecords.InPlay.MarketIsOpen;
}
