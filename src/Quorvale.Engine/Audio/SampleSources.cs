using NVorbis;

namespace Quorvale.Engine.Audio;

internal interface ISampleSource : IDisposable
{
    /// <summary>Fills the buffer with interleaved samples from a frame on, and returns how many frames that was.</summary>
    int Read(long firstFrame, Span<float> buffer);
}

/// <summary>A decoder of one voice's own.</summary>
internal sealed class StreamedSamples(Func<Stream> openStream) : ISampleSource
{
    private readonly VorbisReader reader = new(openStream(), closeOnDispose: true);
    private long nextFrame;

    public int Read(long firstFrame, Span<float> buffer)
    {
        if (firstFrame != nextFrame)
            reader.SeekTo(firstFrame);
        var frames = reader.ReadSamples(buffer) / reader.Channels;
        nextFrame = firstFrame + frames;
        return frames;
    }

    public void Dispose() => reader.Dispose();
}

/// <summary>Samples shared by every voice of a clip, decoded as far as the foremost of them has come.</summary>
internal sealed class CachedSamples(float[] samples, int channels) : ISampleSource
{
    private readonly Lock gate = new();
    private ISampleSource? decoder;
    private int decoded;

    public CachedSamples(SoundFormat format, ISampleSource decoder)
        : this(new float[format.Frames * format.Channels], format.Channels) => this.decoder = decoder;

    public int Read(long firstFrame, Span<float> buffer)
    {
        var start = (int)Math.Min(firstFrame * channels, samples.Length);
        var end = Math.Min(start + buffer.Length, samples.Length);
        DecodeUpTo(end);
        samples.AsSpan(start..end).CopyTo(buffer);
        return (end - start) / channels;
    }

    public void Dispose() { }

    private void DecodeUpTo(int end)
    {
        lock (gate)
        {
            if (decoder is null || decoded >= end)
                return;
            decoder.Read(decoded / channels, samples.AsSpan(decoded..end));
            decoded = end;
            if (decoded < samples.Length)
                return;
            decoder.Dispose();
            decoder = null;
        }
    }
}
