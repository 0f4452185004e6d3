namespace Quorvale.Engine.Maths;

/// <summary>A seeded generator (SplitMix64) that gives the same draws on every system.</summary>
public sealed class Rng(ulong seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = seed;

    /// <summary>For anything that decides what happens.</summary>
    public static Rng Rules => World.Get<Generators>().Rules;

    /// <summary>For pitch, sparkle and sway, so that a new flourish never changes a game.</summary>
    public static Rng Decor => World.Get<Generators>().Decor;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (float)(Next() >> 40) / FloatSteps;

    /// <summary>The top is excluded; an empty range gives its bottom.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>The top is included.</summary>
    public float Range(float min, float max) => Scalar.Lerp(min, max, Value);

    /// <summary>True that many times in a hundred.</summary>
    public bool Percent(float chance) => Value * 100 < chance || chance >= 100;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }

    private sealed class Generators
    {
        public readonly Rng Rules = new((ulong)World.Current.Seed);
        public readonly Rng Decor = new(~(ulong)World.Current.Seed);
    }
}
