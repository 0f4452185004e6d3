/*
 * Builds the widgets of the last muster: a folder with the card slots and two buttons, in front of
 * a backdrop. The window is created first, because the buttons are stored in its properties as the
 * tree is written and their clicks call its methods. The window later hides or disables them as
 * the slots change.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

internal static class FinalDayTomorrowShiftScreenLayout
{
    [Template(nameof(FinalDayTomorrowShiftScreen))]
    public static FinalDayTomorrowShiftScreen Build()
    {
        var window = new FinalDayTomorrowShiftScreen { Layer = WindowsLayers.Default };
        // Lazy: the slots come into being when the row spreads this sequence. Going through it a
        // second time would make another eight, unrelated to those on the screen.
        var slots = Enumerable.Range(0, FinalDayTomorrowShiftScreen.SlotCount).Select(_ => new ResourceSlot());
        var muster = new Folder(Texts.Get("DutyRoster"))
        {
            Anchor = Anchor.Bottom,
            Margin = new(Bottom: Space.CardStrip + Space.Screen),
            Children =
            [
                new Row
                {
                    Spacing = Space.Screen,
                    Children =
                    [
                        new Label(TextStyles.Banner, Texts.Get("LastMusterTitle")) { Grow = 1 },
                        new Label(TextStyles.Hand, Texts.Get("LastMusterNote")) { Color = Palette.Red },
                    ],
                },
                new Row { Spacing = Space.Gap, Children = [.. slots] },
                new ButtonRow(
                    window.RemoveHint = new KeyButton(Texts.Get("TakeBackLast"))
                    {
                        Color = Palette.Paper,
                        OnClick = window.RemoveLastCard,
                    }.Keyed(InputActions.Cancel),
                    window.ProceedButton = new KeyButton(Texts.Get("BarTheDoors"), "lock")
                    {
                        OnClick = window.Proceed,
                    }.Keyed(InputActions.Action1)
                ),
            ],
        };
        // The children run from back to front, with the muster last.
        return window.AsScreen(new Widget { Children = [new Backdrop("LastMuster"), new Flurry(), muster] });
    }
}
