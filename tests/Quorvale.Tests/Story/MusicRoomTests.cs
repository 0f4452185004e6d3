/*
 * Follows the radio and vinyl rooms, which come before the map, and checks which music is playing
 * once it opens. The tests open a day, load a room and wait on the current level, since the
 * changes take many steps. Music is read from the shared MusicManager by clip name, which is
 * compared with a record's id. Input comes either from an AutoPlayer or from exact key presses
 * where the timing matters.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Story.Rooms;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Tests.Story;

public sealed class MusicRoomTests : GameTest
{
    private static string? Music => MusicManager.Instance.MusicSource.Clip?.Name;

    private static IReadOnlyList<VinylData> Records => VinylDatabase.Instance.Items;

    [Fact]
    public void TheRadioIsSeenAndHeardBeforeTheMapOpens()
    {
        Game.OpenDay(6);
        GameLevelManager.LoadMusicRoom();

        // Waiting for the fade to end inside the radio room means that a map opening before the
        // room was fully seen would fail here.
        Game.WaitUntil(() => Levels.Current == LevelNames.RadioRoom && !ScreenFade.IsFading);
        Game.WaitUntil(() => Levels.Current == LevelNames.Map);

        Assert.True(MusicManager.Instance.IsPlaying);
        Assert.True(CustomCursor.IsVisible);
    }

    [Fact]
    public void LeavingTheGameAsTheTuningEndsStillReachesTheMenu()
    {
        Game.OpenDay(6);
        GameLevelManager.LoadMusicRoom();
        Game.WaitUntil(() => Levels.Current == LevelNames.RadioRoom && !ScreenFade.IsFading);

        GameLevelManager.AbandonGame();
        // The end of the animation is called by hand, straight after leaving has begun, so that
        // both ask for a change of level at once. The menu must win.
        Scene.All<RadioRoom>().Single().OnAnimationEnded();

        Game.WaitUntil(() => Levels.Current == LevelNames.MainMenu);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TheRecordPutOnIsTheMusicOfTheShift(DeviceKind device)
    {
        Game.Use(device);
        OpenRoom();
        var player = new AutoPlayer(Game);

        player.PlayUntil(() => VinylCoverWindow.AnyIsOpen);
        // The index is read while the window is open, before the player goes on to put the record
        // on.
        var chosen = Records[VinylCoverWindow.Instance.CurrentIndex];
        player.PlayUntil(() => Levels.Current == LevelNames.Map);

        Assert.Equal(chosen.Id, Music);
    }

    [Fact]
    public void BrowsingStopsAtTheLastRecordAndPuttingItBackChangesNothing()
    {
        var room = OpenRoom();
        Hands.Press(room.Covers[^3]);
        var browser = Game.WaitFor<VinylCoverWindow>();

        // Starting from the third cover from the end, two slides reach the last record; the long
        // hold keeps pushing beyond it.
        Game.Keyboard.Push(InputActions.Horizontal, 1, holdSeconds: 7);
        Assert.Equal(Records.Count - 1, browser.CurrentIndex);
        Assert.Equal(0, room.GoToMapButton.Alpha);

        Game.Keyboard.Tap(InputActions.Cancel);
        Game.WaitUntilNoWindow();
        Hands.Press(room.GoToMapButton);
        Game.WaitUntil(() => Levels.Current == LevelNames.Map);
        // No clip at all shows that merely browsing did not choose a record.
        Assert.Null(Music);
    }

    [Fact]
    public void NothingIsChosenDuringASlideAndNothingSlidesAfterAChoice()
    {
        Hands.Press(OpenRoom().Covers[0]);
        var browser = Game.WaitFor<VinylCoverWindow>();
        Game.Wait(1.2f);

        Game.Keyboard.Push(InputActions.Horizontal, 1);
        // This press falls within the slide from the first record to the second and must be
        // ignored, which is why the window is still completely open three seconds later.
        Game.Keyboard.Proceed();
        Game.Wait(3);
        Assert.True(browser.CompletelyOpen);

        Game.Keyboard.Proceed();
        // The choice has just been made, so this push must not slide on to the third record: the
        // music has to be Records[1].
        Game.Keyboard.Push(InputActions.Horizontal, 1);
        Game.WaitUntil(() => Levels.Current == LevelNames.Map);
        Assert.Equal(Records[1].Id, Music);
    }

    private VinylRoom OpenRoom()
    {
        Game.OpenDay(30, LevelNames.VinylRoom);
        return Game.WaitFor<VinylRoom>();
    }
}
