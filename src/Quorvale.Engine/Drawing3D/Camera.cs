using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Drawing3D;

/// <summary>
/// An orthographic view along its object's forward direction. Screen points are pixels and viewport points run from
/// 0 to 1, both from the lower left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : StageComponent
{
    /// <summary>The camera that is drawn: the one enabled last.</summary>
    public static Camera? Main => RenderStage.Current.Find<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>May be negative: an orthographic camera can see behind itself.</summary>
    public float Near { get; set; } = -100;

    public float Far { get; set; } = 200;

    public Color Background { get; set; } = new(0.09f, 0.15f, 0.26f);

    /// <summary>
    /// How far from the point the camera stands on, along the ground, the sun casts shadows. The nearer it is, the
    /// finer the shadows that fall within it.
    /// </summary>
    public float ShadowDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Below 1, the scene is drawn smaller and stretched to the screen.</summary>
    public float ResolutionScale { get; set; } = 1;

    /// <summary>If set, nothing is shaded: every face adds this colour instead, which shows the overdraw.</summary>
    public Color? OverdrawLayer { get; set; }

    public PostEffects Effects { get; init; } = new();

    public Vector2 PixelSize => Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to a cube from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Object.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation))
        * Matrix4x4.CreateTranslation(0, 0, -(Near + Far) / 2)
        * Matrix4x4.CreateScale(1 / (Size * Aspect), 1 / Size, 2 / (Far - Near));

    private Vector2 ViewSize => new(2 * Size * Aspect, 2 * Size);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.Position, Quaternion.Inverse(Object.Rotation));
        return new(local.XY() / ViewSize + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Object.Position
        + Vector3.Transform(new Vector3((point.XY() - new Vector2(0.5f)) * ViewSize, point.Z), Object.Rotation);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Ray ViewportRay(Vector2 point) => new(ViewportToWorld(new(point, Near)), Object.Forward);

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);
}
