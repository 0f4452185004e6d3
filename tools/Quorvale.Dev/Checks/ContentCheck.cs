using System.Text.RegularExpressions;
using Quorvale.Engine.Assets;
using Quorvale.Game.Data;

namespace Quorvale.Dev.Checks;

/// <summary>Loads content as the game does, in a world of its own, and gathers what the loaders and the rules find.</summary>
public static partial class ContentCheck
{
    private const string Loading = "Loading";

    public static List<Problem> Run(ContentStore content, GameSource source, IEnumerable<IContentRule> rules)
    {
        using var world = new World();
        World.Provide(content);
        var check = new CheckContext(source);
        List<(string Rule, string Message)> complaints = [];
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Warning)
                complaints.Add((check.CurrentRule, entry.Message));
        };

        RunAs(Loading, check, () => DataAssetManager.LoadAll());
        foreach (var rule in rules.OrderBy(rule => rule.RunsLast))
            RunAs(rule.GetType().Name, check, () => rule.Check(check));

        ReportComplaints(check, [.. complaints.DistinctBy(complaint => complaint.Message)]);
        return [.. check.Problems.Distinct().OrderBy(problem => problem.File, StringComparer.Ordinal)];
    }

    private static void RunAs(string rule, CheckContext check, Action run)
    {
        check.CurrentRule = rule;
        try
        {
            run();
        }
        catch (Exception exception)
        {
            check.Report(rule, $"stopped early: {exception}");
        }
    }

    // The tables' own messages name an id at most, so the file is found from that.
    private static void ReportComplaints(CheckContext check, List<(string Rule, string Message)> complaints)
    {
        var rows = DataAssetManager
            .LoadAll()
            .OfType<IRecordTable>()
            .SelectMany(table => table.Records)
            .ToLookup(row => row.Id);
        foreach (var (rule, message) in complaints)
        {
            var row = IdLike().Matches(message).SelectMany(word => rows[word.Value].Take(1)).LastOrDefault();
            var namesFile = message.Contains("content/", StringComparison.Ordinal);
            check.CurrentRule = rule;
            check.Report(new Subject(namesFile ? "" : row?.Source ?? ""), message);
        }
    }

    [GeneratedRegex(@"\b[A-Z]+\d\w*")]
    private static partial Regex IdLike();
}
