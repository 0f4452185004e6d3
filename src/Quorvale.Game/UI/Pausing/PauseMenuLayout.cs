using Quorvale.Game.UI.Options;

namespace Quorvale.Game.UI.Pausing;

internal static class PauseMenuLayout
{
    private const float MenuWidth = 520;

    [Template(nameof(PauseMenu))]
    public static Canvas Build()
    {
        var menu = new PauseMenu();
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
                    // TODO(devtools): an entry that opens the bug report window.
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
            Components = [new PauseMenuActivator()],
            Children =
            [
                menu.PauseButton = new PauseButton { OnClick = menu.Open },
                menu.Blur = new ScreenBlurEffect(),
                menu.Object,
                (menu.OptionsWindow = OptionsLayout.InPauseMenu()).Object,
                (menu.ConfirmationWindow = ConfirmationLayouts.Embedded()).Object,
            ],
        };
    }

    private static KeyButton Entry(string textKey, Action onClick) =>
        new(Texts.Get(textKey)) { Color = Palette.Paper, OnClick = onClick };
}
