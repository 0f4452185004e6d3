/*
 * Collects pictures of the general windows, menus and tutorials, along with the two samplers.
 * Entries made with new bring their own setting, such as the bare scene or the main menu, while
 * the rest open over a game on its stage. Where a picture lies several steps into a menu, the
 * action waits for each window it needs before it presses on, since a window asked to open may not
 * be ready at once.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Options;
using Quorvale.Game.UI.Pausing;
using Quorvale.Game.UI.Tutorials;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Shots;

internal sealed class WindowShots : IShots
{
    // A favour the mayor asks, in the language in play.
    private static string Title => Texts.Get("SIDE0002_NAME");
    private static string Sender => Texts.Get("LOCATION0002_NAME");
    private static string Request => Texts.Get("SIDE0002_TEXT");

    public IEnumerable<Shot> All() =>
        [
            new("sampler-widgets", _ => Scene.Add(WidgetSampler.Build())),
            new("sampler-input", _ => Scene.Add(InputSampler.Build())),
            new("zoom-hint", _ => Scene.Add(new ZoomTutorial())),
            OnStage(
                "message",
                () => GenericMessageWindow.Instance.Show(Title, Sender, Request, AssetCategory.Messages, "")
            ),
            OnStage("simple-message", () => SimpleMessageWindow.Instance.Show(Title, Sender, Request)),
            OnStage(
                "confirmation",
                () =>
                    ConfirmationWindow.Instance.Show(Texts.Get("FireEmployee"), Texts.Get("FireEmployeeWarning"), null)
            ),
            OnStage(
                "offer",
                () =>
                    ConfirmationWithImageWindow.Instance.Show(
                        Title,
                        Sender,
                        Request,
                        AssetCategory.Messages,
                        "",
                        300,
                        "",
                        "",
                        null
                    )
            ),
            OnStage(
                "save-error",
                () =>
                    ScreenFade.ShowFullScreenMessage(
                        Texts.Get("SaveErrorMessage"),
                        Texts.Get("Retry"),
                        Texts.Get("ContinueWithoutSave"),
                        _ => { }
                    )
            ),
            OnStage("pause", () => PauseMenu.Instance.Open()),
            Shot.OnStage(
                "ui-pause-question",
                game =>
                {
                    PauseMenu.Instance.Open();
                    // Waits for the menu and then calls its quit action directly, without pressing
                    // a button, to bring up the question.
                    game.WaitFor<PauseMenu>().QuitGame();
                }
            ),
            new(
                "ui-bug-report",
                game =>
                {
                    // Starts from the main menu and not the stage, so the report window is reached
                    // by its key with no shift running.
                    game.OpenMainMenu();
                    game.Keyboard.Tap(Key.F12);
                    // Fills the description with a long text from the game, so the field is seen
                    // in use and in the current language.
                    game.WaitFor<BugReportWindow>().Description.Text = Texts.Get("CRIME0207_DESC");
                }
            ),
            OnStage("options", () => OptionsMenu.Instance.Open()),
            Shot.OnStage(
                "ui-options-game",
                game =>
                {
                    OptionsMenu.Instance.Open();
                    // The window is not used, but the wait is needed: the press on the next line
                    // looks for a button that must already be there.
                    game.WaitFor<OptionsMenu>();
                    game.Hands.Press("Game");
                }
            ),
            Shot.OnStage(
                "ui-pause-options-keys",
                game =>
                {
                    // Switches the game to the keyboard and keeps the hands it returns. The cast
                    // is needed for Tap and Select, and it throws if Use ever returns another kind
                    // for this device.
                    var keys = (KeyboardHands)game.Use(DeviceKind.Keyboard);
                    keys.Tap(InputActions.Menu);
                    game.WaitFor<PauseMenu>();
                    keys.Press("Options");
                    // Only selects the control without pressing it, so the setting keeps its value
                    // and the picture shows the keyboard's selection.
                    keys.Select(game.WaitFor<OptionsInPauseMenu>().Options.VSync);
                }
            ),
            Shot.OnStage(
                "ui-pause-options",
                game =>
                {
                    PauseMenu.Instance.Open();
                    game.Hands.Press("Options");
                    game.WaitFor<OptionsInPauseMenu>();
                    // Reaches the same options window as the keyboard shot, but with whichever
                    // hands the game has by default, and then turns to the sound page.
                    game.Hands.Press("Sound");
                }
            ),
            OnStage(
                "tutorial",
                () =>
                    TutorialMessageWindow.Instance.Explain(
                        [new(Request, MapWindowManager.RootOf(WindowsLayers.Map).Add(new KeyButton("Send")))],
                        null,
                        TutorialIcons.Tabs
                    )
            ),
        ];

    /// <summary>
    /// Shortens the common case where the action does not need the game: "pause" becomes
    /// "ui-pause". Entries that must wait or press call Shot.OnStage directly and have to write the
    /// prefix themselves.
    /// </summary>
    private static Shot OnStage(string name, Action show) => Shot.OnStage($"ui-{name}", _ => show());
}
