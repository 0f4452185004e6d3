/*
 * Builds the main menu's scene and two small notices as widget trees. Build makes the MainMenu
 * component first, because the entries' click handlers are its methods, and the nested
 * initialisers then hand it the buttons, the column of entries and the background. The two notices
 * differ only in window type and text, so both go through Notice.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.App.Menu;

internal static class MainMenuLayout
{
    private const float PanelWidth = 620;
    private const float PanelPadding = 70;

    [Level(LevelNames.MainMenu)]
    public static SceneObject Build()
    {
        // Created before any widget, since Entries binds its methods. The component is complete
        // only when screen has been built, as Background is the last property to be set.
        var menu = new MainMenu();
        var music = new AudioSource
        {
            Clip = AssetCategory.Music.LoadSound("MainMenu (The Lamp Clause)"),
            Output = AudioManager.MusicChannel,
            Loop = true,
            PlayOnEnable = true,
        };
        var panel = new Box(Palette.Ink)
        {
            Anchor = Anchor.LeftEdge,
            Width = PanelWidth,
            Padding = PanelPadding,
            Children =
            [
                new Column
                {
                    // The assignment also yields the column, so the object shown here and the one
                    // in menu.Entries are the same, and a change through the menu shows on screen.
                    Spacing = Space.Gap,
                    Children = [Logotype.Build(), new Spacer(), menu.Entries = Entries(menu)],
                },
            ],
        };
        var screen = new ScreenCanvas
        {
            Components = [menu, music],
            Children = [menu.Background = new MainMenuBackground(), panel],
        };
        return new SceneObject { Children = [screen, new MapWindowManager()] };
    }

    [Template(nameof(MainMenuMessageWindow))]
    public static MainMenuMessageWindow WaitingNotice() =>
        Notice(new MainMenuMessageWindow { Layer = WindowsLayers.Top }, Texts.Get("MenuLoading"));

    [Template(nameof(PerformanceTestWindow))]
    public static PerformanceTestWindow PerformanceNotice() =>
        Notice(new PerformanceTestWindow { Layer = WindowsLayers.Top }, Texts.Get("MenuPerformanceTest"));

    /// <summary>
    /// The column starts inactive and nothing here turns it on; that is done through menu.Entries.
    /// Only the first three buttons are kept in properties of the menu. The others need just their
    /// handler.
    /// </summary>
    private static Column Entries(MainMenu menu) =>
        new()
        {
            Active = false,
            Spacing = Space.Gap,
            Components = [new UIGroupNavigation()],
            Children =
            [
                menu.ContinueButton = new KeyButton(Texts.Get("Continue")) { Big = true, OnClick = menu.Continue },
                menu.NewGameButton = Entry(Texts.Get("NewGame"), menu.NewGame),
                menu.LoadButton = Entry(Texts.Get("MenuCalendar"), menu.ShowCalendar),
                Entry(Texts.Get("OptionsTitle"), menu.ShowOptions),
                new CellGrid
                {
                    Columns = 3,
                    Spacing = Space.Gap,
                    Children =
                    [
                        Entry(Texts.Get("MenuCredits"), menu.LoadCredits),
                        Entry(Texts.Get("MenuCodes"), menu.ShowCodes),
                        Entry(Texts.Get("MenuInfo"), menu.ClickInfo),
                    ],
                },
                Entry(Texts.Get("PauseQuit"), menu.ExitGame),
            ],
        };

    private static KeyButton Entry(string text, Action onClick) =>
        new(text) { Color = Palette.Paper, OnClick = onClick };

    /// <summary>
    /// Generic so that each caller gets its own window type back from AsScreen. The card hangs in
    /// the bottom right corner of an otherwise empty widget.
    /// </summary>
    private static T Notice<T>(T window, string text)
        where T : BaseWindow
    {
        var note = new PaperCard
        {
            Anchor = Anchor.BottomRight,
            Margin = Space.Section,
            Children = [new Label(TextStyles.Report, text)],
        };
        return window.AsScreen(new Widget { Children = [note] });
    }
}
