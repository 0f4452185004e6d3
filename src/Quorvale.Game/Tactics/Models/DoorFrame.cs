using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.Models;

/// <summary>The frame of a door, drawn whole until the head of it has to go with the wall above.</summary>
public sealed class DoorFrame(Mesh posts, Mesh lintel) : Component
{
    /// <summary>Leaves the posts standing and gives the lintel a piece of its own.</summary>
    public SceneObject TakeLintel()
    {
        Object.Require<MeshRenderer>().Mesh = posts;
        return Object.Add(Parts.Piece("Lintel", lintel));
    }
}
