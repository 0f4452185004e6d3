using Quorvale.Engine.Audio;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story;

/// <summary>Sources for scenes that have no screenplay to bring their sound. Ordinary effects are hushed in a scene.</summary>
internal static class SceneSound
{
    public static AudioSource Effect(string name) => Of(SoundUtility.Load(name), loop: false);

    public static AudioSource Loop(string name) => Of(SoundUtility.Load(name), loop: true);

    /// <summary>Music or ambience that lies under the whole scene.</summary>
    public static AudioSource Bed(SoundClip? clip)
    {
        var source = Of(clip, loop: true);
        source.PlayOnEnable = true;
        return source;
    }

    private static AudioSource Of(SoundClip? clip, bool loop) =>
        new()
        {
            Clip = clip,
            Loop = loop,
            Output = AudioManager.CutsceneChannel,
        };
}
