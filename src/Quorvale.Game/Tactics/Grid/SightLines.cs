/*
 * Judges sight by the edges that a ray between two cells crosses. CanCopSeeOptimized rejects by
 * distance, casts the ray and passes its edges to UnitCanSee; if one of them stops the eye, it
 * tries again from the openings beside the cop's cover. UnitCanSee takes edges that its caller has
 * already cast and does not check range. Darkness and occupied cells are asked of ISurroundings.
 */
namespace Quorvale.Game.Tactics.Grid;

/// <summary>What sight depends on beyond the grid.</summary>
public interface ISurroundings
{
    bool IsInDarkRoom(GridPoint cell);

    bool IsOccupied(GridPoint cell);
}

/// <summary>Which edges stop the eye. It keeps scratch lists, so one of these serves one thread.</summary>
public sealed class SightLines(BattleGrid grid, ISurroundings surroundings)
{
    public const int CopViewDistanceInDark = 2;

    private const float MinDistanceToSeeThroughOpenWindows = 1;
    private const float MinDistanceToSeeThroughOpenDoors = 2;

    private readonly GridRayCaster rayCaster = new(grid);
    private readonly List<GridPoint> openings = [];

    public bool CanCopSeeOptimized(CellCover cover, GridPoint cop, GridPoint target, int range)
    {
        // Darkness at the target replaces the range, wherever the cop stands: with a range of 8, a
        // lit cell at distance 5 passes, but a dark one fails because 5 is over 2.
        if (cop.DistanceTo(target) > (surroundings.IsInDarkRoom(target) ? CopViewDistanceInDark : range))
            return false;
        var edges = rayCaster.RayCast(cop, target);
        return UnitCanSee(edges, cop, target, seesOverLowCover: true) || CanSeeByLeaningOut(cover, edges, target);
    }

    public bool UnitCanSee(ReadOnlySpan<int> edges, GridPoint viewer, GridPoint target, bool seesOverLowCover)
    {
        foreach (var edgeIndex in edges)
        {
            if (StopsSight(edgeIndex, viewer, target, seesOverLowCover))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The order of the arms matters: low cover has to be caught first, before the arms for
    /// particular types. An open door stops sight only into a room, and only from more than 2 away.
    /// </summary>
    private bool StopsSight(int edgeIndex, GridPoint viewer, GridPoint target, bool seesOverLowCover) =>
        grid.Edges[edgeIndex] switch
        {
            var type when !seesOverLowCover && type.GetCover() == CoverTypes.Half => true,
            EdgeTypes.DoorOpen => grid.GetRoomId(target) > 0
                && grid.DistanceToEdge(viewer, edgeIndex) > MinDistanceToSeeThroughOpenDoors,
            EdgeTypes.WindowOpen => grid.DistanceToEdge(viewer, edgeIndex) > MinDistanceToSeeThroughOpenWindows,
            EdgeTypes.WindowClosed or EdgeTypes.WindowFence => !grid.IsEdgeAroundCell(edgeIndex, viewer),
            EdgeTypes.HighBlockage => !IsFaceOfFurniture(edgeIndex, target),
            var type => type.GetCover() == CoverTypes.Full,
        };

    // A wardrobe hides what is behind it, but not itself.
    private bool IsFaceOfFurniture(int edgeIndex, GridPoint target) =>
        grid.IsEdgeAroundCell(edgeIndex, target) && !grid.IsCellPassable(target) && !surroundings.IsOccupied(target);

    private bool CanSeeByLeaningOut(CellCover cover, ReadOnlySpan<int> edges, GridPoint target)
    {
        openings.Clear();
        // Stops at the first crossed cover edge that yields an opening, so later cover edges add
        // none.
        for (var i = 0; i < edges.Length && openings.Count == 0; i++)
        {
            if (cover.GetCoverEdgeIndex(edges[i]) is not BattleGrid.NoEdge and var coverEdge)
                cover.GetOpeningShooting(coverEdge, openings);
        }
        foreach (var opening in openings)
        {
            // Window and door distances now count from the opening, not from the cop's cell.
            if (UnitCanSee(rayCaster.RayCast(opening, target), opening, target, seesOverLowCover: true))
                return true;
        }
        return false;
    }
}
