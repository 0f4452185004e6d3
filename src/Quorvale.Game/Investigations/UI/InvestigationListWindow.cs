/*
 * Lists the working cases afresh on each Show, and passes the player on to a case's board or, on
 * closing, back to the affairs screen.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Map.UI;
using Quorvale.Game.UI;

namespace Quorvale.Game.Investigations.UI;

/// <summary>The cases in work, reached from the affairs screen. Each leads to its board.</summary>
public sealed class InvestigationListWindow : BaseWindowSingleton<InvestigationListWindow>
{
    internal Column ListRoot { get; } = new() { Spacing = Space.Gap, Padding = Space.Tight };

    public void Show()
    {
        ListRoot.DestroyChildren();
        foreach (var investigation in CaseRecords.InPlay.Investigations.WorkingCases)
            ListRoot.Add(new InvestigationListItem(investigation) { OnClick = () => OpenInvestigaion(investigation) });
        Open();
    }

    public void OpenInvestigaion(Investigation investigation)
    {
        if (!CompletelyOpen)
            return;

        InvestigationScreen.Instance.Show(investigation, closeCallback: Show, openedOnAffairsScreen: true);
        // The base version, because this class's own Close would open the affairs screen behind
        // the board. Show, given as the close callback, brings the list back.
        base.Close();
    }

    public override void Close()
    {
        if (CompletelyOpen)
            AffairsScreen.Instance.Open();
        base.Close();
    }
}
