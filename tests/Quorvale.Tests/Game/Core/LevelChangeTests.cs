/*
 * Checks the order of steps in a level change and the fade around it: black screen, save,
 * callback, building, then light again. The constructor opens day 2, and a test loads the stage or
 * the traced level and steps until the change is through. The traced level and its test share one
 * Trace from the World, because the level's builder is static and cannot reach the test's fields.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Fading;
using Quorvale.Tests.Engine;

namespace Quorvale.Tests.Game.Core;

public sealed class LevelChangeTests : GameTest
{
    private const string TracedLevel = "Traced";

    private int activations;

    public LevelChangeTests() => Game.OpenDay(2);

    [Fact]
    public void ASecondChangeIsRefusedWhileTheFirstFades()
    {
        GameLevelManager.LoadLevel(Stage.Name, checkpoint: false, () => activations++);
        // The refused change would add 10, so the total of 1 shows that the first callback ran
        // once and the second not at all.
        GameLevelManager.LoadLevel(Stage.Name, checkpoint: false, () => activations += 10);

        ExpectError("Still loading a scene");
        StepUntil(() => !GameLevelManager.IsLoading);
        Assert.Equal(1, activations);
    }

    [Theory]
    [InlineData("Retry", true)]
    [InlineData("ContinueWithoutSave", false)]
    public void AFailedCheckpointHoldsTheChangeUntilThePlayerDecides(string choice, bool isSaved)
    {
        Game.Files.IsBroken = true;
        GameLevelManager.LoadLevel(Stage.Name, checkpoint: true, () => activations++);
        Game.WaitFor<FullScreenMessageWindow>();
        Assert.Equal(0, activations);

        // The files are mended before the choice, so a missing save afterwards is due to the
        // player's answer and not to the fault.
        Game.Files.IsBroken = false;
        Hands.Press(Texts.Get(choice));
        StepUntil(() => activations == 1);

        // The finished day stays in the game's memory with either choice; only the file depends on
        // it.
        Assert.Single(GameManager.GameSave.FinishedDays);
        Assert.Equal(isSaved, Game.Files.Read(StandardStorageService.ProgressFile) is not null);
    }

    [Fact]
    public void AChangeGoesBlackSavesCallsBackThenBuildsAnnouncesAndStarts()
    {
        var trace = World.Get<Trace>().Lines;
        Levels.Loaded += name => trace.Add($"{name} loaded");
        GameLevelManager.LoadLevel(
            TracedLevel,
            checkpoint: true,
            () => trace.Add($"before load, black {ScreenFade.IsFading}, saved {IsSaved()}")
        );
        StepUntil(() => trace.Contains("traced start"));

        // Updates repeat with each step, so the trace is compared only up to the first one.
        Assert.Equal(
            ["before load, black True, saved True", "traced create", "traced enable", "Traced loaded", "traced start"],
            trace.TakeWhile(line => line != "traced update")
        );

        bool IsSaved() => Game.Files.Read(StandardStorageService.ProgressFile) is not null;
    }

    /// <summary>
    /// With frames being drawn the black lifts after 2 to 5 steps. Without any, it lifts after
    /// about a second, so a host that draws nothing cannot keep the screen black for good.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, Time.StepsPerSecond)]
    public void TheBlackLiftsOnlyOnceTheHostHasDrawnTheNewLevelBehindIt(bool draws, int stepsHeld)
    {
        var meter = new Meter();
        World.Provide<IFrameMeter>(meter);
        ScreenFade.FadeOut();
        StepUntil(() => ScreenFade.IsBlack);

        ScreenFade.FadeIn();
        var held = 0;
        // The limit of three seconds ends the loop even if the black never lifts, and the range
        // check then fails.
        for (; ScreenFade.IsBlack && held < 3 * Time.StepsPerSecond; held++)
        {
            Step();
            meter.Frames += draws ? 1 : 0;
        }

        Assert.InRange(held, stepsHeld, stepsHeld + 3);
    }

    [Level(TracedLevel)]
    public static SceneObject BuildTraced() => Probe.On("traced", World.Get<Trace>().Lines);

    private sealed class Meter : IFrameMeter
    {
        public long Frames;

        /// <summary>
        /// Only the frame count moves; the seconds stay at zero.
        /// </summary>
        public (long Frames, double Seconds) Reading => (Frames, 0);
    }

    private sealed class Trace
    {
        public List<string> Lines { get; } = [];
    }
}
