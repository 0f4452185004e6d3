namespace Quorvale.Engine.Audio;

/// <summary>
/// One playing of a clip. The game's side of it runs on the step clock; the device's thread only reads the pitch,
/// the gains and the flags, and keeps a position of its own.
/// </summary>
internal sealed class Voice(AudioSource source, SoundClip clip, double start, float volumeScale, bool isOneShot)
{
    public volatile bool IsPaused;
    public volatile bool IsStopped;
    public volatile bool Loop;
    public volatile float Pitch = 1;
    public volatile float LeftGain;
    public volatile float RightGain;

    public AudioSource Source => source;
    public SoundClip Clip => clip;
    public double Position { get; private set; } = start;
    public bool IsFinished { get; private set; }
    public bool IsOver => IsStopped || IsFinished;
    public bool IsOnDevice { get; set; }

    public void Advance(float seconds, AudioListener? listener)
    {
        var gains = source.Gains(listener) * volumeScale;
        (LeftGain, RightGain) = (gains.X, gains.Y);
        Pitch = Math.Max(source.Pitch, 0);
        Loop = source.Loop && !isOneShot && clip.Length > 0;
        if (IsPaused)
            return;

        Position += seconds * Pitch;
        if (Position < clip.Length)
            return;
        IsFinished = !Loop;
        Position = IsFinished ? clip.Length : Position % clip.Length;
    }
}
