/*
 * Shows a prisoner's sheet, with portrait and words, in a dialog whose single button closes it.
 * Show refills the sheet that Build placed in the dialog, then opens the window with the caller's
 * callback.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

/// <summary>The prisoner's retort, or the confession.</summary>
public sealed class TortureMessageWindow : BaseWindowSingleton<TortureMessageWindow>
{
    private readonly PrisonerSheet sheet = new();

    public void Show(GangMember member, string words, Picture portrait, Action callback)
    {
        sheet.Fill(member, portrait, words);
        OpenWithCallback(callback);
    }

    [Template(nameof(TortureMessageWindow))]
    internal static TortureMessageWindow Build()
    {
        var window = new TortureMessageWindow { Layer = WindowsLayers.Overlay };
        // Submit and Cancel are both bound to this button, so either one closes the dialog.
        var ok = new KeyButton(Texts.Get("Ok")) { OnClick = window.Close }.On(InputActions.Submit, InputActions.Cancel);
        return window.AsDialog(
            new Folder(Texts.Get("TortureTab")) { Width = Space.Window, Children = [window.sheet, new ButtonRow(ok)] }
        );
    }
}
