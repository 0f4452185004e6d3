/*
 * Turns a path of cells into a list of points with rounded corners. Initialize lays one node on
 * each cell, cuts the corners in passes, moves each cell's mark to the middle of its curve and
 * then measures the length. The indexers and lookups read the result, in which many nodes may
 * carry no cell.
 */
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>A path of cells with its corners cut. Each cell is marked on one node, at the middle of its curve.</summary>
public sealed class SmoothPath
{
    private const float SmoothCoef = 0.29289323f;
    private const float RightAngle = 90;
    private const float AngleTolerance = 1;

    private readonly List<(Vector3 Point, CellData? Cell)> nodes = [];

    public int Count => nodes.Count;
    public float Distance { get; private set; }

    public Vector3 this[int index] => nodes[index].Point;

    /// <param name="endIndex">0 stands for the last cell.</param>
    public void Initialize(IReadOnlyList<CellData> cells, int iterations, int startIndex = 0, int endIndex = 0)
    {
        nodes.Clear();
        for (var i = startIndex; i <= (endIndex == 0 ? cells.Count - 1 : endIndex); i++)
            nodes.Add((cells[i].PositionWorldSpace3D, cells[i]));

        var (bend, cut) = (RightAngle, CellData.CellSize * SmoothCoef);
        // Pass one cuts corners of up to 90 degrees and leaves two of 135 each; pass two takes
        // those up to 135, with a shorter cut. The tolerance of one degree absorbs rounding.
        for (var pass = 0; pass < iterations; pass++, bend /= 2, cut *= SmoothCoef)
            CutCorners(2 * RightAngle - bend, cut);
        MarkCurveCentres();

        Distance = 0;
        for (var i = 1; i < Count; i++)
            Distance += Vector3.Distance(this[i - 1], this[i]);
    }

    public IEnumerable<Vector3> GetNodes() => nodes.Select(node => node.Point);

    public CellData? GetCellForIndex(int index) => index < Count ? nodes[index].Cell : null;

    public CellData? GetNextCellForIndex(int index) =>
        nodes.Skip(index + 1).FirstOrDefault(node => node.Cell is not null).Cell;

    private void CutCorners(float widestCorner, float cut)
    {
        for (var i = 1; i < Count - 1; i++)
        {
            var (corner, cell) = nodes[i];
            var (back, ahead) = ((this[i - 1] - corner).Normalized(), (this[i + 1] - corner).Normalized());
            if (Vectors.Angle(back, ahead) > widestCorner + AngleTolerance)
                continue;
            nodes[i] = (corner + back * cut, cell);
            // The increment steps over the new node, so that a corner is cut once in a pass.
            nodes.Insert(++i, (corner + ahead * cut, cell));
        }
    }

    private void MarkCurveCentres()
    {
        for (var first = 0; first < Count; first++)
        {
            var (cell, last) = (nodes[first].Cell, first);
            while (last + 1 < Count && nodes[last + 1].Cell == cell)
                last++;
            if (last == first)
                continue;

            for (var i = first; i <= last; i++)
                nodes[i] = (this[i], null);
            // For a run at 1 and 2 the middle is 1, so the marked node goes in at 2 and the old 2
            // moves to 3. Setting first to 3 lets the loop go on at 4.
            var middle = (first + last) / 2;
            nodes.Insert(middle + 1, ((this[middle] + this[middle + 1]) / 2, cell));
            first = last + 1;
        }
    }
}
