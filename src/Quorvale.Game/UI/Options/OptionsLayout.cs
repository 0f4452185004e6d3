/*
 * Builds the same options panel for the main menu's window and the pause menu's. The window is
 * created first, since the panel takes its rows from that window's OptionsManager and its close
 * action from the window itself. OptionsPanel then makes three pages and hands the same tabs to
 * the folder, the TabManager and the child list.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Options;

internal static class OptionsLayout
{
    /// <summary>
    /// Fixed, so pages of four and of six rows take up the same height.
    /// </summary>
    private const float PageHeight = 400;

    [Template(nameof(OptionsMenu))]
    public static OptionsMenu InMainMenu()
    {
        var window = new OptionsMenu { Layer = WindowsLayers.Default };
        return window.AsDialog(OptionsPanel(window.Options, window.Close));
    }

    public static OptionsInPauseMenu InPauseMenu()
    {
        var window = new OptionsInPauseMenu();
        return window.AsDialog(OptionsPanel(window.Options, window.Close));
    }

    private static Folder OptionsPanel(OptionsManager options, Action close)
    {
        // Built once into an array, because the buttons and pages placed below must be the ones
        // that TabManager holds.
        UITab[] tabs =
        [
            Page("OptionsGraphics", options.GraphicsPage),
            Page("OptionsSound", options.AudioPage),
            Page("OptionsOther", [.. options.OtherPage, Command("OptionTutorials", options.ShowTutorialsAgain)]),
        ];
        return new Folder
        {
            Width = Space.Window,
            Tabs = [.. tabs.Select(tab => (TabButton)tab.Button)],
            OnClose = close,
            Components = [new TabManager(tabs)],
            Children =
            [
                new Row
                {
                    Spacing = Space.Tight,
                    Children =
                    [
                        new Label(TextStyles.Window) { Grow = 1 }.Localized("OptionsTitle"),
                        new InputIcon(InputActions.Previous),
                        new InputIcon(InputActions.Next),
                    ],
                },
                new Rule(),
                .. tabs.Select(tab => tab.Page),
            ],
        };
    }

    /// <summary>A row in the manner of the selectors, with a button in place of the values.</summary>
    private static Row Command(string nameKey, KeyButton button)
    {
        // This is the manager's own button, with its Clicked handler already attached.
        button.Height = Space.SmallButton;
        return new Row
        {
            Padding = Edges.Symmetric(Space.Tight, Space.Hair),
            Children = [new Label(TextStyles.Card) { Grow = 1 }.Localized(nameKey), button],
        };
    }

    /// <summary>
    /// The rows may be an OptionsList[] passed by array covariance, so storing another kind of
    /// widget in them would throw. Without navigation, the tab button is not gathered as a stop for
    /// the selection.
    /// </summary>
    private static UITab Page(string nameKey, Widget[] rows) =>
        new(
            new TabButton(Texts.Get(nameKey)) { Navigation = Navigation.None },
            new Column
            {
                Spacing = Space.Tight,
                Height = PageHeight,
                Children = rows,
            }
        );
}
