using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Checks;

/// <summary>What the screens of morning and evening ask for by names that they put together.</summary>
public sealed class DayScreensRule : IContentRule
{
    public void Check(CheckContext check)
    {
        for (var day = CampaignCalendar.PrologueDay; day <= CampaignCalendar.EndingDay; day++)
            check.RequirePicture(nameof(DayStartLevel), AssetCategory.UI, DayStartLevel.PictureOf(day));
        for (var paper = 1; paper <= NewspaperScreen.PaperCount; paper++)
        {
            check.RequireText(nameof(NewspaperScreen), $"NewspaperName{paper}", $"NewspaperTitle{paper}");
            check.RequirePicture(nameof(NewspaperScreen), AssetCategory.UI, $"NewspaperPhoto{paper}");
        }
        check.RequirePicture(nameof(DayEndTabsScreen), AssetCategory.UI, "Audit");
        foreach (var item in TacticsItemsExtensions.All)
            check.RequireText(nameof(ItemCard), $"{item}_ItemName", $"{item}_ItemDescription");
    }
}
