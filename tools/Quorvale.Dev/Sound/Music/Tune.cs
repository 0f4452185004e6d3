using System.Text.RegularExpressions;

namespace Quorvale.Dev.Sound.Music;

/// <summary>
/// Reads a melody. C is middle C, c the octave above, and ' and , go further; ^ _ = before a letter override the key to
/// the end of the bar. A number after it is its length in eighths, / halves that; z rests and - holds the last note on.
/// </summary>
internal static partial class Tune
{
    private const int Velocity = 92;
    private const string OrderOfSharps = "FCGDAEB";

    public static List<Note> Read(IEnumerable<string> bars, int beatsPerBar, string key)
    {
        List<Note> notes = [];
        var (beat, sharps) = (0f, Sharps(key));
        foreach (var (index, bar) in bars.Index())
        {
            if (Token().Replace(bar, "").Trim() is not "" and var junk)
                throw new SoundException($"'{junk}' in bar '{bar}' is not a note.");
            Dictionary<string, int> accidentals = [];
            foreach (var token in Token().Matches(bar).Select(match => match.Groups))
            {
                var length = Beats(token);
                if (token["letter"].Value == "-" && notes.Count > 0)
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                else if (token["letter"].Value != "z")
                    notes.Add(new Note(beat, length, KeyOf(token, sharps, accidentals), Velocity));
                beat += length;
            }
            if (beat != (index + 1) * beatsPerBar)
                throw new SoundException($"bar '{bar}' is not {beatsPerBar} beats long.");
        }
        return notes;
    }

    private static float Beats(GroupCollection token) =>
        (token["eighths"].Value is "" ? 1 : Words.Number(token["eighths"].Value)) / (token["half"].Success ? 4 : 2);

    private static int KeyOf(GroupCollection token, int sharps, Dictionary<string, int> accidentals)
    {
        var (letter, marks) = (token["letter"].Value, token["octave"].Value);
        var name = letter.ToUpperInvariant();
        var octave = (letter == name ? 0 : 1) + marks.Sum(mark => mark == ',' ? -1 : 1);
        if (token["accidental"].Value is [var sign])
            accidentals[letter + marks] = "_=^".IndexOf(sign) - 1;
        var accidental = accidentals.GetValueOrDefault(letter + marks, InKey(name[0], sharps));
        return Pitch.MiddleC + octave * Pitch.Octave + Pitch.Class(name) + accidental;
    }

    private static int InKey(char letter, int sharps) =>
        OrderOfSharps.IndexOf(letter) switch
        {
            var rank when rank < sharps => 1,
            var rank when rank >= OrderOfSharps.Length + sharps => -1,
            _ => 0,
        };

    /// <summary>Negative for flats. Each sharp takes the major key up a fifth.</summary>
    private static int Sharps(string key)
    {
        var major = key.EndsWith('m') ? Pitch.Class(key[..^1]) + 3 : Pitch.Class(key);
        return Pitch.Above(-5, major * 7);
    }

    [GeneratedRegex(@"(?<accidental>[\^_=]?)(?<letter>[A-Ga-gz-])(?<octave>[',]*)(?<eighths>\d*)(?<half>/)?")]
    private static partial Regex Token();
}
