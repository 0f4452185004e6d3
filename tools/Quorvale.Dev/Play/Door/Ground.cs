using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The ground as the field draws it: its cells, walls, low walls, windows and doors, the rooms under their roofs, the
/// wires strung in plain sight, the safe zone, and the fog over what no cop can see. For a cop the floor is open
/// wherever nobody is in view, since the game does not bend his walk around a man whom he cannot see.
/// </summary>
internal static class Ground
{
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
    }

    extension(TacticsDoor door)
    {
        public bool OpensFrom(GridPoint cell) => door.CanBeOpened(cell);

        public int EdgeNumber => door.EdgeIndex;
    }
}
