/*
 * Checks the timing of start-up, from the first loader through the title to the menu. Two tests
 * launch the whole game and measure in steps of Time.Step, while the third hosts a small component
 * that listens for a key press as a loading level would.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.App.Menu;
using Quorvale.Game.App.Startup;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Tests.Game.App;

public class StartupTests : GameTest
{
    [Fact]
    public void TheFirstLoaderMakesTheTablesDuringItsPauseAndStillPausesForHalfASecond()
    {
        Game.Launch();
        Game.WaitUntil(() => Levels.Current == LevelNames.Startup);

        // The lower bound shows that the pause still takes its half second, the upper one that
        // making the tables does not add a long wait to it.
        Assert.InRange(Time.Step, Time.StepsPerSecond / 2, Time.StepsPerSecond);
        Assert.NotNull(World.Find<GameParametersDatabase>());
        Assert.NotNull(World.Find<TextDatabase>());
        Assert.NotNull(World.Find<CreditsDatabase>());
    }

    /// <summary>The menu is built as the screen begins to darken after the title, and brightens it once it has read the save.</summary>
    [Fact]
    public void AnImpatientPlayerFindsTheMenuReadyWithoutWaitingForTheScreenToGoBlack()
    {
        Game.Use(DeviceKind.Mouse);
        Game.Launch();
        Game.WaitUntil(() => Levels.Current == LevelNames.SplashScreen);
        Hands.Proceed();
        var skipped = Time.Step;

        // SingleOrDefault throws if two menus exist at once, so this also guards against building
        // the menu twice.
        Game.WaitUntil(() => Scene.All<MainMenu>().SingleOrDefault() is { IsReady: true } && !ScreenFade.IsFading);
        Assert.InRange(Time.Step - skipped, 1, Time.StepsPerSecond / 2);
        Assert.True(CustomCursor.IsVisible);
    }

    [Fact]
    public void APressMadeWhileTheGameStillLoadsSkipsThePausesToCome()
    {
        Scene.Host(new Loading());
        Game.Keyboard.Tap(Key.Space);

        // A first MoveNext that returns false means the pause gives up no step at all.
        Assert.False(StartupPause.Lasting(10).GetEnumerator().MoveNext());
    }

    /// <summary>A start-up level between its pauses, listening as they do.</summary>
    private sealed class Loading : Component
    {
        protected override void OnUpdate() => StartupPause.Listen();
    }
}
