/*
 * Filters a sound sample by sample, with the cutoff read afresh from its contour each time, and
 * returns a new array.
 */
namespace Quorvale.Dev.Sound.Effects;

internal enum FilterBand
{
    Low,
    Middle,
    High,
}

/// <summary>A state-variable filter, which stays stable however fast its cutoff is swept.</summary>
internal static class Filter
{
    public static float[] Apply(float[] sound, FilterBand band, Contour cutoff, float resonance)
    {
        var result = new float[sound.Length];
        var damping = 1 / resonance;
        float middleState = 0,
            lowState = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            // The tangent grows without bound at half the sample rate, so the cutoff is held just
            // below it.
            var warp = MathF.Tan(MathF.PI * Math.Clamp(cutoff.At(i, sound.Length) / Signal.Rate, 0, 0.49f));
            // Solves sound = high + damping * middle + low for high, with this sample's middle and
            // low written in terms of it.
            var high = (sound[i] - (damping + warp) * middleState - lowState) / (1 + warp * (damping + warp));
            var middle = warp * high + middleState;
            var low = warp * middle + lowState;
            // Each state becomes twice the new output less the old state.
            middleState = warp * high + middle;
            lowState = warp * middle + low;
            result[i] = band switch
            {
                FilterBand.Low => low,
                FilterBand.Middle => middle,
                _ => high,
            };
        }
        return result;
    }
}
