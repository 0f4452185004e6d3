/*
 * Looks up doors and windows by the index of their edge, and opens, breaks or closes them. Each
 * action changes the edge in the grid first, then starts the animation and hands it Reveal to run
 * at the end, which updates the fog of war and then calls back. The lookups by cell share one grid
 * query for a closed edge, and the dictionary that holds its index tells whether it is a door or a
 * window.
 */
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>
/// The doors and windows. An edge changes at once; what lies behind it is seen when the animation ends, and callbacks
/// are given what came into view. Whatever cannot be done changes nothing and never calls back.
/// </summary>
public sealed class Doorways(
    Battleground battleground,
    IReadOnlyDictionary<int, TacticsDoor> doors,
    IReadOnlyDictionary<int, TacticsDoorWindow> windows
)
{
    private readonly BattleGrid grid = battleground.Grid;

    /// <summary>The closed window, or closed door other than a back door, beside a cell.</summary>
    public SceneObject? GetNormalInteractiveDoorOrWindowForUnit(GridPoint cell) =>
        ClosedDoorAt(cell) is { IsBackDoor: false } door ? door.Object : ClosedWindowAt(cell)?.Object;

    /// <summary>
    /// A door that cannot be opened from this cell falls through to the window lookup, which asks
    /// for the same edge and so finds nothing there. GetNonInteractiveDoorOrWindowForUnit returns
    /// that door.
    /// </summary>
    public SceneObject? GetInteractiveDoorOrWindowForUnit(GridPoint cell) =>
        ClosedDoorAt(cell) is { } door && door.CanBeOpened(cell) ? door.Object : ClosedWindowAt(cell)?.Object;

    public SceneObject? GetNonInteractiveDoorOrWindowForUnit(GridPoint cell) =>
        ClosedDoorAt(cell) is { } door && !door.CanBeOpened(cell) ? door.Object : null;

    /// <summary>
    /// Does not ask whether the door can be opened from this cell.
    /// </summary>
    public TacticsDoor? GetBackDoorForUnit(GridPoint cell) =>
        ClosedDoorAt(cell) is { IsBackDoor: true } door ? door : null;

    public void OpenDoorOrWindow(int edgeIndex, GridPoint from, Action<List<TacticsObject>>? callback = null)
    {
        if (windows.TryGetValue(edgeIndex, out var window))
        {
            // OpenEdge runs before Open is entered, as its argument, so the grid already counts
            // the edge as open when the animation starts.
            window.Open(OpenEdge(edgeIndex, callback));
        }
        else if (DoorThatOpensFrom(edgeIndex, from) is { } door)
        {
            door.PlaySound("TacticsOpenDoor");
            door.Open(from.WorldPosition3D, OpenEdge(edgeIndex, callback));
        }
    }

    public void BreakDoorOrWindow(int edgeIndex, TacticsUnit unit, Action<List<TacticsObject>>? callback = null)
    {
        // The unit's cell matters only for doors, which must be closed and open from its side to
        // be broken.
        if (windows.ContainsKey(edgeIndex))
        {
            BreakWindow(edgeIndex, callback);
        }
        else if (DoorThatOpensFrom(edgeIndex, unit.Cell) is { } door)
        {
            VibrationManager.PlayVibration(VibrationTypes.SmallHit);
            door.Break(unit.Object.Position, OpenEdge(edgeIndex, callback));
        }
    }

    /// <summary>
    /// The edge must hold a window, or the lookup throws.
    /// </summary>
    public void BreakWindow(int edgeIndex, Action<List<TacticsObject>>? callback = null)
    {
        windows[edgeIndex].PlaySound("TacticsBreakWindow");
        windows[edgeIndex].Break(OpenEdge(edgeIndex, callback));
    }

    public void CloseDoor(int edgeIndex, Action<List<TacticsObject>>? callback = null)
    {
        // Anything but an open door is left alone, which also keeps window edges away from the
        // door lookups below.
        if (grid.Edges[edgeIndex] != EdgeTypes.DoorOpen)
            return;
        grid.CloseDoor(edgeIndex);
        doors[edgeIndex].PlaySound("TacticsCloseDoor");
        doors[edgeIndex].Close(() => Reveal(callback));
    }

    /// <summary>
    /// An index without a door gives null, so callers need not check first whether a closed edge
    /// was found.
    /// </summary>
    private TacticsDoor? ClosedDoorAt(GridPoint cell) =>
        doors.GetValueOrDefault(grid.GetClosedWindowDoorEdgeIndexAroundCell(cell));

    private TacticsDoorWindow? ClosedWindowAt(GridPoint cell) =>
        windows.GetValueOrDefault(grid.GetClosedWindowDoorEdgeIndexAroundCell(cell));

    /// <summary>
    /// The edge type is tested first, so the dictionary is only indexed for edges that the grid
    /// knows as closed doors.
    /// </summary>
    private TacticsDoor? DoorThatOpensFrom(int edgeIndex, GridPoint cell) =>
        grid.Edges[edgeIndex] == EdgeTypes.DoorClosed && doors[edgeIndex].CanBeOpened(cell) ? doors[edgeIndex] : null;

    /// <summary>Opens the edge, and returns what is left to do when the animation ends.</summary>
    private Action OpenEdge(int edgeIndex, Action<List<TacticsObject>>? callback)
    {
        grid.OpenDoorOrWindow(edgeIndex);
        return () => Reveal(callback);
    }

    private void Reveal(Action<List<TacticsObject>>? callback)
    {
        // Needed even without a callback, since the fog has to follow the changed edge.
        var discovered = battleground.FogOfWar.UpdateFogOfWarEverywhere();
        callback?.Invoke(discovered);
    }
}
