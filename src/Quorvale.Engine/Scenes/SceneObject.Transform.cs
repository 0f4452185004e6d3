/*
 * Stores an object's pose relative to its parent and derives the world pose from it. Setting a
 * local value only marks the cached matrix stale, here and down the tree; the next read of
 * LocalToWorld rebuilds it. Setting a world value converts it into the parent's space and stores
 * it as a local one.
 */
namespace Quorvale.Engine.Scenes;

// The world is left-handed with Y up: an unrotated object faces +z, and has +x on its right.
public partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (poseIsStale)
                RefreshPose();
            return localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// A matrix with no inverse, as when a scale is 0 on one axis, gives the zero vector.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    private void RefreshPose()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        // Vectors are rows, so the left matrix applies first: local x 1 under an unrotated parent
        // at x 10 with scale 2 lands at 1 * 2 + 10 = 12.
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        poseIsStale = false;
    }

    private void InvalidatePose()
    {
        // Rebuilding a child rebuilds its parents first, so everything below a stale object is
        // already stale and the walk can stop.
        if (poseIsStale)
            return;

        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
