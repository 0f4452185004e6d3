using Quorvale.Engine.Assets;
using Quorvale.Game.Art;
using Quorvale.Game.Art.Recipes;

namespace Quorvale.Dev.Checks;

/// <summary>Every picture, person and word of the art kit can be read, whether or not anything shows it yet.</summary>
public sealed class RecipeRule : IContentRule
{
    public void Check(CheckContext check)
    {
        var content = ContentStore.Current;
        var kit = ArtKit.Of(content);
        var pictures = PictureLibrary
            .Folders(content)
            .SelectMany(folder => PictureLibrary.Bundle(content, folder).Problems());
        foreach (var problem in kit.Problems().Concat(HiddenPeople(kit)).Concat(pictures))
            check.Report(new Subject($"content/{problem.File}", problem.Id), problem.Message);
    }

    // A clause's first word is looked for among the props, then the extras, then the people.
    private static IEnumerable<RecipeProblem> HiddenPeople(ArtKit kit) =>
        from recipe in kit.Townsfolk.People.Recipes
        let other = kit.Props.RecipeOf(recipe.Id) ?? kit.Townsfolk.Extras.RecipeOf(recipe.Id)
        where other is not null
        select recipe.Problem($"the id is already taken in {other.File}");
}
