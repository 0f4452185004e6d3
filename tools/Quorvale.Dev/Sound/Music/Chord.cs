using System.Text.RegularExpressions;

namespace Quorvale.Dev.Sound.Music;

/// <summary>A chord symbol such as "Dm7" or "C/E". Its intervals are those of the third, the fifth and any above.</summary>
internal sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [4, 7],
        ["m"] = [3, 7],
        ["sus"] = [5, 7],
        ["aug"] = [4, 8],
        ["dim"] = [3, 6, 9],
        ["6"] = [4, 7, 9],
        ["m6"] = [3, 7, 9],
        ["7"] = [4, 7, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["m7b5"] = [3, 6, 10],
        ["7sus"] = [5, 7, 10],
        ["9"] = [4, 7, 10, 14],
        ["m9"] = [3, 7, 10, 14],
    };

    public int Third => Intervals[0];

    public int Fifth => Intervals[1];

    public int Seventh => Intervals.Length > 2 ? Intervals[2] : Pitch.Octave;

    public static Chord Parse(string symbol)
    {
        var parts = Symbol().Match(symbol).Groups;
        if (!parts[0].Success || !Qualities.TryGetValue(parts[2].Value, out var intervals))
            throw new SoundException($"'{symbol}' is not a chord.");
        var root = Pitch.Class(parts[1].Value);
        return new Chord(root, parts[3].Success ? Pitch.Class(parts[3].Value) : root, intervals);
    }

    /// <summary>Kept within the octave above a floor, so that each voice moves little from chord to chord.</summary>
    public int[] Voicing(int floor)
    {
        int[] tones = Intervals.Length > 3 ? Intervals : [0, .. Intervals];
        return [.. tones.Select(interval => Pitch.Above(floor, Root + interval)).Order()];
    }

    [GeneratedRegex("^([A-G][#b]?)([^/]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
