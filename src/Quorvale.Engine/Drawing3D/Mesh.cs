using System.Runtime.InteropServices;

namespace Quorvale.Engine.Drawing3D;

/// <summary>Flat-shaded triangles, made by a <see cref="MeshBuilder"/>. One that is never rebuilt may be shared.</summary>
public sealed class Mesh
{
    // Past this, finding out would cost more than it saves, and the answer is taken to be no.
    private const int MostFacesTested = 512;

    // How far a corner may stand in front of a face, as a share of the mesh's size, and still count as on it.
    private const float Flatness = 1e-5f;

    // A sliver, such as those that meet at the pole of a ball, has no plane of its own to speak of.
    private const float SliverArea = 1e-6f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private (int Version, bool Value)? convexity;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public Bounds Bounds { get; private set; }

    /// <summary>Changes with the contents, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public bool IsEmpty => indices.Count == 0;

    /// <summary>
    /// Whether no corner stands in front of the plane of any face, as on a box, a ball or a single face: then of the
    /// faces turned to the camera, none covers another. A mesh of more than a few hundred faces is taken not to be.
    /// </summary>
    public bool IsConvex
    {
        get
        {
            if (convexity is not { } known || known.Version != Version)
                convexity = known = (Version, FindConvex());
            return known.Value;
        }
    }

    /// <summary>Empties the mesh and hands back a builder that fills it again in the same memory.</summary>
    public MeshBuilder Rebuild()
    {
        vertices.Clear();
        indices.Clear();
        Bounds = default;
        Version++;
        return new MeshBuilder(this);
    }

    internal int AddVertex(in Vertex vertex)
    {
        Bounds = vertices.Count == 0 ? new(vertex.Position, vertex.Position) : Bounds.Including(vertex.Position);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>
    /// Adds a convex polygon of corners of its own, as a fan of triangles from the first corner, which comes last in
    /// each: what a mesh that is rebuilt every frame adds by the hundred, so it is written straight in.
    /// </summary>
    internal void AddFan(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs, in Vertex model, bool reversed)
    {
        var first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + corners.Length);
        var added = CollectionsMarshal.AsSpan(vertices)[first..];
        var (min, max) = first == 0 ? (corners[0], corners[0]) : (Bounds.Min, Bounds.Max);
        for (var i = 0; i < corners.Length; i++)
        {
            added[i] = model with { Position = corners[i], Uv = uvs.IsEmpty ? default : uvs[i] };
            (min, max) = (Vector3.Min(min, corners[i]), Vector3.Max(max, corners[i]));
        }
        Bounds = new(min, max);

        var start = indices.Count;
        CollectionsMarshal.SetCount(indices, start + 3 * (corners.Length - 2));
        var triangles = CollectionsMarshal.AsSpan(indices)[start..];
        for (var step = 1; step < corners.Length - 1; step++)
        {
            var (near, far) = (first + step, first + step + 1);
            var triangle = triangles.Slice(3 * (step - 1), 3);
            (triangle[0], triangle[1], triangle[2]) = (reversed ? far : near, reversed ? near : far, first);
        }
        Version++;
    }

    /// <summary>Gives a vertex other attributes in the same place.</summary>
    internal void SetVertex(int index, in Vertex vertex)
    {
        vertices[index] = vertex;
        Version++;
    }

    internal void ReverseTriangles()
    {
        var triangles = CollectionsMarshal.AsSpan(indices);
        triangles.Reverse();
        // Each triangle's corners are back in their order, so that it still faces the same way.
        for (var i = 0; i < triangles.Length; i += 3)
            triangles.Slice(i, 3).Reverse();
        Version++;
    }

    private bool FindConvex()
    {
        if (indices.Count > 3 * MostFacesTested)
            return false;
        var size = (Bounds.Max - Bounds.Min).Length();
        var (leeway, sliver) = (Flatness * size, SliverArea * size * size);
        for (var first = 0; first < indices.Count; first += 3)
        {
            var corner = vertices[indices[first]].Position;
            var outwards = Vector3.Cross(
                vertices[indices[first + 1]].Position - corner,
                vertices[indices[first + 2]].Position - corner
            );
            if (outwards.Length() <= sliver)
                continue;
            outwards = Vector3.Normalize(outwards);
            foreach (var vertex in vertices)
                if (Vector3.Dot(vertex.Position - corner, outwards) > leeway)
                    return false;
        }
        return true;
    }

    internal void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Version++;
    }
}
