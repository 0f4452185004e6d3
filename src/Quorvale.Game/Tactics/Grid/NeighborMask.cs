namespace Quorvale.Game.Tactics.Grid;

/// <summary>One of the eight steps from a cell, with the edges it has to get past.</summary>
public sealed class NeighborMask
{
    private readonly EdgePosition[] edgesOffsets;

    public NeighborMask(GridPoint step)
    {
        Step = step;
        Distance = step.WorldDistanceTo(default);
        edgesOffsets = IsDiagonal ? EdgesAtCorner(step) : [EdgePosition.OnSide(default, step)];
    }

    public GridPoint Step { get; }

    /// <summary>The length of the step in world units.</summary>
    public float Distance { get; }

    public bool IsDiagonal => Step.X != 0 && Step.Y != 0;

    /// <summary>The crossed edges, as seen from a step that starts on cell 0,0.</summary>
    public ReadOnlySpan<EdgePosition> EdgesOffsets => edgesOffsets;

    public GridPoint GetNeighborCellPosition(GridPoint cell) => cell + Step;

    /// <summary>Writes the edges that the step from the cell crosses into the start of the span, and says how many.</summary>
    public int GetAdjacentEdges(GridPoint cell, Span<EdgePosition> edges)
    {
        for (var i = 0; i < edgesOffsets.Length; i++)
            edges[i] = edgesOffsets[i].Shifted(cell);
        return edgesOffsets.Length;
    }

    private static EdgePosition[] EdgesAtCorner(GridPoint step)
    {
        GridPoint across = new(step.X, 0);
        GridPoint along = new(0, step.Y);
        return
        [
            EdgePosition.OnSide(default, across),
            EdgePosition.OnSide(default, along),
            EdgePosition.OnSide(across, along),
            EdgePosition.OnSide(along, across),
        ];
    }
}

public static class NeighborsCellsMask
{
    private static readonly NeighborMask[] Masks =
    [
        .. GridBounds.Around(default, 1).Cells.Where(step => step != default).Select(step => new NeighborMask(step)),
    ];

    /// <summary>The eight steps. Their order is that of every neighbour list, so it settles ties between paths.</summary>
    public static ReadOnlySpan<NeighborMask> Mask => Masks;

    public static NeighborMask GetNeighborMask(GridPoint cell, GridPoint neighbor)
    {
        const int center = 4;
        var place = (neighbor.X - cell.X + 1) * 3 + (neighbor.Y - cell.Y + 1);
        return Masks[place < center ? place : place - 1];
    }
}
