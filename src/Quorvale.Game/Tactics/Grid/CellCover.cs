namespace Quorvale.Game.Tactics.Grid;

/// <summary>
/// The cover around one cell as it stood when it was last read. Sides are compass steps, not relative to anyone's
/// facing. An opening is a cell beside the covered one, to which a unit leans out past the end of its cover.
/// </summary>
public class CellCover(BattleGrid grid)
{
    private const float HidingAngle = 80;

    private static readonly GridPoint[] SideOrder = [GridPoint.West, GridPoint.East, GridPoint.South, GridPoint.North];
    private static readonly GridPoint[] AlongColumn = [GridPoint.North, GridPoint.South];
    private static readonly GridPoint[] AlongRow = [GridPoint.West, GridPoint.East];

    private readonly List<CoveringSide> covers = [];
    private readonly List<GridPoint> blockedSides = [];

    public GridPoint Cell { get; protected set; }
    public bool IsInCover => covers.Count > 0;
    public bool IsInHalfCover { get; private set; }

    protected BattleGrid Grid => grid;

    public void Clear()
    {
        covers.Clear();
        blockedSides.Clear();
        IsInHalfCover = false;
    }

    public void AddCovers(GridPoint cell)
    {
        Clear();
        Cell = cell;
        foreach (var side in SideOrder)
        {
            var edge = EdgePosition.OnSide(cell, side);
            var type = grid.GetEdgeType(grid.GetEdgeIndex(edge));
            if (!type.IsClear())
                blockedSides.Add(side);
            if (type.GetCover() != CoverTypes.None)
                covers.Add(new(side, edge, grid.GetEdgeIndex(edge)));
            IsInHalfCover |= type.GetCover() == CoverTypes.Half;
        }
    }

    public void CopyFrom(CellCover other)
    {
        Clear();
        (Cell, IsInHalfCover) = (other.Cell, other.IsInHalfCover);
        covers.AddRange(other.covers);
        blockedSides.AddRange(other.blockedSides);
    }

    public CoverTypes GetCoverOnSide(GridPoint side) =>
        IsInCover ? grid.GetCoverOnEdge(grid.GetEdgeIndexOnSide(Cell, side)) : CoverTypes.None;

    /// <summary>The cover edge of this cell that a hit edge carries on: as high, and on the same grid line.</summary>
    public int GetCoverEdgeIndex(int hitEdgeIndex)
    {
        foreach (var cover in covers)
        {
            if (
                grid.GetCoverOnEdge(cover.EdgeIndex) == grid.GetCoverOnEdge(hitEdgeIndex)
                && EdgePosition.AreOnTheSameLine(cover.Edge, grid.GetEdgeByIndex(hitEdgeIndex))
            )
                return cover.EdgeIndex;
        }
        return BattleGrid.NoEdge;
    }

    public void GetOpeningGettingShot(int coverEdgeIndex, List<GridPoint> openings)
    {
        openings.Clear();
        AddOpenings(coverEdgeIndex, openings, mustBeFree: false);
    }

    public void GetOpeningShooting(int coverEdgeIndex, List<GridPoint> openings)
    {
        openings.Clear();
        AddOpenings(coverEdgeIndex, openings, mustBeFree: true);
    }

    public void GetAllOpenings(List<GridPoint> openings)
    {
        openings.Clear();
        foreach (var cover in covers)
            AddOpenings(cover.EdgeIndex, openings, mustBeFree: true);
    }

    /// <summary>Half cover hides as well as full cover does.</summary>
    public bool BlocksVision(GridPoint observer) =>
        observer != Cell
        && covers.Exists(cover => Vectors.Angle(cover.Side.Direction, (observer - Cell).Direction) < HidingAngle);

    /// <summary>Along the cover, towards the end of it that is open.</summary>
    public Vector3 GetBestDirectionForCover(int coverEdge)
    {
        var edge = grid.GetEdgeByIndex(coverEdge);
        var (usual, other) = (StepsAlong(edge)[0], StepsAlong(edge)[1]);
        return (!EndsTowards(edge, usual) && EndsTowards(edge, other) ? other : usual).Direction;
    }

    /// <summary>The facing along the cover that is nearest the given one, by preference where it can be looked past.</summary>
    protected Vector3 GetSuggestedDirection(Vector3 currentDirection)
    {
        var steps = covers
            .SelectMany(cover => StepsAlong(cover.Edge), (cover, step) => (cover.Edge, Step: step))
            .ToList();
        return Nearest(steps.Where(way => EndsTowards(way.Edge, way.Step)).Select(way => way.Step), currentDirection)
            ?? Nearest(steps.Select(way => way.Step).Where(step => !IsCovered(step)), currentDirection)
            ?? currentDirection;
    }

    protected static Vector3? Nearest(IEnumerable<GridPoint> steps, Vector3 direction) =>
        steps.Select(step => (Vector3?)step.Direction).MinBy(candidate => Vectors.Angle(candidate!.Value, direction));

    private static GridPoint[] StepsAlong(EdgePosition edge) =>
        edge.Direction == EdgeDirection.W ? AlongColumn : AlongRow;

    private bool IsCovered(GridPoint side) => covers.Exists(cover => cover.Side == side);

    private bool EndsTowards(EdgePosition edge, GridPoint step) =>
        !IsCovered(step) && CoverBeyond(edge, step) == CoverTypes.None;

    private CoverTypes CoverBeyond(EdgePosition edge, GridPoint step) =>
        grid.GetCoverOnEdge(grid.GetEdgeIndex(edge.Shifted(step)));

    private void AddOpenings(int coverEdgeIndex, List<GridPoint> openings, bool mustBeFree)
    {
        if (!IsInCover)
            return;
        var edge = grid.GetEdgeByIndex(coverEdgeIndex);
        foreach (var step in StepsAlong(edge))
        {
            var opening = Cell + step;
            var isOpen = !blockedSides.Contains(step) && CoverBeyond(edge, step) != CoverTypes.Full;
            if (isOpen && (!mustBeFree || grid.IsCellPassable(opening)) && !openings.Contains(opening))
                openings.Add(opening);
        }
    }

    private readonly record struct CoveringSide(GridPoint Side, EdgePosition Edge, int EdgeIndex);
}
