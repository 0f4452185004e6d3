namespace Quorvale.Game.Tactics.Grid;

/// <summary>The cells of a level and the walls, doors and fences on the edges between them.</summary>
public sealed partial class BattleGrid
{
    public const int NoEdge = -1;

    private readonly CellData[] cells;

    /// <summary>An open field. Call <see cref="GenerateCellRelations"/> once it has been furnished.</summary>
    public BattleGrid(int sizeX, int sizeY)
    {
        GridSizeX = sizeX;
        GridSizeY = sizeY;
        cells = [.. Bounds.Cells.Select(cell => new CellData(cell.X, cell.Y))];
        steps = new GridStep[cells.Length * MostSteps];
        stepCounts = new byte[cells.Length];
        CellRoofAreas = new int[cells.Length];
        CellRoomIds = new int[cells.Length];
        Edges = new EdgeTypes[cells.Length * 2];
        EdgesTripwired = new bool[Edges.Length];
    }

    public int GridSizeX { get; }
    public int GridSizeY { get; }
    public GridBounds Bounds => new(0, 0, GridSizeX - 1, GridSizeY - 1);

    /// <summary>By cell index, which runs column by column.</summary>
    public IReadOnlyList<CellData> Cells => cells;

    /// <summary>By cell index: the roof over the cell, counted from 1, or 0 under the sky.</summary>
    public int[] CellRoofAreas { get; }

    /// <summary>By cell index: the room of the cell, counted from 1, or 0 outdoors.</summary>
    public int[] CellRoomIds { get; }

    /// <summary>Room 1 first.</summary>
    public List<GridBounds> RoomBounds { get; } = [];

    public int MaxRoomId => RoomBounds.Count;

    /// <summary>By edge index, which runs row by row.</summary>
    public EdgeTypes[] Edges { get; }

    public bool[] EdgesTripwired { get; }
    public List<int> SafeZoneCells { get; } = [];

    /// <summary>The indices of the cells that are closed to cops.</summary>
    public List<int> EnemyZoneCells { get; } = [];

    /// <summary>A cell that is known to lie on the grid.</summary>
    public CellData this[GridPoint cell] =>
        GetCellBy2DCoords(cell) ?? throw new ArgumentException($"The cell {cell} lies outside the grid.");

    public bool Contains(GridPoint cell) => (uint)cell.X < (uint)GridSizeX && (uint)cell.Y < (uint)GridSizeY;

    public CellData? GetCellBy2DCoords(GridPoint cell) => Contains(cell) ? cells[GetCellIndex(cell)] : null;

    public CellData? GetCellByWorldCoords(Vector3 position) => GetCellBy2DCoords(NearestCell(position));

    public int GetCellIndex(GridPoint cell) => cell.Y + cell.X * GridSizeY;

    public int ShiftCellIndex(GridPoint cell, GridPoint addedCells) => GetCellIndex(cell + addedCells);

    public int GetRoomId(GridPoint cell) => Contains(cell) ? CellRoomIds[GetCellIndex(cell)] : 0;

    public int GetRoofId(GridPoint cell) => Contains(cell) ? CellRoofAreas[GetCellIndex(cell)] : 0;

    public IEnumerable<GridPoint> GetRoomCells(int roomId) =>
        RoomBounds[roomId - 1].Cells.Where(cell => GetRoomId(cell) == roomId);

    public bool IsCellPassable(GridPoint cell) => GetCellBy2DCoords(cell) is { IsPassable: true };

    /// <summary>Leaves the neighbour lists alone: follow it with <see cref="UpdateNeighborsAroundCell"/>.</summary>
    public void ChangeCellStatus(GridPoint cell, bool isPassable) => GetCellBy2DCoords(cell)?.IsPassable = isPassable;

    public int GetEdgeIndex(EdgePosition edge) => GetEdgeIndex(edge.X, edge.Y, edge.Direction);

    public int GetEdgeIndex(int x, int y, EdgeDirection direction) =>
        Contains(new(x, y)) ? (int)direction + (x + y * GridSizeX) * 2 : NoEdge;

    /// <summary>The edge that a straight step leaves the cell through.</summary>
    public int GetEdgeIndexOnSide(GridPoint cell, GridPoint step) => GetEdgeIndex(EdgePosition.OnSide(cell, step));

    public EdgePosition GetEdgeByIndex(int edgeIndex)
    {
        var (y, x) = Math.DivRem(edgeIndex / 2, GridSizeX);
        return new(x, y, (EdgeDirection)(edgeIndex % 2));
    }

    public int ShiftEdgeIndex(int edgeIndex, GridPoint addedCells) =>
        GetEdgeIndex(GetEdgeByIndex(edgeIndex).Shifted(addedCells));

    /// <summary>The middle of the edge in cell units.</summary>
    public Vector2 GetEdgePosition(int edgeIndex) => GetEdgeByIndex(edgeIndex).Midpoint;

    public float DistanceToEdge(GridPoint cell, int edgeIndex) =>
        Vector2.Distance(new(cell.X, cell.Y), GetEdgePosition(edgeIndex));

    public static EdgePosition GetEdgeByWorldCoords(Vector3 position)
    {
        var cell = NearestCell(position);
        var offset = position - cell.WorldPosition3D;
        var side =
            Math.Abs(offset.X) > Math.Abs(offset.Z)
                ? (offset.X > 0 ? GridPoint.East : GridPoint.West)
                : (offset.Z > 0 ? GridPoint.North : GridPoint.South);
        return EdgePosition.OnSide(cell, side);
    }

    public Vector3 GetCellToEdgeDirection(GridPoint cell, int edgeIndex)
    {
        var edge = GetEdgeByIndex(edgeIndex);
        return edge.Direction == EdgeDirection.W
            ? (cell.X < edge.X ? Vector3.UnitX : -Vector3.UnitX)
            : (cell.Y < edge.Y ? Vector3.UnitZ : -Vector3.UnitZ);
    }

    /// <summary>An index outside the table counts as an empty edge.</summary>
    public EdgeTypes GetEdgeType(int edgeIndex) =>
        (uint)edgeIndex < (uint)Edges.Length ? Edges[edgeIndex] : EdgeTypes.None;

    public CoverTypes GetCoverOnEdge(int edgeIndex) => GetEdgeType(edgeIndex).GetCover();

    public bool IsEdgeAroundCell(int edgeIndex, GridPoint cell) => GetEdgeByIndex(edgeIndex).IsSideOf(cell);

    public bool IsClosedDoorOrWindow(int edgeIndex) =>
        GetEdgeType(edgeIndex) is EdgeTypes.WindowClosed or EdgeTypes.DoorClosed;

    public int GetClosedWindowDoorEdgeIndexAroundCell(GridPoint cell)
    {
        foreach (
            var side in (ReadOnlySpan<GridPoint>)[GridPoint.South, GridPoint.West, GridPoint.East, GridPoint.North]
        )
        {
            var edgeIndex = GetEdgeIndexOnSide(cell, side);
            if (IsClosedDoorOrWindow(edgeIndex))
                return edgeIndex;
        }
        return NoEdge;
    }

    public void OpenDoorOrWindow(int edgeIndex)
    {
        Edges[edgeIndex] = Edges[edgeIndex] switch
        {
            EdgeTypes.DoorClosed => EdgeTypes.DoorOpen,
            EdgeTypes.WindowClosed => EdgeTypes.WindowOpen,
            var other => other,
        };
        UpdateCellRelationsAroundEdge(edgeIndex);
    }

    public void CloseDoor(int edgeIndex)
    {
        if (Edges[edgeIndex] == EdgeTypes.DoorOpen)
            Edges[edgeIndex] = EdgeTypes.DoorClosed;
        UpdateCellRelationsAroundEdge(edgeIndex);
    }

    /// <summary>Takes over what sight depends on from a grid of the same size.</summary>
    public void CopyObstaclesFrom(BattleGrid other)
    {
        other.Edges.CopyTo(Edges, 0);
        other.CellRoomIds.CopyTo(CellRoomIds, 0);
        for (var i = 0; i < cells.Length; i++)
            cells[i].IsPassable = other.cells[i].IsPassable;
    }

    private static GridPoint NearestCell(Vector3 position) =>
        new(
            (int)MathF.Round((position.X - CellData.CellSizeHalf) / CellData.CellSize),
            (int)MathF.Round((position.Z - CellData.CellSizeHalf) / CellData.CellSize)
        );
}
