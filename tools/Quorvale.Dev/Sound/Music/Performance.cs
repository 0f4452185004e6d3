namespace Quorvale.Dev.Sound.Music;

/// <summary>Timed in beats while a score is being arranged, and in seconds once it is in a performance.</summary>
internal readonly record struct Note(float Start, float Length, int Key, int Velocity)
{
    public float End => Start + Length;
}

/// <summary>What one instrument plays. Pan runs from -1 (left) to 1.</summary>
internal sealed record Performance(Instrument Instrument, List<Note> Notes, float Pan = 0);
