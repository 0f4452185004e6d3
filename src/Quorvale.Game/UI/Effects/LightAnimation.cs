/*
 * Makes lamps unsteady with layered noise. Blinking turns a time into a brightness and holds no
 * state, and both components ask it for the value of the moment. LightAnimation applies that
 * value, along with a small drift, to what the lamp had on creation, while LightGlowRandomizer
 * runs a routine that sets the intensity directly and adds bursts. Both start at a random point of
 * the noise, so that lamps do not waver in step.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Effects;

/// <summary>How an unsteady light behaves: its brightness, from 0 to 1, at any moment.</summary>
public readonly record struct Blinking(float Frequency, float Multiplier, float Threshold)
{
    public float At(float seconds)
    {
        var t = seconds * Frequency;
        // Three layers, each twice as fast as the one before; the offsets keep them from lining
        // up.
        var noise = Noise.Perlin(t, 0) + Noise.Perlin(2 * t + 0.5f, 0) + Noise.Perlin(4 * t + 0.25f, 0);
        // Threshold shifts the result and the clamp cuts it off, so a low one gives spells of full
        // darkness. With -1.5 and a multiplier of 2, the light is on only while the noise sum is
        // above 1.125.
        return Scalar.Clamp01(Threshold + Multiplier * noise / 1.5f);
    }
}

/// <summary>A flame: the lamp wanders, and its light and reach waver.</summary>
public sealed class LightAnimation(Lamp lamp) : Component
{
    private Vector3 home;
    private float range;
    private float intensity;
    private float seconds;

    public float MovementRandomization { get; init; } = 0.1f;

    public Blinking Blinking { get; init; } = new(Frequency: 5, Multiplier: 1, Threshold: 0);

    /// <summary>
    /// These are the values the flame wavers around, read once; a later change to the lamp from
    /// elsewhere is overwritten by the next update.
    /// </summary>
    protected override void OnCreate() =>
        (home, range, intensity, seconds) = (
            lamp.Object.LocalPosition,
            lamp.Range,
            lamp.Intensity,
            Rng.Decor.Range(0, 100f)
        );

    protected override void OnUpdate()
    {
        seconds += Time.Delta;
        var drift = new Vector3(
            Noise.Perlin(seconds, 0.5f),
            Noise.Perlin(0.5f, seconds),
            Noise.Perlin(seconds, seconds)
        );
        // Counts from home and not from the present place, so the drift does not add up. Noise of
        // 0.75 on an axis moves the lamp by (1.5 - 1) * 0.1 = 0.05.
        lamp.Object.LocalPosition = home + (drift * 2 - Vector3.One) * MovementRandomization;

        var brightness = Blinking.At(seconds);
        (lamp.Intensity, lamp.Range) = (intensity * brightness, range * brightness);
    }
}

/// <summary>A failing bulb, which sputters, bursts, stays dark for a while and comes back.</summary>
public sealed class LightGlowRandomizer(Lamp lamp, Action? sparks = null) : Component
{
    private const float BurstAudibleWithin = 10;

    private static readonly Blinking Blinking = new(Frequency: 0.5f, Multiplier: 2, Threshold: -1.5f);

    protected override void OnEnable() => StartRoutine(Sputter(Rng.Decor.Range(0, 100f)));

    private IEnumerable<Wait> Sputter(float phase)
    {
        while (true)
        {
            var soundUntil = Time.Now + Rng.Decor.Range(10f, 15f);
            // Goes on until the time is up and the lamp is dark as well, so the burst comes only
            // at a moment of darkness. The zero just written then stays through the pause that
            // follows.
            while ((lamp.Intensity = Blinking.At(phase + Time.Now)) > 0 || Time.Now < soundUntil)
                yield return Wait.Frame;

            sparks?.Invoke();
            SoundEffectManager.PlaySound3D("LightBulbBurst", Object.Position, BurstAudibleWithin);
            yield return Wait.Seconds(Rng.Decor.Range(3f, 5f));
        }
    }
}
