namespace Quorvale.Dev.Sound.Music;

internal sealed class Score(string name, string source) : IRecording
{
    private const float Level = -20;
    private const int Channels = 2;

    public string Name => name;

    public string Folder => "music";

    public string Source => source;

    public float Tempo { get; set; } = 100;

    public int BeatsPerBar { get; set; } = 4;

    /// <summary>How far through its beat an off-beat eighth falls.</summary>
    public float Swing { get; set; } = 0.5f;

    /// <summary>The last chord. A piece without one loops.</summary>
    public Chord? Ending { get; set; }

    public OrderedDictionary<string, Player> Players { get; } = [];

    public List<Passage> Form { get; } = [];

    public int Beats => Form.Sum(passage => passage.Section.Bars.Count) * BeatsPerBar;

    // The sound bank's instruments differ widely in loudness, so each is recorded alone and measured before mixing.
    public Take Render()
    {
        var arranger = new Arranger(this);
        var mix = Signal.Mix(
            from player in Players.Values
            let performance = arranger.Perform(player)
            where performance.Notes.Count > 0
            let stem = Studio.Play(performance)
            select stem.Times(Signal.Amplitude(player.Level) / stem.Loudness())
        );
        var whole = Ending is null
            ? mix.WrappedAt(Signal.Length(Beats * 60 / Tempo) * Channels)
            : mix.WithoutSilentEnd(Channels);
        return new Take(whole.Levelled(Level), Channels);
    }
}

/// <summary>Chords bar by bar, sharing each bar evenly, and the melody over them.</summary>
internal sealed record Section(List<Chord[]> Bars, List<Note> Melody);

/// <summary>One playing of a section: who takes the melody, and who of the band sits out.</summary>
internal sealed record Passage(Section Section, HashSet<string> Joining, HashSet<string> Resting)
{
    public bool Features(Player player) =>
        player.Role is Role.Lead or Role.Second ? Joining.Contains(player.Name) : !Resting.Contains(player.Name);
}
