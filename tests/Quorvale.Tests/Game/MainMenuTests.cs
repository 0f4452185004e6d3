/*
 * Tests what can be reached from the main menu: credits, quitting, the calendar of saved days, a
 * broken save, a code that adds a cop, and the effects quality chosen at first start. A test first
 * prepares what startup will read, such as files, the input device or the frame meter, and then
 * launches the game or opens the menu. After a press it waits for the level, window or flag that
 * should follow, since the change takes game time to arrive.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Menu;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game;

public class MainMenuTests : GameTest
{
    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TheCreditsCanBeVisitedAndLeftFromAFreshStart(DeviceKind device)
    {
        Game.Use(device);
        Game.Launch();
        new AutoPlayer(Game).PlayUntil(() => Levels.Current == LevelNames.MainMenu);
        // Nothing has been saved on a fresh start, so there is no game to continue.
        Assert.False(Game.WaitFor<MainMenu>().ContinueButton.Active);

        Hands.Press("Credits");
        Game.WaitForLevel(LevelNames.Credits);
        Hands.Press("Main menu");
        Game.WaitForLevel(LevelNames.MainMenu);
    }

    [Fact]
    public void QuitEndsTheProgramOnceTheScreenIsBlack()
    {
        Game.OpenMainMenu();
        Hands.Press("Quit");
        Game.WaitUntil(() => Application.IsQuitting, what: "the program to end");
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TheCalendarGoesBackToAMorningAndForgetsTheDaysAfter(DeviceKind device)
    {
        Game.Use(device);
        SavedDays.Write(lastDay: 9);
        Hands.Press(Game.OpenMainMenu().LoadButton);

        var calendar = Game.WaitFor<CalendarWindow>();
        // Days are matched by the date that saved day 3 would load, not by their place in the
        // calendar.
        Hands.Press(
            calendar.AllBelow<CalendarDayButton>().Single(day => day.Date == GameManager.GameSave[3]!.DateToLoad)
        );
        Hands.Press(calendar.LoadButton);
        Game.WaitFor<ConfirmationWindow>();
        Hands.Press("Yes");
        Game.WaitForLevel(LevelNames.DayStart);

        // Saved day 3 opens the morning of day 4, and saved days 4 to 9 are dropped, which leaves
        // 3 as the last.
        Assert.Equal((4, 3), (GameManager.State.Day, GameManager.GameSave.LastDay!.Day));
    }

    [Fact]
    public void AnUnreadableSaveIsAnnouncedAndLeftAlone()
    {
        byte[] rubbish = [1, 2, 3];
        Game.Files.Write("Save.xml", rubbish);
        Game.Launch();
        Game.WaitFor<FullScreenMessageWindow>();
        Hands.Press("Continue");

        Hands.Press(Game.WaitFor<MainMenu>().NewGameButton);
        Game.WaitFor<ConfirmationWindow>();
        Game.Keyboard.Tap(Key.Escape);
        Game.WaitFor<MainMenu>();
        // Gives a wrongly started fade time to show before it is checked.
        Game.Wait(1);

        // The bytes must be unchanged after both the failed load and the abandoned new game.
        Assert.Equal(rubbish, Game.Files.Read("Save.xml"));
        Assert.False(ScreenFade.IsFading, "The Escape that closed the question also left the game.");
        ExpectError("Error deserializing save file");
    }

    [Fact]
    public void ACodeAddsItsCopToTheNextNewGame()
    {
        Game.OpenMainMenu().ShowCodes();
        Game.WaitFor<StreamerPasswordWindow>();
        Game.Keyboard.Type("redfox");
        Game.Keyboard.Tap(Key.Enter);

        Assert.Equal("COP0088", StreamerWindowActivator.StreamerCopId);
        // The code is entered before any game exists; its cop joins when this new game is made.
        GameManager.JumpToDay(1);

        Assert.NotNull(GameManager.State.Employees["COP0088"]);
    }

    [Theory]
    [InlineData(60, 2)]
    [InlineData(20, 0)]
    public void TheFirstStartKeepsTheFullEffectsOnlyOnACapableMachine(int frameRate, int quality)
    {
        // The meter has to be in place before Launch, because the first start takes its
        // measurement from it.
        World.Provide<IFrameMeter>(new SteadyFrames(frameRate));
        Game.Launch();
        Game.WaitUntil(() => GameSettings.Current.DonePerformaceTest);
        Assert.Equal(quality, GameSettings.Current.FXQuality);
    }

    private sealed class SteadyFrames(int rate) : IFrameMeter
    {
        /// <summary>
        /// Frames grow in step with time: at 60, going from 1 to 3 seconds adds 120 frames over 2
        /// seconds, which is again 60.
        /// </summary>
        public (long, double) Reading => ((long)(Time.UnscaledNow * rate), Time.UnscaledNow);
    }
}
