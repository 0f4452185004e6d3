/*
 * Shows two screenplays, each in a game of its own, and times 15 seconds of frames after one
 * second that is thrown away.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Dev.Benchmarks;

internal sealed class StoryBenchmark : IBenchmark
{
    private const int Frames = 15 * Time.StepsPerSecond;

    /// <summary>
    /// Judges the single worst frame, so it is looser than the 33 ms that the median is held to.
    /// </summary>
    private const double NewPictureBudget = 100;

    public IEnumerable<Figure> Run()
    {
        foreach (var id in new[] { "SL-C", "S37-2" })
        {
            using var game = new HeadlessGame();
            game.OpenStage();
            Screenplays.Find(id)!.Show();

            // The first picture is drawn behind the fade.
            FrameTimings.Measure(frames: Time.StepsPerSecond);
            var frames = FrameTimings.Measure(Frames);
            yield return new($"Story, {id}, warmed up: step and draw, median", frames.Median, FrameTimings.Budget);
            yield return new($"Story, {id}, warmed up: step and draw, worst", frames.Worst, NewPictureBudget);
        }
    }
}
