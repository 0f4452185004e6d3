namespace Quorvale.Engine.Audio;

/// <summary>Moves every sound along on the step clock, so the game behaves alike with and without a sound device.</summary>
public sealed class AudioSystem : IStepSystem
{
    private readonly List<Voice> voices = [];

    /// <summary>What the host's sound device pulls from.</summary>
    public SoftwareMixer Output { get; } = new();

    public AudioListener? Listener { get; internal set; }

    /// <summary>The clips that are sounding now.</summary>
    public IEnumerable<SoundClip> Playing =>
        voices.Where(voice => !voice.IsOver && !voice.IsPaused).Select(voice => voice.Clip);

    public StepPhase Phase => StepPhase.Output;

    public void Step()
    {
        voices.RemoveAll(voice => voice.IsOver);
        foreach (var voice in voices)
        {
            var position = voice.Position;
            voice.Advance(Time.UnscaledDelta, Listener);
            if (!voice.IsOnDevice && Output.HasDevice)
                Output.Add(voice, position);
        }

        while (Output.TryTakeFailure(out string? failure))
            Log.Fault(failure);
    }

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    internal void ForEachVoiceOf(AudioSource source, Action<Voice> action)
    {
        foreach (var voice in voices)
            if (voice.Source == source)
                action(voice);
    }
}
