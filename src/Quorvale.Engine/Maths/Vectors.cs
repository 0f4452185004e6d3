namespace Quorvale.Engine.Maths;

/// <summary>What the standard vectors lack. Blends clamp, a zero vector normalises to zero, angles are in degrees.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > Negligible ? vector / length : Vector2.Zero;

    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    /// <summary>The point seen from above.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector2 ClampLength(this Vector2 vector, float most) =>
        ClampLength(new Vector3(vector, 0), most).XY();

    public static Vector3 ClampLength(this Vector3 vector, float most) =>
        vector.Length() > most ? vector.Normalized() * most : vector;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance) =>
        MoveTowards(new Vector3(from, 0), new Vector3(to, 0), maxDistance).XY();

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;

    /// <summary>Turns one point into another about the origin, along the great circle, and scales it on the way.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Scalar.Clamp01(t);
        var (fromLength, toLength) = (from.Length(), to.Length());
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / (fromLength * toLength), -1, 1));
        // Points in one line with the origin have no one circle to turn along.
        if (!(MathF.Sin(angle) > 1e-4f))
            return Vector3.Lerp(from, to, t);
        var direction = MathF.Sin((1 - t) * angle) * from / fromLength + MathF.Sin(t * angle) * to / toLength;
        return direction / MathF.Sin(angle) * Scalar.LerpUnclamped(fromLength, toLength, t);
    }

    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>The angle between two directions; about the up axis, it is negative for a turn to the left.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>The heading of a direction: 0 along +z, 90 along +x.</summary>
    public static float Yaw(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta) =>
        new(
            Scalar.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, delta),
            Scalar.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, delta),
            Scalar.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, delta)
        );

    public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime, float delta) =>
        new(
            Scalar.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, delta),
            Scalar.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, delta)
        );
}
