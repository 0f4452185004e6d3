/*
 * Moves Amount towards 0 or 1 and scales wind volume, flake rate and sky tint by it.
 */
using Quorvale.Engine.Audio;
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Map.Weather;

/// <summary>Blends the falling snow, its wind and the grey of the sky in and out.</summary>
public sealed class SnowManager(ParticleEmitter particle, AudioSource sound) : Component
{
    private static readonly Color Overcast = new(0.75f, 0.75f, 0.75f);

    /// <summary>
    /// Read at construction, before OnCreate silences the sound, so both sources must be configured
    /// by then.
    /// </summary>
    private readonly float fullVolume = sound.Volume;
    private readonly float fullRate = particle.Rate;

    public Renderer? SkyColorImage { get; init; }

    public float BlendTime { get; init; } = 1;

    public bool IsSnowing { get; set; }

    public float Amount { get; private set; }

    protected override void OnCreate() => (sound.Volume, particle.IsEmitting) = (0, false);

    protected override void OnUpdate()
    {
        // Taken before Amount moves, so the update that reaches 0 still resets the sky to white;
        // after that the tint is left alone.
        var wasSnowing = Amount > 0;
        Amount = Scalar.MoveTowards(Amount, IsSnowing ? 1 : 0, Time.Delta / BlendTime);
        sound.Volume = Amount * fullVolume;
        (particle.Rate, particle.IsEmitting) = (Amount * fullRate, Amount > 0);
        if (wasSnowing)
            SkyColorImage?.Tint = Color.Lerp(Color.White, Overcast, Amount);
    }
}
