namespace Quorvale.Game.Art.Recipes;

/// <summary>One entry of a recipe file: an id and its clauses, each a list of words.</summary>
/// <param name="Defaults">The words of the last <c>*:</c> line above it.</param>
internal sealed record Recipe(string File, int Line, string Id, IReadOnlyList<string[]> Clauses, string[] Defaults)
{
    public IEnumerable<string> Words => Clauses.SelectMany(clause => clause);

    public string Text => string.Join("; ", Clauses.Select(clause => string.Join(' ', clause)));

    public RecipeProblem Problem(string message) => new(File, Id, $"{message} (line {Line})");
}

internal sealed record RecipeProblem(string File, string Id, string Message)
{
    public override string ToString() => $"{File}: {Id}: {Message}";
}

/// <summary>A word that cannot be read. Whoever asked for the recipe adds its file and id.</summary>
internal sealed class RecipeException(string word, string complaint) : Exception($"'{word}' {complaint}");
