using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvale.Engine.Drawing3D;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// The meshes of each outline joined into one, every corner tagged with the segment that carries it, so that a figure
/// of many pieces is stamped with one draw. A shape is joined again only when its pieces change, not when they move.
/// </summary>
internal sealed unsafe class OutlineShapes(GL gl) : GpuCache<Outline, OutlineShapes.Shape>
{
    /// <summary>As many as the shader's array of matrices holds.</summary>
    public const int MaxSegments = 48;

    private readonly List<Vector4> corners = [];
    private readonly List<uint> indices = [];
    private readonly Dictionary<Vector3, uint> welded = [];
    private uint[] renumbered = [];
    private List<DrawItem> joining = [];

    /// <summary>The shape of these pieces of the outline, each piece a segment in the order given.</summary>
    public Shape Join(Outline outline, List<DrawItem> pieces)
    {
        joining = pieces;
        return Fetch(outline, Signature(pieces));
    }

    /// <summary>Draws one part of a shape, whose segments have been given their matrices.</summary>
    public void Draw(Shape shape, in Part part, uint instances)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(shape.Layout);
        var offset = (void*)(part.FirstIndex * sizeof(uint));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            part.IndexCount,
            DrawElementsType.UnsignedInt,
            offset,
            instances
        );
    }

    protected override Shape Allocate(Outline source)
    {
        var shape = new Shape(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(shape.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, shape.Corners);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, shape.Indices);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Vector4), null);
        return shape;
    }

    protected override void Upload(Outline source, Shape copy)
    {
        corners.Clear();
        indices.Clear();
        copy.Parts.Clear();
        for (var first = 0; first < joining.Count; first += MaxSegments)
        {
            var count = Math.Min(MaxSegments, joining.Count - first);
            var firstIndex = indices.Count;
            for (var segment = 0; segment < count; segment++)
                Add(joining[first + segment], segment);
            copy.Parts.Add(new(first, count, firstIndex, (uint)(indices.Count - firstIndex)));
        }
        gl.BindVertexArray(copy.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Corners);
        gl.BufferData<Vector4>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StaticDraw
        );
        gl.BufferData<uint>(
            BufferTargetARB.ElementArrayBuffer,
            CollectionsMarshal.AsSpan(indices),
            BufferUsageARB.StaticDraw
        );
    }

    protected override void Free(Shape copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffer(copy.Corners);
        gl.DeleteBuffer(copy.Indices);
    }

    private static bool IsMirrored(in DrawItem piece) => piece.Transform.GetDeterminant() < 0;

    private static int Signature(List<DrawItem> pieces)
    {
        var signature = new HashCode();
        foreach (var piece in pieces)
        {
            signature.Add(RuntimeHelpers.GetHashCode(piece.Mesh));
            signature.Add(piece.Mesh.Version);
            signature.Add(IsMirrored(piece));
        }
        return signature.ToHashCode();
    }

    // A silhouette needs no normals, so the corners that faces share are shared too. A mirrored piece is wound the
    // other way, so that all of them face the camera the same way round.
    private void Add(in DrawItem piece, int segment)
    {
        var vertices = piece.Mesh.Vertices;
        if (renumbered.Length < vertices.Length)
            renumbered = new uint[vertices.Length];
        welded.Clear();
        for (var vertex = 0; vertex < vertices.Length; vertex++)
        {
            var position = vertices[vertex].Position;
            if (!welded.TryGetValue(position, out var corner))
            {
                welded[position] = corner = (uint)corners.Count;
                corners.Add(new(position, segment));
            }
            renumbered[vertex] = corner;
        }

        var (second, third) = IsMirrored(piece) ? (2, 1) : (1, 2);
        var source = piece.Mesh.Indices;
        for (var first = 0; first < source.Length; first += 3)
        {
            indices.Add(renumbered[source[first]]);
            indices.Add(renumbered[source[first + second]]);
            indices.Add(renumbered[source[first + third]]);
        }
    }

    /// <summary>A run of at most <see cref="MaxSegments"/> pieces, drawn with one set of matrices.</summary>
    internal readonly record struct Part(int FirstPiece, int PieceCount, int FirstIndex, uint IndexCount);

    internal sealed record Shape(uint Layout, uint Corners, uint Indices)
    {
        public List<Part> Parts { get; } = [];
    }
}
