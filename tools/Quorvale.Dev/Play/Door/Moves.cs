using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// What the field draws round a chosen cop: the band of his move range, and the path ghost that runs to the cell under
/// the cursor. Both are the game's own, and neither bends round anybody whom the squad cannot see.
/// </summary>
internal static class Moves
{
    /// <summary>The cells that his move range shows within so many cells' walk, his own left out.</summary>
    public static IReadOnlySet<GridPoint> Range(Cop cop, int cells)
    {
        var ground = cop.Battle.Battleground;
        var area = new GridWalkableArea(ground);
        ground.UpdateGridForCharacter(cop);
        area.DoPathFinding(cop.Cell, 0, cells);
        Restore(cop);
        return area.Cells;
    }

    /// <summary>The ghost's path from his own cell, however far; it ends beside the goal if somebody is drawn on it.</summary>
    public static List<GridPoint> Ghost(Cop cop, GridPoint goal)
    {
        var (ground, path) = (cop.Battle.Battleground, new List<CellData>());
        ground.UpdateGridForCharacter(cop);
        ground.PathFinder.Search(cop.Cell, goal, PathFinder.Unlimited, !ground.Grid.IsCellPassable(goal), path);
        Restore(cop);
        return path.ConvertAll(step => step.Position);
    }

    /// <summary>Where the ghost's path towards the goal leaves him after one move of so many cells.</summary>
    public static GridPoint? OneMoveTowards(Cop cop, GridPoint goal, int cells)
    {
        var (ground, path) = (cop.Battle.Battleground, new List<CellData>());
        ground.UpdateGridForCharacter(cop);
        ground.PathFinder.SearchLimitedPath(cop.Cell, goal, cells, path);
        Restore(cop);
        return path.Count > 0 ? path[^1].Position : null;
    }

    /// <summary>
    /// Sets the field up for the chosen cop, or the first of the squad, as choosing him does: the ring's lines of fire
    /// and the openings that a cop leans out of are then read with nobody out of view in the way.
    /// </summary>
    public static void ShowTheSquadsField(Battle battle)
    {
        var phase = battle.PhaseController.PlayerPhase;
        if ((phase.SelectedUnit ?? phase.Cops.FirstOrDefault()) is { } cop)
            battle.Battleground.UpdateGridForCharacter(cop);
    }

    // The field is left set up for the cop whose range is on show.
    private static void Restore(Cop cop) =>
        cop.Battle.Battleground.UpdateGridForCharacter(cop.Battle.PhaseController.PlayerPhase.SelectedUnit ?? cop);
}
