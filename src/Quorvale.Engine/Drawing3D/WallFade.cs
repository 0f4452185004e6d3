namespace Quorvale.Engine.Drawing3D;

/// <summary>Dissolves materials that <see cref="Material.FadesAsWall"/> into halftone dots where they hide a point.</summary>
public sealed class WallFade : StageComponent
{
    public Vector3 Position { get; set; }

    public float Distance { get; set; } = 4;

    public float MinAlpha { get; set; } = 0.5f;
}
