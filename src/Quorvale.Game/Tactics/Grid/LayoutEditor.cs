/*
 * Moves, drops and adds level records so that they agree with the grid's cells and edges, editing
 * the given layout in place. For a resize, CollectDataBeforeResize has to run while the grid still
 * has its old size, and CleanUpAfterResize once it has the new one; two queues carry door and
 * window records from one to the other. CleanUpForDataCollection matches doors and windows without
 * those queues, and checks enemies, cops and loot against the content of their cells.
 */
namespace Quorvale.Game.Tactics.Grid;

/// <summary>Keeps a layout in step with a grid that is being redrawn or resized. No battle uses it.</summary>
public sealed class LayoutEditor(BattleStartData layout)
{
    private Queue<DoorData> tempDoorData = [];
    private Queue<WindowData> tempWindowData = [];

    /// <summary>
    /// A new list on each call, but of the layout's own record objects: setting a record's Cell
    /// changes the layout, while removing a record takes RemoveAll. A further list of cell records
    /// has to be added in both places.
    /// </summary>
    private IEnumerable<CellRecord> CellRecords =>
        [
            .. layout.EnemyDataList,
            .. layout.CopDataList,
            .. layout.LootDataList,
            .. layout.LightSwitchList,
            .. layout.CameraFeedList,
            .. layout.HostageList,
            .. layout.BombList,
            .. layout.SwitchList,
            .. layout.EnemySpawnPoints,
        ];

    private IEnumerable<List<GridPoint>> Routes => layout.EnemyDataList.SelectMany(enemy => enemy.Actions);

    public void RemoveCopData(GridPoint cell) => RemoveFirst(layout.CopDataList, cell);

    public void RemoveLootFromCell(GridPoint cell) => RemoveFirst(layout.LootDataList, cell);

    /// <summary>Takes every record of one kind off the cell.</summary>
    public void RemoveData<T>(GridPoint cell)
        where T : CellRecord => RemoveAll(record => record is T && record.Cell == cell);

    /// <summary>Follows cells that were added on the south and west sides of the grid.</summary>
    public void ShiftData(BattleGrid grid, GridPoint addedCells)
    {
        foreach (var record in layout.DoorData.Concat<EdgeRecord>(layout.WindowData))
            record.EdgeIndex = grid.ShiftEdgeIndex(record.EdgeIndex, addedCells);
        foreach (var record in CellRecords)
            record.Cell += addedCells;
        // The loop above moved the cell each switch is worked from; its target is a second
        // position.
        foreach (var lever in layout.SwitchList)
            lever.Target += addedCells;
        // Points are values, so each shifted one has to be written back by index.
        foreach (var route in Routes)
            for (var i = 0; i < route.Count; i++)
                route[i] += addedCells;
    }

    /// <summary>Edge indices change with the grid's width, but their order does not, so the records wait in line.</summary>
    public void CollectDataBeforeResize(BattleGrid grid)
    {
        // A door without a record queues a blank one to hold its place. If the second of three
        // doors had none and were skipped, the third door's record would come second in the queue.
        tempDoorData = new(grid.FindEdges(edge => edge.IsDoor()).Select(at => layout.DoorDataForEdge(at) ?? new()));
        tempWindowData = new(
            grid.FindEdges(edge => edge.IsWindow()).Select(at => layout.WindowDataForEdge(at) ?? new())
        );
    }

    public void CleanUpAfterResize(BattleGrid grid)
    {
        MatchEdges(layout.DoorData, grid, EdgeTypesExtensions.IsDoor, tempDoorData);
        MatchEdges(layout.WindowData, grid, EdgeTypesExtensions.IsWindow, tempWindowData);
        foreach (var route in Routes)
            route.RemoveAll(cell => !grid.Contains(cell));
        RemoveAll(record => !grid.Contains(record.Cell));
    }

    public void CleanUpForDataCollection(BattleGrid grid)
    {
        MatchEdges(layout.DoorData, grid, EdgeTypesExtensions.IsDoor, []);
        MatchEdges(layout.WindowData, grid, EdgeTypesExtensions.IsWindow, []);
        layout.EnemyDataList.RemoveAll(enemy => Lacks(enemy, CellContent.Enemy));
        layout.CopDataList.RemoveAll(cop => Lacks(cop, CellContent.Cop));
        layout.LootDataList.RemoveAll(loot => Lacks(loot, CellContent.Loot));

        // A cell outside the grid comes back as null, which matches no content, so its record goes
        // too.
        bool Lacks(CellRecord record, CellContent content) => grid.GetCellBy2DCoords(record.Cell)?.Content != content;
    }

    /// <summary>Empties the layout of everything but its switches, which belong to the mission's script.</summary>
    public void Clear()
    {
        layout.DoorData.Clear();
        layout.WindowData.Clear();
        RemoveAll(record => record is not SwitchData);
    }

    /// <summary>
    /// Drops records whose edge is no longer of the kind, then gives each edge of the kind that has
    /// no record the next spare, or a default record once the spares run out. The spare is copied
    /// with the new edge index, so its other settings carry over.
    /// </summary>
    private static void MatchEdges<T>(List<T> records, BattleGrid grid, Func<EdgeTypes, bool> isOfKind, Queue<T> spares)
        where T : EdgeRecord, new()
    {
        records.RemoveAll(record => !isOfKind(grid.GetEdgeType(record.EdgeIndex)));
        foreach (var edgeIndex in grid.FindEdges(isOfKind).Except([.. records.Select(record => record.EdgeIndex)]))
            records.Add((spares.TryDequeue(out var spare) ? spare : new T()) with { EdgeIndex = edgeIndex });
    }

    /// <summary>
    /// FindIndex gives -1 when no record is on the cell, and then nothing is removed.
    /// </summary>
    private static void RemoveFirst<T>(List<T> records, GridPoint cell)
        where T : CellRecord
    {
        if (records.FindIndex(record => record.Cell == cell) is >= 0 and var index)
            records.RemoveAt(index);
    }

    /// <summary>
    /// The test sees each record as a CellRecord, so one predicate serves lists of different types
    /// and can pick by type, as Clear does to spare the switches.
    /// </summary>
    private void RemoveAll(Predicate<CellRecord> match)
    {
        layout.EnemyDataList.RemoveAll(match);
        layout.CopDataList.RemoveAll(match);
        layout.LootDataList.RemoveAll(match);
        layout.LightSwitchList.RemoveAll(match);
        layout.CameraFeedList.RemoveAll(match);
        layout.HostageList.RemoveAll(match);
        layout.BombList.RemoveAll(match);
        layout.SwitchList.RemoveAll(match);
        layout.EnemySpawnPoints.RemoveAll(match);
    }
}
