/*
 * Keeps a drawing's rows in the order they are added, north first, and finds symbols and line
 * numbers by cell. Size, LastLine and LineOf need at least one row.
 */
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>One drawing of a level: a symbol to a cell, north at the top, each row led by its y.</summary>
internal sealed class Plan
{
    public const char Blank = '.';

    private readonly List<(int Line, string Symbols)> rows = [];
    private int nextY;

    public bool IsDrawn => rows.Count > 0;
    public GridPoint Size => new(rows[0].Symbols.Length, rows.Count);
    public int LastLine => rows[^1].Line;
    public bool ReachesRowZero => nextY < 0;

    /// <summary>
    /// Counted from the end because y grows northwards: of three rows, y 2 is rows[^3], the first.
    /// </summary>
    public char this[GridPoint cell] => IsDrawn ? rows[^(cell.Y + 1)].Symbols[cell.X] : Blank;

    public int LineOf(GridPoint cell) => rows[^(cell.Y + 1)].Line;

    public void AddRow(int line, string[] tokens)
    {
        if (tokens is not [var label, var symbols])
            throw new LineException("a row is its y, a space, and its cells without spaces");
        var y = LevelLine.ToInt(label);
        var expectedY = IsDrawn ? nextY : y;
        // Follows the label given, even a wrong one, so one misnumbered row does not make the rows
        // after it wrong too.
        nextY = y - 1;
        rows.Add((line, symbols));
        if (y != expectedY)
            throw new LineException($"row {expectedY} should come here, not row {y}");
        if (symbols.Length != Size.X)
            throw new LineException($"row {y} has {symbols.Length} cells, but the first row has {Size.X}");
    }
}
