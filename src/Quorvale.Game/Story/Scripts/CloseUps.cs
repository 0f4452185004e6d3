using Quorvale.Game.Art.Recipes;

namespace Quorvale.Game.Story.Scripts;

/// <summary>Writes the recipe for a speaker's face: in the place, the clothes and the direction last seen.</summary>
internal sealed class CloseUps
{
    private const string Indoors = "-indoors";

    private readonly Dictionary<string, string> elsewhere = new(StringComparer.OrdinalIgnoreCase);
    private string? setting;
    private string[] present = [];

    public void Establish(string recipe)
    {
        var clauses = recipe.Split(';', StringSplitOptions.TrimEntries);
        setting = clauses[0];
        present = [.. clauses.Skip(1).Select(clause => clause.Split(' ')[0]).Where(IsSpeaker)];
    }

    /// <summary>For somebody who is somewhere else, such as at the far end of a telephone line.</summary>
    public void Fix(string speaker, string recipe) => elsewhere[speaker] = recipe;

    public string Recipe(string speaker, string looks)
    {
        if (elsewhere.TryGetValue(speaker, out var recipe))
            return $"{recipe} {looks}";
        if (setting is null)
            throw new RecipeException(speaker, "has a close-up before there is a place");

        var index = Array.FindIndex(
            present,
            person => NameOf(person).Equals(speaker, StringComparison.OrdinalIgnoreCase)
        );
        var person = index < 0 ? speaker : present[index];
        return $"{setting} close; {person} centre {(index == 0 ? "faces-right" : "faces-left")} {looks}";
    }

    private static bool IsSpeaker(string subject) => Cast.Find(NameOf(subject)) is not null;

    private static string NameOf(string person) => person.Replace(Indoors, "");
}
