namespace Quorvale.Engine.Maths;

/// <summary>A value over time, through keys in rising order; it holds still before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Eases into and out of every key instead of running straight between them.</summary>
    public bool Smooth { get; init; }

    public float Duration => keys[^1].Time;

    public float Evaluate(float time)
    {
        var (from, to, t) = Bracket(keys, time);
        return Smooth ? Scalar.SmoothStep(from, to, t) : Scalar.Lerp(from, to, t);
    }

    internal static (T From, T To, float Progress) Bracket<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return (from.Value, to.Value, Scalar.InverseLerp(from.Time, to.Time, time));
    }
}

/// <summary>A colour over time, through keys in rising order.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys)
{
    public Color Evaluate(float time)
    {
        var (from, to, t) = Curve.Bracket(keys, time);
        return Color.Lerp(from, to, t);
    }
}
