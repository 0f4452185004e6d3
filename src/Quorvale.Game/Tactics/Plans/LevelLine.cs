using System.Globalization;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>
/// A setting or a legend entry: a kind, then words, flags and <c>name=value</c> options. Each is taken once, so
/// whatever is left at the end is a slip of the pen.
/// </summary>
internal sealed class LevelLine(int number, string kind, IEnumerable<string> tokens)
{
    private const string Compass = "nesw";

    private readonly List<string> unread = [.. tokens];

    public int Number => number;
    public string Kind => kind;

    /// <summary>The symbol or the coordinates that a legend entry begins with.</summary>
    public string Key { get; init; } = "";

    /// <summary>The cells that the key stands for, in reading order.</summary>
    public List<GridPoint> Cells { get; } = [];

    public bool Flag(string name) => unread.Remove(name);

    /// <summary>Take the flags first: any other bare token passes for a word.</summary>
    public string? OptionalWord() => Take(token => !token.Contains('='));

    public string Word(string meaning) => OptionalWord() ?? throw new LineException($"'{kind}' needs {meaning}");

    public string? Option(string name) =>
        Take(token => token.StartsWith($"{name}=", StringComparison.Ordinal))?[(name.Length + 1)..];

    public GridPoint? Facing() =>
        Option("face") is not { } letters ? null
        : ToSides(letters) is [var side] ? side
        : throw new LineException("face= takes one of n, e, s and w");

    public void ExpectEnd()
    {
        if (unread.Count > 0)
            throw new LineException($"'{kind}' does not take '{unread[0]}'");
    }

    public static List<GridPoint> ToSides(string letters) =>
        letters.Length > 0 && letters.All(Compass.Contains)
            ? [.. letters.Select(letter => GridPoint.Sides[Compass.IndexOf(letter)])]
            : throw new LineException($"'{letters}' is not made of the sides n, e, s and w");

    public static int ToInt(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new LineException($"'{text}' is not a whole number");

    public static float ToFloat(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new LineException($"'{text}' is not a number");

    private string? Take(Predicate<string> match)
    {
        var token = unread.Find(match);
        return token is not null && unread.Remove(token) ? token : null;
    }
}
