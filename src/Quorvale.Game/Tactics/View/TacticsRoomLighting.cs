using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.View;

/// <summary>Which rooms are lit. All start dark.</summary>
public sealed class TacticsRoomLighting : Component
{
    private bool[] roomLights = [];

    public void Initialize(Battleground battleground) => roomLights = new bool[battleground.Grid.MaxRoomId + 1];

    public bool IsLightOn(int roomId) => roomLights[roomId];

    // TODO(view): paint the room into a RoomLightMap, and flicker.
    public void ChangeLight(int roomId, bool isOn) => roomLights[roomId] = isOn;
}
