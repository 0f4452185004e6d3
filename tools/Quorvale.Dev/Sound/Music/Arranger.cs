/*
 * Builds a player's notes in beats by walking the score's form, then converts them to seconds with
 * swing, a slowing last bar and small random deviations. Part sends lead and second players
 * through Melody and the others through Backing; Perform passes each resulting note through
 * Played. Harmony and timing both count beats from the start of the whole piece, so positions
 * within a section are always offset by its start.
 */
namespace Quorvale.Dev.Sound.Music;

/// <summary>Writes out each player's part for a whole score, and plays it a little less than perfectly.</summary>
internal sealed class Arranger(Score score)
{
    private const float FinalChordBeats = 5;
    private const float FinalBarSlowing = 0.15f;
    private const float Detachment = 0.95f;
    private const float LatenessSeconds = 0.012f;
    private const int DownbeatAccent = 7;
    private const int MinorThird = 3;

    private readonly Harmony harmony = new(score);

    public Performance Perform(Player player)
    {
        // Each note takes two draws, lateness and then velocity, so adding a note to a part shifts
        // the draws of those after it.
        var chance = SoundLibrary.ChanceFor(score.Name + player.Name);
        return new Performance(player.Instrument, [.. Part(player).Select(note => Played(note, chance))], player.Pan);
    }

    /// <summary>Timed in beats.</summary>
    public List<Note> Part(Player player)
    {
        List<Note> notes = [];
        var start = 0;
        foreach (var passage in score.Form)
        {
            if (passage.Features(player))
                notes.AddRange(
                    player.Role is Role.Lead or Role.Second
                        ? Melody(player, passage.Section, start)
                        : Accompaniment(player, passage.Section, start)
                );
            // Advances even when the player sits out, or later passages would come too early.
            start += passage.Section.Bars.Count * score.BeatsPerBar;
        }
        if (score.Ending is { } ending && player.Role == Role.Back && score.Form[^1].Features(player))
            notes.AddRange(Backing.FinalChord(player, ending).Select(key => new Note(start, FinalChordBeats, key, 70)));
        return notes;
    }

    /// <summary>
    /// A second takes the top of a voicing whose twelve keys end a minor third below the melody:
    /// under C4 (60) on a C chord the floor is 46 and the result G3 (55). The swell runs from -7 up
    /// to 7 and back over four bars.
    /// </summary>
    private IEnumerable<Note> Melody(Player player, Section section, int start) =>
        from note in section.Melody
        let beat = start + note.Start
        let key = player.Role == Role.Lead ? note.Key : harmony.At(beat).Voicing(note.Key - MinorThird - 11)[^1]
        let swell = (int)(14 * MathF.Sin(MathF.PI * (note.Start / (4 * score.BeatsPerBar) % 1))) - 7
        select new Note(beat, note.Length, key + player.Octave * Pitch.Octave, note.Velocity + swell);

    private IEnumerable<Note> Accompaniment(Player player, Section section, int start)
    {
        var backing = new Backing(harmony, score.BeatsPerBar);
        return from bar in Enumerable.Range(0, section.Bars.Count)
            from pattern in player.Patterns
            from note in backing.Play(player, pattern, bar, start + bar * score.BeatsPerBar)
            select note;
    }

    private Note Played(Note note, Random chance)
    {
        // Both ends are converted, since swing and slowing stretch a note differently depending on
        // where it lies.
        var (start, end) = (Seconds(note.Start), Seconds(note.End));
        var accent = note.Start % score.BeatsPerBar == 0 ? DownbeatAccent : 0;
        return new Note(
            start + chance.NextSingle() * LatenessSeconds,
            (end - start) * Detachment,
            note.Key,
            note.Velocity + accent + chance.Next(-5, 6)
        );
    }

    private float Seconds(float beat)
    {
        var within = beat % 1;
        // A swing of 0.5 changes nothing; at 0.67 the half-beat moves to 0.67 and the second half
        // is squeezed into what remains.
        var swung = within <= 0.5f ? within * 2 * score.Swing : float.Lerp(score.Swing, 1, within * 2 - 1);
        var intoLastBar = score.Ending is null
            ? 0
            : Math.Clamp(beat - score.Beats + score.BeatsPerBar, 0, score.BeatsPerBar);
        // Grows with the square, so the bar slows gradually: in 4/4 its end comes 0.15 * 16 / 4 =
        // 0.6 beats late, and the final chord with it. A looping piece gets none, which keeps its
        // length exact.
        var lingering = FinalBarSlowing * intoLastBar * intoLastBar / score.BeatsPerBar;
        return (MathF.Floor(beat) + swung + lingering) * 60 / score.Tempo;
    }
}
