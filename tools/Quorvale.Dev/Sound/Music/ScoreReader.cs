/*
 * Builds a Score from a block of text by running its statements in order, each changing the score
 * or the reader's own state. Read first expands "use" lines, then feeds each line to ReadStatement
 * until its words run out. The order of statements matters: a tune takes the beats and key in
 * force when it is read and fills the latest section, and a form can name only sections and
 * players already read.
 */
using System.Text.RegularExpressions;

namespace Quorvale.Dev.Sound.Music;

/// <summary>Reads a score's lines, which docs/authoring.md describes. A later player replaces an earlier of its name.</summary>
internal sealed partial class ScoreReader(Score score)
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Stays in force for later tunes until another "key" statement.
    /// </summary>
    private string key = "C";
    /// <summary>
    /// The section that the next tune will fill.
    /// </summary>
    private Section? latest;

    public static Score Read(SourceBlock block, SourceBook book) =>
        block.Parse(() =>
        {
            // The expanded text becomes the score's Source, so a change in a used block also
            // counts as a change to this score.
            var lines = Expand(block, book);
            var score = new Score(block.Name, string.Join('\n', lines));
            var reader = new ScoreReader(score);
            foreach (var words in lines.Select(line => new Words(line)))
                while (words.Upcoming is not null)
                    reader.ReadStatement(words);
            return score.Form.Count > 0 ? score : throw new SoundException("it has no form.");
        });

    /// <summary>
    /// Recursive, so a used block may itself contain "use" lines.
    /// </summary>
    private static List<string> Expand(SourceBlock block, SourceBook book) =>
        [
            .. block.Lines.SelectMany(line =>
                line.Split(' ', 2) is ["use", var name] ? book.Use(name, used => Expand(used, book)) : [line]
            ),
        ];

    private void ReadStatement(Words words)
    {
        switch (words.Next())
        {
            case "tempo":
                score.Tempo = words.NextNumber();
                break;
            case "beats":
                score.BeatsPerBar = (int)words.NextNumber();
                break;
            case "swing":
                score.Swing = words.NextNumber();
                break;
            case "key":
                key = words.Next();
                break;
            case "end":
                score.Ending = Chord.Parse(words.Next());
                break;
            case "section":
                // The name is taken before Bars consumes the rest of the line. Repeating a name
                // replaces the section for later forms, while passages already read keep the old
                // one.
                sections[words.Next()] = latest = new Section([.. Bars(words).Select(Chords)], []);
                break;
            case "tune":
                ReadTune(Bars(words));
                break;
            case "form":
                score.Form.AddRange(words.Rest().Select(ReadPassage));
                break;
            case var word when Enum.TryParse<Role>(word, ignoreCase: true, out var role):
                var player = ReadPlayer(role, words);
                score.Players[player.Name] = player;
                break;
            case var word:
                throw new SoundException($"'{word}' means nothing in a score.");
        }
    }

    /// <summary>
    /// Empty pieces are dropped, so "| C | G7 |" and "C | G7" both give two bars.
    /// </summary>
    private static string[] Bars(Words words) => string.Join(' ', words.Rest()).Split('|', Tidy);

    private static Chord[] Chords(string bar) => [.. bar.Split(' ', Tidy).Select(Chord.Parse)];

    private void ReadTune(string[] bars)
    {
        // Refuses a tune with no section before it, a second tune for the same section, and a
        // count of bars that differs from the section's.
        if (latest is not { Melody: [] } || latest.Bars.Count != bars.Length)
            throw new SoundException($"the tune '{bars.FirstOrDefault()}' must follow a section with as many bars.");
        // Added to the section's own list, so every passage that plays the section shares the
        // melody.
        latest.Melody.AddRange(Tune.Read(bars, score.BeatsPerBar, key));
    }

    private static Player ReadPlayer(Role role, Words words)
    {
        var player = new Player(words.Next(), role, Instruments.Parse(words.Next()));
        while (words.Upcoming is not null)
        {
            var (setting, value) = words.NextSetting();
            // Each "play" adds a pattern, and the player plays them all at once. For drums, a
            // setting that starts with a digit is the drum's key number; any other goes to With.
            if (setting == "play")
                player.Patterns.Add(new Pattern(Steps(value, Pattern.BackingSteps)));
            else if (role == Role.Drums && char.IsDigit(setting[0]))
                player.Patterns.Add(new Pattern(Steps(value, Pattern.DrumSteps), Pitch.Parse(setting)));
            else
                player = With(player, setting, value);
        }
        return player;
    }

    /// <summary>
    /// Each copy shares the Patterns list of the player it came from, so patterns read before a
    /// setting are not lost.
    /// </summary>
    private static Player With(Player player, string setting, string value) =>
        setting switch
        {
            "level" => player with { Level = Words.Number(value) },
            "pan" => player with { Pan = Words.Number(value) },
            "octave" => player with { Octave = (int)Words.Number(value) },
            "from" => player with { Floor = Pitch.Parse(value) },
            "ring" => player with { Rings = true },
            _ => throw new SoundException($"{player.Name} has no setting '{setting}'."),
        };

    /// <summary>
    /// An empty bar is refused because Backing divides the bar's beats by its number of steps.
    /// "x.x.|x---" gives two bars.
    /// </summary>
    private static string[] Steps(string pattern, string allowed) =>
        pattern.Split('|') is var bars && bars.All(bar => bar != "" && bar.All(allowed.Contains))
            ? bars
            : throw new SoundException($"the pattern '{pattern}' may only hold {allowed}");

    /// <summary>
    /// "A+flute-piano" plays section A with flute on the melody and piano silent.
    /// </summary>
    private Passage ReadPassage(string text)
    {
        var name = text.Split('+', '-')[0];
        var section = sections.GetValueOrDefault(name) ?? throw new SoundException($"there is no section '{name}'.");
        var passage = new Passage(section, [], []);
        foreach (var change in Change().Matches(text).Select(match => match.Value))
        {
            // Checked here because Passage.Features only compares names, and a misspelt one would
            // simply never match.
            if (!score.Players.ContainsKey(change[1..]))
                throw new SoundException($"there is no player '{change[1..]}'.");
            (change[0] == '+' ? passage.Joining : passage.Resting).Add(change[1..]);
        }
        return passage;
    }

    [GeneratedRegex(@"[+-]\w+")]
    private static partial Regex Change();
}
