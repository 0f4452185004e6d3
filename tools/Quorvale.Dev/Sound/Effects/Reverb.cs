namespace Quorvale.Dev.Sound.Effects;

/// <summary>A Schroeder reverberator: damped echoes side by side, then smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;

    // In samples, and all prime, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1123, 1277, 1429, 1571, 1733, 1907];
    private static readonly int[] SmearDelays = [563, 331, 127];

    public static float[] Apply(float[] dry, float seconds, float wet)
    {
        float[] padded = [.. dry, .. new float[Signal.Length(seconds)]];
        var echoes = Signal.Mix(EchoDelays.Select(delay => Echo(padded, delay, seconds)));
        return Signal.Mix([dry, SmearDelays.Aggregate(echoes, Smear).Times(wet / MathF.Sqrt(EchoDelays.Length))]);
    }

    private static float[] Echo(float[] sound, int delay, float seconds)
    {
        var feedback = Signal.Amplitude(-60 * Signal.Seconds(delay) / seconds);
        var result = new float[sound.Length];
        for (var i = delay; i < sound.Length; i++)
            result[i] = float.Lerp(sound[i - delay] + result[i - delay] * feedback, result[i - 1], Damping);
        return result;
    }

    private static float[] Smear(float[] sound, int delay)
    {
        var result = sound.Times(-Diffusion);
        for (var i = delay; i < sound.Length; i++)
            result[i] += sound[i - delay] + Diffusion * result[i - delay];
        return result;
    }
}
