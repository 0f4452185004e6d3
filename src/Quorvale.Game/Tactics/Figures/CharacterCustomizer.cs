/*
 * Gives a figure its build, outfit, skin, hair, whiskers and hat. OnCreate draws them from the
 * wardrobe, and Resemble then replaces skin, hair and whiskers with an employee's while build,
 * outfit and hat stay. Outfits come off racks kept in the world and shared between figures, until
 * ResetRandomization empties them.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Art.People;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Models;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>Dresses a figure at random, so that no two men from one template look alike.</summary>
public sealed class CharacterCustomizer(Skeleton skeleton, Wardrobe wardrobe) : Component
{
    private const float HairChance = 50;

    /// <summary>
    /// The fair skin stands twice, which gives it two chances in four.
    /// </summary>
    private static readonly Color[] Skins = [Dress.FairSkin, Dress.FairSkin, Dress.TanSkin, Dress.DarkSkin];

    private static readonly Gradient HairColor = new(
        (0, Color.Rgb(0x2C3349)),
        (0.4f, Color.Rgb(0x7A4C30)),
        (0.65f, Color.Rgb(0xD9762F)),
        (0.85f, Color.Rgb(0xF0CF82)),
        (1, Color.Rgb(0xC3CAD3))
    );

    private readonly SceneObject hair = Fit(
        skeleton,
        "Hair",
        wardrobe.IsWoman ? Headgear.LongHair : Headgear.ShortHair
    );
    private readonly SceneObject mustache = Fit(skeleton, "Mustache", Headgear.Mustache);
    private readonly SceneObject beard = Fit(skeleton, "Beard", Headgear.Beard);
    private readonly SceneObject? hat = wardrobe.Hat is { } mesh ? Fit(skeleton, "Hat", mesh) : null;

    /// <summary>Puts every outfit back on the rack, for a new battle.</summary>
    public static void ResetRandomization() => World.Get<Racks>().Clear();

    /// <summary>Makes the figure look like the employee's portrait.</summary>
    public void Resemble(Employee employee)
    {
        // Has to come after OnCreate, whose random draw would otherwise overwrite the likeness.
        var sitter = PictureLibrary.FindPerson(employee.ShownId);
        var skin = employee.SkinColor == SkinColors.Black ? Dress.DarkSkin : Dress.FairSkin;
        skeleton.Wear(skeleton.Dress with { Skin = sitter is null ? skin : Color.Rgb((uint)sitter.Skin.Lit) });
        // Without a portrait only the skin is set, from the employee's record, and the hair and
        // whiskers drawn at random remain.
        if (sitter is null)
            return;
        Dye(Color.Lerp(Color.Rgb((uint)sitter.Dye.Lit), Color.Rgb((uint)sitter.Dye.Dark), 0.3f));
        hair.Active = true;
        // A goatee passes both this test and the next, so it shows mustache and beard together;
        // stubble passes neither.
        mustache.Active = sitter.Whiskers is not (Whiskers.Shaven or Whiskers.Stubble or Whiskers.Sideburns);
        beard.Active = sitter.Whiskers is Whiskers.Goatee or Whiskers.Beard or Whiskers.Bushy;
    }

    protected override void OnCreate()
    {
        var rng = Rng.Decor;
        Dye(HairColor.Evaluate(rng.Value));
        // A woman has hair without a roll, and the two tests below rule out whiskers for her.
        hair.Active = wardrobe.IsWoman || rng.Percent(HairChance);
        mustache.Active = !wardrobe.IsWoman && rng.Percent(HairChance);
        beard.Active = !wardrobe.IsWoman && rng.Percent(HairChance);
        hat?.Active = rng.Percent(wardrobe.HatChance);
        skeleton.Wear(new(rng.Pick(wardrobe.Builds), DrawOutfit(), rng.Pick(Skins)));
    }

    private static SceneObject Fit(Skeleton skeleton, string name, Mesh mesh) =>
        skeleton.Head.Add(Parts.Piece(name, mesh));

    private void Dye(Color color)
    {
        foreach (var part in new[] { hair, mustache, beard })
            part.Require<MeshRenderer>().Tint = color;
    }

    /// <summary>Every outfit of a wardrobe is worn once before any is worn twice.</summary>
    private Outfit DrawOutfit()
    {
        var racks = World.Get<Racks>();
        // A missing or empty rack is filled with a copy, because drawing removes outfits and the
        // wardrobe's own array must stay whole. With three outfits, the fourth figure is the one
        // that refills it.
        if (racks.GetValueOrDefault(wardrobe.Outfits) is not { Count: > 0 } rack)
            racks[wardrobe.Outfits] = rack = [.. wardrobe.Outfits];
        return rack.PopItemAt(Rng.Decor.Range(0, rack.Count));
    }

    /// <summary>
    /// Arrays compare by reference as keys, so wardrobes share a rack only if they hold the very
    /// same array, not one with equal contents.
    /// </summary>
    private sealed class Racks : Dictionary<Outfit[], List<Outfit>>;
}

/// <summary>The looks that one template draws from.</summary>
public sealed record Wardrobe(Build[] Builds, Outfit[] Outfits, Mesh? Hat = null, float HatChance = 75)
{
    /// <summary>
    /// Judged by the first build alone, so the array must not be empty and should hold builds of
    /// one kind.
    /// </summary>
    public bool IsWoman => Builds[0].IsWoman;
}
