/*
 * Turns tagged text into plain letters and a parallel list holding one RunFormat for each letter.
 * Parse runs the constructor, which walks the source once: a recognised tag changes the stacks of
 * open values, and other characters go through Append, which records the tops of those stacks.
 * ShapedText looks up formats by letter index, so both must stay equal in length.
 */
using System.Globalization;
using System.Text;

namespace Quorvale.Engine.Text;

internal readonly record struct RunFormat(bool Bold, Color? Color, float Scale, float LineScale)
{
    public static readonly RunFormat Plain = new(false, null, 1, 1);
}

/// <summary>
/// Reads the tags <c>b</c>, <c>color</c>, <c>size</c> and <c>line-height</c>. A tag left open lasts to the end, and
/// anything else between angle brackets is ordinary text.
/// </summary>
public sealed class Markup
{
    private readonly StringBuilder letters = new();
    private readonly List<RunFormat> formats = [];
    /// <summary>
    /// Each kind of tag has its own stack, so different kinds may overlap without nesting, and
    /// closing one brings back the value outside it.
    /// </summary>
    private readonly Stack<bool> bolds = new();
    private readonly Stack<Color?> colors = new();
    private readonly Stack<float> scales = new();
    private readonly Stack<float> lineScales = new();

    private Markup(string source)
    {
        for (int i = 0; i < source.Length; i++)
        {
            int end = source[i] == '<' ? source.IndexOf('>', i) : -1;
            // When Apply refuses, only the '<' is appended and reading goes on from the next
            // character, so in "a < b <b>c" the real tag is still found.
            if (end > 0 && Apply(source[(i + 1)..end]))
                i = end;
            else if (source[i] != '\r')
                Append(source[i]);
        }
    }

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string source) => Parse(source).Text;

    internal static (string Text, IReadOnlyList<RunFormat> Formats) Parse(string source)
    {
        var markup = new Markup(source);
        return (markup.letters.ToString(), markup.formats);
    }

    private void Append(char letter)
    {
        letters.Append(letter == '\t' ? ' ' : letter);
        formats.Add(new RunFormat(Top(bolds, false), Top(colors, null), Top(scales, 1), Top(lineScales, 1)));
    }

    private bool Apply(string tag) =>
        tag.ToLowerInvariant().Split('=', 2) switch
        {
            ["b"] => Open(bolds, true),
            ["/b"] => Close(bolds),
            ["color", var value] when ParseColor(value.Trim('"')) is { } color => Open(colors, color),
            ["/color"] => Close(colors),
            ["size", var value] when ParsePercent(value) is { } scale => Open(scales, scale),
            ["/size"] => Close(scales),
            ["line-height", var value] when ParsePercent(value) is { } scale => Open(lineScales, scale),
            ["/line-height"] => Close(lineScales),
            _ => false,
        };

    private static T Top<T>(Stack<T> open, T otherwise) => open.TryPeek(out var value) ? value : otherwise;

    private static bool Open<T>(Stack<T> open, T value)
    {
        open.Push(value);
        return true;
    }

    /// <summary>
    /// Popping an empty stack does nothing, yet a stray closing tag still counts as read and is
    /// left out of the text.
    /// </summary>
    private static bool Close<T>(Stack<T> open)
    {
        open.TryPop(out _);
        return true;
    }

    /// <summary>
    /// "150%" gives 1.5; without the percent sign, or at zero or below, the result is null, so
    /// Apply matches no case and the tag stays as text.
    /// </summary>
    private static float? ParsePercent(string value) =>
        value.EndsWith('%')
        && float.TryParse(value[..^1], CultureInfo.InvariantCulture, out float percent)
        && percent > 0
            ? percent / 100
            : null;

    private static Color? ParseColor(string value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => new Color(1, 0, 0),
            "green" => new Color(0, 1, 0),
            "yellow" => new Color(1, 1, 0),
            _ => Color.TryParse(value, out var color) ? color : null,
        };
}
