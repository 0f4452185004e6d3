using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>The lights in the rooms and the roofs over them.</summary>
public sealed class Rooms(Battleground battleground, IReadOnlyList<TacticsRoof> roofs, TacticsRoomLighting lighting)
{
    private readonly BattleGrid grid = battleground.Grid;

    public bool IsLightOn(int roomId) => lighting.IsLightOn(roomId);

    public bool IsInDarkRoom(GridPoint cell) => grid.GetRoomId(cell) is > 0 and var roomId && !IsLightOn(roomId);

    /// <summary>Returns what came into view.</summary>
    public List<TacticsObject> ToggleLight(int roomId)
    {
        lighting.ChangeLight(roomId, !IsLightOn(roomId));
        return battleground.FogOfWar.UpdateFogOfWarEverywhere();
    }

    public void TurnAllLightsOn()
    {
        for (var roomId = 1; roomId <= grid.MaxRoomId; roomId++)
            lighting.ChangeLight(roomId, true);
    }

    public TacticsRoof? GetRoof(int roofId) => roofId == 0 ? null : roofs[roofId - 1];

    /// <summary>Lifts the roofs that a cop is under. They stay off after he has left.</summary>
    public void UpdateAllRoofs()
    {
        foreach (var cop in battleground.Cops)
            GetRoof(grid.GetRoofId(cop.Cell))?.SetVisibility(false);
    }
}
