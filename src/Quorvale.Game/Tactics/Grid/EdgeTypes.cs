/*
 * Names what can stand on the edge between two cells, and the grades of cover.
 */
namespace Quorvale.Game.Tactics.Grid;

public enum EdgeTypes : byte
{
    None,
    Wall,
    LowBlockage,
    WindowOpen,
    DoorOpen,
    LowFence,
    MidFence,
    HighFence,
    HighBlockage,
    LowWall,
    WindowClosed,
    DoorClosed,
    WindowFence,
}

public enum CoverTypes
{
    None,
    Half,
    Full,
}
