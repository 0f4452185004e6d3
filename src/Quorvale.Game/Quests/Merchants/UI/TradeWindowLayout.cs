/*
 * Builds the trade window as a tree of widgets and gives the window and its pages the parts that
 * they later change. Build makes the window first, since the pages' buttons call its methods, then
 * stacks four pages in one box. MainPage and GoodsPage make the contents, and Sheet puts each page
 * object on a column that starts inactive, so nothing shows until TradeWindow.Show picks a page.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Quests.Merchants.UI;

internal static class TradeWindowLayout
{
    private const float PageHeight = 720;
    private const float PortraitHeight = 120;
    private const int CardsInARow = 3;

    [Template(nameof(TradeWindow))]
    public static TradeWindow Build()
    {
        var window = new TradeWindow { Layer = WindowsLayers.Top };
        window.Money = new Label(TextStyles.Card) { Color = Palette.Amber };
        var purse = new Row
        {
            Floating = true,
            Anchor = Anchor.TopRight,
            Spacing = Space.Tight,
            Children = [new Icon("money") { Color = Palette.Amber }, window.Money],
        };
        // All four pages fill the same clipped box, so a page sliding sideways disappears at its
        // edge.
        var pages = new Widget
        {
            Height = PageHeight,
            Clip = true,
            ChildAnchor = Anchor.Fill,
            Children =
            [
                (window.MainPage = MainPage(window)).Object,
                (window.BuyPage = GoodsPage<TradeBuyPage>(window, Texts.Get("TradeSoldOut"))).Object,
                (window.SellPage = GoodsPage<TradeSellPage>(window, Texts.Get("TradeNothingHeld"))).Object,
                (window.StoragePage = GoodsPage<TradeStoragePage>(window, Texts.Get("TradeNothingHeld"))).Object,
            ],
        };
        return window.AsDialog(new Folder(Texts.Get("Trade")) { Width = Space.WideWindow, Children = [purse, pages] });
    }

    private static TradeMainPage MainPage(TradeWindow window)
    {
        var page = new TradeMainPage(window);
        // The arguments are evaluated before Sheet runs, so CardRow and CloseButton are set by the
        // time the page is returned.
        return Sheet(
            page,
            page.CardRow = new Row
            {
                Grow = 1,
                Spacing = Space.Screen,
                Justify = Align.Center,
                Align = Align.Stretch,
            },
            new ButtonRow(
                new KeyButton(Texts.Get("TradeStorage"), "crate")
                {
                    Color = Palette.Paper,
                    OnClick = window.ShowStorage,
                },
                page.CloseButton = new KeyButton(Texts.Get("Close")) { OnClick = window.Close }.On(InputActions.Cancel)
            )
        );
    }

    /// <summary>
    /// The three goods pages share this layout and differ only in type and in the text for an empty
    /// grid. The new() constraint lets it create the page itself.
    /// </summary>
    private static T GoodsPage<T>(TradeWindow window, string whenEmpty)
        where T : TradeGoodsPage, new()
    {
        var page = new T();
        var heading = new Column
        {
            Grow = 1,
            Children = [page.Title = new Label(TextStyles.Window), page.Remark = new Label(TextStyles.Report)],
        };
        page.Grid = new TradeAnimatedGrid { Columns = CardsInARow, Spacing = Space.Gap };
        // The button passes its own page to GoBack, which needs it to choose the direction of the
        // slide. The storage page changes the button's text when shown.
        page.BackButton = new KeyButton(Texts.Get("Back")) { OnClick = () => window.GoBack(page) }.On(
            InputActions.Cancel
        );
        return Sheet(
            page,
            new Row
            {
                Spacing = Space.Screen,
                Children = [page.Portrait = new Image { Height = PortraitHeight }, heading],
            },
            new Rule(),
            page.NoItemsMessage = new Label(TextStyles.Hand, whenEmpty) { Align = TextAlign.Center },
            new ScrollArea { Grow = 1, Children = [page.Grid] },
            new ButtonRow(page.BackButton)
        );
    }

    /// <summary>
    /// Returns the page, not the column; the column is reached through the page's Object, which
    /// TradeWindowPage casts to Widget.
    /// </summary>
    private static T Sheet<T>(T page, params SceneObject[] children)
        where T : TradeWindowPage
    {
        // The navigation component sits beside the page because TradeMainPage asks for it when it
        // selects a newcomer's button.
        _ = new Column
        {
            Active = false,
            Padding = Space.Tight,
            Spacing = Space.Tight,
            IsNavigationScope = true,
            Components = [page, new UIGroupNavigation()],
            Children = children,
        };
        return page;
    }
}
