/*
 * Lays out the shop as one folder at the right of the stage: a header with the buyer and his
 * points, a shelf of officers, a shelf of equipment and a row of buttons. Build creates the window
 * first, then fills its widget properties while the folder's children are being made. The shelves
 * start empty, and the window stocks them when it is shown.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Core.UI;

internal static class DayEndShopWindowLayout
{
    private const float FolderWidth = 1400;

    [Template(nameof(DayEndShopWindow))]
    public static DayEndShopWindow Build()
    {
        // Created before the folder, which needs its PlayerControls as a component and its Close
        // for the last button.
        var window = new DayEndShopWindow { Layer = WindowsLayers.Default };
        // Each shelf is followed by a label for when it is empty, and StockUp switches that label
        // on or off. The last button calls the window's own Close, which ends the chief's turn but
        // leaves the window open until Show is done.
        var folder = new Folder(Texts.Get("ShopTab"))
        {
            Anchor = Anchor.Right,
            Margin = new(Right: Space.Screen + Space.Tight),
            Width = FolderWidth,
            Spacing = Space.Tight,
            Components = [window.PlayerControls],
            Children =
            [
                Header(window),
                new Rule(),
                new Label(TextStyles.Caption, Texts.Get("ShopApplicants")),
                window.CopsRoot = Shelf(columns: 4),
                window.NoCops = new Label(TextStyles.Hand, Texts.Get("ShopNoApplicants")),
                new Label(TextStyles.Caption, Texts.Get("ShopEquipment")) { Margin = new(Top: Space.Tight) },
                window.ItemsRoot = Shelf(columns: 3),
                window.NoItems = new Label(TextStyles.Hand, Texts.Get("ShopNoEquipment")),
                new ButtonRow(
                    new KeyButton(Texts.Get("ShopSquad"), "people")
                    {
                        Color = Palette.Paper,
                        OnClick = DayEndShopWindow.OpenSquadWindow,
                    },
                    new KeyButton(Texts.Get("ShopStock"), "crate")
                    {
                        Color = Palette.Paper,
                        OnClick = DayEndShopWindow.OpenItemsWindow,
                    },
                    new Spacer(),
                    window.NextButton = new KeyButton(Texts.Get("ShopDone"), "arrow-right") { OnClick = window.Close }
                ),
            ],
        };
        // The folder is anchored to the right of a widget as wide as the stage, so it keeps its
        // place there and not at the edge of a wider screen. Only the folder slides up.
        window.AsCustom(
            Animations.Of(Animations.Window(Animations.SlideUp(folder))),
            new Widget { Width = DayEndTabsScreenLayout.StageWidth, Children = [folder] }
        );

        // The key that ended the audit must not hire somebody as well.
        window.Require<UIGroupNavigation>().InitialControl = window.NextButton;
        return window;
    }

    /// <summary>
    /// Also sets the window's Buyer and Tabs, which stay blank until the first UpdateUI. The title
    /// grows to fill the row and so pushes the points to the right.
    /// </summary>
    private static Row Header(DayEndShopWindow window) =>
        new()
        {
            Spacing = Space.Tight,
            Children =
            [
                new Label(TextStyles.Window, Texts.Get("ShopTitle")) { Grow = 1 },
                window.Buyer = new Label(TextStyles.Caption),
                new Icon("points", Space.BigIcon) { Color = Theme.Shade(Palette.Amber, 0.25f) },
                window.Tabs = new Label(TextStyles.Banner) { Wrap = false },
            ],
        };

    /// <summary>
    /// The equipment shelf has three columns for at most three draws, so it stays on one row;
    /// officers wrap after four.
    /// </summary>
    private static CellGrid Shelf(int columns) => new() { Columns = columns, Spacing = Space.Gap };
}
