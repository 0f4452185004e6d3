/*
 * Grows a box to take in points and carries it through a matrix, which is also how it is tested
 * against the view.
 */
namespace Quorvale.Engine.Drawing3D;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Extents => (Max - Min) / 2;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Extents;
        // Absolute values add up each axis's farthest reach: half extents of 1 turned 45 degrees
        // about y become 1.41 along x and z.
        var extents =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new(center - extents, center + extents);
    }

    /// <summary>Whether any of the box falls inside the picture of an orthographic projection.</summary>
    public bool IsInView(in Matrix4x4 toClipSpace)
    {
        var (min, max) = Transformed(toClipSpace);
        // Depth is not tested, and touching an edge counts as inside.
        return max.X >= -1 && min.X <= 1 && max.Y >= -1 && min.Y <= 1;
    }
}
