using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Quorvale.Desktop.Rendering;

/// <summary>A depth map of the scenery that stands still, as the sun saw it from one framing.</summary>
internal sealed class ShadowMapPage(GL gl)
{
    private readonly Dictionary<int, Rectangle> footprints = [];
    private int resolution;
    private int held;

    public RenderTarget Target { get; } = new(gl, depthOnly: true);

    public Matrix4x4 WorldToShadow { get; private set; }

    public float Bias { get; private set; }

    /// <summary>A signature of the still scenery the map holds, or is being drawn with.</summary>
    public int Scenery => HashCode.Combine(held, resolution);

    /// <summary>The poses the map holds, each with the texels it may have darkened.</summary>
    public IReadOnlyDictionary<int, Rectangle> Footprints => footprints;

    /// <summary>The way the sun shone.</summary>
    public Vector3 Sunlight { get; private set; }

    /// <summary>Counts the times the map has been begun afresh.</summary>
    public int Version { get; private set; }

    /// <summary>The weight of all the still scenery.</summary>
    public long Whole { get; private set; }

    /// <summary>How much of the still scenery, by weight, has been drawn into the map so far.</summary>
    public long Drawn { get; set; }

    public bool Holds(int scenery, in Matrix4x4 worldToShadow) => Scenery == scenery && WorldToShadow == worldToShadow;

    /// <summary>Whether the map holds, or is being drawn with, a caster in the pose it rests in.</summary>
    public bool Holds(int pose) => footprints.ContainsKey(pose);

    /// <summary>Counts a caster as no longer held, once its texels have been drawn again without it.</summary>
    public void Forget(int pose)
    {
        if (footprints.Remove(pose))
            held -= pose;
    }

    /// <summary>The least rectangle around both, of which either may be empty.</summary>
    public static Rectangle Joined(Rectangle one, Rectangle other) =>
        one.IsEmpty ? other
        : other.IsEmpty ? one
        : Rectangle.Union(one, other);

    /// <summary>The texels of a map of a size that a box in its space may cover, with one to spare on each side.</summary>
    public static Rectangle Texels(Vector2 min, Vector2 max, Resolution size)
    {
        var scale = new Vector2(size.Width, size.Height) / 2;
        var (low, high) = ((min + Vector2.One) * scale, (max + Vector2.One) * scale);
        var (left, bottom) = (Math.Max(0, (int)MathF.Floor(low.X) - 1), Math.Max(0, (int)MathF.Floor(low.Y) - 1));
        var (right, top) = (
            Math.Min(size.Width, (int)MathF.Ceiling(high.X) + 1),
            Math.Min(size.Height, (int)MathF.Ceiling(high.Y) + 1)
        );
        return right > left && top > bottom ? Rectangle.FromLTRB(left, bottom, right, top) : Rectangle.Empty;
    }

    /// <summary>Clears the map for drawing the scenery afresh in this framing.</summary>
    public void Restart(
        List<int> restingPoses,
        List<Rectangle> restingFootprints,
        long whole,
        Vector3 sunlight,
        in Matrix4x4 worldToShadow,
        float bias,
        int resolution
    )
    {
        (Whole, Sunlight, WorldToShadow, Bias, Drawn) = (whole, sunlight, worldToShadow, bias, 0);
        (this.resolution, held) = (resolution, 0);
        Version++;
        footprints.Clear();
        for (var index = 0; index < restingPoses.Count; index++)
        {
            var (pose, footprint) = (restingPoses[index], restingFootprints[index]);
            held += pose;
            footprints[pose] = footprints.TryGetValue(pose, out var twin) ? Joined(twin, footprint) : footprint;
        }
        Target.Bind(new(resolution, resolution));
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
