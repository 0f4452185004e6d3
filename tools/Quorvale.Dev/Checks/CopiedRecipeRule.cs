using Quorvale.Engine.Assets;
using Quorvale.Game.Art;

namespace Quorvale.Dev.Checks;

/// <summary>Picture recipes that say the same. One that only names another picture is an alias, and meant.</summary>
public sealed class CopiedRecipeRule : IContentRule
{
    public void Check(CheckContext check)
    {
        var content = ContentStore.Current;
        var alike = PictureLibrary
            .Folders(content)
            .SelectMany(folder => PictureLibrary.Bundle(content, folder).Recipes)
            .Concat(ArtKit.Of(content).Townsfolk.People.Recipes)
            .Where(recipe => recipe.Words.Count() > 1)
            .DistinctBy(recipe => (recipe.File, recipe.Id))
            .GroupBy(recipe => $"{string.Join(' ', recipe.Defaults)}: {recipe.Text}", StringComparer.OrdinalIgnoreCase);
        foreach (var copies in alike)
        foreach (var copy in copies.Skip(1))
            check.Report(
                new Subject($"content/{copy.File}", copy.Id),
                $"the recipe is a copy of '{copies.First().Id}'"
            );
    }
}
