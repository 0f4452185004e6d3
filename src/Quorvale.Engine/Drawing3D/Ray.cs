namespace Quorvale.Engine.Drawing3D;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Parallel = 1e-6f;

    private static readonly (float Enter, float Exit) Always = (float.NegativeInfinity, float.PositiveInfinity);
    private static readonly (float Enter, float Exit) Never = (float.PositiveInfinity, float.NegativeInfinity);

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

    /// <summary>How far along the ray it first meets an upright cylinder standing on a point; none if it misses.</summary>
    public float? HitUpright(Vector3 foot, float radius, float height)
    {
        var from = Origin - foot;
        var around = Within(
            Direction.X * Direction.X + Direction.Z * Direction.Z,
            2 * (from.X * Direction.X + from.Z * Direction.Z),
            from.X * from.X + from.Z * from.Z - radius * radius
        );
        var along = Between(from.Y, Direction.Y, height);
        var (enter, exit) = (Math.Max(0, Math.Max(around.Enter, along.Enter)), Math.Min(around.Exit, along.Exit));
        return enter <= exit ? enter : null;
    }

    // Where a t² + b t + c is not above zero.
    private static (float Enter, float Exit) Within(float a, float b, float c)
    {
        if (a < Parallel)
            return c <= 0 ? Always : Never;
        var discriminant = b * b - 4 * a * c;
        if (discriminant < 0)
            return Never;
        var root = MathF.Sqrt(discriminant);
        return ((-b - root) / (2 * a), (-b + root) / (2 * a));
    }

    // Where a height that starts at one value and changes at a rate lies between zero and the top.
    private static (float Enter, float Exit) Between(float start, float rate, float top)
    {
        if (MathF.Abs(rate) < Parallel)
            return start >= 0 && start <= top ? Always : Never;
        var (bottom, high) = (-start / rate, (top - start) / rate);
        return (Math.Min(bottom, high), Math.Max(bottom, high));
    }
}
