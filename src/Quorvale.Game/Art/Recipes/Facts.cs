/*
 * Looks up a recipe's clauses by their first word and converts the rest on request. An absent fact
 * gives null, or an empty array from All, so that callers can supply a default, while a present
 * but unreadable one throws RecipeException.
 */
namespace Quorvale.Game.Art.Recipes;

/// <summary>Clauses of the form <c>name value value</c>.</summary>
internal sealed class Facts
{
    private readonly Dictionary<string, string[]> byName = [];

    public Facts(IEnumerable<string[]> clauses)
    {
        // When a name is repeated, the last clause replaces the earlier ones.
        foreach (var clause in clauses)
            byName[clause[0]] = clause[1..];
    }

    public bool Has(string name) => byName.ContainsKey(name);

    public string[] All(string name) => byName.GetValueOrDefault(name, []);

    public string? Word(string name) => All(name).FirstOrDefault();

    public float? Number(string name) => Word(name)?.ToNumber();

    public T? Name<T>(string name)
        where T : struct, Enum =>
        Word(name) is { } word ? word.AsName<T>() ?? throw new RecipeException(word, $"is no kind of '{name}'") : null;

    /// <summary>The pair at an index of the fact's numbers. Files count y upwards, marks downwards.</summary>
    public Vector2? Point(string name, int index = 0)
    {
        if (!byName.TryGetValue(name, out var values))
            return null;
        // For "feet 6 3 -6 3", index 1 needs four values and gives (-6, -3).
        return values.Length >= index * 2 + 2
            ? new Vector2(values[index * 2].ToNumber(), -values[index * 2 + 1].ToNumber())
            : throw new RecipeException(name, "needs more numbers");
    }
}
