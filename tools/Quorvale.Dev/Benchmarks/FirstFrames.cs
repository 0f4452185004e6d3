using Quorvale.Dev.Harness;
using Quorvale.Dev.Shots;
using Quorvale.Game.Map.View;
using Quorvale.Game.Story.Scripts;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Dev.Benchmarks;

/// <summary>
/// The first seconds of a level as a player meets them: in a process that has shown nothing of its kind before, drawn
/// from the moment the level is asked for, as the window draws every step, and timed from the first frame in which the
/// new level can be seen, shaders and uploads included.
/// </summary>
public static class FirstFrames
{
    public const int Seconds = 10;

    /// <summary>The hidden verb of ./dev that measures one kind in a process of its own.</summary>
    public const string CommandName = "first-frames";

    public static IReadOnlyList<string> Kinds { get; } = ["battle", "town", "story"];

    public static Timings Measure(string kind)
    {
        using var game = new HeadlessGame();
        var open = Prepare(game, kind);
        return FrameTimings.FromTheOpening(game, open, frames: Seconds * Time.StepsPerSecond);
    }

    /// <summary>Does what the game has done before the change, and returns the change itself.</summary>
    private static Action Prepare(HeadlessGame game, string kind)
    {
        switch (kind)
        {
            case "battle":
                var level = TacticsLevel.Load(
                    MissionIds.OfLevel(TacticsLevel.Names.MaxBy(name => TacticsLevel.Load(name).Grid.Cells.Count)!)
                );
                BattleOpening.Muster(level);
                return () => Levels.Load(level.Name, () => Battle.BuildLevel(level));
            case "town":
                TownShots.PrepareDay(game, day: 9, hour: 17);
                return () => OpenTown(game);
            default:
                game.OpenStage();
                return () => Screenplays.Find("SL-C")!.Show();
        }
    }

    // As the shift's level does: behind the black, which lifts once the town is there and its camera has set off.
    private static void OpenTown(HeadlessGame game)
    {
        ScreenFade.FadeOut();
        game.WaitUntil(() => ScreenFade.IsBlack, what: "the black before the town");
        var town = new TownScene();
        Levels.Load(town.Name, () => town);
        game.WaitUntil(() => !Levels.IsChanging, what: "the town");
        town.StartRoutine(town.CameraController.StartupAnimation());
        ScreenFade.FadeIn();
    }
}
