/*
 * Builds the one canvas that holds the pause menu, its button, its blur and the windows that open
 * from it. PauseMenuActivator loads it by the template's name and keeps it across levels. The
 * uploader, the report window and the menu are made first, because the entries and components
 * below refer to them; the other parts are stored in the menu's properties as the tree is put
 * together.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Options;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.UI.Pausing;

internal static class PauseMenuLayout
{
    private const float MenuWidth = 520;

    [Template(nameof(PauseMenu))]
    public static Canvas Build()
    {
        // The same instance goes to the report window and into the canvas's components; a second
        // one would hold none of the gathered evidence.
        var uploader = new BugReportUploader();
        var menu = new PauseMenu { BugReport = BugReportWindowLayout.Build(uploader) };
        // Also bound below to Cancel and Menu, the actions that open the menu, so the same keys
        // close it again.
        var resume = new KeyButton(Texts.Get("PauseResume")) { OnClick = menu.Close, Big = true };
        menu.AsDialog(
            new Folder(Texts.Get("PauseTab"))
            {
                Width = MenuWidth,
                HasPaperClip = true,
                Children =
                [
                    new Label(TextStyles.Window, Texts.Get("PauseTitle")),
                    new Rule(),
                    resume.On(InputActions.Cancel, InputActions.Menu),
                    Entry("OptionsTitle", menu.ShowOptions),
                    menu.RetryTacticsButton = Entry("PauseRetry", menu.RetryTactics),
                    Entry("PauseBugReport", menu.BugReport.Show),
                    Entry("PauseMainMenu", menu.GoToMainMenu),
                    Entry("PauseQuit", menu.QuitGame),
                ],
            }
        );

        return new ScreenCanvas
        {
            Name = nameof(PauseMenu),
            Order = CanvasOrder.PauseMenu,
            VisibleOnFullscreen = true,
            Components = [new PauseMenuActivator(), uploader, new BugReportButton(menu.BugReport)],
            Children =
            [
                menu.PauseButton = new PauseButton { OnClick = menu.Open },
                menu.Blur = new ScreenBlurEffect(),
                menu.Object,
                (menu.OptionsWindow = OptionsLayout.InPauseMenu()).Object,
                (menu.ConfirmationWindow = ConfirmationLayouts.Embedded()).Object,
                menu.BugReport.Object,
            ],
        };
    }

    /// <summary>
    /// Returns the button so that a caller can keep it, as the retry entry does to be hidden later.
    /// </summary>
    private static KeyButton Entry(string textKey, Action onClick) =>
        new(Texts.Get(textKey)) { Color = Palette.Paper, OnClick = onClick };
}
