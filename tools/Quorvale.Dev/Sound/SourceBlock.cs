using System.Text.RegularExpressions;

namespace Quorvale.Dev.Sound;

/// <summary>"Name: text" at the margin, with the indented lines below it. A line that starts with # is a comment.</summary>
internal sealed partial record SourceBlock(string Name, List<string> Lines, string Place)
{
    public static IEnumerable<SourceBlock> ReadAll(string folder, string pattern) =>
        Directory
            .EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(path => Read(Path.GetFileName(path), File.ReadAllText(path)));

    public static List<SourceBlock> Read(string file, string text)
    {
        List<SourceBlock> blocks = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (line.Trim() is "" or ['#', ..])
                continue;
            var place = $"{file}:{index + 1}";
            if (char.IsWhiteSpace(line[0]) && blocks.Count > 0)
                blocks[^1].Lines.Add(line.Trim());
            else if (line.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var rest] && IsFileName(name))
                blocks.Add(new SourceBlock(name, rest == "" ? [] : [rest], place));
            else
                throw new SoundException($"{place}: expected a name and a colon.");
        }
        return blocks;
    }

    /// <summary>"Step{4}" stands for Step1 to Step4, which differ wherever the recipe leaves something to chance.</summary>
    public IEnumerable<SourceBlock> Variants() =>
        VariantCount().Match(Name) is { Success: true } match
            ? Enumerable
                .Range(1, (int)Words.Number(match.Groups[1].Value))
                .Select(number => this with { Name = VariantCount().Replace(Name, $"{number}") })
            : [this];

    /// <summary>Runs a parser, and says where the text came from if it complains.</summary>
    public T Parse<T>(Func<T> parse)
    {
        try
        {
            return parse();
        }
        catch (SoundException error)
        {
            throw new SoundException($"{Place}: {Name}: {error.Message}");
        }
    }

    private static bool IsFileName(string name) => name != "" && name.IndexOfAny([.. "/\\<>\"|?*"]) < 0;

    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex VariantCount();
}
