using Quorvale.Game.Art;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Investigations.UI;

/// <summary>What each cop on a case has brought back today.</summary>
public sealed class InvestigationProgressWindow : QueuedWindow<InvestigationProgressWindow>
{
    public Investigation Investigation { get; private set; } = null!;

    internal Label Title { get; } = new(TextStyles.Window);
    internal Column ResourcesListRoot { get; } = new() { Spacing = Space.Gap };
    internal Button OpenButton { get; set; } = null!;

    public void Show(Investigation investigation) =>
        Ask(
            () => Fill(investigation),
            wantsALook =>
            {
                if (wantsALook)
                    InvestigationScreen.Instance.Show(investigation);
            }
        );

    public void OpenInvestigation() => OnYes();

    private void Fill(Investigation investigation)
    {
        (Investigation, Title.Text) = (investigation, investigation.Title);
        ResourcesListRoot.DestroyChildren();
        foreach (var item in investigation.Cops.WorkItems)
            ResourcesListRoot.Add(new InvestigationCopCard(item));
    }
}
