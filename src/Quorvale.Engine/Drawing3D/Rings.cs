namespace Quorvale.Engine.Drawing3D;

/// <summary>Closed runs of points, for <see cref="Solids.Loft"/> and <see cref="MeshBuilder.Face"/>.</summary>
public static class Rings
{
    /// <summary>A level rectangle: <paramref name="width"/> along x, <paramref name="depth"/> along z.</summary>
    public static Vector3[] Rectangle(Vector3 center, float width, float depth) =>
        [
            center + new Vector3(-width / 2, 0, -depth / 2),
            center + new Vector3(width / 2, 0, -depth / 2),
            center + new Vector3(width / 2, 0, depth / 2),
            center + new Vector3(-width / 2, 0, depth / 2),
        ];

    /// <summary>A level regular polygon. Unturned, it has a flat side towards +z.</summary>
    public static Vector3[] Circle(Vector3 center, float radius, int sides = 8, float turn = 0)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
            points[i] = center + Heading(turn + (i + 0.5f) * 360f / sides) * radius;
        return points;
    }

    /// <summary>A regular polygon square to an axis.</summary>
    public static Vector3[] Around(Vector3 center, Vector3 axis, float radius, int sides = 8)
    {
        var along = Vector3.Normalize(axis);
        var right = Vector3.Normalize(Vector3.Cross(MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY, along));
        var up = Vector3.Cross(along, right);
        return Array.ConvertAll(Circle(default, radius, sides), point => center + right * point.X + up * point.Z);
    }

    public static Vector3[] Shifted(this Vector3[] ring, Vector3 by) => Array.ConvertAll(ring, point => point + by);

    /// <summary>The level direction at a yaw in degrees: 0 is +z and 90 is +x.</summary>
    public static Vector3 Heading(float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new(sin, 0, cos);
    }

    internal static Vector3 Middle(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        return sum / points.Length;
    }
}
