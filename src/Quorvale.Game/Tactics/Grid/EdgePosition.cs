namespace Quorvale.Game.Tactics.Grid;

/// <summary>Each cell owns its south and west sides; its other two belong to its neighbours.</summary>
public enum EdgeDirection
{
    S,
    W,
}

public readonly record struct EdgePosition(int X, int Y, EdgeDirection Direction)
{
    /// <summary>The cell north or east of the edge.</summary>
    public GridPoint Owner => new(X, Y);

    /// <summary>The cell south or west of the edge.</summary>
    public GridPoint Opposite => Owner + (Direction == EdgeDirection.W ? GridPoint.West : GridPoint.South);

    /// <summary>The middle of the edge in cell units, cell centres being whole numbers.</summary>
    public Vector2 Midpoint => Direction == EdgeDirection.W ? new(X - 0.5f, Y) : new(X, Y - 0.5f);

    /// <summary>The side of a cell that a straight step leaves it through.</summary>
    public static EdgePosition OnSide(GridPoint cell, GridPoint step) =>
        new(
            cell.X + Math.Max(step.X, 0),
            cell.Y + Math.Max(step.Y, 0),
            step.X != 0 ? EdgeDirection.W : EdgeDirection.S
        );

    public static Vector3 GetEdgePosition(int x, int y, EdgeDirection direction) =>
        direction == EdgeDirection.W
            ? new(x * CellData.CellSize, 0, y * CellData.CellSize + CellData.CellSizeHalf)
            : new(x * CellData.CellSize + CellData.CellSizeHalf, 0, y * CellData.CellSize);

    public static bool AreOnTheSameLine(EdgePosition a, EdgePosition b) =>
        a.Direction == b.Direction && (a.Direction == EdgeDirection.W ? a.X == b.X : a.Y == b.Y);

    public Vector3 GetWorldPosition3D() => GetEdgePosition(X, Y, Direction);

    public EdgePosition Shifted(GridPoint step) => new(X + step.X, Y + step.Y, Direction);

    public EdgePosition Clamp(BattleGrid grid) =>
        new(Math.Clamp(X, 0, grid.GridSizeX - 1), Math.Clamp(Y, 0, grid.GridSizeY - 1), Direction);

    public bool IsSideOf(GridPoint cell) => cell == Owner || cell == Opposite;

    public override string ToString() => $"{X}:{Y} ({Direction})";
}
