using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>Turns the ways of naming cells into cells: a symbol, <c>3,4</c>, <c>3,4-6,9</c>, or several joined by +.</summary>
internal sealed class Places(LevelSource source, BattleGrid grid)
{
    /// <summary>Every cell of the plan in reading order, sorted once for all the symbols that are looked for in it.</summary>
    public IReadOnlyList<GridPoint> Everywhere => field ??= [.. InReadingOrder(grid.Bounds)];

    public List<GridPoint> Cells(string place) =>
        place is [var symbol]
            ? [.. Everywhere.Where(c => source.Ground[c] == symbol || source.Things[c] == symbol)]
            : [.. place.Split('+').SelectMany(part => InReadingOrder(Rectangle(part))).Distinct()];

    public GridPoint Cell(string place) =>
        Cells(place) is [var cell] ? cell : throw new LineException($"'{place}' must stand for exactly one cell");

    public static IEnumerable<GridPoint> InReadingOrder(GridBounds bounds) =>
        bounds.Cells.OrderByDescending(cell => cell.Y);

    private GridBounds Rectangle(string text) => GridBounds.Enclosing([.. text.Split('-', 2).Select(Point)]);

    private GridPoint Point(string text)
    {
        if (text.Split(',') is not [var x, var y])
            throw new LineException($"'{text}' is neither one symbol nor a cell such as 3,4");
        GridPoint cell = new(LevelLine.ToInt(x), LevelLine.ToInt(y));
        return grid.Contains(cell) ? cell : throw new LineException($"{cell} lies outside the plan");
    }
}
