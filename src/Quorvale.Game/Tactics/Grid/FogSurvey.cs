using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>
/// Works out which cells of an area the squad sees. It does so on its own copy of everything that it reads, so it can
/// run on a worker while the battle goes on, and its answer never depends on when the worker got round to it.
/// </summary>
internal sealed class FogSurvey : ISurroundings
{
    private readonly BattleGrid grid;
    private readonly SightLines lines;
    private readonly bool[] seen;
    private readonly bool[] darkRooms;
    private readonly HashSet<GridPoint> occupied = [];
    private readonly List<CellCover> covers = [];
    private readonly List<(GridPoint Cell, int Range)> viewers = [];
    private GridBounds area;

    public FogSurvey(BattleGrid original)
    {
        grid = new(original.GridSizeX, original.GridSizeY);
        lines = new(grid, this);
        seen = new bool[grid.Cells.Count];
        darkRooms = new bool[original.MaxRoomId + 1];
    }

    public bool IsInDarkRoom(GridPoint cell) => darkRooms[grid.GetRoomId(cell)];

    public bool IsOccupied(GridPoint cell) => occupied.Contains(cell);

    /// <summary>Copies the field as it is now, but for a walker, who is taken to have arrived on his next cell.</summary>
    public void Prepare(Battleground battleground, GridBounds area, Cop? walker = null, GridPoint nextCell = default)
    {
        this.area = area.Intersect(grid.Bounds);
        grid.CopyObstaclesFrom(battleground.Grid);
        for (var roomId = 1; roomId < darkRooms.Length; roomId++)
            darkRooms[roomId] = !battleground.Rooms.IsLightOn(roomId);
        occupied.Clear();
        occupied.UnionWith(battleground.Objects.Select(placed => placed.Cell));

        viewers.Clear();
        foreach (var cop in battleground.Cops.Where(cop => cop.IsConscious))
        {
            if (covers.Count == viewers.Count)
                covers.Add(new(grid));
            if (cop == walker)
                covers[viewers.Count].AddCovers(nextCell);
            else
                covers[viewers.Count].CopyFrom(cop.Cover);
            viewers.Add((cop == walker ? nextCell : cop.Cell, cop.ViewDistance));
        }
    }

    public void Run()
    {
        Array.Clear(seen);
        foreach (var (index, (viewer, range)) in viewers.Index())
        foreach (var cell in GridBounds.Around(viewer, range).Intersect(area).Cells)
        {
            ref var isSeen = ref seen[grid.GetCellIndex(cell)];
            isSeen = isSeen || lines.CanCopSeeOptimized(covers[index], viewer, cell, range);
        }
    }

    /// <summary>Overwrites the surveyed area of a map that goes by cell index.</summary>
    public void CopyTo(bool[] visibilityMap)
    {
        for (var x = area.X1; x <= area.X2; x++)
        {
            var columnStart = grid.GetCellIndex(new(x, area.Y1));
            Array.Copy(seen, columnStart, visibilityMap, columnStart, area.Depth);
        }
    }
}
