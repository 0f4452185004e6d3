namespace Quorvale.Dev.Sound.Music;

/// <summary>Note names as MIDI keys.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const string Letters = "C D EF G A B";

    /// <summary>"C4", "F#5", "Bb2", or the key's number.</summary>
    public static int Parse(string name) =>
        name is [>= 'A', .., >= '0' and <= '9']
            ? Class(name[..^1]) + (name[^1] - '0' + 1) * Octave
            : (int)Words.Number(name);

    /// <summary>Semitones above C of "D", "F#" or "Bb".</summary>
    public static int Class(string name) =>
        name switch
        {
            [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
            [_, '#'] => Class(name[..1]) + 1,
            [_, 'b'] => Class(name[..1]) - 1,
            _ => throw new SoundException($"'{name}' is not a note."),
        };

    /// <summary>The first key of a pitch class at or above a floor.</summary>
    public static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;
}
