/*
 * Shows a message sheet with a stamped sum and hands over to an optional callback when the window
 * closes. Show stores the callback, fills the sheet and the stamp, opens the window and then plays
 * a sound if one is named. Build puts the window's own sheet and stamp into the folder, so each
 * Show changes widgets that are already laid out.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Windows;

/// <summary>Tells the chief of money that has come in. Paying it is the caller's business.</summary>
public sealed class MoneyRecievedWindow : BaseWindowSingleton<MoneyRecievedWindow>
{
    private readonly MessageSheet sheet = new();
    private readonly Stamp amount = new(size: 48) { Color = Theme.DeepTeal };
    private Action? callback;

    public void Show(
        string title,
        string sender,
        string message,
        AssetCategory imageCategory,
        string imagePath,
        int money,
        string audio = "",
        Action? callback = null
    )
    {
        this.callback = callback;
        sheet.Fill(title, sender, message, imageCategory, imagePath);
        amount.Text = GameUtilities.FormatMoney(money);
        Open();
        if (audio != "")
            SoundEffectManager.PlaySound(audio);
    }

    /// <summary>
    /// The salary only sets the sum on the stamp. No callback is passed, so closing this message
    /// has nothing to run.
    /// </summary>
    public void ShowSalary(int salary) =>
        Show(
            Texts.Get("SalaryTitle"),
            Texts.Get("SalarySender"),
            Texts.Get("SalaryMessage"),
            AssetCategory.Messages,
            "LegalMoney",
            salary,
            "Salary"
        );

    /// <summary>
    /// The field goes by reference so that the helper can clear it as well as call it.
    /// </summary>
    protected override void OnClose() => Callback.RunOnce(ref callback);

    [Template(nameof(MoneyRecievedWindow))]
    internal static MoneyRecievedWindow Build()
    {
        var window = new MoneyRecievedWindow { Layer = WindowsLayers.Overlay };
        var ok = new KeyButton(Texts.Get("Ok")) { OnClick = window.Close }.On(InputActions.Submit, InputActions.Cancel);
        return window.AsDialog(
            new Folder(Texts.Get("ReceiptTab"))
            {
                Width = Space.Window,
                HasPaperClip = true,
                Children = [window.sheet, new Row { Children = [window.amount, new Spacer(), new ButtonRow(ok)] }],
            }
        );
    }
}
