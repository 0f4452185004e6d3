using System.Runtime.InteropServices;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>Which of the lesser obstacles a ray reports. Walls and their like always count.</summary>
[Flags]
public enum RayOptions
{
    None = 0,
    IncludeLowCover = 1,
    IncludeFences = 2,
    IncludeOpenDoors = 4,
    Everything = IncludeLowCover | IncludeFences | IncludeOpenDoors,

    /// <summary>Of two edges that close a corner, report the stronger instead of the weaker.</summary>
    ReversePriority = 8,
}

/// <summary>
/// Lists the edges crossed by the line between two cell centres. It works in whole numbers, so a line either passes
/// through a corner exactly or misses it. One caster serves one thread.
/// </summary>
public sealed class GridRayCaster(BattleGrid grid)
{
    private readonly List<int> hitEdges = [];
    private readonly List<GridPoint> corners = [];
    private RayOptions options;

    /// <summary>
    /// The crossed edges: those between columns, then those between rows, then those at corners, each kind from the
    /// start onwards. The next cast overwrites the answer.
    /// </summary>
    public ReadOnlySpan<int> RayCast(GridPoint from, GridPoint to, RayOptions options = RayOptions.Everything)
    {
        this.options = options;
        hitEdges.Clear();
        corners.Clear();
        var delta = to - from;
        CrossColumns(from, delta);
        CrossRows(from, delta);
        foreach (var corner in corners)
            PassCorner(corner, isRising: delta.X * delta.Y > 0);
        return CollectionsMarshal.AsSpan(hitEdges);
    }

    private void CrossColumns(GridPoint from, GridPoint delta)
    {
        var line = new Slope(delta.X, delta.Y);
        for (var i = 0; i < line.Length; i++)
        {
            if (!line.Advance())
                Hit(grid.GetEdgeIndex(from.X + line.Boundary, from.Y + line.Drift, EdgeDirection.W));
        }
    }

    private void CrossRows(GridPoint from, GridPoint delta)
    {
        var line = new Slope(delta.Y, delta.X);
        for (var i = 0; i < line.Length; i++)
        {
            if (line.Advance())
                corners.Add(new(from.X + line.Drift + (delta.X < 0 ? 1 : 0), from.Y + line.Boundary));
            else
                Hit(grid.GetEdgeIndex(from.X + line.Drift, from.Y + line.Boundary, EdgeDirection.S));
        }
    }

    // A lone wall end lets the line slip by. It takes two edges that together cut one side off from the other.
    private void PassCorner(GridPoint northEastCell, bool isRising)
    {
        var (x, y) = northEastCell;
        var west = grid.GetEdgeIndex(x - 1, y, EdgeDirection.S);
        var east = grid.GetEdgeIndex(x, y, EdgeDirection.S);
        var north = grid.GetEdgeIndex(x, y, EdgeDirection.W);
        var south = grid.GetEdgeIndex(x, y - 1, EdgeDirection.W);
        HitPair(west, east);
        HitPair(west, isRising ? south : north);
        HitPair(east, isRising ? north : south);
        HitPair(north, south);
    }

    private void HitPair(int first, int second)
    {
        if (!Counts(first) || !Counts(second))
            return;
        var lead = grid.Edges[first].GetPriority() - grid.Edges[second].GetPriority();
        var takeFirst = Has(RayOptions.ReversePriority) ? lead > 0 : lead < 0;
        hitEdges.Add(takeFirst ? first : second);
    }

    private void Hit(int edgeIndex)
    {
        if (Counts(edgeIndex))
            hitEdges.Add(edgeIndex);
    }

    private bool Counts(int edgeIndex) => GetValidEdge(edgeIndex) != EdgeTypes.None;

    /// <summary>The edge's type if the ray is to stop at it, else none.</summary>
    private EdgeTypes GetValidEdge(int edgeIndex) =>
        grid.GetEdgeType(edgeIndex) switch
        {
            EdgeTypes.None => EdgeTypes.None,
            EdgeTypes.DoorOpen => Has(RayOptions.IncludeOpenDoors) ? EdgeTypes.DoorOpen : EdgeTypes.None,
            var fence when fence is EdgeTypes.LowFence or EdgeTypes.HighFence => Has(RayOptions.IncludeFences)
                ? fence
                : EdgeTypes.None,
            var type => Has(RayOptions.IncludeLowCover) || type.GetCover() != CoverTypes.Half ? type : EdgeTypes.None,
        };

    private bool Has(RayOptions option) => (options & option) != 0;

    /// <summary>Steps over the grid lines along one axis, tracking how many cells the ray has drifted along the other.</summary>
    private struct Slope(int run, int rise)
    {
        // How far across its cell the ray is, in units of 1 / (2 * Length), starting one grid line before the first.
        private int progress = Math.Abs(run) - Math.Abs(rise);

        public int Length { get; } = Math.Abs(run);
        public int Boundary { get; private set; } = run > 0 ? 0 : 1;
        public int Drift { get; private set; }

        /// <summary>Moves on to the next grid line and tells whether the ray meets it at a corner.</summary>
        public bool Advance()
        {
            Boundary += run > 0 ? 1 : -1;
            for (progress += 2 * Math.Abs(rise); progress >= 2 * Length; progress -= 2 * Length)
                Drift += rise > 0 ? 1 : -1;
            return progress == 0;
        }
    }
}
