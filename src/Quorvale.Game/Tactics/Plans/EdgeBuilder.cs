/*
 * Changes single edges of the grid once the areas stand, one legend line at a time. Read works out
 * which sides of the line's cells are meant, and ReadBuilder takes the options once and returns
 * the action that runs on each edge. Openings go through Cut and barriers through Raise; both
 * consult one set of opened edges, so a single instance has to read all the edge lines of a level.
 * Doors and windows also add a record to the start data.
 */
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>Cuts doors and windows into the walls, and puts up the barriers that enclose nothing.</summary>
internal sealed class EdgeBuilder(TacticsLevel level)
{
    /// <summary>
    /// Works in both directions: a kind is looked up by its key, and IsBuiltOn takes an edge with
    /// one of these values as something to cut into.
    /// </summary>
    private static readonly Dictionary<string, EdgeTypes> Barriers = new()
    {
        ["wall"] = EdgeTypes.Wall,
        ["lowwall"] = EdgeTypes.LowWall,
        ["lowfence"] = EdgeTypes.LowFence,
        ["midfence"] = EdgeTypes.MidFence,
        ["highfence"] = EdgeTypes.HighFence,
    };

    // In the order of a door record's directions.
    private static readonly List<GridPoint> DoorSides =
    [
        GridPoint.South,
        GridPoint.West,
        GridPoint.North,
        GridPoint.East,
    ];

    private readonly BattleGrid grid = level.Grid;
    private readonly HashSet<int> openings = [];

    public static bool Handles(string kind) =>
        kind is "door" or "window" or "bars" or "gap" or "tripwire" || Barriers.ContainsKey(kind);

    public static EdgeTypes ToBarrier(string kind) =>
        Barriers.TryGetValue(kind, out var type)
            ? type
            : throw new LineException($"'{kind}' is none of {string.Join(", ", Barriers.Keys)}");

    public void Read(LevelLine line)
    {
        // side=ns builds on two edges of each cell, so three cells make six. Only openings may
        // leave it out, because the wall or fence beside the cell shows where they belong.
        var sides = line.Option("side") is { } letters ? LevelLine.ToSides(letters) : null;
        if (sides is null && (line.Kind == "tripwire" || Barriers.ContainsKey(line.Kind)))
            throw new LineException($"'{line.Kind}' needs side=");
        var build = ReadBuilder(line);
        foreach (var cell in line.Cells)
        foreach (var side in sides ?? [OnlyWalledSide(cell)])
        {
            var edgeIndex = grid.GetEdgeIndexOnSide(cell, side);
            if (edgeIndex == BattleGrid.NoEdge)
                throw new LineException($"nothing can be built on the north or east border, as at {cell}");
            build(edgeIndex, side);
        }
    }

    private Action<int, GridPoint> ReadBuilder(LevelLine line)
    {
        switch (line.Kind)
        {
            case "door":
                return ReadDoor(line);
            case "window":
                return ReadWindow(line);
            case "gap":
                return (edgeIndex, _) =>
                {
                    // Must come before Cut, which overwrites the type that is saved here.
                    level.Scenery.Gaps[edgeIndex] = grid.Edges[edgeIndex];
                    Cut(edgeIndex, EdgeTypes.None);
                };
            case "bars":
                return (edgeIndex, _) => Cut(edgeIndex, EdgeTypes.WindowFence);
            case "tripwire":
                // The edge keeps its type and does not count as opened, so a door can be cut in it
                // before or after.
                return (edgeIndex, _) => grid.EdgesTripwired[edgeIndex] = true;
            default:
                var style = line.OptionalWord();
                return (edgeIndex, _) => Raise(edgeIndex, Barriers[line.Kind], style);
        }
    }

    private Action<int, GridPoint> ReadDoor(LevelLine line)
    {
        // Both flags are taken before the word, or 'door open' would look for a door model named
        // open.
        var type = line.Flag("open") ? EdgeTypes.DoorOpen : EdgeTypes.DoorClosed;
        var door = new DoorData { IsGenerated = true, OpensFromBehind = line.Flag("back") };
        door.MeshIndex = level.DoorPrefabNames.IndexFor("Door", line.OptionalWord() ?? "wood");
        return (edgeIndex, side) =>
        {
            Cut(edgeIndex, type);
            // The direction is the side opposite the one named: a door in a cell's north side gets
            // South, index 0, and one in its east side gets West, index 1.
            level.StartData.DoorData.Add(door with { EdgeIndex = edgeIndex, Direction = DoorSides.IndexOf(-side) });
        };
    }

    private Action<int, GridPoint> ReadWindow(LevelLine line)
    {
        // The flag goes before the word here too, or 'open' would pass for the window's model.
        var type = line.Flag("open") ? EdgeTypes.WindowOpen : EdgeTypes.WindowClosed;
        var meshIndex = level.WindowPrefabNames.IndexFor("Window", line.OptionalWord() ?? "sash");
        return (edgeIndex, _) =>
        {
            Cut(edgeIndex, type);
            level.StartData.WindowData.Add(
                new()
                {
                    EdgeIndex = edgeIndex,
                    IsGenerated = true,
                    MeshIndex = meshIndex,
                }
            );
        };
    }

    private void Cut(int edgeIndex, EdgeTypes type)
    {
        // Checked before the index is added, or each new opening would clash with itself.
        ExpectNoOpening(edgeIndex);
        openings.Add(edgeIndex);
        grid.Edges[edgeIndex] = type;
    }

    private void Raise(int edgeIndex, EdgeTypes type, string? style)
    {
        ExpectNoOpening(edgeIndex);
        grid.Edges[edgeIndex] = type;
        // A barrier may replace another, and the last line wins. The old style has to go, or it
        // would show on a new barrier that names none.
        level.Scenery.EdgeStyles.Remove(edgeIndex);
        if (style is not null)
            level.Scenery.EdgeStyles[edgeIndex] = style;
    }

    /// <summary>
    /// An edge can be named from either of its cells, so two lines may mean the same one. Barriers
    /// are checked too, or a wall could replace a door whose record is already in the start data.
    /// </summary>
    private void ExpectNoOpening(int edgeIndex)
    {
        var edge = grid.GetEdgeByIndex(edgeIndex);
        if (openings.Contains(edgeIndex))
            throw new LineException($"there is already an opening between {edge.Opposite} and {edge.Owner}");
    }

    /// <summary>
    /// An opened edge still counts, so cutting never settles which side is meant: with walls to the
    /// north and east, a window in the north wall leaves two candidates.
    /// </summary>
    private bool IsBuiltOn(int edgeIndex) =>
        openings.Contains(edgeIndex) || Barriers.ContainsValue(grid.GetEdgeType(edgeIndex));

    /// <summary>
    /// Looks at each cell by itself, so one line can put windows into walls that face different
    /// ways.
    /// </summary>
    private GridPoint OnlyWalledSide(GridPoint cell) =>
        GridPoint.Sides.Where(side => IsBuiltOn(grid.GetEdgeIndexOnSide(cell, side))).ToList() switch
        {
            [var side] => side,
            [] => throw new LineException($"{cell} is beside no wall or fence"),
            _ => throw new LineException($"{cell} is beside several walls: say which with side="),
        };
}
