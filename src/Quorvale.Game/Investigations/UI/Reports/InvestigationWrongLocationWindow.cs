using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Investigations.UI;

public sealed class InvestigationWrongLocationWindow : BaseWindowSingleton<InvestigationWrongLocationWindow>
{
    internal MessageSheet Sheet { get; } = new();

    public void Show(SuspectInvestigation suspect)
    {
        Sheet.Fill(
            Texts.Get("ArrestWrongPlaceTitle"),
            suspect.Investigation.Title,
            Texts.Format("ArrestWrongPlaceMessage", suspect.FullName),
            AssetCategory.Messages,
            "ReportWrongPlace"
        );
        Open();
    }
}
