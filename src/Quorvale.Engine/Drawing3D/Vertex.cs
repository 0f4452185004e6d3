/*
 * Packs a corner's normal, finish and three paint tones into four uints, with x or red in the
 * lowest byte; field order is the memory layout.
 */
using System.Runtime.InteropServices;

namespace Quorvale.Engine.Drawing3D;

/// <summary>One corner of a face, packed as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, uint Facing, uint Sun, uint Sky, uint Shade, Vector2 Uv)
{
    public Vertex(Vector3 position, Vector3 normal, in Paint paint, Vector2 uv = default)
        : this(position, PackFacing(normal, paint.Finish), Pack(paint.Sun), Pack(paint.Sky), Pack(paint.Shade), uv) { }

    public Vector3 Normal => new Vector3((byte)Facing, (byte)(Facing >> 8), (byte)(Facing >> 16)) / 127f - Vector3.One;

    /// <summary>
    /// Normalizing again undoes any scale in the matrix, as Axis needs components within -1..1; the
    /// finish byte passes through unchanged.
    /// </summary>
    internal Vertex Transformed(in Matrix4x4 matrix) =>
        this with
        {
            Position = Vector3.Transform(Position, matrix),
            Facing = PackFacing(Vector3.Normalize(Vector3.TransformNormal(Normal, matrix)), (byte)(Facing >> 24)),
        };

    internal static uint Pack(Color color) =>
        Channel(color.R) | Channel(color.G) << 8 | Channel(color.B) << 16 | Channel(color.A) << 24;

    private static uint PackFacing(Vector3 normal, byte finish) =>
        Axis(normal.X) | Axis(normal.Y) << 8 | Axis(normal.Z) << 16 | (uint)finish << 24;

    /// <summary>
    /// Rounds -1..1 to 0..254 without clamping: 0 becomes 127, which Normal reads back as exactly
    /// 0.
    /// </summary>
    private static uint Axis(float value) => (uint)(value * 127f + 127.5f);

    private static uint Channel(float value) => (uint)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
