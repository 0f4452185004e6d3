namespace Quorvale.Engine.Drawing3D;

/// <summary>
/// Assembles a low-poly mesh from faces; <see cref="Solids"/> and <see cref="Sheets"/> add the usual shapes. Nobody
/// has to think about winding: every face is told which way it looks. A triangle takes its face's facing and paint from
/// its last corner, so that its other two may be shared with the faces around it.
/// </summary>
public sealed class MeshBuilder
{
    private const float SmallestArea = 1e-12f;
    private const float Underside = -0.5f;
    private const int MostCornersOnTheStack = 1024;

    private readonly Mesh mesh;
    private readonly Dictionary<(Vector3 Position, Vector2 Uv), int> sharedCorners = [];
    private readonly HashSet<int> ownedCorners = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    public MeshBuilder()
        : this(new Mesh()) { }

    internal MeshBuilder(Mesh mesh) => this.mesh = mesh;

    /// <summary>Leaves out faces that look down. Scenery that is only ever seen from above has no use for them.</summary>
    public bool SkipsUndersides { get; set; }

    /// <summary>
    /// Makes one vertex of the corners that faces have in common, which the graphics card then works out once. Worth
    /// it for large meshes that are built once.
    /// </summary>
    public bool SharesCorners { get; init; }

    public Mesh Build() => mesh;

    /// <summary>
    /// Finishes a mesh of layers, each of which lies above those added before it, to be drawn from the top down: what
    /// an upper layer hides of a lower one then fails the depth test before it is shaded.
    /// </summary>
    public Mesh BuildTopDown()
    {
        mesh.ReverseTriangles();
        return mesh;
    }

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
        // Meshes rebuilt every frame, such as falling snow, add their faces with no placement at all.
        if (frame.IsIdentity)
            corners.CopyTo(placed);
        else
            for (var i = 0; i < corners.Length; i++)
                placed[i] = Resolve(corners[i]);

        var area = AreaVector(placed);
        if (area.LengthSquared() < SmallestArea * SmallestArea)
            return this;
        var reversed = Vector3.Dot(area, Vector3.TransformNormal(facing, frame)) < 0;
        var normal = Vector3.Normalize(reversed ? -area : area);
        if (SkipsUndersides && normal.Y < Underside)
            return this;

        var model = new Vertex(default, normal, paint);
        if (!SharesCorners)
        {
            mesh.AddFan(placed, uvs, model, reversed);
            return this;
        }
        Span<int> made = stackalloc int[placed.Length];
        var own = -1;
        for (var i = 0; i < placed.Length; i++)
        {
            var corner = model with { Position = placed[i], Uv = uvs.IsEmpty ? default : uvs[i] };
            made[i] = Shared(corner);
            if (own < 0 && TryToOwn(made[i], corner))
                own = i;
        }
        if (own < 0)
            (own, made[0]) = (
                0,
                Owned(mesh.AddVertex(model with { Position = placed[0], Uv = uvs.IsEmpty ? default : uvs[0] }))
            );

        // A fan from the face's own corner, which comes last in each of its triangles. Where two of a triangle's corners
        // are one, as at the middle of a band whose inner radius is nil, it covers no pixel and is left out.
        for (var step = 1; step < placed.Length - 1; step++)
        {
            var (near, far) = (made[(own + step) % placed.Length], made[(own + step + 1) % placed.Length]);
            if (near != far && near != made[own] && far != made[own])
                mesh.AddTriangle(reversed ? far : near, reversed ? near : far, made[own]);
        }
        return this;
    }

    /// <summary>
    /// Makes a corner carry its face's facing and paint, unless it already carries another face's: as one of the
    /// other corners of a triangle, what it carries is never seen.
    /// </summary>
    private bool TryToOwn(int index, in Vertex corner)
    {
        if (ownedCorners.Contains(index))
            return mesh.Vertices[index] == corner;
        mesh.SetVertex(index, corner);
        Owned(index);
        return true;
    }

    private int Owned(int index)
    {
        ownedCorners.Add(index);
        return index;
    }

    private int Shared(in Vertex corner)
    {
        var key = (corner.Position, corner.Uv);
        if (!sharedCorners.TryGetValue(key, out var index))
            sharedCorners[key] = index = mesh.AddVertex(corner);
        return index;
    }

    /// <summary>Copies a finished mesh in at the current placement: how scenery is batched.</summary>
    public MeshBuilder Add(Mesh part) => Add(part, seenAlong: null);

    /// <summary>
    /// Copies in only the faces of a finished mesh that a camera looking along <paramref name="seenAlong"/>, in the
    /// part's own units, has turned towards it: for scenery that is never seen from another side. Faces seen edge on
    /// cover nothing and are left out too.
    /// </summary>
    public MeshBuilder Add(Mesh part, Vector3? seenAlong)
    {
        var vertices = part.Vertices;
        var indices = part.Indices;
        // A level's scenery copies in thousands of small parts, whose bookkeeping need not be left to the collector.
        Span<int> copies =
            vertices.Length <= MostCornersOnTheStack ? stackalloc int[vertices.Length] : new int[vertices.Length];
        copies.Fill(-1);
        var mirrored = frame.GetDeterminant() < 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (seenAlong is { } view && IsTurnedAway(vertices[a], vertices[b], vertices[c], view))
                continue;
            if (mirrored)
                (a, b) = (b, a);
            mesh.AddTriangle(Copy(vertices, copies, a), Copy(vertices, copies, b), Copy(vertices, copies, c));
        }
        return this;
    }

    private static bool IsTurnedAway(in Vertex a, in Vertex b, in Vertex c, Vector3 view) =>
        Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), view) >= 0;

    private int Copy(ReadOnlySpan<Vertex> vertices, Span<int> copies, int index)
    {
        if (copies[index] < 0)
            copies[index] = mesh.AddVertex(vertices[index].Transformed(frame));
        return copies[index];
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
