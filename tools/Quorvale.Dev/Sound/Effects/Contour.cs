namespace Quorvale.Dev.Sound.Effects;

/// <summary>A value over a sound's length: "440", "200>900>300" in even stages, and "~6,.03" for a 6 Hz wobble of 3%.</summary>
internal sealed record Contour(float[] Points, float WobbleRate, float WobbleDepth)
{
    public static Contour Parse(string text) =>
        text.Split('~') switch
        {
            [var points] => new(Words.Numbers(points, '>'), 0, 0),
            [var points, var wobble] when Words.Numbers(wobble) is [var rate, var depth] => new(
                Words.Numbers(points, '>'),
                rate,
                depth
            ),
            _ => throw new SoundException($"'{text}' is not like 200>900~6,.03."),
        };

    /// <summary>
    /// For 200&gt;900&gt;300 over 1000 samples, sample 250 gives position 0.5, halfway through the
    /// first stage, so 550. The Min keeps a contour of one point, or a sample at the very end,
    /// inside the array.
    /// </summary>
    public float At(int sample, int length)
    {
        var position = (float)sample / length * (Points.Length - 1);
        var stage = (int)position;
        var value = float.Lerp(Points[stage], Points[Math.Min(stage + 1, Points.Length - 1)], position - stage);
        // The wobble runs on seconds, not on the share of the length: a depth of .03 swings the
        // value between 0.97 and 1.03 times itself.
        return value * (1 + WobbleDepth * MathF.Sin(MathF.Tau * WobbleRate * Signal.Seconds(sample)));
    }
}
