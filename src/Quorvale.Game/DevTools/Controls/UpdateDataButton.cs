using Quorvale.Game.Data.Sheets;

namespace Quorvale.Game.DevTools.Controls;

/// <summary>Refreshes the tables from the designers' spreadsheet, once, and reports on its own label.</summary>
internal sealed class UpdateDataButton : DebugKey
{
    private bool isLoading;
    private bool downloadingAssets;

    public UpdateDataButton()
        : base("Update Data") => Clicked += UpdateData;

    public void UpdateData()
    {
        if (isLoading)
            return;

        // With no spreadsheet to ask, the connector calls back at once, and its reason should stay on the label.
        GoogleDataConnector.Instance.GetAllData(() => downloadingAssets = isLoading);
        isLoading = true;
    }

    protected override void OnUpdate()
    {
        if (isLoading && GoogleDataConnector.Instance.CurrentStatus is not "" and var status)
            Text = downloadingAssets ? "Downloading Assets" : status;
    }
}
