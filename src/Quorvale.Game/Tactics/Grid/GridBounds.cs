namespace Quorvale.Game.Tactics.Grid;

/// <summary>A rectangle of cells, both corners included.</summary>
public readonly record struct GridBounds(int X1, int Y1, int X2, int Y2)
{
    public int Width => X2 - X1 + 1;
    public int Depth => Y2 - Y1 + 1;
    public Vector3 Center => (CellData.GetCellWorldPos3D(X1, Y1) + CellData.GetCellWorldPos3D(X2, Y2)) / 2;

    /// <summary>Every cell, column by column from the south-west corner.</summary>
    public IEnumerable<GridPoint> Cells
    {
        get
        {
            for (var x = X1; x <= X2; x++)
            for (var y = Y1; y <= Y2; y++)
                yield return new(x, y);
        }
    }

    public static GridBounds Around(GridPoint center, int range) =>
        new(center.X - range, center.Y - range, center.X + range, center.Y + range);

    public static GridBounds Enclosing(IReadOnlyCollection<GridPoint> cells) =>
        new(cells.Min(c => c.X), cells.Min(c => c.Y), cells.Max(c => c.X), cells.Max(c => c.Y));

    public bool IsInside(GridPoint cell, int range = 0) =>
        cell.X >= X1 - range && cell.X <= X2 + range && cell.Y >= Y1 - range && cell.Y <= Y2 + range;

    /// <summary>The shared cells; a rectangle that ends before it starts when there are none.</summary>
    public GridBounds Intersect(GridBounds other) =>
        new(Math.Max(X1, other.X1), Math.Max(Y1, other.Y1), Math.Min(X2, other.X2), Math.Min(Y2, other.Y2));
}
