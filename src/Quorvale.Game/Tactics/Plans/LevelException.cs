namespace Quorvale.Game.Tactics.Plans;

/// <summary>Every mistake that was found in a level file, each with its line.</summary>
public sealed class LevelException(string name, IReadOnlyList<string> problems)
    : Exception($"{TacticsLevel.PathOf(name)}: {string.Join("; ", problems)}")
{
    public IReadOnlyList<string> Problems => problems;
}

/// <summary>A mistake that spoils one line. The reader notes it and goes on with the next.</summary>
internal sealed class LineException(string message) : Exception(message);
