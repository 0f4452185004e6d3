using System.Runtime.CompilerServices;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The ground as the field draws it: its cells, walls, low walls, windows and doors, the rooms under their roofs, the
/// wires strung in plain sight, the furniture, the back doors and the levers, the safe zone, and the fog over what no
/// cop can see. For a cop the floor is open wherever nobody is in view, since the game does not bend his walk around a
/// man whom he cannot see.
/// </summary>
internal static class Ground
{
    private static readonly ConditionalWeakTable<TacticsLevel, bool[]> Furniture = [];
    private static readonly GridPoint[] Steps = [.. NeighborsCellsMask.Mask.ToArray().Select(mask => mask.Step)];

    /// <summary>The eight cells around one, in the order in which the game settles ties between paths.</summary>
    public static IEnumerable<GridPoint> Around(GridPoint cell) => Steps.Select(step => cell + step);

    /// <summary>The four cells that share a side with one.</summary>
    public static IEnumerable<GridPoint> Beside(GridPoint cell) => GridPoint.Sides.Select(side => cell + side);

    extension(Battle battle)
    {
        /// <summary>Under a table, a car or a tree, which nobody walks onto. Whoever stands on a cell is no furniture.</summary>
        public bool IsFurniture(GridPoint cell) =>
            battle.Grid.Contains(cell) && Furniture.GetValue(battle.Level, FurnitureOf)[battle.Grid.GetCellIndex(cell)];

        /// <summary>The levers still to be thrown that the mission's objectives send the squad to.</summary>
        public IEnumerable<GridPoint> LeversLeft =>
            battle
                .StartData.SwitchList.Where(lever => lever.OneUse && battle.Battleground.CanSwitchBeUsed(lever.Cell))
                .Select(lever => lever.Cell);
    }

    extension(BattleGrid plan)
    {
        public IReadOnlyList<CellData> FloorCells => plan.Cells;

        public GridBounds PlanOutline => plan.Bounds;

        public bool HoldsCell(GridPoint cell) => plan.Contains(cell);

        public int IndexOfCell(GridPoint cell) => plan.GetCellIndex(cell);

        public bool IsOpenFloor(GridPoint cell) => plan.IsCellPassable(cell);

        public int RoomOf(GridPoint cell) => plan.GetRoomId(cell);

        public List<int> SafeFloor => plan.SafeZoneCells;

        /// <summary>Neighbours with nothing between them: no wall, window, door or low wall to climb.</summary>
        public bool AreOpenlyJoined(GridPoint a, GridPoint b) => plan.AreClearConnected(a, b);

        public EdgeTypes EdgeBetween(GridPoint a, GridPoint b) => plan.GetEdgeBetweenCells(a, b);

        /// <summary>A low wall, a fence or a shut window, which a man climbs.</summary>
        public bool IsLowWallBetween(GridPoint a, GridPoint b) => plan.GetEdgeBetweenCells(a, b).IsLowJump();

        public int EdgeIndexBetween(GridPoint a, GridPoint b) => plan.GetEdgeIndexBetweenCells(a, b);

        public EdgePosition EdgeAt(int index) => plan.GetEdgeByIndex(index);

        public int ShutWindowOrDoorBeside(GridPoint cell) => plan.GetClosedWindowDoorEdgeIndexAroundCell(cell);

        public bool[] Wires => plan.EdgesTripwired;

        /// <summary>The cell drawn under a point of the world, such as the one under the pointer.</summary>
        public CellData? CellUnder(Vector3 point) => plan.GetCellByWorldCoords(point);
    }

    extension(CellData cell)
    {
        public GridPoint CellPoint => cell.Position;
    }

    extension(TacticsFogOfWar fog)
    {
        public bool ShowsCell(GridPoint cell) => fog.IsCellVisible(cell);

        public bool ShowsRoom(int room) => fog.IsRoomVisible(room);
    }

    extension(Battleground ground)
    {
        public TacticsFogOfWar Fog => ground.FogOfWar;

        public bool IsSafeFloor(GridPoint cell) => ground.IsSafeZone(cell);

        /// <summary>In a room whose lights are off, which is drawn dark.</summary>
        public bool IsDark(GridPoint cell) => ground.Rooms.IsInDarkRoom(cell);

        /// <summary>The safe zone lights up for the whole squad, as the objectives say, and not only for the wounded.</summary>
        public bool LetsEverybodyOut => ground.AnyCopCanEnterSafeZone;

        /// <summary>The shut back door drawn on a side of the cell.</summary>
        public TacticsDoor? BackDoorAt(GridPoint cell) => ground.Doorways.GetBackDoorForUnit(cell);
    }

    extension(TacticsDoor door)
    {
        public bool OpensFrom(GridPoint cell) => door.CanBeOpened(cell);

        public int EdgeNumber => door.EdgeIndex;
    }

    private static bool[] FurnitureOf(TacticsLevel level)
    {
        var furniture = new bool[level.Grid.Cells.Count];
        foreach (var prop in level.Scenery.Props.Where(prop => prop.Kind != PropKinds.Decor))
        foreach (var cell in prop.Bounds.Cells)
            furniture[level.Grid.GetCellIndex(cell)] = true;
        return furniture;
    }
}
