namespace Quorvale.Engine.Audio;

/// <summary>The ears for positional sounds. With none about, they are heard as if from close by.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Get<AudioSystem>().Listener = this;

    protected override void OnDisable()
    {
        var audio = World.Get<AudioSystem>();
        if (audio.Listener == this)
            audio.Listener = null;
    }
}
