/*
 * Lists pictures with the sheet they belong on, from three sources: illustrations, portraits and
 * specimens of the kit's words. An entry holds a Find delegate instead of a picture, so the lookup
 * or reading waits until Find is called, and may then give null.
 */
using Quorvale.Engine.Assets;
using Quorvale.Game.Art;
using Quorvale.Game.Art.Illustrations;
using Quorvale.Game.Art.People;
using Quorvale.Game.Art.Recipes;

namespace Quorvale.Dev.Pictures;

/// <param name="Group">The sheet that the picture belongs on.</param>
internal sealed record IndexedPicture(string Group, string Name, Func<Picture?> Find);

/// <summary>Every picture in the content, and a specimen of every word in the kit.</summary>
internal sealed class PictureIndex(ContentStore content)
{
    private readonly ArtKit kit = ArtKit.Of(content);

    /// <summary>
    /// Keeps recipes whose file lies directly in the folder, by the place of the last slash: for
    /// "a/b", "a/b/c.txt" has it at 3 and passes, while "a/b/c/d.txt" has it at 5 and does not.
    /// </summary>
    public IEnumerable<IndexedPicture> Illustrations() =>
        from folder in PictureLibrary.Folders(content)
        from recipe in PictureLibrary.Bundle(content, folder).Recipes
        where recipe.File.LastIndexOf('/') == folder.Length
        select new IndexedPicture(
            WithoutExtension(recipe.File),
            recipe.Id,
            () => PictureLibrary.Find(folder, recipe.Id)
        );

    public IEnumerable<IndexedPicture> Portraits() =>
        kit
            .Townsfolk.People.Recipes.Concat(kit.Townsfolk.Extras.Recipes)
            .Select(recipe => new IndexedPicture(
                WithoutExtension(recipe.File),
                recipe.Id,
                () => PictureLibrary.Find(PictureLibrary.PortraitsBundle, recipe.Id)
            ));

    /// <summary>
    /// A word is shown within a short phrase that supplies its setting. Position picks the variant:
    /// backdrops 0, 1 and 2 get night, day and dusk, and 3 is night again; poses 0, 3 and 6 get a
    /// woman.
    /// </summary>
    public IEnumerable<IndexedPicture> Specimens() =>
        [
            .. kit.Backdrops.Recipes.Select(
                (recipe, i) =>
                    Specimen("backdrops", recipe.Id, $"{recipe.Id} {new[] { "night", "day", "dusk" }[i % 3]}")
            ),
            .. kit.Props.Recipes.Select(recipe => Specimen("props", recipe.Id, $"plain frost 1:1; {recipe.Id}")),
            .. kit.Poses.Recipes.Select(
                (recipe, i) =>
                    Specimen(
                        "poses",
                        recipe.Id,
                        $"plain frost middle 1:1; {(i % 3 == 0 ? "woman" : "man")} {recipe.Id}"
                    )
            ),
            .. kit.Wardrobe.Recipes.Select(recipe =>
                Specimen("wardrobe", recipe.Id, $"photo; man hatless {recipe.Id}")
            ),
            .. Mood.Named.Keys.Order().Select(mood => Specimen("wardrobe", mood, $"photo; odile stand {mood}")),
        ];

    private IndexedPicture Specimen(string group, string name, string words) =>
        new(
            $"kit/{group}",
            name,
            () =>
            {
                // A recipe error is logged and becomes null, so one bad specimen does not stop the
                // others. Other exceptions pass through.
                try
                {
                    return new IllustrationReader(content, "kit")
                        .Read(RecipeFile.Read(group, $"{name}: {words}", [])[0])
                        .Picture("");
                }
                catch (RecipeException error)
                {
                    Log.Fault($"kit/{group}: {name}: {error.Message}");
                    return null;
                }
            }
        );

    /// <summary>
    /// The path must contain a dot; without one the index is -1 and the slice throws.
    /// </summary>
    private static string WithoutExtension(string file) => file[..file.LastIndexOf('.')];
}
