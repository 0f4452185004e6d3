using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Windows;

public static class PricedAnswers
{
    /// <summary>Words a yes that may cost money, and disables it while the chief cannot pay.</summary>
    public static void OfferAt(this KeyButton yes, int price, string? customText = null)
    {
        var answer = string.IsNullOrEmpty(customText) ? Texts.Get("Yes") : customText;
        yes.Interactable = price <= 0 || TheDay.Chief.Money >= price;
        yes.Text =
            price <= 0 ? answer
            : yes.Interactable ? Punctuation.Aside(answer, GameUtilities.FormatMoney(price))
            : Texts.Format("DontHaveNeededMoney", GameUtilities.FormatMoney(price));
    }
}
