using System.Runtime.InteropServices;

namespace Quorvale.Engine.Drawing3D;

/// <summary>A band through points of the world, in the renderer's tint.</summary>
public class LineRenderer : Renderer
{
    private readonly Mesh mesh = new();

    public LineRenderer() => Material = Material.Overlay;

    public List<Vector3> Points { get; init; } = [];

    public float Width { get; set; } = 0.05f;

    public float? EndWidth { get; set; }

    /// <summary>Lies level, like paint on the ground, instead of turning towards the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>The length of each dash and of the gap after it; 0 draws an unbroken line.</summary>
    public float Dash { get; set; }

    public override Matrix4x4 Transform => Matrix4x4.Identity;

    public override Mesh MeshFor(Camera camera)
    {
        var builder = mesh.Rebuild();
        var facing = LiesFlat ? Vector3.UnitY : -camera.Object.Forward;
        if (Dash > 0)
            AddDashes(builder, facing);
        else
            builder.Ribbon(CollectionsMarshal.AsSpan(Points), Width, Paint.Flat(Color.White), facing, EndWidth);
        return mesh;
    }

    private void AddDashes(MeshBuilder builder, Vector3 facing)
    {
        var start = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, length) = (Points[i - 1], Vector3.Distance(Points[i - 1], Points[i]));
            var direction = (Points[i] - from).Normalized();
            for (; start < length; start += 2 * Dash)
            {
                var end = MathF.Min(start + Dash, length);
                builder.Ribbon(
                    [from + direction * start, from + direction * end],
                    Width,
                    Paint.Flat(Color.White),
                    facing
                );
            }
            start -= length;
        }
    }
}
