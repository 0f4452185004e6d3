/*
 * Builds the calendar window for the template of that name, with two months side by side above the
 * load button. The window is made first, because the buttons need its Load and Close methods. Its
 * Months array is also what the row shows, so filling or marking the months changes what is on
 * screen.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.App.Menu;

internal static class CalendarWindowLayout
{
    /// <summary>
    /// Only dates in these two months of the starting year get a button.
    /// </summary>
    private const int November = 11;
    private const int December = 12;

    [Template(nameof(CalendarWindow))]
    public static CalendarWindow Build()
    {
        var year = GameParametersDatabase.Instance.StartingDate.Year;
        var window = new CalendarWindow
        {
            Layer = WindowsLayers.Default,
            Months = [new(year, November), new(year, December)],
        };
        window.LoadButton = new KeyButton(Texts.Get("LoadGame")) { OnClick = window.Load };
        window.AsDialog(
            new Folder(Texts.Get("MenuCalendar"))
            {
                OnClose = window.Close,
                Children =
                [
                    new Row
                    {
                        Spacing = Space.Section,
                        Align = Align.Start,
                        Children = window.Months,
                    },
                    new Rule(),
                    new ButtonRow(window.LoadButton),
                ],
            }
        );
        // Open has already chosen the latest date, so pressing the first focused control loads it.
        window.Require<UIGroupNavigation>().InitialControl = window.LoadButton;
        return window;
    }
}
