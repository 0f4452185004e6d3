/*
 * Builds the roster window: a folder with the scrolling grid of cards, beside a panel with the
 * date, the counter and the buttons. The window is created first, since the widgets are stored in
 * its properties as the tree is written and the buttons call its methods. The grid and the counter
 * stay empty until the window's Show fills them.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

internal static class TomorrowShiftSelectWindowLayout
{
    private const float SideWidth = 400;
    /// <summary>
    /// Fixed, so a long roster scrolls inside the folder instead of stretching it.
    /// </summary>
    private const float RosterHeight = 1046;

    [Template(nameof(TomorrowShiftSelectWindow))]
    public static TomorrowShiftSelectWindow Build()
    {
        var window = new TomorrowShiftSelectWindow { Layer = WindowsLayers.Default };
        // The message starts hidden, and the window reveals it when a view of the chosen has no
        // cards. The grid belongs inside a scroll area, because AnimatedGrid looks above itself
        // for a ScrollView to bring back to the top.
        var roster = new Folder(Texts.Get("DutyRoster"))
        {
            Height = RosterHeight,
            Children =
            [
                window.NobodyChosen = new Label(TextStyles.Hand, Texts.Get("NobodyOnTomorrowsShift"))
                {
                    Align = TextAlign.Center,
                    Active = false,
                },
                new ScrollArea { Grow = 1, Children = [window.CardsRoot = new AnimatedGrid()] },
            ],
        };
        var desk = new Row
        {
            Spacing = Space.Screen,
            Align = Align.End,
            Children = [roster, Orders(window)],
        };
        // The desk is passed twice, as what the slide moves and as the window's content.
        return window.AsCustom(Animations.Of(Animations.Window(Animations.SlideUp(desk))), desk);
    }

    /// <summary>
    /// The date is read once, at building, and does not follow a later change to DateToLoad. The
    /// toggle starts with the text for showing the selected, which fits a window that opens on the
    /// full roster.
    /// </summary>
    private static InkPanel Orders(TomorrowShiftSelectWindow window) =>
        new()
        {
            Width = SideWidth,
            Spacing = Space.Gap,
            Children =
            [
                new Heading(Texts.Get("TomorrowsShift")),
                new Label(TextStyles.Window, GameUtilities.DateToStringLong(GameManager.State.DateToLoad))
                {
                    Wrap = false,
                    ShrinkTo = TextStyles.Smallest,
                },
                new Row
                {
                    Spacing = Space.Gap,
                    Children =
                    [
                        new Icon("cop", Space.BigButton) { Color = Palette.Teal },
                        window.CopsCounter = new Label(TextStyles.Display) { Wrap = false },
                    ],
                },
                new Label(TextStyles.Hint, Texts.Get("TomorrowsShiftHint")),
                window.ToggleButton = new KeyButton(Texts.Get("ShowSelectedCops"))
                {
                    Color = Palette.Paper,
                    OnClick = window.ToggleShowSelected,
                }.Keyed(InputActions.Action2),
                window.NextButton = new KeyButton(Texts.Get("FinishTheDay"))
                {
                    Big = true,
                    OnClick = window.EndDay,
                }.Keyed(InputActions.Action1),
            ],
        };
}
