/*
 * Announces how the interrogation ended, with a stamped title over a short message. Show fills
 * both from the success flag and then opens the window with the caller's callback, on which the
 * interrogation routine waits before it leaves.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

public sealed class InterrogationResultWindow : BaseWindowSingleton<InterrogationResultWindow>
{
    private readonly Stamp title = new(size: 40) { Margin = Space.Screen, Angle = 3 };
    private readonly Label description = new(TextStyles.Report);

    public void Show(bool success, Action callback)
    {
        title.Text = Texts.Get(success ? "InterrogationSuccessTitle" : "InterrogationFailTitle");
        // Set at every call along with the texts, since the same window serves success and failure
        // in turn.
        title.Color = success ? Theme.DeepTeal : Palette.Red;
        description.Text = Texts.Get(success ? "InterrogationSuccessMessage" : "InterrogationFailMessage");
        OpenWithCallback(callback);
    }

    [Template(nameof(InterrogationResultWindow))]
    internal static InterrogationResultWindow Build()
    {
        var window = new InterrogationResultWindow { Layer = WindowsLayers.Overlay };
        // Submit and Cancel both close the window, as there is nothing to choose between.
        var ok = new KeyButton(Texts.Get("Ok")) { OnClick = window.Close }.On(InputActions.Submit, InputActions.Cancel);
        return window.AsDialog(
            new Folder(Texts.Get("InterrogationTab"))
            {
                Width = Space.NarrowWindow,
                Children = [window.title, window.description, new ButtonRow(ok)],
            }
        );
    }
}
