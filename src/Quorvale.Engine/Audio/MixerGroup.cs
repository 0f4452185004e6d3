namespace Quorvale.Engine.Audio;

/// <summary>A fader that sources and other groups play through.</summary>
public sealed class MixerGroup
{
    public const float Silence = -144;

    private readonly AudioMixer mixer;

    internal MixerGroup(AudioMixer mixer, string name, MixerGroup? parent)
    {
        this.mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public string Name { get; }
    public MixerGroup? Parent { get; }
    public float Decibels { get; set; }

    /// <summary>What a sample is multiplied by on its way from here to the device, snapshots included.</summary>
    public float Gain => ToGain(Decibels) * SnapshotGain * (Parent?.Gain ?? 1);

    internal float BlendFrom { get; set; } = 1;
    internal float BlendTo { get; set; } = 1;
    internal float SnapshotGain => float.Lerp(BlendFrom, BlendTo, mixer.BlendProgress);

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
}
