using Quorvale.Engine.Audio;

namespace Quorvale.Game.UI.Sound;

/// <summary>Blends the game's mixer between two moods, such as <c>new() { [AudioManager.MusicGroup] = -12 }</c>.</summary>
public class AudioSnapshotBlender : Component
{
    public MixerSnapshot DefaultSnapshot { get; init; } = [];
    public required MixerSnapshot TargetSnapshot { get; init; }

    public void FadeToTarget(float duration) => AudioManager.GameAudioMixer.BlendTo(TargetSnapshot, duration);

    public void FadeToDefault(float duration) => AudioManager.GameAudioMixer.BlendTo(DefaultSnapshot, duration);
}

/// <summary>Holds its mood while its object is active.</summary>
public sealed class AudioSnapshotForObject : AudioSnapshotBlender
{
    public float BlendTime { get; init; } = 1;

    protected override void OnEnable() => FadeToTarget(BlendTime);

    protected override void OnDisable() => FadeToDefault(BlendTime);
}

/// <summary>Holds its mood for as long as its level lasts.</summary>
public sealed class AudioSnapshotForScene : AudioSnapshotBlender
{
    public float BlendTime { get; init; } = 1;

    protected override void OnStart() => FadeToTarget(BlendTime);

    protected override void OnDestroy() => FadeToDefault(BlendTime);
}
