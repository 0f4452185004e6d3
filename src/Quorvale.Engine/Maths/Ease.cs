namespace Quorvale.Engine.Maths;

/// <summary>Shapes for a progress that runs from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    /// <summary>Overshoots a little, then settles.</summary>
    public static float OutBack(float t) => 1 - (1 - t) * (1 - t) * (1 - 2.7f * t);

    /// <summary>Goes to 1 and comes back.</summary>
    public static float Pulse(float t) => MathF.Sin(t * MathF.PI);
}
