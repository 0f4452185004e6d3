/*
 * Keeps meshes in vertex and index buffers on the graphics card and draws them. Both Draw methods
 * go through Prepare, which has the base class fetch the copy, allocating it at first use and
 * uploading it again when the mesh's version changes. The caller must already have its shader in
 * use.
 */
using Quorvale.Engine.Drawing3D;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

internal sealed unsafe class GpuMeshes(GL gl) : GpuCache<Mesh, GpuMeshes.Buffers>
{
    private const int PackedAttributes = 4;

    public void Draw(in DrawItem item, uint instances = 1)
    {
        Prepare(item);
        var count = (uint)item.Mesh.Indices.Length;
        gl.DrawElementsInstanced(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null, instances);
    }

    /// <summary>Draws a run of the mesh's triangles.</summary>
    public void Draw(in DrawItem item, int firstTriangle, int triangles)
    {
        if (triangles <= 0)
            return;
        Prepare(item);
        // The offset is in bytes, not indices: triangle 10 starts at index 30, which is byte 120.
        var offset = (void*)(firstTriangle * 3 * sizeof(uint));
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, offset);
    }

    private void Prepare(in DrawItem item)
    {
        // A transform with a negative determinant mirrors the mesh and reverses its winding, so
        // the front face is switched to keep culling the right side.
        gl.FrontFace(item.Transform.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(Fetch(item.Mesh, item.Mesh.Version).Layout);
    }

    protected override Buffers Allocate(Mesh source)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        // The vertex array remembers this binding, which is why Upload binds only the layout
        // before it fills the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);

        // Attributes 0 to 5 start at bytes 0, 12, 16, 20, 24 and 28. This must match the field
        // order of Vertex and the shaders' inputs.
        var (index, offset) = (0u, 0);
        Describe(3, VertexAttribPointerType.Float, sizeof(Vector3));
        for (var i = 0; i < PackedAttributes; i++)
            Describe(4, VertexAttribPointerType.UnsignedByte, sizeof(uint));
        Describe(2, VertexAttribPointerType.Float, sizeof(Vector2));
        return buffers;

        void Describe(int parts, VertexAttribPointerType type, int bytes)
        {
            gl.EnableVertexAttribArray(index);
            // Byte attributes reach the shader scaled to the range 0 to 1, so 255 reads as 1;
            // floats pass unchanged.
            var normalised = type != VertexAttribPointerType.Float;
            gl.VertexAttribPointer(index++, parts, type, normalised, (uint)sizeof(Vertex), (void*)offset);
            offset += bytes;
        }
    }

    protected override void Upload(Mesh source, Buffers copy)
    {
        gl.BindVertexArray(copy.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, source.Vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, source.Indices, BufferUsageARB.StaticDraw);
    }

    protected override void Free(Buffers copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    internal readonly record struct Buffers(uint Layout, uint Vertices, uint Indices);
}
