using System.Runtime.CompilerServices;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// The sun's depth map. Scenery that stands still is drawn into a map that is kept from frame to frame, and only what
/// moves is drawn again over a copy of it.
/// </summary>
internal sealed class ShadowPass(GL gl, GpuMeshes meshes, ShaderProgram silhouette)
{
    private const int FramesToSettle = 240;
    private const float SizeStep = 1.15f;
    private const float PositionSteps = 16;
    private const float BiasInTexels = 1.2f;

    private readonly RenderTarget still = new(gl, depthOnly: true);
    private readonly RenderTarget combined = new(gl, depthOnly: true);
    private readonly ConditionalWeakTable<Renderer, Motion> motions = [];
    private readonly List<DrawItem> standing = [];
    private readonly List<DrawItem> moving = [];
    private int stillSignature;

    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>How far along its normal a surface looks itself up, so that it does not shade itself.</summary>
    public float Bias { get; private set; }

    /// <summary>Returns the depth texture.</summary>
    public uint Draw(Sun sun, Camera camera, List<DrawItem> casters, int resolution)
    {
        Frame(sun, camera, resolution);
        var signature = HashCode.Combine(SortByMotion(casters), WorldToShadow, resolution);

        silhouette.Use();
        silhouette.Set("spread", Vector3.Zero);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        if (signature != stillSignature)
        {
            stillSignature = signature;
            still.Bind(new Resolution(resolution, resolution));
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(standing);
        }
        if (moving.Count > 0)
        {
            still.CopyTo(combined);
            DrawCasters(moving);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        return moving.Count > 0 ? combined.Texture : still.Texture;
    }

    /// <summary>Fits the map around the view in coarse steps, so that a drifting camera keeps the same one.</summary>
    private void Frame(Sun sun, Camera camera, int resolution)
    {
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun.Object.Rotation));
        var seen = VisibleVolume(camera, toSunSpace);
        var extents = seen.Extents * (1 + 2 / PositionSteps);
        var reach = new Vector3(RoundUp(extents.X), RoundUp(extents.Y), RoundUp(extents.Z + 3 * camera.Size));
        var stride = reach * (2 / PositionSteps);
        var center = Vector3.Round(seen.Center / stride) * stride;

        WorldToShadow = toSunSpace * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(Vector3.One / reach);
        Bias = BiasInTexels * 2 * MathF.Max(reach.X, reach.Y) / resolution;

        static float RoundUp(float size) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(size, SizeStep)));
    }

    private static Bounds VisibleVolume(Camera camera, in Matrix4x4 toSunSpace)
    {
        Bounds? volume = null;
        foreach (var height in (ReadOnlySpan<float>)[0, camera.Size / 2])
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var world = camera.ViewportRay(corner).HitGround(height) ?? camera.ViewportToWorld(new(corner, height));
            var point = Vector3.Transform(world, toSunSpace);
            volume = volume?.Including(point) ?? new Bounds(point, point);
        }
        return volume!.Value;
    }

    /// <summary>Returns a signature of everything that stands still.</summary>
    private int SortByMotion(List<DrawItem> casters)
    {
        standing.Clear();
        moving.Clear();
        var signature = 0;
        foreach (var caster in casters)
        {
            var pose = HashCode.Combine(caster.Mesh, caster.Mesh.Version, caster.Transform);
            var isStill = motions.GetOrCreateValue(caster.Source).Observe(pose);
            if (!caster.IsInView(WorldToShadow))
                continue;
            (isStill ? standing : moving).Add(caster);
            signature += isStill ? pose : 0;
        }
        return signature;
    }

    private void DrawCasters(List<DrawItem> casters)
    {
        foreach (var caster in casters)
        {
            silhouette.Set("modelToClip", caster.Transform * WorldToShadow);
            meshes.Draw(caster);
        }
    }

    private sealed class Motion
    {
        private int? lastPose;
        private int framesUntilStill;

        public bool Observe(int pose)
        {
            framesUntilStill = (lastPose ?? pose) == pose ? Math.Max(0, framesUntilStill - 1) : FramesToSettle;
            lastPose = pose;
            return framesUntilStill == 0;
        }
    }
}
