namespace Quorvale.Engine.Drawing3D;

/// <summary>A texture stretched over the ground plane that colours whatever stands on it.</summary>
public abstract class GroundMap : StageComponent
{
    public Texture? Texture { get; set; }

    /// <summary>The world x and z of the outer corner of texel (0, 0).</summary>
    public Vector2 Origin { get; set; }

    public float TexelSize { get; set; } = 1;
}

/// <summary>A white texel leaves its cell alone; any other veils the cell in that colour, hatched.</summary>
public sealed class FogOfWarMap : GroundMap;

/// <summary>
/// A texel's colour is the lamplight in its cell and its alpha the share of outdoor light that gets there: opaque
/// black changes nothing, and half-clear black is a dark room.
/// </summary>
public sealed class RoomLightMap : GroundMap;
