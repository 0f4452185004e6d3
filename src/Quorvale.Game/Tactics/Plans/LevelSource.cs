/*
 * Sorts the lines of a level file into two plans, the settings and the legend, and keeps the
 * mistakes of the whole reading. The constructor files each line under the last header and then
 * checks the plans. Later stages run their work through Read or Try, which note a LineException
 * and go on, until ThrowIfWrong raises everything noted as one LevelException.
 */
namespace Quorvale.Game.Tactics.Plans;

/// <summary>A level file cut into its sections, and the mistakes found in it so far.</summary>
internal sealed class LevelSource
{
    private readonly string name;
    private readonly List<(int Line, string Message)> problems = [];

    public LevelSource(string text, string name)
    {
        this.name = name;
        var section = "";
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Splitting on '\r' lets files with Windows line ends read the same. Blank lines match
            // neither pattern below, and '#' opens a comment only at the start of the first token.
            var tokens = line.Split((char[])[' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens is [['[', .., ']'] header])
                section = header;
            else if (tokens is [not ['#', ..], ..])
                Try(index + 1, () => ReadLine(section, index + 1, tokens));
        }
        foreach (var plan in new[] { Ground, Things }.Where(plan => plan is { IsDrawn: true, ReachesRowZero: false }))
            Report(plan.LastLine, "the last row of a plan must be row 0");
        if (Ground.IsDrawn && Things.IsDrawn && Ground.Size != Things.Size)
            Report(Things.LastLine, $"[things] measures {Things.Size}, but [ground] measures {Ground.Size}");
    }

    public Plan Ground { get; } = new();
    public Plan Things { get; } = new();
    public List<LevelLine> Settings { get; } = [];
    public List<LevelLine> Legend { get; } = [];

    /// <summary>Hands each line to a reader, which must take all of it.</summary>
    public void Read(IEnumerable<LevelLine> lines, Action<LevelLine> read)
    {
        foreach (var line in lines)
            Try(
                line.Number,
                () =>
                {
                    read(line);
                    line.ExpectEnd();
                }
            );
    }

    /// <summary>
    /// Only a LineException is caught. What read changed before it stays changed, so a level is not
    /// to be used until ThrowIfWrong has passed.
    /// </summary>
    public void Try(int line, Action read)
    {
        try
        {
            read();
        }
        catch (LineException mistake)
        {
            Report(line, mistake.Message);
        }
    }

    public void Report(int line, string message) => problems.Add((line, message));

    public void ThrowIfWrong()
    {
        // Problems arrive stage by stage, hence the sorting; OrderBy is stable and keeps the order
        // within a line.
        if (problems.Count > 0)
            throw new LevelException(
                name,
                [.. problems.OrderBy(p => p.Line).Select(p => $"line {p.Line}: {p.Message}")]
            );
    }

    private void ReadLine(string section, int number, string[] tokens)
    {
        // A setting begins with its kind, a legend entry with its key: 'A door open' gets key A,
        // kind door and one token, open.
        switch (section)
        {
            case "[level]":
                Settings.Add(new(number, tokens[0], tokens[1..]));
                break;
            case "[ground]":
                Ground.AddRow(number, tokens);
                break;
            case "[things]":
                Things.AddRow(number, tokens);
                break;
            case "[legend]" when tokens.Length > 1:
                Legend.Add(new(number, tokens[1], tokens[2..]) { Key = tokens[0] });
                break;
            case "[legend]":
                throw new LineException("an entry is a symbol or a place, then what is there");
            default:
                throw new LineException("this line is in none of [level], [ground], [things] and [legend]");
        }
    }
}
