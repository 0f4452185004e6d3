/*
 * Looks for faults that stop a loaded level from being won, and returns them as messages. Run
 * builds one audit around the level and joins the results of its checks in a fixed order. The
 * early checks read the grid as it was loaded, while the two route checks at the end close the
 * enemy zones, open doors and change how characters move. The level is therefore spent afterwards
 * and should not be played or audited again. Reachability rests on Flood, which walks the grid's
 * steps.
 */
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Checks;

/// <summary>Finds what would make a well-formed level unplayable. It opens the level's doors as it goes.</summary>
public sealed class LevelAudit
{
    /// <summary>
    /// The level whose leaders count as loads in CheckRoutesToSafeZone, beside its loot.
    /// </summary>
    private const string LeaderIsCarriedOut = "WOODSMEN";

    private readonly TacticsLevel level;
    private readonly BattleGrid grid;
    private readonly BattleStartData layout;

    private LevelAudit(TacticsLevel level) => (this.level, grid, layout) = (level, level.Grid, level.StartData);

    /// <summary>
    /// Filtered from the layout again on each use.
    /// </summary>
    private List<EnemyData> Leaders => layout.EnemyDataList.FindAll(enemy => level.IsLeader(enemy.MeshIndex));

    /// <summary>
    /// A new check that needs closed doors or open enemy zones must stand before
    /// CheckRoutesToObjectives, which alters both for whatever follows.
    /// </summary>
    public static List<string> Run(TacticsLevel level)
    {
        var audit = new LevelAudit(level);
        return
        [
            .. audit.CheckOpenings(),
            .. audit.CheckCast(),
            .. audit.CheckPatrols(),
            .. audit.CheckSpawnPoints(),
            .. audit.CheckRoutesToObjectives(),
            .. audit.CheckRoutesToSafeZone(),
        ];
    }

    private IEnumerable<string> CheckOpenings()
    {
        foreach (var edgeIndex in grid.FindEdges(type => type.IsDoor() || type.IsWindow()))
        {
            var (edge, isDoor) = (grid.GetEdgeByIndex(edgeIndex), grid.Edges[edgeIndex].IsDoor());
            EdgeRecord? record = isDoor ? layout.DoorDataForEdge(edgeIndex) : layout.WindowDataForEdge(edgeIndex);
            // The pattern catches a missing record as well as one that was not generated.
            if (record is not { IsGenerated: true })
                yield return $"the door or window between {edge.Opposite} and {edge.Owner} has no record";
            if (isDoor && !(grid.IsCellPassable(edge.Owner) && grid.IsCellPassable(edge.Opposite)))
                yield return $"the door between {edge.Opposite} and {edge.Owner} is blocked";
        }

        // A cop's actions only ever reach the first.
        foreach (var cell in grid.Cells.Where(cell => cell.IsPassable))
        {
            if (GridPoint.Sides.Count(side => grid.IsClosedDoorOrWindow(grid.GetEdgeIndexOnSide(cell, side))) > 1)
                yield return $"{cell.Position} has more than one closed door or window";
        }
    }

    private IEnumerable<string> CheckCast()
    {
        if (layout.CopDataList.Count == 0)
            yield return "there is no cop";
        // Spawn points count as enemies, so a level may start with none on the map.
        if (layout.EnemyDataList.Count + layout.EnemySpawnPoints.Count == 0)
            yield return "there is no enemy";
        if (Leaders.Count > 1)
            yield return "there is more than one leader";
        if (Leaders.Count > 0 && level.Settings.RandomzieEnemies)
            yield return "randomenemies would lose or multiply the leader";
        if (layout.EnemyDataList.Exists(enemy => enemy.KillsHostage) && layout.HostageList.Count == 0)
            yield return "an enemy is to kill a hostage, but there is none";
    }

    private IEnumerable<string> CheckPatrols()
    {
        foreach (var enemy in layout.EnemyDataList)
        {
            // Empty routes are dropped first, since the lines below read the first and last cell
            // of each.
            var routes = enemy.Actions.FindAll(route => route.Count > 0);
            List<GridPoint> starts = [.. routes.Select(route => route[0]), enemy.Cell];
            // Compares where each route starts with where the one before it ended, with the
            // enemy's own cell closing the ring. An enemy on A with routes A to B and B to A gives
            // A, B, A on both sides. An enemy without routes compares its cell with itself and
            // passes.
            if (!starts.SequenceEqual(routes.Select(route => route[^1]).Prepend(enemy.Cell)))
                yield return $"the routes of the enemy on {enemy.Cell} do not join up";
            // Pairs each cell with the next one; a route of a single cell has no pairs and passes.
            if (!routes.TrueForAll(route => route.Zip(route.Skip(1), IsLegalStep).All(isLegal => isLegal)))
                yield return $"the patrol of the enemy on {enemy.Cell} takes an impossible step";
        }

        bool IsLegalStep(GridPoint from, GridPoint to) => grid.HasStep(from, to);
    }

    private IEnumerable<string> CheckSpawnPoints()
    {
        var stops = layout
            .EnemyDataList.SelectMany(enemy => enemy.Actions)
            .Where(route => route.Count > 0)
            .Select(route => route[^1])
            .ToHashSet();
        foreach (var cell in layout.EnemySpawnPoints.Select(point => point.Cell))
        {
            if (stops.Contains(cell))
                yield return $"a patrol stops on the spawn point {cell}";
            // Reaching a single cop is enough. This has to run before the enemy zones are closed,
            // or the flood would work on a changed grid.
            if (!Flood([cell]).Overlaps(layout.CopDataList.Select(cop => cop.Cell)))
                yield return $"enemies from the spawn point {cell} cannot walk to the squad";
        }
    }

    private IEnumerable<string> CheckRoutesToObjectives()
    {
        var objectives = FindObjectives();
        // Closes the enemy zones to the squad's routes; the relations between cells are then
        // generated again to take in the changed flags.
        foreach (var cellIndex in grid.EnemyZoneCells)
            grid.Cells[cellIndex].IsPassable = false;
        grid.GenerateCellRelations();

        // The tutorial hands its cops the skills that its doors take.
        if (level.Settings.IsTutorialLevel)
            OpenDoors(_ => true);
        // Opening one door can bring the back of another within reach, so passes repeat until one
        // opens nothing.
        while (OpenBackDoorsInReach()) { }

        // Each cop is flooded separately, because every one of them must reach each objective
        // alone. The cells serve as keys and so must differ.
        var reaches = layout.CopDataList.ToDictionary(cop => cop.Cell, cop => Flood([cop.Cell]));
        foreach (var (what, cell) in objectives)
        {
            // Names only the first stranded cop, so an objective gives at most one message.
            if (reaches.Where(reach => !reach.Value.Contains(cell)).ToList() is [var stranded, ..])
                yield return $"the cop on {stranded.Key} cannot reach the {what} on {cell} without a skill";
        }
    }

    private List<(string What, GridPoint Cell)> FindObjectives()
    {
        List<(string, GridPoint)> goals =
        [
            .. layout.BombList.Select(bomb => ("bomb", bomb.Cell)),
            .. Leaders.Select(leader => ("leader", leader.Cell)),
        ];

        // With nothing else to win by, every enemy must be dealt with. Those in their own zone come out or are shot.
        if (goals.Count == 0)
            goals.AddRange(
                layout
                    .EnemyDataList.Where(enemy => !grid.EnemyZoneCells.Contains(grid.GetCellIndex(enemy.Cell)))
                    .Select(enemy => ("enemy", enemy.Cell))
            );
        // Switches are added after the fallback is decided, so a level with only switches still
        // has its enemies as goals.
        return [.. goals, .. layout.SwitchList.Select(lever => ("switch", lever.Cell))];
    }

    private IEnumerable<string> CheckRoutesToSafeZone()
    {
        OpenDoors(_ => true);
        grid.UpdateForCharacter(canJumpLowCover: false, canJumpOverFences: false);
        // Floods once outward from all the safe zones instead of once from each load. The enemy
        // zones closed by the previous check stay closed. Without a safe zone the reach is empty
        // and every load is reported.
        var flatReach = Flood(grid.SafeZoneCells.Select(cellIndex => grid.Cells[cellIndex].Position));
        List<CellRecord> loads = [.. layout.LootDataList];
        if (level.Name.Equals(LeaderIsCarriedOut, StringComparison.OrdinalIgnoreCase))
            loads.AddRange(Leaders);
        return loads
            .Where(load => !flatReach.Contains(load.Cell))
            .Select(load => $"nothing can be carried from {load.Cell} to a safe zone without climbing");
    }

    /// <summary>
    /// Floods from all the cops together, so a door counts when any of them can get behind it. The
    /// result tells the caller whether another pass is worthwhile.
    /// </summary>
    private bool OpenBackDoorsInReach()
    {
        var reach = Flood(layout.CopDataList.Select(cop => cop.Cell));
        return OpenDoors(door =>
            door.OpensFromBehind
            && reach.Contains(TacticsDoor.GetOpeningCell(grid.GetEdgeByIndex(door.EdgeIndex), door.Direction))
        );
    }

    /// <summary>
    /// The doors are chosen before the first one opens, so canOpen judges them all on the same
    /// grid. Only doors that are still closed are taken, which lets the caller's loop end.
    /// </summary>
    private bool OpenDoors(Predicate<DoorData> canOpen)
    {
        var doors = layout.DoorData.FindAll(door => grid.IsClosedDoorOrWindow(door.EdgeIndex) && canOpen(door));
        doors.ForEach(door => grid.OpenDoorOrWindow(door.EdgeIndex));
        return doors.Count > 0;
    }

    /// <summary>
    /// The starting cells belong to the result. Add returns false for a cell already reached, so
    /// each is queued once and loops in the map come to an end.
    /// </summary>
    private HashSet<GridPoint> Flood(IEnumerable<GridPoint> starts)
    {
        HashSet<GridPoint> reached = [.. starts];
        Queue<GridPoint> frontier = new(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var step in grid.GetSteps(cell))
            {
                if (reached.Add(step.Cell))
                    frontier.Enqueue(step.Cell);
            }
        }
        return reached;
    }
}
