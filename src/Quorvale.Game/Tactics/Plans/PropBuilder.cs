/*
 * Turns a legend line into props and marks them on the battle grid. Read cuts the line's cells
 * into rectangles, makes one prop of each, and hands it to Place, which blocks the cells and has
 * Surround put cover on their edges. Each prop is placed before the next rectangle is cut, so
 * later ones meet the scenery and grid that earlier ones have changed.
 */
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>Furnishes the level. A prop takes its cells out of play and lends its cover to the cells around.</summary>
internal sealed class PropBuilder(TacticsLevel level)
{
    private static readonly Dictionary<string, PropKinds> Kinds = new()
    {
        ["decor"] = PropKinds.Decor,
        ["solid"] = PropKinds.Solid,
        ["low"] = PropKinds.Low,
        ["high"] = PropKinds.High,
    };

    private readonly BattleGrid grid = level.Grid;

    /// <summary>
    /// Ask this before Read, which looks the kind up without a check and throws on an unknown one.
    /// </summary>
    public static bool Handles(string kind) => Kinds.ContainsKey(kind);

    public void Read(LevelLine line)
    {
        var startsOff = line.Flag("off");
        var model = line.Word("a model");
        var facing = line.Facing();
        var (id, paint, light, text) = (
            line.Option("id"),
            line.Option("paint"),
            line.Option("light"),
            line.Option("text")
        );
        foreach (var bounds in CutIntoRectangles(line.Cells))
        {
            // An id allows a line one rectangle only: a second would find the first already in the
            // scenery.
            if (id is not null && level.Scenery.FindProp(id) is not null)
                throw new LineException($"more than one prop has the id {id}");
            Place(
                new PropData(model, Kinds[line.Kind], bounds)
                {
                    Facing = facing ?? AwayFromWall(bounds),
                    Id = id,
                    IsLive = id is not null,
                    Paint = paint,
                    Light = light,
                    Text = text,
                    StartsOff = startsOff,
                }
            );
        }
    }

    private static IEnumerable<GridBounds> CutIntoRectangles(List<GridPoint> cellsInReadingOrder)
    {
        var left = cellsInReadingOrder.ToHashSet();
        // The filter runs lazily against the shrinking set, so cells taken by an earlier rectangle
        // are skipped. Each corner grows east first, then south by whole rows: (0,1), (1,1), (0,0)
        // gives a pair and a single cell.
        foreach (var corner in cellsInReadingOrder.Where(left.Contains))
        {
            var bounds = GridBounds.Around(corner, 0);
            while (left.Contains((bounds.X2 + 1, corner.Y)))
                bounds = bounds with { X2 = bounds.X2 + 1 };
            while ((bounds with { Y1 = bounds.Y1 - 1, Y2 = bounds.Y1 - 1 }).Cells.All(left.Contains))
                bounds = bounds with { Y1 = bounds.Y1 - 1 };
            left.ExceptWith(bounds.Cells);
            yield return bounds;
        }
    }

    // The longest stretch of wall behind it wins, and then the walls that face the camera.
    private GridPoint AwayFromWall(GridBounds bounds) =>
        -GridPoint.Sides.MaxBy(side => bounds.Cells.Count(cell => IsBacking(grid.GetEdgeIndexOnSide(cell, side))));

    /// <summary>
    /// Blockages are left out because they come from props, which must not count as a wall to stand
    /// against.
    /// </summary>
    private bool IsBacking(int edgeIndex) =>
        grid.GetEdgeType(edgeIndex) is not (EdgeTypes.None or EdgeTypes.LowBlockage or EdgeTypes.HighBlockage);

    private void Place(PropData prop)
    {
        level.Scenery.Props.Add(prop);
        if (prop.Kind == PropKinds.Decor)
            return;
        foreach (var cell in prop.Bounds.Cells)
        {
            if (!grid[cell].IsPassable)
                throw new LineException($"{cell} already holds a prop");
            grid[cell].IsPassable = false;
            if (prop.Kind != PropKinds.Solid)
                Surround(cell, prop.Kind == PropKinds.High ? EdgeTypes.HighBlockage : EdgeTypes.LowBlockage);
        }
    }

    private void Surround(GridPoint cell, EdgeTypes blockage)
    {
        foreach (var edgeIndex in GridPoint.Sides.Select(side => grid.GetEdgeIndexOnSide(cell, side)))
        {
            // Walls and fences keep their edges, and high cover replaces low but not the reverse,
            // so neighbouring props give the same result in either order.
            if (edgeIndex != BattleGrid.NoEdge && grid.Edges[edgeIndex] is EdgeTypes.None or EdgeTypes.LowBlockage)
                grid.Edges[edgeIndex] = blockage;
        }
    }
}
