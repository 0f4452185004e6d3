namespace Quorvale.Game.Data.Utilities;

public static class MathExtensions
{
    /// <summary>The nearest point of the segment from a to b, and how far along the segment it lies, from 0 to 1.</summary>
    public static Vector3 GetNearestPointToLine(Vector3 a, Vector3 b, Vector3 point, out float fillToB)
    {
        fillToB = Scalar.Clamp01(Vector3.Dot(point - a, b - a) / (b - a).LengthSquared());
        return Vector3.Lerp(a, b, fillToB);
    }

    public static Vector2 GetNearestPointToLine(Vector2 a, Vector2 b, Vector2 point, out float fillToB) =>
        GetNearestPointToLine(new Vector3(a, 0), new Vector3(b, 0), new Vector3(point, 0), out fillToB).XY();

    /// <summary>In degrees; negative for a turn to the left.</summary>
    public static float GetAngleTowards(this Vector3 from, Vector3 to) => Vectors.SignedAngle(from, to, Vector3.UnitY);
}

public static class Mathfx
{
    /// <summary>Eases in and out.</summary>
    public static float Hermite(float start, float end, float value) =>
        Scalar.Lerp(start, end, value * value * (3 - 2 * value));
}
