using Quorvale.Engine.Assets;
using Quorvale.Game.Art.Illustrations;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.People;
using Quorvale.Game.Art.Recipes;

namespace Quorvale.Game.Art;

/// <summary>The pictures that are written as recipes: <c>*.art</c> files in any bundle, and everybody's portraits.</summary>
public static class PictureLibrary
{
    public const string PortraitsBundle = "portraits";
    internal const string Extension = ".art";

    private static readonly (string Prefix, Portrait Crop)[] Crops =
    [
        ("", Portrait.Card),
        ("W", Portrait.Wide),
        ("B", Portrait.Big),
    ];

    /// <summary>
    /// The picture, or null when the bundle has no recipe for it. <c>ID.back</c>, <c>ID.cast</c>, <c>ID.1</c>,
    /// <c>ID.2</c> ... and <c>ID.air</c> are the layers of an illustration.
    /// </summary>
    public static Picture? Find(string bundle, string name)
    {
        var content = ContentStore.Current;
        var (id, layer) = name.Split('.', 2) is [var whole, var part] ? (whole, part.ToLowerInvariant()) : (name, "");
        var illustrations = Bundle(content, bundle);
        try
        {
            var picture = illustrations.Find(id)?.Picture(layer);
            if (picture is null && bundle.Equals(PortraitsBundle, StringComparison.OrdinalIgnoreCase))
                picture = FindPortrait(ArtKit.Of(content).Townsfolk, name);

            // Always the same object for a name, so that whoever draws it can keep its pixels.
            return picture is null ? null : content.Shared($"{bundle}/{name}".ToLowerInvariant(), () => picture);
        }
        catch (RecipeException error)
        {
            Log.Fault(
                illustrations.RecipeOf(id)?.Problem(error.Message).ToString() ?? $"{bundle}: {name}: {error.Message}"
            );
            return null;
        }
    }

    /// <summary>Whether there is a recipe for it. Only a portrait needs the kit to be read for that.</summary>
    public static bool Has(string bundle, string name) =>
        Recipes(ContentStore.Current, bundle).RecipeOf(name) is not null
        || (bundle == PortraitsBundle && Find(bundle, name) is not null);

    /// <summary>The bundle's recipes, unread. This touches no world, so any thread may call it.</summary>
    internal static Catalog<Recipe> Recipes(ContentStore content, string bundle) =>
        content.Shared(bundle, () => new Catalog<Recipe>(content, bundle, Extension, recipe => recipe));

    /// <summary>The ids of a bundle's illustrations, in the order written.</summary>
    public static IEnumerable<string> Names(string bundle) =>
        Bundle(ContentStore.Current, bundle).Recipes.Select(recipe => recipe.Id);

    /// <summary>The looks behind a portrait.</summary>
    internal static Person? FindPerson(string id) => FindSitter(ArtKit.Of(ContentStore.Current).Townsfolk, id);

    /// <summary>Every folder that holds recipes.</summary>
    internal static IEnumerable<string> Folders(ContentStore content) =>
        content.Files("", Extension).Select(file => file[..Math.Max(0, file.LastIndexOf('/'))]).Distinct();

    internal static Catalog<Illustration> Bundle(ContentStore content, string bundle) =>
        content.Shared(bundle.ToLowerInvariant(), () => new IllustrationReader(content, bundle).Illustrations);

    private static Picture? FindPortrait(Townsfolk townsfolk, string name)
    {
        foreach (var (prefix, crop) in Crops)
        {
            if (
                name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
                && FindSitter(townsfolk, name[prefix.Length..]) is { } person
            )
                return new MarkPicture(crop.Size, () => crop.Draw(person));
        }
        return null;
    }

    /// <summary>An id as it stands, with a D for the disloyal look, or with <c>_mood</c>.</summary>
    private static Person? FindSitter(Townsfolk townsfolk, string name)
    {
        if (Named(name) is { } person)
            return person;
        if (name is [.. var loyal, 'D' or 'd'] && Named(loyal) is { } turned)
            return Portrait.Disloyal(turned);
        var cut = name.LastIndexOf('_');
        return
            cut > 0
            && Mood.Named.TryGetValue(name[(cut + 1)..].ToLowerInvariant(), out var mood)
            && Named(name[..cut]) is { } moved
            ? moved with
            {
                Mood = mood,
            }
            : null;

        Person? Named(string id) => townsfolk.Find(id, Dice.Of(id));
    }
}
