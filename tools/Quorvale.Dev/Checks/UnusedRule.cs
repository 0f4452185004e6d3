/*
 * Finds content that nothing uses, in three passes: the texts, the files, and the picture recipes
 * of each asset category. The CheckContext answers whether a text or an asset is used, and the
 * pictures and sounds are looked up there by path without extension.
 */
using Quorvale.Engine.Assets;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Dev.Checks;

/// <summary>Texts, pictures and sounds that no rule asks for and no code names.</summary>
public sealed class UnusedRule : IContentRule
{
    // The icons are a kit to choose from, like the fonts.
    private const string IconFolder = "ui/icons/";

    private static readonly string[] Extensions = [".svg", ".png", ".jpg", ".ogg"];

    /// <summary>
    /// What the other rules ask for counts as use, so they must have run before this one looks.
    /// </summary>
    public bool RunsLast => true;

    public void Check(CheckContext check)
    {
        foreach (var text in TextDatabase.Instance.Items)
            check.Require(text, check.IsTextUsed(text.Id), "nothing uses the text");

        var files = Extensions.SelectMany(extension => ContentStore.Current.Files("", extension));
        foreach (var file in files.Where(file => !file.StartsWith(IconFolder, StringComparison.Ordinal)))
            check.Require(
                new Subject($"content/{file}"),
                check.IsAssetUsed(Path.ChangeExtension(file, null)),
                "nothing uses the file"
            );

        foreach (var category in Enum.GetValues<AssetCategory>())
            CheckRecipes(check, category.GetBundleName());
    }

    // A recipe that others start from is used through them.
    private static void CheckRecipes(CheckContext check, string bundle)
    {
        var recipes = PictureLibrary.Bundle(ContentStore.Current, bundle).Recipes.ToList();
        // A recipe's first word may be the id of the recipe it starts from. If B starts from A, A
        // is passed over even when B itself is reported as unused; first words that match no id do
        // no harm.
        var origins = recipes.SelectMany(recipe => recipe.Words.Take(1)).ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var recipe in recipes.Where(recipe => !origins.Contains(recipe.Id)))
            check.Require(
                new Subject($"content/{recipe.File}", recipe.Id),
                check.IsAssetUsed($"{bundle}/{recipe.Id}"),
                "nothing uses the picture"
            );
    }
}
