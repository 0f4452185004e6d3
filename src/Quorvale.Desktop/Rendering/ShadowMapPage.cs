using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>A depth map of the scenery that stands still, as the sun saw it from one framing.</summary>
internal sealed class ShadowMapPage(GL gl)
{
    private readonly HashSet<int> poses = [];

    public RenderTarget Target { get; } = new(gl, depthOnly: true);

    public Matrix4x4 WorldToShadow { get; private set; }

    public float Bias { get; private set; }

    /// <summary>A signature of the still scenery the map holds, or is being drawn with.</summary>
    public int Scenery { get; private set; }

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
    public bool Holds(int pose) => poses.Contains(pose);

    /// <summary>Clears the map for drawing the scenery afresh in this framing.</summary>
    public void Restart(
        int scenery,
        List<int> restingPoses,
        long whole,
        Vector3 sunlight,
        in Matrix4x4 worldToShadow,
        float bias,
        int resolution
    )
    {
        (Scenery, Whole, Sunlight, WorldToShadow, Bias, Drawn) = (scenery, whole, sunlight, worldToShadow, bias, 0);
        Version++;
        poses.Clear();
        poses.UnionWith(restingPoses);
        Target.Bind(new(resolution, resolution));
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
