namespace Quorvale.Engine.Audio;

/// <summary>A mood for a mixer: decibels added to the groups it names.</summary>
public sealed class MixerSnapshot : Dictionary<string, float>;

/// <summary>Groups that change mood together. Blends run on unscaled time, so they carry on in a paused game.</summary>
public sealed class AudioMixer
{
    private readonly List<MixerGroup> groups = [];
    private float blendStart;
    private float blendSeconds;

    internal float BlendProgress => blendSeconds > 0 ? Math.Min((Time.UnscaledNow - blendStart) / blendSeconds, 1) : 1;

    public MixerGroup AddGroup(string name, MixerGroup? parent = null)
    {
        groups.Add(new MixerGroup(this, name, parent));
        return groups[^1];
    }

    /// <summary>Starts from wherever the last blend has got to.</summary>
    public void BlendTo(MixerSnapshot snapshot, float seconds)
    {
        foreach (var group in groups)
        {
            group.BlendFrom = group.SnapshotGain;
            group.BlendTo = MixerGroup.ToGain(snapshot.GetValueOrDefault(group.Name));
        }

        blendStart = Time.UnscaledNow;
        blendSeconds = seconds;
    }
}
