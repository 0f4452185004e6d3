/*
 * Checks how stories pause: the pause button on its own, the pause menu over a drawn scene and
 * over a film, and also when a covered picture shows its cover. A pause comes from a key or from a
 * posted loss of focus. The tests then read a clock, wait and read it again, so a story that runs
 * on behind the menu is caught.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.Data;
using Quorvale.Game.Story;
using Quorvale.Game.Story.Comics;
using Quorvale.Game.Story.Scripts;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Tests.Story;

public sealed class StoryPauseTests : GameTest
{
    private int pauses;
    private int resumes;

    public StoryPauseTests() => Game.OpenStage();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseStandsHalfASecondBeforeAPressResumes(bool byLookingAway)
    {
        var button = new StoryPauseButton { OnPause = () => pauses++, OnResume = () => resumes++ };
        Scene.Add(new SceneObject { Components = [button] });
        // One step lets the button start before the input reaches it.
        Step();

        if (byLookingAway)
            Devices.Post(new FocusChanged(false));
        else
            Game.Keyboard.Tap(Key.P);
        Step();
        Assert.Equal((true, 1), (button.IsPaused, pauses));

        // A press 0.2 seconds into the pause comes too early and is ignored. The same key works
        // once LeastPauseSeconds have passed as well.
        Game.Wait(0.2f);
        Game.Keyboard.Tap(Key.Space);
        Assert.Equal((true, 0), (button.IsPaused, resumes));

        Game.Wait(StoryPauseButton.LeastPauseSeconds);
        Game.Keyboard.Tap(Key.Space);
        Assert.Equal((false, 1, 1), (button.IsPaused, pauses, resumes));
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.Escape)]
    public void InAStoryTheMenuKeyOpensThePauseMenuAndClosesItAgain(Key key)
    {
        var scene = PlayS14();

        Game.Keyboard.Tap(key);
        Game.WaitFor<PauseMenu>();
        // Read only once the menu is there, because the scene may run on until it opens.
        var clock = scene.Clock;
        Game.Wait(1);
        Assert.Equal((clock, 0), (scene.Clock, Time.Scale));

        Game.Keyboard.Tap(key);
        Game.Wait(1);
        Assert.False(PauseMenu.IsVisible);
        Assert.True(scene.Clock > clock && Time.Scale == 1);
    }

    [Fact]
    public void LookingAwayFromAFilmPausesItUnderThePauseMenu()
    {
        StorySceneVideoPlayer.Show("S05");
        Game.Wait(3);
        var video = Singleton<StorySceneVideoPlayer>.Required.VideoPlayer.Video!;

        Devices.Post(new FocusChanged(false));
        Game.WaitFor<PauseMenu>();
        // The film must stay paused although the focus is back, until Resume is pressed.
        Devices.Post(new FocusChanged(true));
        var time = video.Time;
        Game.Wait(2);
        Assert.Equal((time, false), (video.Time, video.IsPlaying));

        Hands.Press("Resume");
        Game.Wait(1);
        Assert.True(video.IsPlaying && !PauseMenu.IsVisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACoveredPictureIsCoveredOnlyInABuildThatCensors(bool censors)
    {
        BuildInfo.Instance.CensorSexualContent = censors;
        var screenplay = Screenplays.Read("trial", "== T\n> room | covered\n* room\nOdile: Hello.", [])[0];
        var scene = new StorySceneObject(screenplay);
        Scene.Add(new Canvas { Children = [scene] });
        // Inactive objects are searched too, because the scene has not been played yet.
        var overlay = Assert.Single(scene.AllBelow<CensorOverlay>(includeInactive: true));

        scene.Play();
        // The overlay runs in both builds, and only its visibility depends on the setting.
        StepUntil(() => overlay.IsRunning, timeoutSeconds: 3);
        Assert.Equal(censors, overlay.Overlay!.Visible);
    }

    private StorySceneObject PlayS14()
    {
        StorySceneObjectPlayer.Show("S14");
        // While there is no player the conditional access gives null and the wait goes on.
        // Required is used only afterwards, when the player is sure to exist.
        Game.WaitUntil(() => Singleton<StorySceneObjectPlayer>.Instance?.Current is not null && !ScreenFade.IsFading);
        return Singleton<StorySceneObjectPlayer>.Required.Current!;
    }
}
