using System.Runtime.CompilerServices;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// The sun's depth map. Scenery that stands still is drawn into a map that is kept from frame to frame, and only what
/// moves is drawn again over a copy of it. When only the framing changes, as the sun turns or the view moves, the new
/// map is drawn a share a frame beside the one shown, which is switched for it once it is whole, so that no frame pays
/// for all of it; the sun has turned so little meanwhile that the lag cannot be seen, and a view on the move keeps the
/// map it has while that serves. What comes to rest is drawn over the shown map until the next one, drawn likewise,
/// holds it. What begins to move or goes is taken out of the shown map where it lay, and drawn with what moves.
/// </summary>
internal sealed class ShadowPass(GL gl, GpuMeshes meshes, ShaderProgram silhouette)
{
    private const int FramesToSettle = 240;
    private const int FramesToRedraw = 6;
    private const long WeightOfTheWholeMap = 1000;
    private const int FramesToWait = 30;
    private const float LeastTurnSeen = 0.9998f;
    private const float TurnToRenew = 0.99995f;
    private const float ReachToRenew = 0.92f;
    private const float CoarsestKept = 1.33f;
    private const float SizeStep = 1.15f;
    private const float PositionSteps = 16;
    private const float BiasInTexels = 1.2f;
    private const int LargestPatch = 4;

    private readonly ShadowOverlay overlay = new(gl);
    private readonly ConditionalWeakTable<Renderer, Motion> motions = [];
    private readonly List<DrawItem> standing = [];
    private readonly List<int> poses = [];
    private readonly List<long> weights = [];
    private readonly List<Rectangle> footprints = [];
    private readonly HashSet<int> resting = [];
    private readonly List<int> departed = [];
    private readonly List<DrawItem> moving = [];
    private ShadowMapPage? shown;
    private ShadowMapPage drawing = new(gl);
    private (int Scenery, Matrix4x4 WorldToShadow) wanted;
    private int framesWanted;

    public Matrix4x4 WorldToShadow => shown!.WorldToShadow;

    /// <summary>How far along its normal a surface looks itself up, so that it does not shade itself.</summary>
    public float Bias => shown!.Bias;

    /// <summary>Returns the depth texture.</summary>
    public uint Draw(Sun sun, Camera camera, List<DrawItem> casters, int resolution)
    {
        var (worldToShadow, bias) = Frame(sun, camera, resolution);
        var scenery = HashCode.Combine(SortByMotion(casters), resolution);
        var sunlight = sun.Object.Forward;
        framesWanted = wanted == (scenery, worldToShadow) ? framesWanted + 1 : 0;
        wanted = (scenery, worldToShadow);

        silhouette.Use();
        silhouette.Set("spread", Vector3.Zero);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        if (shown is not null)
            LetGoOfWhatLeft(shown);
        if (shown is null || !HoldsOnlyWhatRests(shown, resolution) || !StillServes(shown, sunlight, camera))
            DrawStill(scenery, sunlight, worldToShadow, bias, resolution, atOnce: true);
        else if (!shown.Holds(scenery, worldToShadow) && IsDue(scenery, worldToShadow, bias, sunlight, camera))
            DrawStill(scenery, sunlight, worldToShadow, bias, resolution, atOnce: false);
        var map = shown!;
        AddWhatTheMapLacks(map);
        if (moving.Count > 0)
        {
            overlay.Begin(map, moving);
            DrawCasters(moving, map.WorldToShadow);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        return moving.Count > 0 ? overlay.Texture : map.Target.Texture;
    }

    /// <summary>
    /// Whether a map may stand in while the next is drawn: the sun has turned by a step of its daily round at most,
    /// and the map still holds all the camera sees.
    /// </summary>
    private static bool StillServes(ShadowMapPage page, Vector3 sunlight, Camera camera) =>
        Serves(page, sunlight, camera, LeastTurnSeen, reach: 1);

    /// <summary>Whether a map will serve for a while yet: the sun has turned half as far, and the view keeps off its edge.</summary>
    private static bool ServesWithRoom(ShadowMapPage page, Vector3 sunlight, Camera camera) =>
        Serves(page, sunlight, camera, TurnToRenew, ReachToRenew);

    private static bool Serves(ShadowMapPage page, Vector3 sunlight, Camera camera, float leastTurn, float reach)
    {
        if (Vector3.Dot(page.Sunlight, sunlight) < leastTurn)
            return false;
        var (min, max) = VisibleVolume(camera, page.WorldToShadow);
        return min.X >= -reach && min.Y >= -reach && max.X <= reach && max.Y <= reach;
    }

    /// <summary>
    /// Whether to go on with the next map. While the map shown serves for a while yet, and is no more than two steps
    /// of size coarser than the one wanted, a new one is begun only once what it would hold and its framing have kept
    /// for half a second, so that a camera on the move, or figures coming to rest one after another, do not have it
    /// drawn again and again; the sharper map follows once the camera rests.
    /// </summary>
    private bool IsDue(int scenery, in Matrix4x4 worldToShadow, float bias, Vector3 sunlight, Camera camera) =>
        framesWanted >= FramesToWait
        || drawing.Holds(scenery, worldToShadow)
        || shown!.Bias > bias * CoarsestKept
        || !ServesWithRoom(shown, sunlight, camera);

    /// <summary>
    /// Draws the next share of the still scenery into the map being drawn, and shows it once it is whole. The shares
    /// are alike in the part of the map they cover rather than in the number of casters, and a caster that covers much
    /// of it is drawn a run of its triangles at a time.
    /// </summary>
    private void DrawStill(
        int scenery,
        Vector3 sunlight,
        in Matrix4x4 worldToShadow,
        float bias,
        int resolution,
        bool atOnce
    )
    {
        if (!drawing.Holds(scenery, worldToShadow))
            drawing.Restart(
                poses,
                footprints,
                Weigh(worldToShadow, new(resolution, resolution)),
                sunlight,
                worldToShadow,
                bias,
                resolution
            );
        else
            drawing.Target.Bind(new(resolution, resolution));
        var share = (drawing.Whole + FramesToRedraw - 1) / FramesToRedraw;
        var end = atOnce ? drawing.Whole : Math.Min(drawing.Whole, drawing.Drawn + share);
        DrawPart(drawing.Drawn, end, worldToShadow);
        drawing.Drawn = end;
        if (end < drawing.Whole)
            return;
        (shown, drawing) = (drawing, shown ?? new(gl));
    }

    /// <summary>
    /// Weighs each still caster by the part of the map it may cover, and returns their sum. The weights are kept
    /// while the map is drawn, so that rounding in the casters' poses cannot move the cuts between its shares; the
    /// texels each may darken are kept with the map.
    /// </summary>
    private long Weigh(in Matrix4x4 worldToShadow, Resolution size)
    {
        weights.Clear();
        footprints.Clear();
        var sum = 0L;
        foreach (var caster in standing)
        {
            var (min, max) = caster.Mesh.Bounds.Transformed(caster.Transform * worldToShadow);
            footprints.Add(
                caster.IsInView(worldToShadow) ? ShadowMapPage.Texels(min.XY(), max.XY(), size) : Rectangle.Empty
            );
            var cover = Vector2.Max(
                Vector2.Min(max.XY(), Vector2.One) - Vector2.Max(min.XY(), -Vector2.One),
                Vector2.Zero
            );
            weights.Add(1 + (long)(cover.X * cover.Y * WeightOfTheWholeMap / 4));
            sum += weights[^1];
        }
        return sum;
    }

    /// <summary>
    /// Draws what lies between two weights along the still casters: the casters within, and the run of triangles of
    /// those cut by either end that falls inside, reckoned alike from frame to frame so that no triangle is missed.
    /// </summary>
    private void DrawPart(long from, long to, in Matrix4x4 worldToShadow)
    {
        var first = 0L;
        for (var index = 0; index < standing.Count && first < to; index++)
        {
            var (caster, weight) = (standing[index], weights[index]);
            var last = first + weight;
            if (last > from && caster.IsInView(worldToShadow))
            {
                var triangles = caster.Mesh.Indices.Length / 3;
                var start = (int)(triangles * (Math.Max(from, first) - first) / weight);
                var end = to >= last ? triangles : (int)(triangles * (to - first) / weight);
                silhouette.Set("modelToClip", caster.Transform * worldToShadow);
                meshes.Draw(caster, start, end - start);
            }
            first = last;
        }
    }

    /// <summary>Fits the map around the view in coarse steps, so that a drifting camera keeps the same one.</summary>
    private static (Matrix4x4 WorldToShadow, float Bias) Frame(Sun sun, Camera camera, int resolution)
    {
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun.Object.Rotation));
        var seen = VisibleVolume(camera, toSunSpace);
        var extents = seen.Extents * (1 + 2 / PositionSteps);
        var reach = new Vector3(RoundUp(extents.X), RoundUp(extents.Y), RoundUp(extents.Z + 3 * camera.Size));
        var stride = reach * (2 / PositionSteps);
        var center = Vector3.Round(seen.Center / stride) * stride;

        return (
            toSunSpace * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(Vector3.One / reach),
            BiasInTexels * 2 * MathF.Max(reach.X, reach.Y) / resolution
        );

        static float RoundUp(float size) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(size, SizeStep)));
    }

    /// <summary>What the camera sees of the ground and a little above it, in the space that a matrix leads to.</summary>
    private static Bounds VisibleVolume(Camera camera, in Matrix4x4 toSunSpace)
    {
        Bounds? volume = null;
        foreach (var height in (ReadOnlySpan<float>)[0, camera.Size / 2])
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var world = WithinReach(
                camera,
                camera.ViewportRay(corner).HitGround(height) ?? camera.ViewportToWorld(new(corner, height))
            );
            var point = Vector3.Transform(world, toSunSpace);
            volume = volume?.Including(point) ?? new Bounds(point, point);
        }
        return volume!.Value;
    }

    /// <summary>Beyond its shadow distance nothing of what a camera sees is shaded, so the map need not hold it.</summary>
    private static Vector3 WithinReach(Camera camera, Vector3 point)
    {
        var center = camera.Object.Position.XZ();
        var reach = (point.XZ() - center).ClampLength(camera.ShadowDistance);
        return (center + reach).OnGround(point.Y);
    }

    /// <summary>Sorts the casters by whether they stand still, and returns a signature of those that do.</summary>
    private int SortByMotion(List<DrawItem> casters)
    {
        standing.Clear();
        poses.Clear();
        moving.Clear();
        var signature = 0;
        foreach (var caster in casters)
        {
            var motion = motions.GetOrCreateValue(caster.Source);
            if (!motion.Observe(caster))
            {
                moving.Add(caster);
                continue;
            }
            standing.Add(caster);
            poses.Add(motion.Pose);
            signature += motion.Pose;
        }
        return signature;
    }

    /// <summary>
    /// Whether all that a map holds still rests as it was drawn: one that has moved or gone since would cast its shadow
    /// where it no longer is.
    /// </summary>
    private bool HoldsOnlyWhatRests(ShadowMapPage page, int resolution)
    {
        var held = 0;
        foreach (var pose in poses)
            held += page.Holds(pose) ? pose : 0;
        return page.Scenery == HashCode.Combine(held, resolution);
    }

    /// <summary>
    /// Takes out of a map the casters it holds that have since begun to move or gone, which are then drawn with what
    /// moves, so that a figure setting off costs the map its own patch rather than all of it. When all that it holds
    /// leaves, as when the scene changes, or what leaves covers more than a quarter of it, the map is left to be drawn
    /// afresh instead.
    /// </summary>
    private void LetGoOfWhatLeft(ShadowMapPage page)
    {
        var patch = FindWhatLeft(page);
        var size = page.Target.Size;
        if (
            departed.Count > 0
            && departed.Count < page.Footprints.Count
            && (long)patch.Width * patch.Height * LargestPatch <= (long)size.Width * size.Height
        )
        {
            foreach (var pose in departed)
                page.Forget(pose);
            if (!patch.IsEmpty)
                DrawAgain(page, patch);
        }
        departed.Clear();
    }

    /// <summary>Lists the poses a map holds that no caster rests in now, and returns the texels they cover.</summary>
    private Rectangle FindWhatLeft(ShadowMapPage page)
    {
        resting.Clear();
        resting.UnionWith(poses);
        var patch = Rectangle.Empty;
        foreach (var (pose, footprint) in page.Footprints)
            if (!resting.Contains(pose))
            {
                departed.Add(pose);
                patch = ShadowMapPage.Joined(patch, footprint);
            }
        return patch;
    }

    /// <summary>Clears a patch of a map and draws into it again what the map holds there.</summary>
    private void DrawAgain(ShadowMapPage page, Rectangle patch)
    {
        page.Target.Bind(page.Target.Size);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        for (var index = 0; index < standing.Count; index++)
            if (page.Footprints.TryGetValue(poses[index], out var footprint) && footprint.IntersectsWith(patch))
            {
                silhouette.Set("modelToClip", standing[index].Transform * page.WorldToShadow);
                meshes.Draw(standing[index]);
            }
        gl.Disable(EnableCap.ScissorTest);
        overlay.Renew(patch);
    }

    /// <summary>Counts with what moves whatever has come to rest since a map was drawn.</summary>
    private void AddWhatTheMapLacks(ShadowMapPage page)
    {
        for (var index = 0; index < standing.Count; index++)
            if (!page.Holds(poses[index]))
                moving.Add(standing[index]);
    }

    private void DrawCasters(List<DrawItem> casters, in Matrix4x4 worldToShadow)
    {
        foreach (var caster in casters)
        {
            if (!caster.IsInView(worldToShadow))
                continue;
            silhouette.Set("modelToClip", caster.Transform * worldToShadow);
            meshes.Draw(caster);
        }
    }

    /// <summary>
    /// Whether a caster has kept its pose for a while. A pose that differs by no more than rounding, as a figure's
    /// planted foot does while the body sways over it, is the same pose; it is measured from where the caster came to
    /// rest, so that a slow drift still counts once it adds up.
    /// </summary>
    private sealed class Motion
    {
        private Mesh? mesh;
        private int version;
        private Matrix4x4 rest;
        private int framesUntilStill;

        /// <summary>A signature of the pose the caster rests in.</summary>
        public int Pose { get; private set; }

        public bool Observe(in DrawItem caster)
        {
            var isNew = mesh is null;
            if (!isNew && IsResting(caster))
                framesUntilStill = Math.Max(0, framesUntilStill - 1);
            else
            {
                (mesh, version, rest) = (caster.Mesh, caster.Mesh.Version, caster.Transform);
                Pose = HashCode.Combine(mesh, version, rest);
                framesUntilStill = isNew ? 0 : FramesToSettle;
            }
            return framesUntilStill == 0;
        }

        private bool IsResting(in DrawItem caster)
        {
            if (caster.Mesh != mesh || caster.Mesh.Version != version)
                return false;
            var transform = caster.Transform;
            for (var row = 0; row < 4; row++)
            for (var column = 0; column < 4; column++)
                if (!Scalar.Approximately(transform[row, column], rest[row, column]))
                    return false;
            return true;
        }
    }
}
