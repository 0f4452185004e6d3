/*
 * Builds two narrow dialogs. Message stores a new sheet on its window, where
 * SimpleMessageWindow.Show fills it, and binds its OK button to Cancel alone. Empty has no
 * children and sits on the Default layer, which is drawn behind the Overlay layer of the message.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Windows;

internal static class SimpleWindowLayouts
{
    [Template(nameof(SimpleMessageWindow))]
    public static SimpleMessageWindow Message()
    {
        var window = new SimpleMessageWindow { Layer = WindowsLayers.Overlay };
        return window.AsDialog(
            new Folder(Texts.Get("MessageTab"))
            {
                Width = Space.NarrowWindow,
                Children =
                [
                    window.Sheet = new MessageSheet(),
                    new ButtonRow(new KeyButton(Texts.Get("Ok")) { OnClick = window.Close }.On(InputActions.Cancel)),
                ],
            }
        );
    }

    [Template(nameof(SimpleWindow))]
    public static SimpleWindow Empty()
    {
        var window = new SimpleWindow { Layer = WindowsLayers.Default };
        return window.AsDialog(new Folder { Width = Space.NarrowWindow, OnClose = window.Close });
    }
}
