using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>
/// Turns a patrol's stops into routes of single steps: <c>a&gt;b/wait/c</c> walks through a to b in one turn, rests
/// for one, walks to c, and then goes home.
/// </summary>
internal sealed class PatrolPlanner(TacticsLevel level, Places places)
{
    private readonly BattleGrid grid = level.Grid;
    private readonly List<(EnemyData Enemy, string Stops, int Line)> patrols = [];

    public void Add(EnemyData enemy, string stops, int line) => patrols.Add((enemy, stops, line));

    // Nobody vaults a wall on his rounds, and a route through someone who never moves would be blocked for good.
    public void PlanAll(LevelSource source)
    {
        var layout = level.StartData;
        var sentries = layout.EnemyDataList.Where(enemy => !patrols.Exists(patrol => patrol.Enemy.Cell == enemy.Cell));
        List<CellRecord> obstacles = [.. sentries, .. layout.HostageList, .. layout.LootDataList];
        var finder = new PathFinder(grid);
        SetOpen(obstacles, false);
        foreach (var (enemy, stops, line) in patrols)
            source.Try(line, () => Plan(enemy, stops, finder));
        SetOpen(obstacles, true);
    }

    private void SetOpen(List<CellRecord> obstacles, bool isOpen)
    {
        grid.UpdateForCharacter(canJumpLowCover: isOpen, canJumpOverFences: false);
        foreach (var obstacle in obstacles)
        {
            grid.ChangeCellStatus(obstacle.Cell, isOpen);
            grid.UpdateNeighborsAroundCell(obstacle.Cell);
        }
    }

    private void Plan(EnemyData enemy, string stops, PathFinder finder)
    {
        var position = enemy.Cell;
        foreach (var turn in stops.Split('/'))
            enemy.Actions.Add(turn == "wait" ? [] : Walk(turn.Split('>').Select(places.Cell)));
        if (position != enemy.Cell)
            enemy.Actions.Add(Walk([enemy.Cell]));

        List<GridPoint> Walk(IEnumerable<GridPoint> goals)
        {
            List<GridPoint> route = [position];
            List<CellData> path = [];
            foreach (var goal in goals)
            {
                if (finder.Search(position, goal, PathFinder.Unlimited, pathToOccupiedCell: false, path) == 0)
                    throw new LineException($"the patrol has no walk from {position} to {goal}");
                route.AddRange(path.Skip(1).Select(cell => cell.Position));
                position = goal;
            }
            return route;
        }
    }
}
