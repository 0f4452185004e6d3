namespace Quorvale.Game.Tactics.Grid;

/// <summary>Hinged on its own left, and swings away from whoever opens it.</summary>
public sealed class TacticsDoor : EdgeFitting
{
    private BattleGrid grid = null!;
    private EdgePosition edge;
    private GridPoint openingCell;

    /// <summary>It opens from one side only, but takes no skill.</summary>
    public bool IsBackDoor { get; private set; }

    public int EdgeIndex { get; private set; }

    public static GridPoint GetOpeningCell(EdgePosition edge, int direction) =>
        direction switch
        {
            0 => edge.Owner + GridPoint.South,
            1 => edge.Owner + GridPoint.West,
            2 or 3 => edge.Owner,
            _ => throw new ArgumentException($"Invalid door direction: {direction}"),
        };

    public void Initialize(BattleGrid grid, int edgeIndex, bool canBeOpenedFromBehind, int direction)
    {
        this.grid = grid;
        edge = grid.GetEdgeByIndex(edgeIndex);
        EdgeIndex = edgeIndex;
        IsBackDoor = canBeOpenedFromBehind;
        openingCell = GetOpeningCell(edge, direction);
        Object.Position = edge.GetWorldPosition3D();
        Object.Rotation = Rotations.FromYaw(ChooseYaw());
        if (grid.Edges[edgeIndex] == EdgeTypes.DoorOpen)
            Open(Object.Position + new Vector3(1, 0, 1), null);
    }

    public bool CanBeOpened(GridPoint cell) => IsBackDoor ? cell == openingCell : edge.IsSideOf(cell);

    public void Open(Vector3 unitPosition, Action? callback) => Play("Open" + SwingAwayFrom(unitPosition), callback);

    public void Break(Vector3 unitPosition, Action? callback) => Play("Break" + SwingAwayFrom(unitPosition), callback);

    public void Close(Action? callback) => Play("Close", callback);

    private static bool EdgeIsNotGood(EdgeTypes type) =>
        type is EdgeTypes.None or EdgeTypes.LowBlockage or EdgeTypes.LowFence or EdgeTypes.LowWall || type.IsDoor();

    // The hinge goes where there is a wall to hang it on, which also makes the leaves of a double door meet.
    private float ChooseYaw() =>
        edge.Direction == EdgeDirection.W
            ? (EdgeIsNotGood(TypeBeside(GridPoint.South)) ? 90 : -90)
            : (EdgeIsNotGood(TypeBeside(GridPoint.West)) ? 180 : 0);

    private EdgeTypes TypeBeside(GridPoint step) => grid.GetEdgeType(grid.GetEdgeIndex(edge.Shifted(step)));

    // The leaf folds back to the wall, unless something stands there.
    private string SwingAwayFrom(Vector3 unitPosition)
    {
        var swingsForward = Vector3.Dot(Object.Position - unitPosition, Object.Forward) > 0;
        var side = swingsForward ? Object.Forward : -Object.Forward;
        var swept = grid.GetCellByWorldCoords(
            Object.Position + side * CellData.CellSizeHalf - Object.Right * CellData.CellSize
        );
        return (swingsForward ? "Left" : "Right") + (swept is { IsPassable: false } ? "90" : "");
    }
}
