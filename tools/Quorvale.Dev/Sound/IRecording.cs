namespace Quorvale.Dev.Sound;

/// <summary>Something written in audio/ that becomes one Ogg file in content/.</summary>
internal interface IRecording
{
    string Name { get; }

    string Folder { get; }

    /// <summary>All the text that the sound depends on: it is rendered again when this changes.</summary>
    string Source { get; }

    Take Render();
}

internal sealed record Take(float[] Samples, int Channels)
{
    public override string ToString() =>
        $"{Signal.Seconds(Samples.Length / Channels):0.00} s, peak {Signal.Decibels(Samples.Peak()):0.0} dB";
}

/// <summary>A mistake in a recipe or a score, or a missing program: something for the author to put right.</summary>
internal sealed class SoundException(string message) : Exception(message);
