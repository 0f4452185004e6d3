/*
 * Indexes the recipes of a folder's files by id, ignoring case, and builds each value on demand.
 * The constructor parses the files at once but only wraps the read function in a Lazy, so a value
 * may look up others in the same catalog whatever their order in the files. Problems forces every
 * value, to list its complaint after those found while parsing.
 */
using Quorvale.Engine.Assets;

namespace Quorvale.Game.Art.Recipes;

/// <summary>The recipes of some files by id, each read when it is first asked for.</summary>
internal sealed class Catalog<T>
    where T : class
{
    private readonly OrderedDictionary<string, (Recipe Recipe, Lazy<T> Value)> entries = new(
        StringComparer.OrdinalIgnoreCase
    );
    private readonly List<RecipeProblem> fileProblems = [];

    public Catalog(ContentStore content, string folder, string extension, Func<Recipe, T> read)
    {
        foreach (var file in content.Files(folder, extension))
        foreach (var recipe in RecipeFile.Read(file, content.ReadText(file), fileProblems))
        {
            // The first recipe to claim an id keeps it; a later one is reported and left out.
            if (!entries.TryAdd(recipe.Id, (recipe, new Lazy<T>(() => read(recipe)))))
                fileProblems.Add(recipe.Problem($"the id is already taken in {entries[recipe.Id].Recipe.File}"));
        }
    }

    public IEnumerable<Recipe> Recipes => entries.Values.Select(entry => entry.Recipe);

    public T this[string id] => Find(id) ?? throw new RecipeException(id, "is not known");

    public Recipe? RecipeOf(string id) => entries.GetValueOrDefault(id).Recipe;

    /// <exception cref="RecipeException">The recipe is there but cannot be read.</exception>
    public T? Find(string id)
    {
        try
        {
            // An unknown id gives a default entry whose Lazy is null, hence null and no exception.
            return entries.GetValueOrDefault(id).Value?.Value;
        }
        catch (InvalidOperationException)
        {
            // Lazy throws this when its factory asks for its own value, as when a is built from b
            // and b from a.
            throw new RecipeException(id, "is made from itself");
        }
    }

    public IEnumerable<RecipeProblem> Problems() =>
        fileProblems.Concat(Recipes.Select(ProblemOf).OfType<RecipeProblem>());

    private RecipeProblem? ProblemOf(Recipe recipe)
    {
        try
        {
            Find(recipe.Id);
            return null;
        }
        catch (RecipeException error)
        {
            return recipe.Problem(error.Message);
        }
    }
}
