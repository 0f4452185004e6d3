/*
 * Turns the ground, yard and room lines of a level into floors, walls, fences and roofs. Read
 * gives the cells of one line their area; Finish has to wait for the last line, since a boundary
 * depends on the areas on both sides and a roof on all the cells around it. The named areas let
 * several lines add to one room or yard.
 */
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>Lays the floors, then raises a wall or fence wherever two places meet, so that no room can leak.</summary>
internal sealed class AreaBuilder(TacticsLevel level)
{
    private readonly BattleGrid grid = level.Grid;
    private readonly LevelScenery scenery = level.Scenery;
    private readonly Dictionary<string, Area> named = [];

    public static bool Handles(string kind) => kind is "ground" or "yard" or "room";

    public void Read(LevelLine line)
    {
        // Any kind but a room or yard is read as ground, so Handles should be asked first.
        var area = line.Kind switch
        {
            "room" => ReadRoom(line),
            "yard" => ReadYard(line),
            _ => new Area("", line.Word("a floor")) { Roof = line.Option("roof") },
        };
        foreach (var cell in line.Cells)
            scenery.SetArea(cell, area);

        // The grid has no edges along those two sides.
        if (area.RoomId > 0 && line.Cells.Any(cell => !grid.Contains(cell + (1, 1))))
            throw new LineException("a room may not touch the north or east border");
    }

    public void Finish()
    {
        // Each cell sees only to its south and west edges; the other two belong to its neighbours,
        // so no shared edge is raised twice.
        foreach (var cell in grid.Bounds.Cells)
        {
            grid.CellRoomIds[grid.GetCellIndex(cell)] = scenery.AreaAt(cell).RoomId;
            RaiseBoundary(cell, GridPoint.South);
            RaiseBoundary(cell, GridPoint.West);
        }
        var rooms = grid.Bounds.Cells.ToLookup(grid.GetRoomId);
        // One entry for each room, in the order of scenery.Rooms. A room left without cells gets a
        // default point, so that Enclosing is not handed an empty list.
        grid.RoomBounds.AddRange(
            scenery.Rooms.Select(room => GridBounds.Enclosing([.. rooms[room.RoomId].DefaultIfEmpty()]))
        );
        // Rooms go first by number and the outdoors, number 0, last: 1, 2, 0.
        foreach (var cell in rooms.OrderBy(room => room.Key == 0 ? int.MaxValue : room.Key).SelectMany(room => room))
            RaiseRoof(cell);
    }

    private Area ReadRoom(LevelLine line)
    {
        var name = line.Word("a name");
        var isNew = !named.TryGetValue(name, out var room);
        room ??= new Area(name, "planks")
        {
            RoomId = scenery.Rooms.Count + 1,
            Boundary = EdgeTypes.Wall,
            Wall = "plaster",
            Facade = "brick",
            Roof = "flat",
            Light = "warm",
        };
        // An option left out keeps the room's value, so taking the roof away needs a word of its
        // own, "none".
        var roof = line.Option("roof") ?? room.Roof;
        room = room with
        {
            Floor = line.Option("floor") ?? room.Floor,
            Wall = line.Option("wall") ?? room.Wall,
            Facade = line.Option("facade") ?? room.Facade,
            Light = line.Option("light") ?? room.Light,
            Roof = roof == "none" ? null : roof,
        };
        // Only a room's first line is remembered. Options on a later line hold for that line's
        // cells alone, and the next line starts again from the first.
        if (isNew)
            scenery.Rooms.Add(named[name] = room);
        return room;
    }

    private Area ReadYard(LevelLine line)
    {
        var name = line.Word("a name");
        var yard = named.GetValueOrDefault(name) ?? Area.Snow with { Name = name, Boundary = EdgeTypes.HighFence };
        // Unlike a room's, a yard's roof is not carried over: a line without the option has none.
        yard = yard with
        {
            Floor = line.Option("floor") ?? yard.Floor,
            Boundary = line.Option("fence") is { } kind ? EdgeBuilder.ToBarrier(kind) : yard.Boundary,
            Wall = line.Option("style") ?? yard.Wall,
            Roof = line.Option("roof"),
        };
        named.TryAdd(name, yard);
        return yard;
    }

    private void RaiseBoundary(GridPoint cell, GridPoint side)
    {
        var (here, there) = (scenery.AreaAt(cell), scenery.AreaAt(cell + side));
        // Places are told apart by name, so parts of a room with different floors stay open to
        // each other, as does all plain ground.
        if (here.Name == there.Name)
            return;
        var edgeIndex = grid.GetEdgeIndexOnSide(cell, side);
        // On a tie the cell's own area wins over its neighbour's.
        var stronger = there.Boundary.GetPriority() > here.Boundary.GetPriority() ? there : here;
        grid.Edges[edgeIndex] = stronger.Boundary;
        if (here.RoomId == 0 && there.RoomId == 0 && stronger.Wall is { } style)
            scenery.EdgeStyles[edgeIndex] = style;
    }

    // One roof spreads over all the adjoining cells that ask for its style.
    private void RaiseRoof(GridPoint start)
    {
        if (scenery.AreaAt(start).Roof is not { } style || grid.GetRoofId(start) > 0)
            return;
        List<GridPoint> cells = [];
        // Added before the cells are marked, so that Roofs.Count is already this roof's number,
        // counted from 1.
        scenery.Roofs.Add(new(style, cells));
        Queue<GridPoint> frontier = new([start]);
        while (frontier.TryDequeue(out var cell))
        {
            // Several neighbours may queue the same cell, so the check is made when it is taken
            // out.
            if (scenery.AreaAt(cell).Roof != style || grid.GetRoofId(cell) > 0)
                continue;
            grid.CellRoofAreas[grid.GetCellIndex(cell)] = scenery.Roofs.Count;
            cells.Add(cell);
            foreach (var side in GridPoint.Sides)
                frontier.Enqueue(cell + side);
        }
    }
}
