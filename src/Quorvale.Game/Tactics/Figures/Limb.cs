using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>An arm or a leg: two segments of one length, each modelled along +z from its joint.</summary>
public sealed class Limb(string name, float length)
{
    public SceneObject Upper { get; } = new($"Upper{name}") { Components = [new MeshRenderer()] };
    public SceneObject Lower { get; } = new($"Lower{name}") { Components = [new MeshRenderer()] };

    /// <summary>Stretches from the root towards the goal, its joint pushed out one way, and returns where it ends.</summary>
    public Vector3 Reach(Vector3 root, Vector3 goal, Vector3 bend)
    {
        var span = (goal - root).ClampLength(2 * length);
        var axis = span.Normalized();
        var outward = (bend - axis * Vector3.Dot(bend, axis)).Normalized();
        var joint = root + span / 2 + outward * MathF.Sqrt(Math.Max(0, length * length - span.LengthSquared() / 4));
        Lay(Upper, root, joint, outward);
        Lay(Lower, joint, root + span, outward);
        return root + span;
    }

    public void Wear(Mesh upper, Mesh lower) =>
        (Upper.Require<MeshRenderer>().Mesh, Lower.Require<MeshRenderer>().Mesh) = (upper, lower);

    private static void Lay(SceneObject segment, Vector3 from, Vector3 to, Vector3 up)
    {
        segment.LocalPosition = from;
        segment.LocalRotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, from - to, up));
    }
}
