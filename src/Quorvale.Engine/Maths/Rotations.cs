namespace Quorvale.Engine.Maths;

/// <summary>Rotations in degrees. Positive yaw turns +z towards +x, and positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion FromYaw(float yaw) => Euler(0, yaw, 0);

    public static Quaternion About(Vector3 axis, float angle) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(angle));

    /// <summary>The upright rotation that faces along a direction.</summary>
    public static Quaternion Looking(Vector3 direction) =>
        Euler(float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.XZ().Length())), direction.Yaw(), 0);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static float Yaw(this Quaternion rotation) => rotation.Rotate(Vector3.UnitZ).Yaw();

    public static float Pitch(this Quaternion rotation) =>
        float.RadiansToDegrees(MathF.Asin(Math.Clamp(-rotation.Rotate(Vector3.UnitZ).Y, -1, 1)));

    public static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(a, b)))));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Scalar.Clamp01(t));
}
