/*
 * Splits a file's text into recipes, line by line. A heading at the left margin starts a recipe,
 * indented lines add clauses to the latest one, and "*:" lines set the defaults for the recipes
 * below. A line that fits none of these is added to the caller's problems and reading goes on.
 */
using System.Text.RegularExpressions;

namespace Quorvale.Game.Art.Recipes;

/// <summary>
/// The one shape that all the kit's files share: <c>id: clause; clause</c>, carried on over indented lines.
/// </summary>
internal static partial class RecipeFile
{
    public static List<Recipe> Read(string file, string text, ICollection<RecipeProblem> problems)
    {
        var recipes = new List<Recipe>();
        List<string[]>? clauses = null;
        string[] defaults = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.TrimStart().StartsWith('#'))
                continue;
            // Replaces the earlier defaults instead of adding to them; recipes already read keep
            // their own array.
            if (line.StartsWith("*:", StringComparison.Ordinal))
                defaults = [.. SplitClauses(line[2..]).SelectMany(words => words)];
            else if (Heading().Match(line) is { Success: true } heading)
            {
                // The recipe holds this same list, so clauses added from later indented lines
                // reach it too.
                clauses = [.. SplitClauses(line[heading.Length..])];
                recipes.Add(new Recipe(file, index + 1, heading.Groups[1].Value, clauses, defaults));
            }
            else if (clauses is not null && char.IsWhiteSpace(line[0]))
                clauses.AddRange(SplitClauses(line));
            else
                problems.Add(new RecipeProblem(file, $"line {index + 1}", "neither starts with 'id:' nor is indented"));
        }
        return recipes;
    }

    public static IEnumerable<string[]> SplitClauses(string line) =>
        Clause()
            .Matches(line)
            .Select(clause => Word().Matches(clause.Value).Select(word => word.Value).ToArray())
            .Where(words => words.Length > 0);

    [GeneratedRegex(@"^([\w-]+(?: [\w-]+)*):")]
    private static partial Regex Heading();

    /// <summary>
    /// A semicolon inside quotes does not split: 'a "b; c"; d' gives two clauses.
    /// </summary>
    [GeneratedRegex("""(?:"[^"]*"|[^;])+""")]
    private static partial Regex Clause();

    [GeneratedRegex(
        """
            "[^"]*"|\S+
            """
    )]
    private static partial Regex Word();
}
