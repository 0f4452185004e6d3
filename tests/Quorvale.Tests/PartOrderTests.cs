using Quorvale.Engine.Assets;
using Quorvale.Game.Core;
using Xunit.Abstractions;

namespace Quorvale.Tests;

/// <summary>
/// The game's top folders stand in one order, lowest first, and a part names only the parts below it, as the compiled
/// game tells it. What breaks the order today is listed in BackwardReferences.txt, one line for each type that a
/// lower part names in a higher one; the list may only shrink, and a line that is no longer needed fails the test.
/// </summary>
public class PartOrderTests(ITestOutputHelper output)
{
    private const string Game = "Quorvale.Game.";

    /// <summary>Lowest first; docs/architecture.md says why each stands where it does.</summary>
    public static readonly string[] Order =
    [
        "Art",
        "Data",
        "UI",
        "Staff",
        "Story",
        "Map",
        "Tactics",
        "Gangs",
        "Investigations",
        "Quests",
        "Core",
        "App",
        "DevTools",
    ];

    private static readonly Lazy<IReadOnlyDictionary<string, IReadOnlySet<string>>> Compiled = new(() =>
        CompiledReferences.Read(typeof(GameManager).Assembly.Location)
    );

    [Fact]
    public void EachPartNamesOnlyThePartsBelowIt()
    {
        var listed = Listed();
        var found = BackwardReferences(Compiled.Value);
        output.WriteLine($"{found.Count} backward references; parts that name each other:");
        foreach (var pair in TwoWayPairs(Compiled.Value))
            output.WriteLine(pair);

        var unexpected = found.Keys.Except(listed).Order().Select(line => $"{line} <- {found[line]}").ToList();
        Assert.True(unexpected.Count == 0, "These name a part above their own:\n" + string.Join('\n', unexpected));
        var stale = listed.Except(found.Keys).Order().ToList();
        Assert.True(stale.Count == 0, "These are no longer named; strike them off:\n" + string.Join('\n', stale));
    }

    [Fact]
    public void EveryTopFolderHasItsPlace()
    {
        var parts = Compiled.Value.Keys.Select(Part).OfType<string>().ToHashSet();
        Assert.Equal(Order.Order(), parts.Order());
    }

    /// <summary>A new name from below is caught even between parts that already name each other.</summary>
    [Theory]
    [InlineData("Quorvale.Game.Staff.Employee", "Quorvale.Game.Gangs.GangCollection")]
    [InlineData("Quorvale.Game.Story.GenericStoryScene`1", "Quorvale.Game.Tactics.Battles.Battle")]
    [InlineData("Quorvale.Game.Map.Crimes.Crime", "Quorvale.Game.App.GameLauncher")]
    [InlineData("Quorvale.Game.Quests.SideQuests.SideQuest", "Quorvale.Game.App.GameLauncher")]
    public void ANewBackwardReferenceIsCaught(string from, string to)
    {
        var references = Compiled.Value.ToDictionary(type => type.Key, type => type.Value);
        Assert.Contains(to, Compiled.Value.Keys);
        references[from] = new HashSet<string>(references[from]) { to };

        var line = $"{Part(from)} -> {Part(to)} : {to[Game.Length..]}";
        Assert.DoesNotContain(line, Listed());
        Assert.Contains(line, BackwardReferences(references).Keys);
    }

    /// <summary>Each line "from -> to : type", with the types of the lower part that name it.</summary>
    private static Dictionary<string, string> BackwardReferences(
        IReadOnlyDictionary<string, IReadOnlySet<string>> references
    ) =>
        (
            from type in references
            let lower = Part(type.Key)
            where lower is not null
            from named in type.Value
            let higher = Part(named)
            where higher is not null && Array.IndexOf(Order, lower) < Array.IndexOf(Order, higher)
            group type.Key[Game.Length..] by $"{lower} -> {higher} : {named[Game.Length..]}"
        ).ToDictionary(line => line.Key, line => string.Join(", ", line.Order()));

    private static IEnumerable<string> TwoWayPairs(IReadOnlyDictionary<string, IReadOnlySet<string>> references)
    {
        var pairs = (
            from type in references
            let lower = Part(type.Key)
            where lower is not null
            from named in type.Value
            let other = Part(named)
            where other is not null && other != lower
            select (Lower: lower, Other: other)
        ).ToHashSet();
        return pairs
            .Where(pair => Array.IndexOf(Order, pair.Lower) < Array.IndexOf(Order, pair.Other))
            .Where(pair => pairs.Contains((pair.Other, pair.Lower)))
            .Select(pair => $"{pair.Other} <-> {pair.Lower}")
            .Order();
    }

    private static HashSet<string> Listed() =>
        File.ReadLines(
                Path.Combine(
                    Path.GetDirectoryName(ContentStore.Shipped.Root)!,
                    "tests",
                    "Quorvale.Tests",
                    "BackwardReferences.txt"
                )
            )
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet();

    /// <summary>The top folder of a type of the game: its namespace's part after the game's own.</summary>
    private static string? Part(string type) =>
        type.StartsWith(Game, StringComparison.Ordinal) && type[Game.Length..].Contains('.')
            ? type[Game.Length..].Split('.')[0]
            : null;
}
