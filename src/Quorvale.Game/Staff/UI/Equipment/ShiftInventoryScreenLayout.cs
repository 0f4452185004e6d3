/*
 * Builds the widget tree of ShiftInventoryScreen and fills in the widget properties that the
 * screen's code relies on. The duty sheet stands on the left; the side column on the right stacks
 * the equipment shelf over the day's orders. Two switches animate it: ShowInventory brings in the
 * shelf and reports back to the screen, while the list's EnabledFlag changes the shelf between
 * waiting and serving.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Staff.UI;

internal static class ShiftInventoryScreenLayout
{
    private const float SideWidth = 440;
    /// <summary>
    /// A shift whose cards need more height than this scrolls inside the sheet.
    /// </summary>
    private const float TallestList = 922;
    /// <summary>
    /// A minimum height, so that the shelf does not change size as the player moves between items
    /// with shorter and longer descriptions.
    /// </summary>
    private const float DescriptionHeight = 92;
    private const float WaitingShelfAlpha = 0.55f;

    [Template(nameof(ShiftInventoryScreen))]
    public static ShiftInventoryScreen Build()
    {
        var screen = new ShiftInventoryScreen { Layer = WindowsLayers.Default };
        // Kept in a variable because it is needed twice: as a child of the side column and as the
        // target of the slide below.
        var shelf = Shelf(screen);
        var side = new Column
        {
            Width = SideWidth,
            Spacing = Space.Gap,
            Children = [shelf, Orders(screen)],
        };
        var desk = new Row
        {
            Spacing = Space.Screen,
            Align = Align.End,
            Anchor = Anchor.Bottom,
            Margin = Space.Screen,
            Children = [DutySheet(screen), side],
        };
        // The slide covers the full width of the side column. Its callback is what unlocks the
        // screen again after the first press of the continue button, so without it IsReady would
        // stay false.
        var reveal = Animations.Switch(
            ShiftInventoryScreen.ShowInventory,
            Animations.Slide(shelf, new Vector2(SideWidth, 0)),
            Animations.Slow,
            screen.OnInventoryVisible
        );
        // The opening of the window moves the whole desk, while the reveal moves only the shelf
        // within it; both sit in the one animator to which the screen sends ShowInventory.
        return screen.AsCustom(Animations.Of(Animations.Window(Animations.SlideUp(desk)), reveal), desk);
    }

    /// <summary>
    /// The scroll area and the "no one" column are both built here, and InitializeEmployeeList then
    /// turns on just one of them according to the size of the shift. CardsFocusGroup sits on the
    /// grid, so switching it off stops focus on the cards while the shelf is being used.
    /// </summary>
    private static Folder DutySheet(ShiftInventoryScreen screen) =>
        new(Texts.Get("ReportedForDuty"))
        {
            Width = Space.WideWindow,
            Children =
            [
                screen.Scroll = new ScrollArea
                {
                    MaxHeight = TallestList,
                    Components = [new GamepadScrolling()],
                    Children =
                    [
                        screen.Grid = new CellGrid
                        {
                            Columns = 4,
                            Spacing = Space.Tight,
                            Components = [screen.CardsFocusGroup],
                        },
                    ],
                },
                screen.NoOneWentToWork = new Column
                {
                    Spacing = Space.Section,
                    Padding = Space.Section,
                    Align = Align.Center,
                    Children =
                    [
                        new Stamp(Texts.Get("NoOneWentToWork"), TextStyles.Banner.Size),
                        new Label(TextStyles.Report, Texts.Get("NoOneWentToWorkHint")),
                    ],
                },
            ],
        };

    private static InkPanel Shelf(ShiftInventoryScreen screen)
    {
        // The list already exists with its buttons, as the screen creates it in a property
        // initializer; here they are only laid out, in rows of three.
        var list = screen.ItemsList;
        var items = new CellGrid
        {
            Columns = 3,
            Spacing = Space.Gap,
            Children = [.. list.Buttons],
        };
        var hint = new Label(TextStyles.Hint, Texts.Get("PickAnOfficer"));
        // Done goes through the screen and not straight to ItemsList.Hide, because the cards must
        // also get their focus back and the selected card must lose its mark.
        list.DoneButton = new KeyButton(Texts.Get("ShopDone")) { Color = Palette.Teal, OnClick = screen.HideItemList };
        var serving = new Row
        {
            Spacing = Space.Tight,
            Children = [list.Recipient, list.DoneButton.Keyed(InputActions.Cancel)],
        };
        list.Recipient.Color = Palette.Amber;
        // The hint and the serving row share one place and fade across each other. With open at 0
        // the hint is at 1 and the items at 0.55; halfway they are at 0.5 and 0.775; at 1 the hint
        // is gone and the items are at full strength.
        var opening = Animations.Switch(
            ItemsList.EnabledFlag,
            Animations.Fade(serving)
                + (open => (hint.Alpha, items.Alpha) = (1 - open, Scalar.Lerp(WaitingShelfAlpha, 1, open)))
        );

        screen.AutoAssignButton = new KeyButton(Texts.Get("AutoAssign"))
        {
            Color = Palette.Paper,
            OnClick = screen.AutoAssign,
        };
        // The list is a component of the same column as the animator made from the opening switch,
        // which is where its Serve method looks for one. Moving either of them elsewhere would
        // break that lookup.
        return new InkPanel
        {
            Spacing = Space.Gap,
            Children =
            [
                new Heading(Texts.Get("EquipmentLocker")),
                new Column
                {
                    Spacing = Space.Tight,
                    Components = [Animations.Of(opening), list],
                    Children =
                    [
                        items,
                        new Row { Spacing = Space.Tight, Children = [list.ItemIcon, list.ItemName] },
                        new Widget
                        {
                            MinHeight = DescriptionHeight,
                            ChildAnchor = Anchor.TopEdge,
                            Children = [list.ItemDescription],
                        },
                        new Rule(2) { Color = Palette.Slate },
                        new Widget { ChildAnchor = Anchor.Fill, Children = [hint, serving] },
                    ],
                },
                screen.AutoAssignButton.Keyed(InputActions.Action2),
            ],
        };
    }

    /// <summary>
    /// The headcount is left blank here and written when the shift is read. The continue button
    /// starts as "Continue" and is renamed by the screen once its next press will start the day.
    /// </summary>
    private static InkPanel Orders(ShiftInventoryScreen screen) =>
        new()
        {
            Spacing = Space.Gap,
            Children =
            [
                new Heading(Texts.Get("TodaysShift")),
                new Row
                {
                    Spacing = Space.Tight,
                    Children =
                    [
                        new Label(TextStyles.Window, GameUtilities.DateToStringShort(Station.InPlay.Date)) { Grow = 1 },
                        new Icon("cop", Space.BigIcon) { Color = Palette.Teal },
                        screen.Headcount = new Label(TextStyles.Banner) { Wrap = false },
                    ],
                },
                screen.ContinueButton = new KeyButton(Texts.Get("Continue"))
                {
                    Big = true,
                    OnClick = screen.OnButtonClicked,
                }.Keyed(InputActions.Action1),
            ],
        };
}
