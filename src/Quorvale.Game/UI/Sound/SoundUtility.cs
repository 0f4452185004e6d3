/*
 * Loads clips by name and plays them on a source the caller supplies. The list overloads pick one
 * clip at random and pass it to the single-clip ones, which log a warning for a null clip.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.UI.Sound;

/// <summary>Plays clips on a caller's own source, a little differently each time so that repeats do not grate.</summary>
public static class SoundUtility
{
    private static float RandomVolume => Rng.Decor.Range(0.85f, 1.15f);

    public static SoundClip Load(string soundName) => AssetCategory.Sounds.LoadSound(soundName);

    public static void Play(SoundClip? clip, AudioSource source)
    {
        WarnIfMissing(clip);
        // Replaces the source's clip, and Randomize then overwrites its pitch and volume, so a
        // volume set by the caller does not last.
        source.Clip = clip;
        Randomize(source);
        source.Play();
    }

    public static void PlayOneShot(SoundClip? clip, AudioSource source)
    {
        WarnIfMissing(clip);
        // Varies only the volume handed to this shot; the source's own clip, pitch and volume are
        // not assigned.
        source.PlayOneShot(clip, RandomVolume);
    }

    public static void Play(IReadOnlyList<SoundClip?>? clips, AudioSource source)
    {
        // A null or empty list plays nothing and logs nothing, while a null entry that is picked
        // does log.
        if (clips is { Count: > 0 })
            Play(Rng.Decor.Pick(clips), source);
    }

    public static void PlayOneShot(IReadOnlyList<SoundClip?>? clips, AudioSource source)
    {
        if (clips is { Count: > 0 })
            PlayOneShot(Rng.Decor.Pick(clips), source);
    }

    internal static void Randomize(AudioSource source) =>
        (source.Pitch, source.Volume) = (Rng.Decor.Range(0.9f, 1.1f), RandomVolume);

    private static void WarnIfMissing(SoundClip? clip)
    {
        if (clip is null)
            Log.Warning("The clip to play was null");
    }
}
