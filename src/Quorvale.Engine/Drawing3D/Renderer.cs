namespace Quorvale.Engine.Drawing3D;

public enum ShadowCasting
{
    Off,
    On,
    ShadowOnly,
}

/// <summary>Anything that is drawn in 3D.</summary>
public abstract class Renderer : StageComponent
{
    public Material Material { get; set; } = Material.Solid;

    /// <summary>Multiplies the paint. An alpha below 1 fades even a solid object as a whole.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added after lighting.</summary>
    public Color Emission { get; set; } = Color.Black;

    public ShadowCasting Shadows { get; set; }

    /// <summary>Transparent things are drawn by rising order, and from far to near within one.</summary>
    public int Order { get; set; }

    /// <summary>Carries the mesh into the world.</summary>
    public virtual Matrix4x4 Transform => Object.LocalToWorld;

    /// <summary>What to draw for a camera, if anything.</summary>
    public abstract Mesh? MeshFor(Camera camera);
}
