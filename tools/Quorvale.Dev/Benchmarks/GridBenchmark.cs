/*
 * Measures path finding, fog, an enemy's decision, a step and ray casting on one generated
 * battlefield. Run parses the level text, builds the battle and raises the alarm, and all the
 * figures then share that field. They are measured in the order listed, so the rays are cast after
 * the 1200 steps of the figure before them.
 */
using System.Text;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Benchmarks;

/// <summary>The searches of the battleground, on a field larger and more crowded than any in the game.</summary>
public sealed class GridBenchmark : IBenchmark
{
    private const int WarmUps = 3000;

    /// <summary>Sixteen furnished houses on 60 by 60 cells, with 10 cops and 25 enemies among them.</summary>
    public static string CrowdedLevel
    {
        get
        {
            var text = new StringBuilder("[level]\nsize 60 60\n[legend]\n");
            // The houses stand four to a row, 14 cells apart: house 5 starts at x = 3 + 1 * 14 =
            // 17, y = 3 + 1 * 14 = 17. The last starts at 45,45 and its crates reach x 56, which
            // still fits in 60 cells.
            for (var house = 0; house < 16; house++)
            {
                var (x, y) = (3 + house % 4 * 14, 3 + house / 4 * 14);
                text.AppendLine($"{x},{y}-{x + 8},{y + 7} room house{house}");
                text.AppendLine($"{x + 2},{y}+{x + 8},{y + 4} door open");
                text.AppendLine($"{x + 5},{y}+{x},{y + 3}+{x + 4},{y + 7} window");
                text.AppendLine($"{x + 3},{y + 3}-{x + 5},{y + 3}+{x + 10},{y + 1}-{x + 11},{y + 3} low crates");
                text.AppendLine($"{x + 1},{y + 7}+{x + 6},{y + 10} high crates");
                text.AppendLine($"{x},{y + 9}-{x + 3},{y + 9} lowwall side=n");
                text.AppendLine($"{x + 4},{y + 4} enemy");
                // Sixteen enemies indoors and one more outside houses 7 to 15 make 25; houses 0 to
                // 9 bring the 10 cops. A change here must keep the 35 that a figure's name states.
                if (house >= 7)
                    text.AppendLine($"{x + 1},{y + 10} enemy");
                if (house < 10)
                    text.AppendLine($"{x + 9},{y + 6} cop");
            }
            return text.ToString();
        }
    }

    public IEnumerable<Figure> Run()
    {
        using var world = new World();
        var battle = BareField.Build(TacticsLevel.Parse(CrowdedLevel));
        var field = battle.Battleground;
        battle.PhaseController.RaiseAlarm();
        var enemy = field.Enemies[5];
        enemy.ActionPoints = enemy.MaxActionPointsCount;
        var rays = new GridRayCaster(field.Grid);
        return
        [
            new("A path between random cells of 60x60, median", TimePaths(field).Median, 0.1),
            new(
                "A full fog update for 10 cops, median",
                Timings.Of(() => field.FogOfWar.UpdateFogOfWarEverywhere(), 200, 300).Median,
                2
            ),
            new("An enemy's decision, 99th percentile", Timings.Of(Decide, 200, 300).Percentile(99), 5),
            new("A step of the field with its 35 figures, median", Timings.Of(world.Step, 600, 600).Median, 0.5),
            new("Allocated by rays to every cell", BytesForRays(), 0, "bytes"),
        ];

        // More than any one behaviour asks for before it acts.
        void Decide()
        {
            field.Threats.GetBestTargetToShoot(enemy, ignoreUnconcious: false, out _);
            field.CoverSystem.GetBestCover(enemy, wantsToShoot: true, passive: false);
        }

        long BytesForRays()
        {
            // The first round is not counted, so that whatever is allocated only once does not
            // spoil a budget of 0 bytes.
            CastEverywhere();
            return Timings.BytesAllocatedBy(CastEverywhere);
        }

        void CastEverywhere()
        {
            for (var i = 0; i < field.Grid.Cells.Count; i++)
                rays.RayCast(enemy.Cell, field.Grid.Cells[i]);
        }
    }

    private static Timings TimePaths(Battleground field)
    {
        // Both ends are drawn from the passable cells, anew for each run, so the median covers
        // short and long ways alike. The one list is handed to every search instead of a new one
        // each time.
        var free = field.Grid.Cells.Where(cell => cell.IsPassable).ToList();
        List<CellData> path = [];
        return Timings.Of(
            () =>
                field.PathFinder.Search(Rng.Rules.Pick(free), Rng.Rules.Pick(free), PathFinder.Unlimited, false, path),
            runs: 2000,
            WarmUps
        );
    }
}
