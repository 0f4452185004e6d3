using System.Text.RegularExpressions;
using Quorvale.Engine.Assets;

namespace Quorvale.Tests;

/// <summary>
/// Which project may lean on which, as the sources' using directives and fully qualified names tell it; the order of
/// the game's own parts is held by <see cref="PartOrderTests"/>. Each rule lists what breaks it today. The lists may only shrink: an entry that is no longer needed fails the test
/// until it is struck off.
/// </summary>
public sealed partial class LayeringTests
{
    private static readonly string[] HostNamesMoreThanTheStartUp = [];

    private static readonly IReadOnlyList<Source> Sources = Source.All();

    [Fact]
    public void TheEngineNamesNothingOfTheGame() =>
        AssertOnlyThese(
            from source in Sources
            where source.Path.StartsWith("src/Quorvale.Engine/", StringComparison.Ordinal)
            from name in source.Names
            where !name.StartsWith("Quorvale.Engine", StringComparison.Ordinal)
            select $"{source.Path} names {name}",
            allowed: []
        );

    /// <summary>The host starts the game and serves the engine's platform; it knows no more of police than that.</summary>
    [Fact]
    public void TheDesktopHostNamesOnlyTheGamesStartUp() =>
        AssertOnlyThese(
            from source in Sources
            where source.Path.StartsWith("src/Quorvale.Desktop/", StringComparison.Ordinal)
            from name in source.Names
            where name.StartsWith("Quorvale.", StringComparison.Ordinal)
            where name.Split('.')[1] is not ("Engine" or "Desktop")
            where name is not ("Quorvale.Game.App" or "Quorvale.Game.App.GameLauncher")
            select $"{source.Path} names {name}",
            HostNamesMoreThanTheStartUp
        );

    /// <summary>
    /// The folders under a feature's UI folder, and under the missions, only sort its files by topic: they share the
    /// namespace of the folder above them.
    /// </summary>
    [Fact]
    public void NamespacesFollowFolders() =>
        AssertOnlyThese(
            from source in Sources
            where source.Namespace != ExpectedNamespace(source.Path)
            select $"{source.Path} is in {source.Namespace}",
            allowed: []
        );

    private static string ExpectedNamespace(string path)
    {
        var folders = path.Split('/')[1..^1];
        var byTopic = folders is ["Quorvale.Game", _, "UI", _, ..] or ["Quorvale.Game", "Tactics", "Missions", _, ..];
        return string.Join('.', byTopic ? folders[..3] : folders);
    }

    private static void AssertOnlyThese(IEnumerable<string> found, string[] allowed)
    {
        var breaks = found.Distinct().ToList();
        var unexpected = breaks.Except(allowed).ToList();
        var stale = allowed.Except(breaks).ToList();
        Assert.True(unexpected.Count == 0, "These lean where they should not:\n" + string.Join('\n', unexpected));
        Assert.True(
            stale.Count == 0,
            "These no longer need their exception; strike them off:\n" + string.Join('\n', stale)
        );
    }

    /// <summary>One source file of the solution's projects, with the namespaces and types it names in full.</summary>
    private sealed record Source(string Path, string Namespace, IReadOnlySet<string> Names)
    {
        public static IReadOnlyList<Source> All()
        {
            var checkout = System.IO.Path.GetDirectoryName(ContentStore.Shipped.Root)!;
            return
            [
                .. new[] { "src", "tools", "tests" }
                    .SelectMany(folder =>
                        Directory.EnumerateFiles(
                            System.IO.Path.Combine(checkout, folder),
                            "*.cs",
                            SearchOption.AllDirectories
                        )
                    )
                    .Select(file => System.IO.Path.GetRelativePath(checkout, file).Replace('\\', '/'))
                    .Where(path => !path.Contains("/bin/") && !path.Contains("/obj/"))
                    .Select(path => Read(path, File.ReadAllText(System.IO.Path.Combine(checkout, path)))),
            ];
        }

        private static Source Read(string path, string code)
        {
            var declared = Declaration().Match(code);
            var rest = Literal().Replace(code.Remove(declared.Index, declared.Length), "0");
            var names = QualifiedName().Matches(rest).Select(name => name.Value).ToHashSet();
            return new(path, declared.Groups[1].Value, names);
        }
    }

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"(?<![\w.])Quorvale(\.\w+)+")]
    private static partial Regex QualifiedName();

    // A file's name or a message is no reference, and a quote within a character is no start of a text.
    [GeneratedRegex(@"'(?:[^'\\\n]|\\.)+'|""""""[\s\S]*?""""""|@""(?:[^""]|"""")*""|""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Literal();
}
