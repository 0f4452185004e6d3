namespace Quorvale.Engine.Drawing3D;

public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh? mesh = null, Material? material = null)
    {
        Mesh = mesh;
        Material = material ?? Material.Solid;
        Shadows = Material.Blend == Blend.Opaque ? ShadowCasting.On : ShadowCasting.Off;
    }

    public Mesh? Mesh { get; set; }

    /// <summary>Turns the mesh with the camera, so that its x is right and its y is up on the screen.</summary>
    public bool FacesCamera { get; set; }

    public override Matrix4x4 Transform =>
        FacesCamera && Camera.Main is { } camera
            ? Matrix4x4.CreateScale(Object.LocalToWorld.X.Length())
                * Matrix4x4.CreateFromQuaternion(camera.Object.Rotation)
                * Matrix4x4.CreateTranslation(Object.Position)
            : base.Transform;

    public override Mesh? MeshFor(Camera camera) => Mesh;
}
