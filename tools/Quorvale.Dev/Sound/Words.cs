using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvale.Dev.Sound;

/// <summary>A line of a recipe or score, read word by word. Double quotes hold several words together.</summary>
internal sealed partial class Words(string line)
{
    private readonly Queue<string> words = new(Word().Matches(line).Select(match => match.Value));

    public string? Upcoming => words.TryPeek(out var word) ? word : null;

    public static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new SoundException($"'{word}' is not a number.");

    public static float[] Numbers(string list, char separator = ',') => [.. list.Split(separator).Select(Number)];

    public string Next() =>
        words.TryDequeue(out var word) ? word.Trim('"') : throw new SoundException("it ends too soon.");

    public float NextNumber() => Number(Next());

    /// <summary>The next word as "key=value", or as a key alone.</summary>
    public (string Key, string Value) NextSetting()
    {
        var halves = Next().Split('=', 2);
        return (halves[0], halves.ElementAtOrDefault(1) ?? "");
    }

    public bool Skip(string word) => Upcoming == word && words.TryDequeue(out _);

    public List<string> Rest()
    {
        List<string> rest = [.. words];
        words.Clear();
        return rest;
    }

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
