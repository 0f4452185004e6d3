using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Investigations.UI;

/// <summary>The first officer's report of a new case. The answer is whether the chief wants to see the board.</summary>
public sealed class InvestigationPreliminaryReportWindow : QueuedWindow<InvestigationPreliminaryReportWindow>
{
    internal MessageSheet Sheet { get; } = new();
    internal Button OpenButton { get; set; } = null!;

    public void Show(InvestigationAssignment call, Action<bool> callback) => Ask(() => Fill(call), callback);

    public void OpenInvestigation() => OnYes();

    private void Fill(InvestigationAssignment call) =>
        Sheet.Fill(
            call.InvestigationName,
            call.Location!.Name,
            Texts.Format(
                "InvestigationPreliminaryReport",
                $"<b>{call.Officer?.FullName}</b>",
                $"<b>{call.InvestigationName}</b>"
            ),
            call.Image
        );
}
