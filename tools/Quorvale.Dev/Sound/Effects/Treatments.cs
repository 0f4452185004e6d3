/*
 * Turns one key and its value into a function that takes a sound and a random source and gives
 * back the shaped sound. The public Read sends filter and envelope words to Contour.Parse, and
 * hands other words, as a list of numbers, to its private overload, which chooses by key and count
 * of values together. The value is parsed while reading, but random numbers are drawn only when
 * the returned function runs, so the order of running decides which numbers each treatment gets.
 */
namespace Quorvale.Dev.Sound.Effects;

/// <summary>The "key=value" words that shape a layer, applied in the order written.</summary>
internal static class Treatments
{
    /// <summary>
    /// As a power of e: e^-6.9 is about 0.001, which is -60 dB.
    /// </summary>
    private const float SixtyDecibels = 6.9f;

    public static Treatment Read(string key, string value) =>
        key switch
        {
            "lp" => Filtered(FilterBand.Low, value, resonance: 0.7f),
            "hp" => Filtered(FilterBand.High, value, resonance: 0.7f),
            "bp" => Filtered(FilterBand.Middle, value, resonance: 1.5f),
            "whistle" => Filtered(FilterBand.Middle, value, resonance: 12),
            "env" => Envelope(Contour.Parse(value)),
            _ => Read(key, value == "" ? [] : Words.Numbers(value)),
        };

    public static float[] Decay(float[] sound) => sound.Times(i => MathF.Exp(-SixtyDecibels * i / sound.Length));

    /// <summary>Equal-power slopes: a layer that overlaps itself in a loop keeps its loudness across the join.</summary>
    public static float[] Fade(float[] sound, float rise, float fall) =>
        sound.Times(i => Slope(i + 1, rise) * Slope(sound.Length - i, fall));

    /// <summary>
    /// A known key with the wrong count of values, or a speed or room time that is not above 0,
    /// falls through to the exception. "every" is rewritten as "at": 0.5 and 3 become the times 0,
    /// 0.5 and 1.
    /// </summary>
    private static Treatment Read(string key, float[] values) =>
        (key, values) switch
        {
            ("decay", []) => (sound, _) => Decay(sound),
            ("fade", [var rise, var fall]) => (sound, _) => Fade(sound, rise, fall),
            ("cut", [var seconds]) => (sound, _) => sound[..Math.Min(sound.Length, Signal.Length(seconds))],
            ("reverse", []) => (sound, _) => [.. Enumerable.Reverse(sound)],
            ("speed", [> 0 and var speed]) => (sound, _) => sound.AtSpeed(speed),
            ("vary", [var share]) => (sound, chance) => Vary(sound, share, chance),
            ("drive", [var amount]) => (sound, _) => Drive(sound, amount),
            ("pulse", [var rate, var depth]) => (sound, _) => Pulse(sound, rate, depth),
            ("gust", [var rate, var depth]) => (sound, chance) => Gust(sound, rate, depth, chance),
            ("room", [> 0 and var seconds, var wet]) => (sound, _) => Reverb.Apply(sound, seconds, wet),
            ("radio", []) => Radio,
            ("at", [_, ..]) => (sound, _) => Signal.Mix(values.Select(time => (sound, Signal.Length(time)))),
            ("every", [var period, var count]) => Read("at", Signal.Make((int)count, i => i * period)),
            ("scatter", [var count, var seconds]) => (sound, chance) => Scatter(sound, (int)count, seconds, chance),
            _ => throw new SoundException($"there is no treatment '{key}' with {values.Length} values."),
        };

    private static Treatment Filtered(FilterBand band, string hertz, float resonance)
    {
        var cutoff = Contour.Parse(hertz);
        return (sound, _) => Filter.Apply(sound, band, cutoff, resonance);
    }

    private static Treatment Envelope(Contour gain) => (sound, _) => sound.Times(i => gain.At(i, sound.Length));

    /// <summary>
    /// The first test also covers a slope of 0 seconds, which would otherwise divide by zero.
    /// Halfway along, the sine gives 0.707, so two crossing slopes add up to 0.5 + 0.5 = 1 in
    /// power.
    /// </summary>
    private static float Slope(int samples, float seconds) =>
        Signal.Seconds(samples) >= seconds ? 1 : MathF.Sin(Signal.Seconds(samples) / seconds * MathF.PI / 2);

    private static float[] Vary(float[] sound, float share, Random chance) =>
        sound.AtSpeed(float.Lerp(1 - share, 1 + share, chance.NextSingle()));

    /// <summary>
    /// Scaling to a set peak first makes the distortion depend on the amount and not on how loud
    /// the sound came in.
    /// </summary>
    private static float[] Drive(float[] sound, float amount) => Array.ConvertAll(sound.WithPeak(amount), MathF.Tanh);

    /// <summary>
    /// Starts at its quietest: with a depth of 0.4 the gain is 0.6 at first and reaches 1 half a
    /// cycle later.
    /// </summary>
    private static float[] Pulse(float[] sound, float rate, float depth) =>
        sound.Times(i => 1 - depth * (1 + MathF.Cos(MathF.Tau * rate * Signal.Seconds(i))) / 2);

    private static float[] Gust(float[] sound, float rate, float depth, Random chance)
    {
        // Three seconds at a rate of 2 give 8 strengths, each between 1 - depth and 1. The 2 extra
        // leave a very short sound with two points.
        var strengths = Signal.Make(
            (int)(Signal.Seconds(sound.Length) * rate) + 2,
            _ => 1 - depth * chance.NextSingle()
        );
        return Envelope(new Contour(strengths, 0, 0))(sound, chance);
    }

    /// <summary>Copies at odd moments, spread over the whole time, no two quite alike.</summary>
    private static float[] Scatter(float[] sound, int count, float seconds, Random chance) =>
        Signal.Mix(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    (
                        Vary(sound, 0.08f, chance).Times(float.Lerp(0.4f, 1, chance.NextSingle())),
                        Signal.Length((i + chance.NextSingle()) / count * seconds)
                    )
                )
        );

    private static float[] Radio(float[] sound, Random chance)
    {
        var hiss = Signal.Make(sound.Length, _ => (chance.NextSingle() - 0.5f) * 0.07f);
        // Drive brings the peak to tanh(3), about 0.995, so the hiss keeps the same proportion to
        // it whatever the input's level.
        var overloaded = Drive(Filter.Apply(sound, FilterBand.High, Contour.Parse("450"), 1), 3);
        // The low-pass comes last so that it also dulls the hiss and the overtones that the
        // overdrive adds.
        return Filter.Apply(Signal.Mix([overloaded, hiss]), FilterBand.Low, Contour.Parse("2900"), 1.4f);
    }
}
