/*
 * Lends out audio sources and takes them back once they fall silent. The static methods reach the
 * current instance through World; Take moves a source from the pool, or a new one, to the playing
 * list, and Step later fades the marked sources and releases the finished ones. FadeOut also takes
 * sources from elsewhere, which are stopped but do not enter the pool.
 */
using Quorvale.Engine.Audio;

namespace Quorvale.Game.UI.Sound;

/// <summary>
/// Plays effects on a pool of sources. A caller may keep the source it is given, but once that has finished it goes
/// back to the pool and may carry another sound.
/// </summary>
public sealed class SoundEffectManager : IStepSystem
{
    private readonly SceneObject root = Scene.Keep(new SceneObject(nameof(SoundEffectManager)));
    private readonly Stack<AudioSource> pool = [];
    private readonly List<AudioSource> playing = [];
    /// <summary>
    /// A set, so that asking twice for the same fade does not double its speed.
    /// </summary>
    private readonly HashSet<AudioSource> fading = [];

    public StepPhase Phase => StepPhase.LateUpdate;

    private static SoundEffectManager Current => World.Get<SoundEffectManager>();

    public static AudioSource PlaySound(string soundName, bool isUI = true, bool randomize = true) =>
        PlaySound(SoundUtility.Load(soundName), isUI, randomize);

    public static AudioSource PlaySound(SoundClip? clip, bool isUI = true, bool randomize = true)
    {
        var source = Current.Take(clip, isUI ? AudioManager.UIChannel : AudioManager.FXChannel);
        if (randomize)
            SoundUtility.Randomize(source);
        source.Play();
        return source;
    }

    public static AudioSource PlaySound3D(string soundName, Vector3 position, float maxDistance) =>
        PlaySound3D(SoundUtility.Load(soundName), position, maxDistance);

    public static AudioSource PlaySound3D(SoundClip? clip, Vector3 position, float maxDistance)
    {
        // The position and blend come after this call because Take sets SpatialBlend back to 0.
        var source = PlaySound(clip, isUI: false);
        (source.Object.Position, source.MaxDistance, source.SpatialBlend) = (position, maxDistance, 1);
        return source;
    }

    /// <summary>Fades any source, pooled or not, at a rate of full volume a second, and then stops it.</summary>
    public static void FadeOut(AudioSource? source)
    {
        if (source is { IsPlaying: true, Volume: > 0 })
            Current.fading.Add(source);
    }

    public void Step()
    {
        // Runs before the release loop, so that a source whose fade ends here can go back to the
        // pool in the same step.
        fading.RemoveWhere(FadeFurther);
        for (var i = 0; i < playing.Count; i++)
        {
            // Release takes the entry out of the list and the next one moves into its place, so
            // the index steps back to avoid skipping it.
            if (!playing[i].IsPlaying)
                Release(playing[i--]);
        }
    }

    private static bool FadeFurther(AudioSource source)
    {
        if (!source.Exists() || !source.IsPlaying)
            return true;
        // Loses Time.Delta each step: a source at 0.5 is stopped after half a second.
        if ((source.Volume -= Time.Delta) > 0)
            return false;

        source.Stop();
        source.Loop = false;
        return true;
    }

    private AudioSource Take(SoundClip? clip, MixerGroup output)
    {
        // A reused source still has the pitch, volume and blend of its last sound, so all three
        // are reset below.
        if (!pool.TryPop(out var source))
            source = root.Add(new SceneObject("Sound")).AddComponent(new AudioSource());

        (source.Clip, source.Output) = (clip, output);
        (source.Pitch, source.Volume, source.SpatialBlend) = (1, 1, 0);
        playing.Add(source);
        return source;
    }

    private void Release(AudioSource source)
    {
        playing.Remove(source);
        // Otherwise a fade meant for the old sound could carry over to the next one on this
        // source.
        fading.Remove(source);
        source.Stop();
        (source.Clip, source.Loop) = (null, false);
        pool.Push(source);
    }
}
