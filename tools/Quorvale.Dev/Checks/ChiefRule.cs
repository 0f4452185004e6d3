using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Dev.Checks;

/// <summary>The chief's letters, her creditors and the lines of her daily account.</summary>
public sealed class ChiefRule : IContentRule
{
    public void Check(CheckContext check)
    {
        foreach (var letter in Letter.All)
        {
            check.RequireText(
                nameof(StoryMail),
                new[] { letter.TitleKey, letter.MessageKey, letter.SenderKey }.OfType<string>()
            );
            check.RequirePicture(nameof(StoryMail), AssetCategory.Messages, letter.Picture);
        }
        for (var daysLeft = 0; daysLeft <= FryPayments.DaysOfWarning; daysLeft++)
        {
            check.RequireText(nameof(FryPayments), "FryMessage" + daysLeft);
            check.RequirePicture(nameof(FryPayments), AssetCategory.Messages, "FryMoney" + daysLeft);
        }
        check.RequirePicture(nameof(FryPayments), AssetCategory.Messages, "FryPayment");
        check.RequirePicture(nameof(Moneylender), AssetCategory.Messages, "MoneylenderOffer", "MoneyLenderDebt");
        check.RequireText(nameof(DayStats), DayStats.Outcomes.Select(outcome => $"{outcome}Description"));
    }
}
