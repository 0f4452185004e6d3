namespace Quorvale.Game.Tactics.Grid;

/// <summary>The coordinates of a cell, or a step between cells. X runs east (world x) and Y north (world z).</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public static readonly GridPoint North = new(0, 1);
    public static readonly GridPoint East = new(1, 0);
    public static readonly GridPoint South = new(0, -1);
    public static readonly GridPoint West = new(-1, 0);

    /// <summary>The four straight steps, indexed by quarter turns clockwise from north.</summary>
    public static IReadOnlyList<GridPoint> Sides { get; } = [North, East, South, West];

    public Vector2 WorldPosition2D => CellData.GetCellWorldPos2D(X, Y);
    public Vector3 WorldPosition3D => CellData.GetCellWorldPos3D(X, Y);

    /// <summary>This step as a world direction, one unit to a cell.</summary>
    public Vector3 Direction => new(X, 0, Y);

    /// <summary>The straight-line distance in cells.</summary>
    public float DistanceTo(GridPoint other) =>
        MathF.Sqrt((X - other.X) * (X - other.X) + (Y - other.Y) * (Y - other.Y));

    public float WorldDistanceTo(GridPoint other) => DistanceTo(other) * CellData.CellSize;

    public bool SharesSideWith(GridPoint other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y) == 1;

    /// <summary>Whether the other cell lies in the square that reaches so many cells from this one.</summary>
    public bool IsWithin(int cells, GridPoint other) =>
        Math.Abs(X - other.X) <= cells && Math.Abs(Y - other.Y) <= cells;

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y);

    public static GridPoint operator -(GridPoint step) => new(-step.X, -step.Y);

    public static implicit operator GridPoint((int X, int Y) point) => new(point.X, point.Y);

    public override string ToString() => $"{X},{Y}";
}
