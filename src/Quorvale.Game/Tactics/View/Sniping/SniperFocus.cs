/*
 * Follows the cell under the sight and holds at most one outlined enemy, one lifted roof and one
 * tinted room. Update passes each to its own method, which does nothing when the thing is
 * unchanged, and otherwise undoes the old one before it begins the new. WatchRoomForThePhase hands
 * the chosen room to the fog until the phase ends.
 */
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View.Sniping;

/// <summary>What the sight rests on: an enemy is outlined, a roof is lifted, an unseen room is tinted.</summary>
internal sealed class SniperFocus(Battle battle)
{
    private const float MinSelectionTime = 1;

    private OutlineEffect? outline;
    private TacticsRoof? liftedRoof;
    private int roomId;
    private float restingSince;

    public Enemy? Enemy { get; private set; }
    public bool CanPinPoint => roomId != 0 && Time.Now - restingSince >= MinSelectionTime;

    private Battleground Field => battle.Battleground;
    private TacticsFogOfWar Fog => Field.FogOfWar;

    public Enemy? EnemyOn(CellData? cell) =>
        cell is not null && Field.GetObjectInCell(cell) is Enemy { IsVisible: true, IsOnField: true } seen
            ? seen
            : null;

    /// <summary>None puts everything back.</summary>
    public void Update(CellData? cell)
    {
        Mark(EnemyOn(cell));
        // While an enemy is marked the roofs stay as they are, so one already lifted does not
        // close over him.
        if (Enemy is null)
            Lift(cell is null ? null : Field.Rooms.GetRoof(battle.Grid.GetRoofId(cell)));

        // Room 0 stands for none. An enemy in the sight, or a room already visible, leads to 0,
        // and CanPinPoint is then false.
        var room = cell is null || Enemy is not null ? 0 : battle.Grid.GetRoomId(cell);
        RestOn(Fog.IsRoomVisible(room) ? 0 : room);
    }

    public void WatchRoomForThePhase()
    {
        // Read first, since RestOn(0) clears the field along with the tint.
        var watched = roomId;
        RestOn(0);
        Fog.SetSniperVisibleRoom(watched);

        // The roof stays off, or there would be nothing to see.
        liftedRoof = null;
        battle.PhaseController.OnPhaseEnded += StopWatching;
    }

    private void StopWatching()
    {
        battle.PhaseController.OnPhaseEnded -= StopWatching;
        Fog.ClearSniperVisibleRoom();
    }

    private void Mark(Enemy? enemy)
    {
        if (enemy == Enemy)
            return;
        outline?.ClearOutline();
        (Enemy, outline) = (enemy, enemy?.ShowOutline(Enemy.OutlineColor));
    }

    private void Lift(TacticsRoof? roof)
    {
        if (roof == liftedRoof)
            return;
        liftedRoof?.SetVisibility(true);
        // A roof that was already hidden is not remembered, and so is not shown again from here.
        liftedRoof = roof is { IsVisible: true } ? roof : null;
        liftedRoof?.SetVisibility(false);
    }

    private void RestOn(int room)
    {
        if (room == roomId)
            return;
        Fog.EndRoomHighlight(roomId);
        Fog.BeginRoomHighlight(room);
        (roomId, restingSince) = (room, Time.Now);
    }
}
