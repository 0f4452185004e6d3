namespace Quorvale.Engine.Audio;

/// <summary>Plays a clip, and any number of one-shots over it. Falls silent when its object is switched off.</summary>
public sealed class AudioSource : Component
{
    // The camera looks down on the whole scene, so what happens far off is faint but never lost.
    private const float FarGain = 0.3f;
    private const float WidestPan = 0.6f;

    private Voice? voice;
    private Voice? lastOneShot;
    private float cuedPosition;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value && voice is not null)
                StopClip();
            field = value;
        }
    }

    /// <summary>With none, the source plays straight to the device.</summary>
    public MixerGroup? Output { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, heard from where the object stands.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The distance from the listener beyond which the sound gets no fainter.</summary>
    public float MaxDistance { get; set; } = 50;

    public bool IsPlaying =>
        voice is { IsOver: false, IsPaused: false } || lastOneShot is { IsOver: false, IsPaused: false };
    public bool IsPaused => voice is { IsOver: false, IsPaused: true };

    /// <summary>The clip played to its end, as opposed to being paused or stopped.</summary>
    public bool IsFinished => voice is { IsFinished: true };

    /// <summary>Seconds into the clip. A finished clip stays at its end; set before playing, it is where to start.</summary>
    public float Position
    {
        get => (float?)voice?.Position ?? cuedPosition;
        set
        {
            var wasRunning = voice is { IsOver: false };
            var wasPaused = IsPaused;
            StopClip();
            cuedPosition = Math.Max(value, 0);
            if (wasRunning)
                StartClip(wasPaused);
        }
    }

    private static AudioSystem Audio => World.Get<AudioSystem>();

    private bool CanPlay => Enabled && Object.IsActiveInHierarchy;

    /// <summary>Carries on from a pause, and otherwise starts the clip afresh.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            Resume();
            return;
        }

        if (voice is not null)
            StopClip();
        StartClip(paused: false);
    }

    public void PlayOneShot(SoundClip? clip, float volumeScale = 1)
    {
        if (clip is not null && CanPlay)
            lastOneShot = Audio.Start(new Voice(this, clip, 0, volumeScale, isOneShot: true));
    }

    public void Pause() => Audio.ForEachVoiceOf(this, each => each.IsPaused = true);

    public void Resume() => Audio.ForEachVoiceOf(this, each => each.IsPaused = false);

    public void Stop()
    {
        Audio.ForEachVoiceOf(this, each => each.IsStopped = true);
        StopClip();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal Vector2 Gains(AudioListener? listener)
    {
        var gain = Volume * (Output?.Gain ?? 1);
        if (SpatialBlend <= 0 || listener is null)
            return new Vector2(gain);

        var offset = (Object.Position - listener.Object.Position) / Math.Max(MaxDistance, float.Epsilon);
        var falloff = float.Lerp(1, FarGain, Math.Min(offset.Length(), 1) * SpatialBlend);
        var pan = Math.Clamp(Vector3.Dot(offset, listener.Object.Right), -1, 1) * WidestPan * SpatialBlend;
        return gain * falloff * new Vector2(Math.Min(1 - pan, 1), Math.Min(1 + pan, 1));
    }

    private void StartClip(bool paused)
    {
        if (Clip is not null && CanPlay)
            voice = Audio.Start(new Voice(this, Clip, cuedPosition, 1, isOneShot: false) { IsPaused = paused });
    }

    private void StopClip()
    {
        voice?.IsStopped = true;
        voice = null;
        cuedPosition = 0;
    }
}
