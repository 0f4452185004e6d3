using System.Text.RegularExpressions;
using Quorvale.Engine.Assets;

namespace Quorvale.Tests;

/// <summary>
/// Which part of the house may lean on which, as the sources' using directives and fully qualified names tell it.
/// Each rule lists what breaks it today. The lists may only shrink: an entry that is no longer needed fails the test
/// until it is struck off.
/// </summary>
public sealed partial class LayeringTests
{
    private const string Game = "src/Quorvale.Game/";

    /// <summary>What the game's own screens and rules are made of; the kits, the tables and the shell are not.</summary>
    private static readonly string[] Features =
    [
        "Core",
        "Staff",
        "Map",
        "Tactics",
        "Investigations",
        "Gangs",
        "Quests",
        "Story",
        "DevTools",
    ];

    private static readonly string[] UiKitNamesAFeature =
    [
        "UI/DisableIfFullScreenWindow.cs names Story",
        "UI/Fading/ScreenFade.cs names Core",
        "UI/Messages/BacklogScreen.cs names Map",
        "UI/Messages/BacklogTab.cs names Core",
        "UI/Messages/MessageList.cs names Core",
        "UI/Messages/MessageList.cs names Map",
        "UI/Messages/MessageListItem.cs names Core",
        "UI/Messages/MessageListItem.cs names Map",
        "UI/Navigating/UIButtonActionActivator.cs names DevTools",
        "UI/Pausing/PauseMenu.cs names Core",
        "UI/Pausing/PauseMenu.cs names Story",
        "UI/Pausing/PauseMenu.cs names Tactics",
        "UI/Pausing/PauseMenuActivator.cs names Core",
        "UI/Pausing/PauseMenuActivator.cs names Story",
        "UI/Pausing/PauseMenuActivator.cs names Tactics",
        "UI/Sound/AudioManager.cs names Story",
        "UI/Sound/MusicManager.cs names Core",
        "UI/Tutorials/TutorialMessageWindow.cs names Map",
        "UI/WindowManager.cs names Core",
        "UI/WindowManager.cs names Map",
        "UI/WindowManager.cs names Story",
        "UI/Windows/GenericMessageWindow.cs names Core",
        "UI/Windows/GenericMessageWindow.cs names Tactics",
        "UI/Windows/PricedAnswers.cs names Core",
    ];

    private static readonly string[] HostNamesMoreThanTheStartUp = [];

    private static readonly string[] LeanOnTheDevTools =
    [
        "App and DevTools name each other", // the launcher installs the overlay
        // These hold back their keys while the overlay is up.
        "Map and DevTools name each other",
        "Story and DevTools name each other",
        "Tactics and DevTools name each other",
        "UI and DevTools name each other",
    ];

    private static readonly IReadOnlyList<Source> Sources = Source.All();

    public static TheoryData<string, string[]> Kits => new() { { "Art", [] }, { "DevTools", LeanOnTheDevTools } };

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

    /// <summary>Whatever a kit leans on must not lean on the kit in turn.</summary>
    [Theory]
    [MemberData(nameof(Kits))]
    public void NothingAKitNamesNamesTheKit(string kit, string[] allowed)
    {
        var named = Sources.Where(source => source.Part == kit).SelectMany(source => source.GameParts).ToHashSet();
        AssertOnlyThese(
            from source in Sources
            where source.Part is { } part && named.Contains(part) && source.GameParts.Contains(kit)
            select $"{source.Part} and {kit} name each other",
            allowed
        );
    }

    [Fact]
    public void TheUiKitNamesNoFeature() =>
        AssertOnlyThese(
            from source in Sources
            where source.Part == "UI"
            from part in source.GameParts.Intersect(Features)
            select $"{source.GamePath} names {part}",
            UiKitNamesAFeature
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
        /// <summary>Its path under the game's folder, for a file of the game.</summary>
        public string GamePath => Path[Game.Length..];

        /// <summary>The game's top folder it lies in, for a file of the game.</summary>
        public string? Part =>
            Path.StartsWith(Game, StringComparison.Ordinal) && GamePath.Contains('/') ? GamePath.Split('/')[0] : null;

        /// <summary>The game's top folders whose namespaces it names, other than its own.</summary>
        public IReadOnlySet<string> GameParts =>
            Names
                .Where(name => name.StartsWith("Quorvale.Game.", StringComparison.Ordinal))
                .Select(name => name.Split('.')[2])
                .Where(part => part != Part)
                .ToHashSet();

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
