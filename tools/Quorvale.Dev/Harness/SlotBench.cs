/*
 * Puts the given slots in a folder dialog with an OK button, inside a cop selection window. Show
 * does the whole job: it builds the content, adds the window to its layer, opens it and hands it
 * back.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Harness;

/// <summary>The plainest window with slots, to try the cards on.</summary>
public sealed class SlotBench : BaseCopSelectionWindow
{
    public static SlotBench Show(params ResourceSlot[] slots)
    {
        var window = new SlotBench { Layer = WindowsLayers.Default, IsCentered = false };
        // The folder's own close and the OK button both call window.Close, so either way out ends
        // alike.
        window.AsDialog(
            new Folder(Texts.Get("PersonnelTab"))
            {
                OnClose = window.Close,
                Children =
                [
                    new Row { Spacing = Space.Gap, Children = slots },
                    new ButtonRow(new KeyButton(Texts.Get("Ok")) { OnClick = window.Close }),
                ],
            }
        );
        MapWindowManager.AddWindow(window, window.Layer);
        window.Open();
        return window;
    }
}
