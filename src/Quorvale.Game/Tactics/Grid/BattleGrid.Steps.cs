namespace Quorvale.Game.Tactics.Grid;

// Which steps the unit about to move can take, and what they cost.
public sealed partial class BattleGrid
{
    private const float ClimbCost = CellData.CellSize;
    private static readonly float DiagonalCost = CellData.CellSize * MathF.Sqrt(2);

    private const int MostSteps = 8;

    // Each cell's steps, in the order of the masks, in a block of its own.
    private readonly GridStep[] steps;
    private readonly byte[] stepCounts;
    private bool canJumpLowCover = true;
    private bool canJumpOverFences;

    /// <summary>Closed windows are among them, since they may be opened during the battle.</summary>
    public IReadOnlyList<int> LowJumpEdges { get; private set; } = [];

    public IReadOnlyList<int> HighJumpEdges { get; private set; } = [];

    public IEnumerable<int> FindEdges(Func<EdgeTypes, bool> match) =>
        Enumerable.Range(0, Edges.Length).Where(edgeIndex => match(Edges[edgeIndex]));

    public void GenerateCellRelations()
    {
        LowJumpEdges = [.. FindEdges(edge => edge.IsLowJump() || edge.IsWindow())];
        HighJumpEdges = [.. FindEdges(edge => edge == EdgeTypes.MidFence)];
        foreach (var cell in cells)
            UpdateCellRelations(cell);
    }

    /// <summary>The steps that a unit can take from this cell, as they stand since its neighbourhood last changed.</summary>
    public ReadOnlySpan<GridStep> GetSteps(GridPoint cell) => GetSteps(GetCellIndex(cell));

    public ReadOnlySpan<GridStep> GetSteps(int cellIndex) => steps.AsSpan(cellIndex * MostSteps, stepCounts[cellIndex]);

    /// <summary>Whether a unit can step straight from one cell to the other.</summary>
    public bool HasStep(GridPoint from, GridPoint to)
    {
        if (!Contains(from))
            return false;
        foreach (var step in GetSteps(from))
        {
            if (step.Cell.Position == to)
                return true;
        }
        return false;
    }

    public void UpdateNeighborsAroundCell(GridPoint center)
    {
        if (!Contains(center))
        {
            Log.Error($"Can't update neigbor cells because center cell with position ({center}) can not found.");
            return;
        }
        UpdateCellRelations(center);
        foreach (var mask in NeighborsCellsMask.Mask)
            UpdateCellRelations(mask.GetNeighborCellPosition(center));
    }

    public void UpdateCellRelationsAroundEdge(int edgeIndex)
    {
        var edge = GetEdgeByIndex(edgeIndex);
        UpdateCellRelations(edge.Owner);
        UpdateCellRelations(edge.Opposite);
    }

    public void UpdateForCharacter(bool canJumpLowCover, bool canJumpOverFences)
    {
        var lowEdges = canJumpLowCover != this.canJumpLowCover ? LowJumpEdges : [];
        var highEdges = canJumpOverFences != this.canJumpOverFences ? HighJumpEdges : [];
        this.canJumpLowCover = canJumpLowCover;
        this.canJumpOverFences = canJumpOverFences;
        foreach (var edgeIndex in lowEdges.Concat(highEdges))
            UpdateCellRelationsAroundEdge(edgeIndex);
    }

    public bool IsEdgeBlokced(EdgePosition edge, bool diagonal)
    {
        var edgeIndex = GetEdgeIndex(edge);
        if (edgeIndex == NoEdge)
            return true;
        var type = Edges[edgeIndex];
        if (type.IsClear())
            return false;
        var canClimb = type.IsLowJump() ? canJumpLowCover : type == EdgeTypes.MidFence && canJumpOverFences;
        return diagonal || !canClimb;
    }

    /// <summary>Whether the edges allow a step between the cells, whoever stands on them.</summary>
    public bool AreConnected(GridPoint a, GridPoint b) => AreJoined(a, b, mayClimb: true);

    /// <summary>Whether the cells touch with nothing at all between them.</summary>
    public bool AreClearConnected(GridPoint a, GridPoint b) => AreJoined(a, b, mayClimb: false);

    public int GetEdgeIndexBetweenCells(GridPoint a, GridPoint b) =>
        a.SharesSideWith(b) && Contains(a) && Contains(b) ? GetEdgeIndexOnSide(a, b - a) : NoEdge;

    public EdgeTypes GetEdgeBetweenCells(GridPoint a, GridPoint b) => GetEdgeType(GetEdgeIndexBetweenCells(a, b));

    /// <summary>The price in world units of an open step between neighbours.</summary>
    public float Cost(GridPoint a, GridPoint b)
    {
        if (a.X != b.X && a.Y != b.Y)
            return DiagonalCost;
        return GetEdgeType(GetEdgeIndexOnSide(a, b - a)).IsClimbed()
            ? CellData.CellSize + ClimbCost
            : CellData.CellSize;
    }

    private void UpdateCellRelations(GridPoint cell)
    {
        if (!Contains(cell))
            return;
        var index = GetCellIndex(cell);
        var count = 0;
        foreach (var mask in NeighborsCellsMask.Mask)
        {
            if (
                GetCellBy2DCoords(mask.GetNeighborCellPosition(cell)) is { IsPassable: true } next
                && IsStepOpen(cell, mask, mayClimb: true)
            )
                steps[index * MostSteps + count++] = new(next, GetCellIndex(next), Cost(cell, next));
        }
        stepCounts[index] = (byte)count;
    }

    private bool AreJoined(GridPoint a, GridPoint b, bool mayClimb) =>
        a.IsWithin(1, b)
        && Contains(a)
        && Contains(b)
        && (a == b || IsStepOpen(a, NeighborsCellsMask.GetNeighborMask(a, b), mayClimb));

    private bool IsStepOpen(GridPoint from, NeighborMask mask, bool mayClimb)
    {
        Span<EdgePosition> crossed = stackalloc EdgePosition[4];
        foreach (var edge in crossed[..mask.GetAdjacentEdges(from, crossed)])
        {
            if (IsEdgeBlokced(edge, diagonal: mask.IsDiagonal || !mayClimb))
                return false;
        }
        return true;
    }
}
