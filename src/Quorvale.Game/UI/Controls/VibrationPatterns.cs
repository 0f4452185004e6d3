/*
 * Describes each vibration type as two curves, one per motor, made of points that pair a time in
 * seconds with a level. Of builds them anew at each call, from literal points or from three
 * shapes: a knock that dies away, a steady hum and a row of pulses. The length of the longer curve
 * is the length of the pattern.
 */
namespace Quorvale.Game.UI.Controls;

public enum VibrationTypes
{
    BigHit,
    MediumHit,
    SmallHit,
    LowFrequency,
    HighFrequency,
    HeartBeat,
    CarEngine,
    Stress,
    SmallHit2,
    LightNotice,
    HardNotice,
    PerkUsed,
}

/// <summary>The levels of the heavy and the light motor over time.</summary>
public sealed record VibrationData(Curve Low, Curve High)
{
    /// <summary>
    /// The longer motor decides, so a MediumHit, with knocks of 0.4 and 0.2 seconds, lasts 0.4.
    /// </summary>
    public float Duration => Math.Max(Low.Duration, High.Duration);
}

public static class VibrationPatterns
{
    /// <summary>
    /// For a motor that takes no part; its only point is at time zero, so it does not lengthen the
    /// pattern.
    /// </summary>
    private static readonly Curve Still = new((0, 0));

    /// <summary>
    /// A type without an arm here throws when it is asked for, so a new enum member needs one too.
    /// </summary>
    public static VibrationData Of(VibrationTypes type) =>
        type switch
        {
            VibrationTypes.BigHit => new(new((0, 1), (0.25f, 0.9f), (0.9f, 0)), Knock(1, 0.4f)),
            VibrationTypes.MediumHit => new(Knock(0.8f, 0.4f), Knock(0.7f, 0.2f)),
            VibrationTypes.SmallHit => new(Knock(0.45f, 0.18f), Knock(0.3f, 0.1f)),
            VibrationTypes.LowFrequency => new(Hum(0.4f, 1), Still),
            VibrationTypes.HighFrequency => new(Still, Pulses(0.85f, 0.35f, count: 6, period: 0.12f)),
            VibrationTypes.HeartBeat => new(
                new((0, 0), (0.04f, 0.7f), (0.16f, 0), (0.26f, 0), (0.3f, 0.45f), (0.42f, 0), (0.9f, 0)),
                Still
            ),
            VibrationTypes.CarEngine => new(Pulses(0.3f, 0.18f, count: 8, period: 0.14f), Hum(0.06f, 1.12f)),
            VibrationTypes.Stress => new(
                new((0, 0.15f), (0.8f, 0.5f), (1.6f, 0.15f)),
                Pulses(0.35f, 0.05f, count: 8, period: 0.2f)
            ),
            VibrationTypes.SmallHit2 => new(Knock(0.6f, 0.26f), Knock(0.75f, 0.12f)),
            VibrationTypes.LightNotice => new(Still, Knock(0.35f, 0.14f)),
            VibrationTypes.HardNotice => new(Pulses(0.55f, 0, count: 2, period: 0.18f), Knock(0.4f, 0.1f)),
            VibrationTypes.PerkUsed => new(Knock(0.2f, 0.15f), new((0, 0.1f), (0.28f, 0.6f), (0.36f, 0))),
            _ => throw new ArgumentException($"Invalid vibration: {type}"),
        };

    /// <summary>
    /// Holds the level for the first third, then falls to zero: with 0.45 and 0.18 it holds until
    /// 0.06 and is silent at 0.18.
    /// </summary>
    private static Curve Knock(float level, float seconds) => new((0, level), (seconds / 3, level), (seconds, 0));

    private static Curve Hum(float level, float seconds) => new((0, level), (seconds, level));

    /// <summary>
    /// Even points are troughs and odd ones peaks, and the extra point ends the row on a trough.
    /// Two pulses of 0.18 seconds put points at 0, 0.09, 0.18, 0.27 and 0.36, with peaks at 0.09
    /// and 0.27.
    /// </summary>
    private static Curve Pulses(float peak, float trough, int count, float period) =>
        new([.. Enumerable.Range(0, count * 2 + 1).Select(i => (i * period / 2, i % 2 == 1 ? peak : trough))]);
}
