/*
 * Gathers the catalogues of drawings, props, clothes, poses and people into one kit that is shared
 * through the content store. The drawings it builds are handed the kit itself as their
 * IDrawingSource, so while they are being read they ask it for the pieces and fonts that they
 * name. That is how one drawing can be made out of others.
 */
using Quorvale.Engine.Assets;
using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.People;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;

namespace Quorvale.Game.Art;

/// <summary>The vocabulary of picture recipes, read from <c>content/artkit</c>.</summary>
internal sealed class ArtKit : IDrawingSource
{
    private const string Folder = "artkit";

    private readonly ContentStore content;

    private ArtKit(ContentStore content)
    {
        this.content = content;
        Parts = new(content, Folder, ".parts", recipe => new Drawing(recipe, this));
        Backdrops = new(content, Folder, ".backdrops", recipe => new Drawing(recipe, this));
        Props = new(content, Folder, ".props", recipe => new Prop(new Drawing(recipe, this)));
        Wardrobe = new(content, Folder, ".wear", recipe => new Garment(new Drawing(recipe, this)));
        Poses = new(content, Folder, ".poses", recipe => new Pose(recipe));
        // Takes the Wardrobe, so it has to come after the line that sets it.
        Townsfolk = new Townsfolk(content, Wardrobe);
    }

    public Catalog<Drawing> Parts { get; }
    public Catalog<Drawing> Backdrops { get; }
    public Catalog<Prop> Props { get; }
    public Catalog<Garment> Wardrobe { get; }
    public Catalog<Pose> Poses { get; }
    public Townsfolk Townsfolk { get; }

    public static ArtKit Of(ContentStore content) => content.Shared(Folder, () => new ArtKit(content));

    /// <summary>Reads the kit on a worker, so that the first picture drawn from a recipe finds it read, or half read.</summary>
    public static void Prepare(ContentStore content) => _ = Task.Run(() => Of(content));

    public IEnumerable<RecipeProblem> Problems() =>
        [
            .. Parts.Problems(),
            .. Props.Problems(),
            .. Backdrops.Problems(),
            .. Wardrobe.Problems(),
            .. Poses.Problems(),
            .. Townsfolk.Extras.Problems(),
            .. Townsfolk.People.Problems(),
        ];

    /// <summary>
    /// A part hides a prop of the same name. Only the lookup happens now, and the drawing waits for
    /// a look. Nothing asks the part for what goes behind, so its statements marked back are left
    /// out.
    /// </summary>
    Func<Look, Mark> IDrawingSource.Piece(string name) =>
        Parts.Find(name) is { } part ? look => part.Draw(look) : Props[name].Draw;

    Font IDrawingSource.Font(Lettering lettering) => lettering == Lettering.Text ? Fonts.Head : Fonts.Hand;
}
