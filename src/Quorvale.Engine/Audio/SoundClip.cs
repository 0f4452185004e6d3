namespace Quorvale.Engine.Audio;

/// <summary>A recording. Its length is known at once; nothing is decoded until a sound device asks for samples.</summary>
public sealed class SoundClip
{
    // Anything longer is music or ambience, which is streamed instead of being kept decoded.
    private const float LongestCached = 8;
    private const int SilentRate = 1000;

    private readonly Func<ISampleSource> open;

    private SoundClip(string name, SoundFormat format, Func<ISampleSource> open)
    {
        Name = name;
        Format = format;
        this.open = open;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => Format.Seconds;

    internal SoundFormat Format { get; }

    /// <exception cref="InvalidDataException">The stream is not Ogg Vorbis.</exception>
    public static SoundClip FromOgg(string name, Func<Stream> openStream)
    {
        using var stream = openStream();
        var format = OggHeader.Read(stream);
        if (format.Seconds > LongestCached)
            return new SoundClip(name, format, () => new StreamedSamples(openStream));

        var shared = new Lazy<CachedSamples>(() => new CachedSamples(format, new StreamedSamples(openStream)));
        return new SoundClip(name, format, () => shared.Value);
    }

    public static SoundClip FromSamples(string name, float[] interleaved, int channels, int sampleRate)
    {
        var samples = new CachedSamples(interleaved, channels);
        return new SoundClip(name, new SoundFormat(channels, sampleRate, interleaved.Length / channels), () => samples);
    }

    public static SoundClip Silence(string name, float seconds) =>
        FromSamples(name, new float[(int)(seconds * SilentRate)], 1, SilentRate);

    internal ISampleSource Open() => open();

    public override string ToString() => Name;
}

internal readonly record struct SoundFormat(int Channels, int SampleRate, long Frames)
{
    public float Seconds => (float)((double)Frames / SampleRate);
}
