namespace Quorvale.Dev.Sound;

/// <summary>Arithmetic on samples. Nothing here changes its argument but <see cref="Add"/>.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    // Vorbis overshoots the peaks that it is given, and the game plays effects up to 15% louder.
    private const float Ceiling = 0.75f;
    private const float Inaudible = 0.001f;

    public static int Length(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Seconds(int samples) => (float)samples / Rate;

    public static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);

    public static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    public static float[] Make(int length, Func<int, float> sample) => [.. Enumerable.Range(0, length).Select(sample)];

    public static float Peak(this float[] samples) => samples.Length == 0 ? 0 : Math.Max(samples.Max(), -samples.Min());

    public static float[] Times(this float[] samples, float gain) => Array.ConvertAll(samples, sample => sample * gain);

    public static float[] Times(this float[] samples, Func<int, float> gain) =>
        Make(samples.Length, i => samples[i] * gain(i));

    public static float[] WithPeak(this float[] samples, float peak) =>
        samples.Peak() is > 0 and var present
            ? samples.Times(peak / present)
            : throw new SoundException("it is silent.");

    public static void Add(this float[] mix, ReadOnlySpan<float> samples, int offset = 0)
    {
        for (var i = 0; i < samples.Length; i++)
            mix[offset + i] += samples[i];
    }

    public static float[] Mix(IEnumerable<float[]> layers) => Mix(layers.Select(layer => (layer, 0)));

    public static float[] Mix(IEnumerable<(float[] Samples, int Offset)> layers)
    {
        var all = layers.ToList();
        var mix = new float[all.Max(layer => layer.Offset + layer.Samples.Length)];
        foreach (var (samples, offset) in all)
            mix.Add(samples, offset);
        return mix;
    }

    /// <summary>Plays faster and higher, or slower and lower.</summary>
    public static float[] AtSpeed(this float[] samples, float speed) =>
        Make(
            (int)((samples.Length - 2) / (double)speed),
            i =>
            {
                var position = i * (double)speed;
                return float.Lerp(samples[(int)position], samples[(int)position + 1], (float)(position % 1));
            }
        );

    public static float[] WithoutSilentEnd(this float[] samples, int channels = 1)
    {
        var floor = samples.Peak() * Inaudible;
        var lastFrame = Array.FindLastIndex(samples, sample => Math.Abs(sample) >= floor) / channels;
        return samples[..((lastFrame + 1) * channels)];
    }

    /// <summary>Lays whatever rings on past a length over the beginning, so that the result repeats without a seam.</summary>
    public static float[] WrappedAt(this float[] samples, int length)
    {
        var loop = new float[length];
        foreach (var lap in samples.Chunk(length))
            loop.Add(lap);
        return loop;
    }

    /// <summary>The RMS of the louder moments, so that neither rests nor a long tail count.</summary>
    public static float Loudness(this float[] samples)
    {
        var powers = samples
            .Chunk(Length(0.1f))
            .Select(moment => moment.Sum(sample => sample * sample) / Length(0.1f))
            .ToList();
        var gate = powers.Max() / 16;
        return MathF.Sqrt(powers.Where(power => power >= gate).Average());
    }

    /// <summary>As near to a loudness as the peaks allow.</summary>
    public static float[] Levelled(this float[] samples, float decibels) =>
        samples.WithPeak(Math.Min(Ceiling, samples.Peak() * Amplitude(decibels) / samples.Loudness()));
}
