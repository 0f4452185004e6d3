/*
 * Builds the widget tree of GenericMessageWindow: a paper-clipped folder holding a message sheet
 * above one button. The sheet and the button are stored on the window as they are created, so that
 * they can be changed after building. The button closes the window, is bound to both Submit and
 * Cancel, and gets no caption here.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Windows;

internal static class GenericMessageWindowLayout
{
    [Template(nameof(GenericMessageWindow))]
    public static GenericMessageWindow Build()
    {
        var window = new GenericMessageWindow { Layer = WindowsLayers.Overlay };
        return window.AsDialog(
            new Folder(Texts.Get("MessageTab"))
            {
                Width = Space.Window,
                HasPaperClip = true,
                Children =
                [
                    window.Sheet = new MessageSheet(),
                    new ButtonRow(
                        window.CloseButton = new KeyButton { OnClick = window.Close }.On(
                            InputActions.Submit,
                            InputActions.Cancel
                        )
                    ),
                ],
            }
        );
    }
}
