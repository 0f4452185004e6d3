using Quorvale.Engine.Audio;

namespace Quorvale.Game.UI.Sound;

/// <summary>Plays one of its sounds on its object's source when that hits something hard enough.</summary>
public sealed class CollisionSound(params SoundClip?[] sounds) : Component
{
    public float MinCollision { get; init; } = 1;

    public void OnCollision(float impulse)
    {
        if (impulse > MinCollision)
            PlaySound();
    }

    public void PlaySound() => SoundUtility.Play(sounds, Require<AudioSource>());
}
