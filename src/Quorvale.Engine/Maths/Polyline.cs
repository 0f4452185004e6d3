namespace Quorvale.Engine.Maths;

/// <summary>Lines drawn through points in the plane.</summary>
public static class Polyline
{
    public static IEnumerable<(Vector2 From, Vector2 To)> Segments(this Vector2[] line) => line.Zip(line.Skip(1));

    public static float Distance(Vector2[] line, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
            nearest = MathF.Min(nearest, Distance(line[i - 1], line[i], point));
        return nearest;
    }

    public static float Distance(Vector2 from, Vector2 to, Vector2 point)
    {
        var share = Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vectors.Lerp(from, to, share));
    }

    /// <summary>Evenly spaced points along the line, each with the direction in which it runs there.</summary>
    public static IEnumerable<(Vector2 Point, Vector2 Direction)> Walk(this Vector2[] line, float stride)
    {
        var next = stride / 2;
        foreach (var (from, to) in line.Segments())
        {
            var (length, direction) = (Vector2.Distance(from, to), (to - from).Normalized());
            for (; next < length; next += stride)
                yield return (from + direction * next, direction);
            next -= length;
        }
    }

    /// <summary>The direction a quarter turn to the right.</summary>
    public static Vector2 Across(this Vector2 direction) => new(direction.Y, -direction.X);

    public static Vector3[] OnGround(this IEnumerable<Vector2> line, float height) =>
        [.. line.Select(point => point.OnGround(height))];
}
