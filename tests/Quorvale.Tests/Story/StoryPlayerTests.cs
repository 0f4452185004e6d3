/*
 * Plays story scenes and films and checks their subtitles, skipping, pausing and cleaning up. Most
 * tests go through the Show helper, which opens a stage and starts a screenplay with CallBack.
 * They follow the progress through Subtitle and the end through the number of callbacks. CallBack
 * itself checks the state of the screen at the moment the story hands over, so a test that reaches
 * its count has passed that check too.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story;
using Quorvale.Game.Story.Comics;
using Quorvale.Game.Story.Scripts;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Tests.Story;

public sealed class StoryPlayerTests : GameTest
{
    /// <summary>
    /// Starts at zero in every test case, because xUnit creates a new instance for each.
    /// </summary>
    private int callbacks;

    public static TheoryData<string> Scenes => [.. Screenplays.Shipped.Select(screenplay => screenplay.Id)];

    /// <summary>
    /// Null while there is no subtitle box, so a wait for a text simply goes on.
    /// </summary>
    private static string? Subtitle => Singleton<StorySceneSubtitle>.Instance?.Text;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneShowsItsLinesInOrderAndCanAlsoBeSkipped(string id)
    {
        var screenplay = Show(id);
        // Each wait begins where the one before ended, so a line that is missing or out of order
        // makes its own wait fail, under its text id.
        foreach (var (textId, _) in screenplay.Lines)
            Game.WaitUntil(() => Subtitle == Texts.Get(textId), what: textId);
        Game.WaitUntil(() => callbacks == 1);

        // The second showing runs on the same stage, so it also proves that the first one left
        // nothing in its way.
        screenplay.Show(CallBack);
        var start = Time.UnscaledNow;
        new AutoPlayer(Game).PlayUntil(() => callbacks == 2);
        // Unscaled time is measured, so a change of Time.Scale on the way does not distort the
        // result. The lower bound is the hold that a skip needs.
        Assert.InRange(Time.UnscaledNow - start, SkipButton.HoldDuration, 7);
    }

    [Fact]
    public void NoLineIsCutWhileTheBoxChangesToTheNextOnesWidth()
    {
        Show("S01");
        while (callbacks == 0)
        {
            // Every single step is checked, because a cut may last for only one frame while the
            // box changes its width.
            Step();
            var visible = Singleton<StorySceneSubtitle>
                .Instance?.AllBelow<Label>()
                .Where(label => label is { Alpha: > 0, Text: not "" });
            // The label's bounds are shrunk by one on each side, so text that just touches the
            // edge of the box is not counted as cut.
            foreach (var label in visible ?? [])
                Assert.True(label.ParentWidget!.Bounds.Contains(label.Bounds.Grown(-1)), $"'{label.Text}' is cut");
        }
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ATapBringsTheNextLineAndOnlyAFullHoldEndsTheScene(DeviceKind device)
    {
        Show("S14");
        Game.Use(device);
        Game.WaitUntil(() => Subtitle == Texts.Get("S14_0001"));

        Hands.Proceed();
        Game.Wait(0.4f);
        // A scale of 1 shows that the tap's effect on the time is over as well.
        Assert.Equal((Texts.Get("S14_0002"), 1), (Subtitle, Time.Scale));

        // A hold of 1.5 seconds is too short and the scene goes on, while the 2.1 seconds below
        // end it.
        Hands.Proceed(holdSeconds: 1.5f);
        Game.Wait(3);
        Assert.Equal(0, callbacks);

        Hands.Proceed(holdSeconds: 2.1f);
        Game.WaitUntil(() => callbacks == 1, timeoutSeconds: 2);
    }

    [Fact]
    public void APressOnAFilmSaysThatItPlaysByItselfAndBringsNoLineEarly()
    {
        Show("S01");
        Game.WaitUntil(() => Subtitle == Texts.Get("S01_0001") && !ScreenFade.IsFading);

        Hands.Proceed();
        Game.Wait(0.5f);
        var button = Singleton<StorySceneVideoPlayer>.Required.SkipButton;
        // A lazy query, which reads the labels only when Assert.Contains runs through it.
        var said = button.AllBelow<Label>().Where(label => label.IsShown).Select(label => label.Text);
        Assert.True(button.Alpha > 0.9f, "the skip button does not show after a press");
        Assert.Contains(Texts.Get("StoryPlaysByItself"), said);
        Assert.Equal(Texts.Get("S01_0001"), Subtitle);
    }

    [Fact]
    public void PausingInTheMiddleOfALineSkipStopsTheClock()
    {
        Show("S14");
        Game.WaitUntil(() => Subtitle == Texts.Get("S14_0001") && !ScreenFade.IsFading);
        var scene = Singleton<StorySceneObjectPlayer>.Required.Current!;
        scene.SkipLine();
        // Two steps put the pause in the middle of the skip, before the second line has come.
        Step(2);

        PauseMenu.Instance.Open();
        var clock = scene.Clock;
        Game.Wait(2);
        Assert.Equal((clock, 0), (scene.Clock, Time.Scale));

        Hands.Press("Resume");
        // The interrupted skip has to finish after the pause and leave the time at its normal
        // scale.
        Game.WaitUntil(() => Subtitle == Texts.Get("S14_0002") && Time.Scale == 1, timeoutSeconds: 2);
    }

    [Fact]
    public void APausedFilmStandsStill()
    {
        Show("S05");
        Game.Wait(3);
        var video = Singleton<StorySceneVideoPlayer>.Required.VideoPlayer.Video!;

        PauseMenu.Instance.Open();
        var time = video.Time;
        // This hold is long enough to skip a running story, but under the menu it must not reach
        // the film.
        Hands.Proceed(holdSeconds: 3);

        Assert.Equal((time, false, 0), (video.Time, video.IsPlaying, callbacks));
    }

    [Fact]
    public void AMissingSceneOrFilmStillCallsBack()
    {
        Game.OpenStage();
        // The callback of the missing scene starts the missing film, so the count reaches 1 only
        // if both call back.
        StorySceneObjectPlayer.Show("S99", () => StorySceneVideoPlayer.Show("S99", CallBack));
        Game.WaitFor<FullScreenMessageWindow>();
        Hands.Press("OK");
        Game.WaitUntil(() => callbacks == 1);

        ExpectError("There is no story scene 'S99'");
        ExpectError("Video Clip S99 is null");
    }

    [Fact]
    public void AFilmShownAfterATriedOutTimelineHasItsOwnLines()
    {
        Game.OpenStage();
        // The film player runs the timeline of S13 as a trial, and its callback starts S05.
        // Skipping the trial must leave neither its lines nor its id behind.
        StorySceneVideoPlayer.ShowTestScene(
            Screenplays.Find("S13")!,
            () => StorySceneVideoPlayer.Show("S05", CallBack)
        );
        Game.WaitUntil(() => Subtitle == Texts.Get("S13_0001"));
        Singleton<StorySceneVideoPlayer>.Required.Skip();

        Game.WaitUntil(() => Subtitle == Texts.Get("S05_0001"));
        Assert.Equal("S05", Singleton<StorySceneVideoPlayer>.Required.SceneId);
    }

    [Fact]
    public void LeavingTheLevelMidSceneGivesEverythingBack()
    {
        Game.OpenStage();
        // A kept canvas outlives the change of level. The story hides it, so it would stay hidden
        // if leaving did not give it back.
        var kept = Scene.Keep(new ScreenCanvas());
        StorySceneObjectPlayer.Show("S14", CallBack);
        Game.Wait(2);
        Assert.False(kept.Visible);

        Game.OpenStage();
        Step(2);

        Assert.True(kept.Visible && CustomCursor.IsVisible);
        Assert.False(BaseStoryScene.AnyStoryVisible || StorySceneObjectPlayer.IsVisible);
    }

    [Fact]
    public void ActionsAfterTheEndAndFramesPastTheLastDoNotStrandTheScene()
    {
        var written = Screenplays.Read("trial", "== T\n> room\nOdile: Hello.", [])[0];
        StorySceneAction frame = new(0, StorySceneActions.NextFrame);
        // Three frame changes for a single picture, and an action at 50 in a scene that lasts 1.
        var scene = new StorySceneObject(
            written with
            {
                Length = 1,
                Actions = [frame, frame, frame, new(50, StorySceneActions.HideText)],
            }
        );
        Scene.Add(new Canvas { Children = [scene] });

        scene.Play();
        Step();
        // A remainder of zero means that the surplus changes leave the picture on a whole frame.
        Assert.Equal(0, scene.FindBelow<StorySceneFrame>()!.Progress % 1);
        // The limit is just above the length of 1, so a scene that waited for the action at 50
        // would fail here.
        StepUntil(() => scene.IsFinished, timeoutSeconds: 1.2f);
    }

    [Fact]
    public void AHostThatDrawsIsShownTheFramesAndTheBoxBehindTheBlackAndNothingOfThemAfter()
    {
        var meter = new Meter();
        // Provided before the scene is shown, so the player meets a host whose frame count rises.
        // The loop below raises it after each step.
        World.Provide<IFrameMeter>(meter);
        Show("SL-C");
        StepUntil(() => ScreenFade.IsBlack);
        var (frames, box) = (0, false);
        // The bound of ten seconds turns a screen that stays black into a failed assertion instead
        // of an endless loop.
        for (var steps = 0; ScreenFade.IsBlack && steps < 10 * Time.StepsPerSecond; steps++)
        {
            Step();
            meter.Frames++;
            if (Singleton<StorySceneObjectPlayer>.Instance?.FindBelow<StorySceneRehearsal>() is not { } rehearsal)
                continue;
            // Keeps the highest number of frames seen at once, because the rehearsal is gone again
            // by the time of the assertions. The box is remembered in the same way.
            frames = Math.Max(frames, rehearsal.AllBelow<StorySceneFrame>().Count(frame => frame.Alpha > 0));
            box |= rehearsal.FindBelow<StorySceneSubtitle>() is { Alpha: > 0, Text: not "" };
        }

        Assert.True(frames > 0 && box && !ScreenFade.IsBlack);
        // Inactive objects count here, so the rehearsal must be removed and not merely hidden.
        Assert.Null(Singleton<StorySceneObjectPlayer>.Required.FindBelow<StorySceneRehearsal>(includeInactive: true));
        var first = Screenplays.Find("SL-C")!.Lines.First().TextId;
        Game.WaitUntil(() => Subtitle == Texts.Get(first), what: first);
    }

    private Screenplay Show(string id)
    {
        Game.OpenStage();
        var screenplay = Screenplays.Find(id)!;
        screenplay.Show(CallBack);
        return screenplay;
    }

    private void CallBack()
    {
        // The next screen takes over while the fade still runs, and by then no story may be
        // visible.
        Assert.True(ScreenFade.IsFading && !BaseStoryScene.AnyStoryVisible);
        callbacks++;
    }

    private sealed class Meter : IFrameMeter
    {
        public long Frames;

        public (long Frames, double Seconds) Reading => (Frames, 0);
    }
}
