/*
 * Checks how the pause menu opens, closes and stops the clock, on a day opened afresh for each
 * test. The menu is reached by its button on the screen, by a key or by the loss of focus.
 * Time.Scale is 0 while it is up and must be 1 again once it has gone. Other tests settle whether
 * Escape belongs to an open window or to the menu.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Options;
using Quorvale.Game.UI.Pausing;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.UI;

public class PauseMenuTests : GameTest
{
    public PauseMenuTests() => Game.OpenDay(6);

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TheOptionsCanBeChangedWhileTimeStandsStill(DeviceKind device)
    {
        // Hands that are not ButtonHands leave this null, and the test then presses the pause
        // button on the screen instead of tapping the Menu action.
        var buttons = Game.Use(device) as ButtonHands;
        if (buttons is null)
            Hands.Press(PauseMenu.Instance.PauseButton);
        buttons?.Tap(InputActions.Menu);
        Game.WaitFor<PauseMenu>();
        Hands.Press("Options");

        var window = Game.WaitFor<OptionsInPauseMenu>();
        TurnMusicDown(window.Options.MusicVolume, buttons);
        Assert.Equal((0.9f, 0), (GameSettings.Current.MusicVolume, Time.Scale));
        // The settings file must exist while the options are still open, so saving may not wait
        // for them to close or for the clock to run.
        Assert.NotNull(Game.Files.Read("Settings.bin"));

        Hands.Press(window.FindBelow<CloseButton>()!);
        Game.WaitFor<PauseMenu>();
        Hands.Press("Resume");
        Game.WaitUntilNoWindow();
        Assert.Equal((false, 1), (PauseMenu.IsVisible, Time.Scale));
    }

    [Fact]
    public void OnePressOfEscapeDoesOneThing()
    {
        SimpleWindow.Instance.Open();
        Game.WaitFor<SimpleWindow>();
        // The first Escape closes the window without pausing, the second opens the menu and the
        // third closes it again.
        foreach (var pauses in (bool[])[false, true, false])
        {
            Game.Keyboard.Tap(Key.Escape);
            Game.Wait(1);
            Assert.Equal((false, pauses), (SimpleWindow.AnyIsOpen, PauseMenu.IsVisible));
        }
    }

    [Fact]
    public void OnTheMapEscapeClosesAMessageButLeavesAnOfferToBeAnswered()
    {
        Game.OpenQuietShift();
        GenericMessageWindow.Instance.Show("News", "", "", AssetCategory.Messages, "");
        Game.WaitFor<GenericMessageWindow>();
        Game.Keyboard.Tap(Key.Escape);
        Game.WaitUntilNoWindow();
        Assert.False(PauseMenu.IsVisible);

        ConfirmationWithImageWindow.Instance.Show("Offer", "", "", AssetCategory.Messages, "", 0, "", "", null);
        var offer = Game.WaitFor<ConfirmationWithImageWindow>();
        Game.Keyboard.Tap(Key.Escape);
        Game.Wait(1);
        Assert.Equal((true, false), (offer.IsOpen, PauseMenu.IsVisible));

        // Once the offer has been refused, the same key does open the menu, so it was the offer
        // that held it back.
        Hands.Press(offer.NoButton);
        Game.WaitUntilNoWindow();
        Game.Keyboard.Tap(Key.Escape);
        Game.WaitFor<PauseMenu>();
    }

    [Fact]
    public void ThePauseButtonComesBackASecondAfterTheMenuHasClosed()
    {
        var button = PauseMenu.Instance.PauseButton;
        Hands.Press(button);
        Hands.Press("Resume");
        Game.WaitUntilNoWindow();
        Assert.False(button.Visible);
        Game.Wait(1);
        Assert.True(button.Visible);
    }

    [Fact]
    public void ANewLevelClosesTheMenuAndItsQuestion()
    {
        // Losing focus opens the menu, and QuitGame puts its question on top. Neither is answered:
        // opening the stage alone has to remove both and set the clock going.
        Devices.Post(new FocusChanged(false));
        Game.WaitFor<PauseMenu>().QuitGame();

        Game.OpenStage();
        Game.WaitUntilNoWindow();

        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Lowers the music by one step on either kind of device. Pointing hands open the tab by name
    /// and press the list's button, while button hands go one tab on, select the list and move
    /// left.
    /// </summary>
    private void TurnMusicDown(OptionsList music, ButtonHands? buttons)
    {
        if (buttons is null)
        {
            Hands.Press("Sound");
            Hands.Press(music.PreviousButton);
            return;
        }

        buttons.Tap(InputActions.Next);
        buttons.Select(music);
        buttons.Move(MoveDirection.Left);
    }
}
