using Quorvale.Dev.Play.Door;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;
using Quorvale.Tests.Game;

namespace Quorvale.Tests.Dev;

/// <summary>The player knows an offer by its title, and its price by the words on its yes.</summary>
public class OfferTests : RulesTest
{
    public OfferTests() => GameManager.JumpToDay(12);

    /// <summary>A yes that brings money in says no sum.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(300, 300)]
    [InlineData(12500, 12500)]
    [InlineData(-400, 0)]
    public void ThePriceIsReadOffTheButton(int asked, int read)
    {
        State.Jack.Money = 20000;
        var yes = new KeyButton();

        yes.OfferAt(asked);

        Assert.Equal(read, Offer.PriceOn(yes));
    }

    [Fact]
    public void AButtonThatCannotBePaidStillSaysThePrice()
    {
        State.Jack.Money = 100;
        var yes = new KeyButton();

        yes.OfferAt(2500, "Pay him");

        Assert.False(yes.Interactable);
        Assert.Equal(2500, Offer.PriceOn(yes));
    }

    [Fact]
    public void AnEventIsKnownByItsTitleAndNothingElseIsOne()
    {
        Assert.Equal("IYF0024", Offer.EventTitled(Texts.Get("IYF0024_TITLE")));
        Assert.Null(Offer.EventTitled(Texts.Get("ForfeitAssasult")));
    }
}
