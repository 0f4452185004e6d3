/*
 * Plays a campaign without a window and reports its time, its slowest level changes, the memory it
 * gains a day and the cost of saving it. The player first goes to day 20, where the memory
 * baseline is taken, then on until the main menu is the current level. Meanwhile StepWatch hears
 * of each load and each finished step, and keeps the longest steps that loaded something.
 */
using System.Diagnostics;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Dev.Benchmarks;

/// <summary>A whole campaign without a window, and what it leaves behind.</summary>
internal sealed class CampaignBenchmark : IBenchmark
{
    private const double Megabyte = 1 << 20;
    private const int WarmedUpDay = 20;

    public IEnumerable<Figure> Run()
    {
        using var game = new HeadlessGame();
        var watch = new StepWatch(game);
        var player = new AutoPlayer(game);
        var total = Timings.Once(() => new Campaign(To: WarmedUpDay).Play(player));
        var memory = GC.GetTotalMemory(forceFullCollection: true);

        // The forced collection came after the last step, so without this restart its time would
        // be charged to the next one.
        watch.Resume();
        total += Timings.Once(() => player.PlayUntil(() => Levels.Current == LevelNames.MainMenu));
        var days = GameManager.GameSave.FinishedDays.Count;
        // With 50 finished days, 60 MB gained gives 60 / 30 = 2 a day. The floor of 1 keeps a
        // campaign that ends by day 20 from dividing by zero or less.
        var growth =
            (GC.GetTotalMemory(forceFullCollection: true) - memory) / Megabyte / Math.Max(1, days - WarmedUpDay);
        var bytes = GameManager.GameSave.GetBytes();

        return
        [
            new($"campaign of {days} days", total / 1000, 300, "s"),
            new("slowest level change", watch.SlowestLevel, 500),
            new("slowest change to a battle", watch.SlowestBattle, 1000),
            new("managed memory gained a day, snapshots and caches included", growth, 2, "MB"),
            new(
                $"turning a save of {days} days into bytes",
                Timings.Of(() => GameManager.GameSave.GetBytes(), runs: 9).Median,
                150
            ),
            new(
                "turning those bytes back into a save",
                Timings.Of(() => SaveSerializer.Deserialize<GameSave>(bytes), runs: 9).Median,
                300
            ),
        ];
    }

    /// <summary>Times the steps in which a level is built.</summary>
    private sealed class StepWatch
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private string? loaded;

        public StepWatch(HeadlessGame game)
        {
            Levels.Loaded += level => loaded = level;
            game.Stepped += OnStepped;
        }

        public double SlowestLevel { get; private set; }

        public double SlowestBattle { get; private set; }

        public void Resume() => clock.Restart();

        /// <summary>
        /// Time runs from the end of the step before, so it takes in what happened between the two.
        /// If one step loads several levels, the last decides which maximum it counts for.
        /// </summary>
        private void OnStepped()
        {
            var elapsed = clock.Elapsed.TotalMilliseconds;
            if (GameAssetBundleManager.AssetBundleScenes.Contains(loaded, StringComparer.OrdinalIgnoreCase))
                SlowestBattle = Math.Max(SlowestBattle, elapsed);
            else if (loaded is not null)
                SlowestLevel = Math.Max(SlowestLevel, elapsed);

            loaded = null;
            clock.Restart();
        }
    }
}
