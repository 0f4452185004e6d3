/*
 * Reads pattern characters as steps that share a bar evenly and yields the notes they stand for,
 * timed in beats from the start of the piece. Play finds each step's start and length; drum steps
 * become one note directly, while others go through Strike, which cuts them at chord changes and
 * asks Keys for the pitches of each piece. FinalChord stands apart and uses only the first bar of
 * each pattern.
 */
namespace Quorvale.Dev.Sound.Music;

/// <summary>Turns a bar of a pattern into notes on the chords of the moment.</summary>
internal sealed class Backing(Harmony harmony, int beatsPerBar)
{
    private const int Velocity = 76;

    /// <summary>
    /// Any letter but 'v' brings the whole voicing and '1' the bass; other steps add nothing.
    /// Distinct keeps a key shared by both from being struck twice.
    /// </summary>
    public static IEnumerable<int> FinalChord(Player player, Chord chord) =>
        player
            .Patterns.SelectMany(pattern => pattern.Bars[0])
            .Select(step => char.IsAsciiLetter(step) && step != 'v' ? 'x' : step)
            .SelectMany(step => step == 'x' ? chord.Voicing(player.Floor) : Root(step, chord, player.Floor))
            .Distinct();

    public IEnumerable<Note> Play(Player player, Pattern pattern, int barOfSection, float barStart)
    {
        // Counted from the start of the section, so a two-bar pattern begins afresh with each
        // section.
        var steps = pattern.Bars[barOfSection % pattern.Bars.Length];
        var stepLength = (float)beatsPerBar / steps.Length;
        foreach (var (index, step) in steps.Index().Where(step => step.Item is not (Pattern.Rest or Pattern.Hold)))
        {
            var start = barStart + index * stepLength;
            // In a four-step bar of 4/4, "x--." gives a note of 3 beats. Holds count only within
            // their own bar.
            var length = stepLength * (1 + steps.Skip(index + 1).TakeWhile(next => next == Pattern.Hold).Count());
            var notes =
                player.Role == Role.Drums
                    ? [new Note(start, length, pattern.Drum, DrumVelocity(step))]
                    : Strike(player, step, start, player.Rings ? harmony.ChangeAfter(start) : start + length);
            foreach (var note in notes)
                yield return note;
        }
    }

    /// <summary>A step that is held across a change of chord is struck again on the new one.</summary>
    private IEnumerable<Note> Strike(Player player, char step, float start, float end)
    {
        // Rounding can leave a sliver before a change of chord or the end of the piece; the margin
        // keeps it from becoming a note or a lookup past the last bar.
        while (end - start > 0.01f)
        {
            var until = Math.Min(end, harmony.ChangeAfter(start));
            foreach (var key in Keys(step, start, player.Floor))
                yield return new Note(start, until - start, key, Velocity);
            start = until;
        }
    }

    private int[] Keys(char step, float beat, int floor)
    {
        var chord = harmony.At(beat);
        var (root, voicing) = (Pitch.Above(floor, chord.Root), chord.Voicing(floor));
        // Chords compare by value except for their intervals, which compare by reference; this
        // works because chords of one quality share one array.
        var chordArrivesMidBar = beat % beatsPerBar > 0 && chord != harmony.At(beat - 0.01f);
        // Order matters: once a chord arrives mid-bar, the single-note steps below that case give
        // way to its bass. With three voices, 'd' is the lowest one an octave up. The last case,
        // '>', leads in from a semitone below the next chord's bass.
        return step switch
        {
            'x' => voicing,
            >= 'a' and <= 'e' =>
            [
                voicing[(step - 'a') % voicing.Length] + (step - 'a') / voicing.Length * Pitch.Octave,
            ],
            _ when step == '1' || chordArrivesMidBar => Root('1', chord, floor),
            '3' => [root + chord.Third],
            '5' => [root + chord.Fifth],
            'v' => [Pitch.Above(floor, chord.Root + chord.Fifth)],
            '7' => [root + chord.Seventh],
            '8' => [root + Pitch.Octave],
            '0' => [root + Pitch.Octave + chord.Third],
            _ => [Pitch.Above(floor, harmony.At(harmony.ChangeAfter(beat)).Bass) - 1],
        };
    }

    /// <summary>
    /// Uses the bass and not the root, so "C/E" gives an E.
    /// </summary>
    private static int[] Root(char step, Chord chord, int floor) => step == '1' ? [Pitch.Above(floor, chord.Bass)] : [];

    private static int DrumVelocity(char step) =>
        step switch
        {
            'X' => 104,
            'x' => 78,
            _ => 48,
        };
}
