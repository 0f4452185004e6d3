using System.Runtime.InteropServices;

namespace Quorvale.Engine.Drawing3D;

/// <summary>Flat-shaded triangles, made by a <see cref="MeshBuilder"/>. One that is never rebuilt may be shared.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public Bounds Bounds { get; private set; }

    /// <summary>Changes with the contents, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public bool IsEmpty => indices.Count == 0;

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

    internal void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Version++;
    }
}
