/*
 * Builds the widget trees of the raid windows for assignment, intel, wiretap dispatch and
 * inventory. Each template method creates its window, then lays out a dialog whose buttons call
 * that window's own methods. Many assignments sit inside the tree and do two jobs at once: they
 * place a widget and store it on the window. Without the second half the widget would still be
 * shown, but its window could not reach it.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.Raids.UI;

internal static class EntryWindowLayouts
{
    /// <summary>
    /// A floor and not a fixed height: it is used as MinHeight, so the item list keeps its space
    /// even with nothing in it.
    /// </summary>
    private const float ItemListHeight = 150;

    [Template(nameof(AssaultAssignmentWindow))]
    public static AssaultAssignmentWindow Assignment()
    {
        var window = new AssaultAssignmentWindow { Layer = WindowsLayers.Overlay, IsCentered = false };
        return window.AsDialog(
            window.Folder = new Folder
            {
                OnClose = window.Close,
                Children = [window.Items = Cards(), new Label(TextStyles.Hint, Texts.Get("AssaultSquadHint"))],
            }
        );
    }

    [Template(nameof(AssaultIntelWindow))]
    public static AssaultIntelWindow Intel()
    {
        var window = new AssaultIntelWindow { Layer = WindowsLayers.Overlay };
        // Set before the dialog is composed, because the children below read the button back from
        // the window.
        window.WiretapButton = new KeyButton(icon: "wiretap") { Anchor = Anchor.Right, OnClick = window.ShowWiretap };
        return window.AsDialog(
            window.Folder = new Folder
            {
                OnClose = window.Close,
                Children = [window.CardRow = Cards(), window.WiretapButton],
            }
        );
    }

    [Template(nameof(AssaultWiretapDispatchWindow))]
    public static AssaultWiretapDispatchWindow Wiretap()
    {
        var window = new AssaultWiretapDispatchWindow { Layer = WindowsLayers.Overlay, IsCentered = false };
        // LocationImage and SendButton get their values inside this tree, and the window's Show
        // uses both, so Show depends on this template having run.
        return window.AsDialog(
            new Folder(Texts.Get("Wiretap"))
            {
                Width = Space.Window,
                OnClose = window.Close,
                Children =
                [
                    window.LocationImage = new Photograph { Height = 300 },
                    new Row
                    {
                        Spacing = Space.Screen,
                        Children =
                        [
                            new ResourceSlot(),
                            new Label(TextStyles.Report, Texts.Get("WiretapDescription")) { Grow = 1 },
                            window.SendButton = new KeyButton(Texts.Get("WiretapSend"))
                            {
                                Anchor = Anchor.BottomRight,
                                OnClick = window.Send,
                            },
                        ],
                    },
                ],
            }
        );
    }

    [Template(nameof(AssaultInventoryWindow))]
    public static AssaultInventoryWindow Inventory()
    {
        var window = new AssaultInventoryWindow { Layer = WindowsLayers.Overlay };
        // Initialisers run from top to bottom, so ItemsList is already set when the last row reads
        // ItemDescription from it; placing that row above the list would break this. The folder
        // has no OnClose here, and leaving goes through the Back button, which is also tied to the
        // Cancel action.
        return window.AsDialog(
            new Folder(Texts.Get("AssaultEquipment"))
            {
                Width = Space.WideWindow,
                Children =
                [
                    window.Grid = new CellGrid { Columns = AssaultEntry.Seats, Spacing = Space.Gap },
                    new Rule(),
                    window.ItemsList = new AssaultItemsList
                    {
                        Spacing = Space.Gap,
                        MinHeight = ItemListHeight,
                        Justify = Align.Center,
                    },
                    new Row
                    {
                        Spacing = Space.Screen,
                        Children =
                        [
                            window.ItemsList.ItemDescription,
                            new ButtonRow(
                                new KeyButton(Texts.Get("Back")) { OnClick = window.Back }.On(InputActions.Cancel)
                            ),
                        ],
                    },
                ],
            }
        );
    }

    /// <summary>
    /// Returns a new, empty row on each call, so the assignment and intel windows do not share one.
    /// </summary>
    private static Row Cards() => new() { Spacing = Space.Gap, Align = Align.Stretch };
}
