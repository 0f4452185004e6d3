using Quorvale.Engine.Audio;

namespace Quorvale.Game.UI.Sound;

/// <summary>Plays interface sounds for an animation's events.</summary>
public sealed class AnimationPlaySound2D : Component
{
    private AudioSource? source;
    private SoundClip? clip;

    public bool FadeOutIfDisabled { get; init; }

    public void PlaySound(string soundName)
    {
        source = SoundEffectManager.PlaySound(soundName);
        clip = source.Clip;
    }

    // By now the pool may have lent the source to another sound.
    protected override void OnDisable()
    {
        if (FadeOutIfDisabled && source?.Clip == clip)
            SoundEffectManager.FadeOut(source);
        source = null;
    }
}

/// <summary>Plays sounds for an animation's events from where its object stands.</summary>
public sealed class AnimationSoundPlayer : Component
{
    private const float MaxDistance = 10;

    public void PlaySound(string soundName) => SoundEffectManager.PlaySound3D(soundName, Object.Position, MaxDistance);
}

/// <summary>Plays its object's own source for an animation's event.</summary>
public sealed class SoundPlayAction : Component
{
    public void PlaySound() => Require<AudioSource>().Play();
}

/// <summary>Plays one of its clips over its object's own source for an animation's event.</summary>
public sealed class MultiSoundPlayAction(params SoundClip?[] clips) : Component
{
    public void PlaySound(int index) => SoundUtility.PlayOneShot(clips[index], Require<AudioSource>());
}
