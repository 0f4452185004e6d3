namespace Quorvale.Engine.Audio;

/// <summary>The device's side of a voice: resamples the clip to the device's rate and the voice's pitch.</summary>
internal sealed class VoiceRenderer(Voice voice, double startSeconds) : IDisposable
{
    private const int BlockFrames = 1024;

    private readonly SoundFormat format = voice.Clip.Format;
    private readonly float[] block = new float[BlockFrames * voice.Clip.Format.Channels];
    private ISampleSource? samples;
    private long nextBlockFrame = (long)(startSeconds * voice.Clip.Format.SampleRate);
    private int blockFrames;
    private int frameInBlock;

    private Vector2 before;
    private Vector2 after;

    // Starts two frames behind, so that the first output sample pulls in both ends of its span.
    private double between = 2;
    private Vector2 gains = new(voice.LeftGain, voice.RightGain);

    public SoundClip Clip => voice.Clip;

    /// <summary>Returns false once there is nothing more to play.</summary>
    public bool MixInto(Span<float> buffer)
    {
        var stopped = voice.IsStopped;
        var silenced = stopped || voice.IsPaused;
        if (silenced && gains == Vector2.Zero)
            return !stopped;

        // Gains glide across the buffer: a sudden change, a stop included, would click.
        var target = silenced ? Vector2.Zero : new Vector2(voice.LeftGain, voice.RightGain);
        var glide = (target - gains) / (buffer.Length / SoftwareMixer.Channels);
        var stride = (double)voice.Pitch * format.SampleRate / SoftwareMixer.SampleRate;
        for (var i = 0; i + 1 < buffer.Length; i += SoftwareMixer.Channels)
        {
            for (; between >= 1; between--)
                if (!TakeFrame())
                    return false;
            gains += glide;
            var frame = Vector2.Lerp(before, after, (float)between) * gains;
            buffer[i] += frame.X;
            buffer[i + 1] += frame.Y;
            between += stride;
        }

        gains = target;
        return !stopped;
    }

    public void Dispose() => samples?.Dispose();

    private bool TakeFrame()
    {
        if (frameInBlock == blockFrames && !ReadBlock())
            return false;
        var index = frameInBlock++ * format.Channels;
        before = after;
        after = new Vector2(block[index], block[format.Channels > 1 ? index + 1 : index]);
        return true;
    }

    private bool ReadBlock()
    {
        if (nextBlockFrame >= format.Frames)
        {
            if (!voice.Loop)
                return false;
            nextBlockFrame = 0;
        }

        samples ??= Clip.Open();
        var wanted = (int)Math.Min(BlockFrames, format.Frames - nextBlockFrame);
        var span = block.AsSpan(0, wanted * format.Channels);

        // A decoder may come up a few frames short of the length on the last page.
        span[(samples.Read(nextBlockFrame, span) * format.Channels)..].Clear();
        nextBlockFrame += wanted;
        (blockFrames, frameInBlock) = (wanted, 0);
        return wanted > 0;
    }
}
