using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Engine.Audio;

/// <summary>Sums the playing voices for a sound device, on whichever thread the device calls from.</summary>
public sealed class SoftwareMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const float LimiterKnee = 0.8f;

    private readonly ConcurrentQueue<VoiceRenderer> arriving = [];
    private readonly ConcurrentQueue<string> failures = [];
    private readonly List<VoiceRenderer> renderers = [];
    private volatile bool hasDevice;

    internal bool HasDevice => hasDevice;

    /// <summary>Fills the buffer with interleaved stereo samples.</summary>
    public void Read(Span<float> buffer)
    {
        hasDevice = true;
        while (arriving.TryDequeue(out var renderer))
            renderers.Add(renderer);

        buffer.Clear();
        for (var i = renderers.Count - 1; i >= 0; i--)
        {
            if (Mix(renderers[i], buffer))
                continue;
            renderers[i].Dispose();
            renderers.RemoveAt(i);
        }

        foreach (ref float sample in buffer)
            sample = Limit(sample);
    }

    internal void Add(Voice voice, double position)
    {
        voice.IsOnDevice = true;
        arriving.Enqueue(new VoiceRenderer(voice, position));
    }

    internal bool TryTakeFailure([NotNullWhen(true)] out string? failure) => failures.TryDequeue(out failure);

    private bool Mix(VoiceRenderer renderer, Span<float> buffer)
    {
        try
        {
            return renderer.MixInto(buffer);
        }
        catch (Exception exception)
        {
            // An exception must not unwind into the device's callback, and the log belongs to the game's thread.
            failures.Enqueue($"The sound {renderer.Clip.Name} cannot be decoded: {exception.Message}");
            return false;
        }
    }

    // Loud moments bend towards full scale instead of cracking against it.
    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
