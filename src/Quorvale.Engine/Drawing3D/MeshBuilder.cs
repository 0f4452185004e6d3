namespace Quorvale.Engine.Drawing3D;

/// <summary>
/// Assembles a low-poly mesh from faces; <see cref="Solids"/> and <see cref="Sheets"/> add the usual shapes. Nobody
/// has to think about winding: every face is told which way it looks.
/// </summary>
public sealed class MeshBuilder
{
    private const float SmallestArea = 1e-12f;
    private const float Underside = -0.5f;

    private readonly Mesh mesh;
    private Matrix4x4 frame = Matrix4x4.Identity;

    public MeshBuilder()
        : this(new Mesh()) { }

    internal MeshBuilder(Mesh mesh) => this.mesh = mesh;

    /// <summary>Leaves out faces that look down. Scenery that is only ever seen from above has no use for them.</summary>
    public bool SkipsUndersides { get; set; }

    public Mesh Build() => mesh;

    /// <summary>Moves, turns (in degrees) and scales whatever is added until the result is disposed.</summary>
    public Placement At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
                * Matrix4x4.CreateTranslation(position)
        );

    public Placement At(Vector3 position, Quaternion rotation) =>
        At(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Placement At(in Matrix4x4 transform)
    {
        var placement = new Placement(this, frame);
        frame = transform * frame;
        return placement;
    }

    /// <summary>Where a point of the current placement lies in the finished mesh.</summary>
    public Vector3 Resolve(Vector3 point) => Vector3.Transform(point, frame);

    /// <summary>A convex polygon, seen from the side that <paramref name="facing"/> points to.</summary>
    public MeshBuilder Face(
        ReadOnlySpan<Vector3> corners,
        Vector3 facing,
        in Paint paint,
        ReadOnlySpan<Vector2> uvs = default
    )
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Resolve(corners[i]);

        var area = AreaVector(placed);
        if (area.LengthSquared() < SmallestArea * SmallestArea)
            return this;
        var reversed = Vector3.Dot(area, Vector3.TransformNormal(facing, frame)) < 0;
        var normal = Vector3.Normalize(reversed ? -area : area);
        if (SkipsUndersides && normal.Y < Underside)
            return this;

        var first = mesh.Vertices.Length;
        var model = new Vertex(default, normal, paint);
        for (var i = 0; i < placed.Length; i++)
            mesh.AddVertex(model with { Position = placed[i], Uv = uvs.IsEmpty ? default : uvs[i] });
        for (var i = first + 1; i < first + placed.Length - 1; i++)
            mesh.AddTriangle(first, reversed ? i + 1 : i, reversed ? i : i + 1);
        return this;
    }

    /// <summary>Copies a finished mesh in at the current placement: how scenery is batched.</summary>
    public MeshBuilder Add(Mesh part)
    {
        var first = mesh.Vertices.Length;
        foreach (var vertex in part.Vertices)
            mesh.AddVertex(vertex.Transformed(frame));
        var mirrored = frame.GetDeterminant() < 0;
        var indices = part.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (b, c) = mirrored ? (indices[i + 2], indices[i + 1]) : (indices[i + 1], indices[i + 2]);
            mesh.AddTriangle(first + indices[i], first + b, first + c);
        }
        return this;
    }

    private static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 1; i < corners.Length - 1; i++)
            area += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        return area;
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.frame = outer;
    }
}
