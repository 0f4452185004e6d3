using Quorvale.Dev.Harness;
using Quorvale.Dev.Shots;
using Quorvale.Game.Story.Scripts;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Benchmarks;

/// <summary>
/// The first seconds of a level as a player meets them: in a process that has shown nothing of its kind before, every
/// frame timed from the step to the finished picture, shaders and uploads included.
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
        Open(game, kind);
        return FrameTimings.Measure(frames: Seconds * Time.StepsPerSecond);
    }

    private static void Open(HeadlessGame game, string kind)
    {
        switch (kind)
        {
            case "battle":
                game.OpenBattle(TacticsLevel.Names.MaxBy(level => TacticsLevel.Load(level).Grid.Cells.Count)!);
                break;
            case "town":
                TownShots.Open(game, day: 9, hour: 17);
                break;
            default:
                game.OpenStage();
                Screenplays.Find("SL-C")!.Show();
                break;
        }
    }
}
