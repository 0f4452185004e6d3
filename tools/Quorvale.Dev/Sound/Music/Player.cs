namespace Quorvale.Dev.Sound.Music;

internal enum Role
{
    /// <summary>Plays the melody where the form asks.</summary>
    Lead,

    /// <summary>Shadows the melody on the chord note below it.</summary>
    Second,

    /// <summary>Plays a pattern on the chords.</summary>
    Back,
    Drums,
}

internal sealed record Player(string Name, Role Role, Instrument Instrument)
{
    /// <summary>In decibels, against a lead's 0.</summary>
    public float Level { get; init; }

    public float Pan { get; init; }

    /// <summary>Octaves that a melody is moved by.</summary>
    public int Octave { get; init; }

    /// <summary>The lowest key of a backing part's roots and voicings.</summary>
    public int Floor { get; init; } = Pitch.Parse("F3");

    /// <summary>Broken chords ring on to the next change, as under a pedal.</summary>
    public bool Rings { get; init; }

    public List<Pattern> Patterns { get; } = [];
}

/// <summary>Bars that repeat, a character to a step. A drum's pattern also has the drum's key.</summary>
internal sealed record Pattern(string[] Bars, int Drum = 0)
{
    public const char Rest = '.';
    public const char Hold = '-';
    public const string BackingSteps = ".-135780v>xabcde";
    public const string DrumSteps = ".oxX";
}
