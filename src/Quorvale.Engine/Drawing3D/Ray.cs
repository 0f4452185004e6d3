namespace Quorvale.Engine.Drawing3D;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Parallel = 1e-6f;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at a height; none when it runs along it or points away.</summary>
    public Vector3? HitGround(float height = 0) => Hit(new Plane(Vector3.UnitY, -height));

    public Vector3? Hit(Plane plane)
    {
        var approach = Vector3.Dot(plane.Normal, Direction);
        if (MathF.Abs(approach) < Parallel)
            return null;
        var distance = -Plane.DotCoordinate(plane, Origin) / approach;
        return distance >= 0 ? PointAt(distance) : null;
    }
}
