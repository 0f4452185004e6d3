/*
 * Lays out children in a grid in two passes that both start from Plan, which settles the cell
 * size, the column count and the number of children that don't float. Measuring turns these into a
 * total size, and arranging places each child by its running index.
 */
using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>Children in equal cells, in reading order.</summary>
public class CellGrid : Widget
{
    public CellGrid() => ChildAnchor = Anchor.Fill;

    /// <summary>With a number, the columns share the grid's width. Without, there are as many as fit.</summary>
    public int? Columns
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Unless set, that of the largest child.</summary>
    public Vector2? CellSize
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public float Spacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Between rows, where that differs from <see cref="Spacing"/>.</summary>
    public float? RowSpacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    private Vector2 Gap => new(Spacing, RowSpacing ?? Spacing);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var (cell, columns, count) = Plan(availableWidth);
        // Rounds the rows up, so 7 children in 3 columns take 3 rows, and drops the gap after the
        // last column and row.
        return count == 0 ? Vector2.Zero : new Vector2(columns, (count + columns - 1) / columns) * (cell + Gap) - Gap;
    }

    protected override void ArrangeContent(SKRect content)
    {
        var (cell, columns, count) = Plan(content.Width);
        // The measured cell is only as wide as its content; here it widens to its full share of
        // the row.
        if (Columns != null && CellSize == null)
            cell.X = ColumnWidth(content.Width);

        int index = 0;
        foreach (var child in Widgets)
        {
            if (child.Floating)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            var corner = new Vector2(column, row) * (cell + Gap);
            Place(child, SKRect.Create(content.Left + corner.X, content.Top + corner.Y, cell.X, cell.Y), ChildAnchor);
        }
    }

    /// <summary>
    /// Three columns in 320 with a spacing of 10 are (320 + 10) / 3 - 10 = 100 wide.
    /// </summary>
    private float ColumnWidth(float width) => Columns is { } columns ? (width + Spacing) / columns - Spacing : width;

    private (Vector2 Cell, int Columns, int Count) Plan(float width)
    {
        const float slack = 0.01f;
        int count = 0;
        foreach (var child in Widgets)
            count += child.Floating ? 0 : 1;

        var cell = CellSize ?? base.MeasureContent(ColumnWidth(width));
        // The slack keeps a column that rounding would otherwise lose. An unbounded width puts all
        // children in one row.
        int fitting = (int)Math.Min(count, (width + Spacing + slack) / Math.Max(1, cell.X + Spacing));
        return (cell, Math.Max(1, Columns ?? fitting), count);
    }
}
