/*
 * Keeps one list of records for each kind of thing placed on the field, and finds a record by
 * scanning its list for a cell, slot or edge. Lookups of enemies, cops, doors and windows return
 * null when nothing matches. The other lookups by cell add a new record for that cell instead, so
 * merely asking can make a list longer.
 */
namespace Quorvale.Game.Tactics.Grid;

/// <summary>Who and what stands where when a battle begins.</summary>
public sealed class BattleStartData
{
    public List<EnemyData> EnemyDataList { get; } = [];
    public List<DoorData> DoorData { get; } = [];
    public List<WindowData> WindowData { get; } = [];
    public List<CopData> CopDataList { get; } = [];
    public List<TacticsLootData> LootDataList { get; } = [];
    public List<TacticsLightSiwtchData> LightSwitchList { get; } = [];
    public List<TacticsCameraFeedData> CameraFeedList { get; } = [];
    public List<TacticsHostageData> HostageList { get; } = [];
    public List<TacticsBombData> BombList { get; } = [];
    public List<SwitchData> SwitchList { get; } = [];
    public List<EnemySpawnPointData> EnemySpawnPoints { get; } = [];

    public EnemyData? GetEnemyDataForCell(GridPoint cell) => Find(EnemyDataList, cell);

    public CopData? GetCopDataForCelll(GridPoint cell) => Find(CopDataList, cell);

    public CopData? GetCopDataForSlotIndex(int slotIndex) => CopDataList.Find(cop => cop.SlotIndex == slotIndex);

    public DoorData? DoorDataForEdge(int edgeIndex) => DoorData.Find(door => door.EdgeIndex == edgeIndex);

    public WindowData? WindowDataForEdge(int edgeIndex) => WindowData.Find(window => window.EdgeIndex == edgeIndex);

    /// <summary>
    /// Never null: Battleground.CanSwitchBeUsed reads the id of the result without a check.
    /// </summary>
    public SwitchData GetSwitchData(GridPoint cell) => FindOrAdd(SwitchList, cell);

    public TacticsCameraFeedData GetCameraFeedData(GridPoint cell) => FindOrAdd(CameraFeedList, cell);

    public TacticsLightSiwtchData GetLightSwitchData(GridPoint cell) => FindOrAdd(LightSwitchList, cell);

    public TacticsHostageData GetHostageData(GridPoint cell) => FindOrAdd(HostageList, cell);

    public TacticsBombData GetBombData(GridPoint cell) => FindOrAdd(BombList, cell);

    public TacticsLootData GetLootDataForCell(GridPoint cell) => FindOrAdd(LootDataList, cell);

    public EnemySpawnPointData GetEnemySpawnPointData(GridPoint cell) => FindOrAdd(EnemySpawnPoints, cell);

    /// <summary>Gives the cell the lowest slot that is still free.</summary>
    public CopData CreateNewCopData(GridPoint cell)
    {
        // Cops fill at most Count slots, so among the Count + 1 numbers tried one is free and
        // First cannot throw. With slots 0 and 2 taken it tries 0, 1, 2 and gives 1.
        var slot = Enumerable.Range(0, CopDataList.Count + 1).First(index => GetCopDataForSlotIndex(index) is null);
        CopDataList.Add(new CopData { Cell = cell, SlotIndex = slot });
        return CopDataList[^1];
    }

    private static T? Find<T>(List<T> records, GridPoint cell)
        where T : CellRecord => records.Find(record => record.Cell == cell);

    private static T FindOrAdd<T>(List<T> records, GridPoint cell)
        where T : CellRecord, new()
    {
        // The caller gets the stored record itself, so what it changes there is found by the next
        // lookup of the cell.
        if (Find(records, cell) is { } record)
            return record;
        records.Add(new T { Cell = cell });
        return records[^1];
    }
}
