/*
 * Measures the largest level from building its scenery to the enemy's turn. The figures are
 * yielded one by one, and each depends on the state that the steps before it left behind, so their
 * order matters: muster, load, play until orders, go indoors, raise the alarm. Each figure carries
 * the budget it is held against.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Sets;

namespace Quorvale.Dev.Benchmarks;

internal sealed class BattleBenchmark : IBenchmark
{
    private const double StepBudget = 2;
    private const double LoadBudget = 1000;

    public IEnumerable<Figure> Run()
    {
        using var game = new HeadlessGame();
        // The level with the most grid cells stands for the heaviest case.
        var name = TacticsLevel.Names.MaxBy(level => TacticsLevel.Load(level).Grid.Cells.Count)!;
        yield return new(
            $"Battle, {name}: building the scenery",
            Timings.Once(() => LevelSet.Build(TacticsLevel.Load(name))),
            LoadBudget
        );
        // The squad is picked on the map, whose services are already running when the battle is asked for.
        var mission = MissionIds.OfLevel(name);
        // Stays outside the timed call, so that picking the squad does not count as loading.
        BattleOpening.Muster(TacticsLevel.Load(mission));
        yield return new(
            $"Battle, {name}: loading",
            Timings.Once(() => game.LoadBattle(TacticsLevel.Load(mission))),
            LoadBudget
        );

        game.PlayUntilOrders();
        var battle = Battle.Current!;
        battle.Lighting.ApplyNightLight();

        // Shaders are compiled as they are first needed.
        FrameTimings.Measure();
        yield return new(
            "Battle, at the start, warmed up: step and draw, median",
            FrameTimings.Measure().Median,
            FrameTimings.Budget
        );

        // Roof ids start at 1, so the loop includes the count itself.
        for (var roofId = 1; roofId <= battle.Level.Scenery.Roofs.Count; roofId++)
            battle.Battleground.Rooms.GetRoof(roofId)!.Hide();
        // Pan takes an offset, hence the centre of the grid minus where the camera is now.
        battle.CameraController.Pan(battle.Grid.Bounds.Center - battle.CameraController.Object.Position);
        game.Wait(1);
        yield return new(
            "Battle, indoors, warmed up: step and draw, median",
            FrameTimings.Measure().Median,
            FrameTimings.Budget
        );

        battle.PhaseController.RaiseAlarm();
        battle.PhaseController.PlayerPhase.EndPhase();
        // Times 900 single steps, and the 99th percentile leaves about the nine slowest out.
        yield return new(
            "Battle, enemy turn: step, 99th percentile",
            Timings.Of(() => game.Step(), runs: 900).Percentile(99),
            StepBudget
        );
    }
}
