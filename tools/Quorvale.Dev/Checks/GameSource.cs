using System.Text.RegularExpressions;
using Quorvale.Engine.Assets;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Dev.Checks;

/// <summary>The game's code as text, for the names of content that are written in it.</summary>
public sealed partial class GameSource
{
    private const string Folder = "src/Quorvale.Game";

    private readonly IReadOnlyList<(string Path, string Code)> files;
    private readonly HashSet<string> literals;
    private readonly List<(string Start, string End)> patterns;

    public GameSource(params IReadOnlyList<(string Path, string Code)> files)
    {
        this.files = files;

        // The art kits name pictures in order to draw them, which is no sign that anybody looks.
        var users = files.Where(file => !file.Path.StartsWith($"{Folder}/Art/", StringComparison.Ordinal)).ToList();
        literals = [.. users.SelectMany(file => Literal().Matches(file.Code)).Select(match => match.Groups[1].Value)];
        patterns =
        [
            .. users
                .SelectMany(file => BuiltName().Matches(file.Code))
                .Select(match => (match.Groups["start"].Value, match.Groups["end"].Value))
                .Distinct(),
        ];
    }

    public static GameSource OfCheckout()
    {
        var root = Path.GetDirectoryName(ContentStore.Shipped.Root)!;
        var paths = Directory
            .EnumerateFiles(Path.Combine(root, Folder), "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        return new GameSource([.. paths.Select(path => (path, File.ReadAllText(Path.Combine(root, path))))]);
    }

    /// <summary>Whether the code spells the name out, adds a number to it, or builds it as in $"Torture{type}Description".</summary>
    public bool Names(string name) =>
        literals.Contains(name)
        || literals.Contains(name.TrimEnd([.. "0123456789"]))
        || patterns.Any(pattern =>
            name.StartsWith(pattern.Start, StringComparison.Ordinal)
            && name.EndsWith(pattern.End, StringComparison.Ordinal)
        );

    /// <summary>Every match in the code, with its file and line.</summary>
    public IEnumerable<(Subject Place, Match Match)> Find(Regex pattern) =>
        from file in files
        from match in pattern.Matches(file.Code)
        select (new Subject($"{file.Path}:{file.Code[..match.Index].NumOfChar('\n') + 1}"), match);

    // The closing quote is only looked at, so that a literal inside an interpolated string is found too.
    [GeneratedRegex(
        """
            "([^"\n]+)(?=")
            """
    )]
    private static partial Regex Literal();

    [GeneratedRegex(
        """
            \$"(?<start>[\w/-]{3,})\{[^"\n]*\}(?<end>[\w-]*)"|"(?<start>[\w/-]{3,})" \+
            """
    )]
    private static partial Regex BuiltName();
}
