using Quorvale.Engine.Assets;
using Quorvale.Game.Art.Illustrations;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;

namespace Quorvale.Game.Story.Scripts;

/// <summary>An illustration taken apart into layers, so that the camera has depth, snow falls and subjects move.</summary>
internal sealed class MovingPicture
{
    /// <summary>The backdrop follows only this much of the camera's move.</summary>
    private const float BackdropDepth = 0.55f;

    private readonly Lazy<Layers> layers;

    public MovingPicture(string sceneId, string recipe, Vector2 size)
    {
        Recipe = recipe;
        layers = new(() => Separate(ContentStore.Current, sceneId, recipe, size));
    }

    private MovingPicture(Layers layers) => (Recipe, this.layers) = ("", new(layers));

    public string Recipe { get; }

    /// <summary>
    /// A blank picture with a layer of each kind, a backdrop, a subject in full and one half faded, and air on the move:
    /// it draws in every way that the pictures of a scene draw, and takes no time to paint.
    /// </summary>
    public static MovingPicture StandIn() =>
        new(
            new Layers(
                BlankPicture.Instance,
                [
                    (BlankPicture.Instance, (_, _) => (Vector2.Zero, 1)),
                    (BlankPicture.Instance, (_, _) => (Vector2.Zero, 0.5f)),
                ],
                BlankPicture.Instance,
                new Vector2(0.02f, -0.05f)
            )
        );

    /// <summary>Reads the recipe, if that has not been done. One that cannot be read is a fault.</summary>
    public bool IsDrawable => layers.Value.Backdrop is not null;

    public void Expect(Painter painter, Vector2 size)
    {
        var (backdrop, subjects, air, _) = layers.Value;
        foreach (var layer in subjects.Select(subject => subject.Picture).Concat([backdrop, air]).OfType<Picture>())
            painter.Expect(layer, size);
    }

    /// <param name="progress">Through the camera's move, from 0 to 1.</param>
    /// <param name="seconds">Since that move began.</param>
    public void Paint(Painter painter, SKRect rect, CameraMove camera, float progress, float seconds)
    {
        var (backdrop, subjects, air, wind) = layers.Value;
        var (scale, offset) = camera.At(progress);
        if (backdrop is not null)
            Draw(painter, backdrop, rect, 1 + (scale - 1) * BackdropDepth, offset * BackdropDepth);
        foreach (var (picture, motion) in subjects)
        {
            var (shift, alpha) = motion(Scalar.Clamp01(progress), seconds);
            Draw(painter, picture, rect, scale, offset + shift, alpha);
        }
        if (air is not null)
            DrawTiled(painter, air, rect, wind * seconds);
    }

    private static void Draw(
        Painter painter,
        Picture picture,
        SKRect rect,
        float scale,
        Vector2 offset,
        float alpha = 1
    )
    {
        using var saved = painter.Save();
        painter.Translate(offset.X * rect.Width, -offset.Y * rect.Height);
        painter.Scale(scale, new Vector2(rect.MidX, rect.MidY));
        painter.Picture(picture, rect, Color.White.WithAlpha(alpha));
    }

    private static void DrawTiled(Painter painter, Picture picture, SKRect rect, Vector2 travel)
    {
        var corner = new Vector2(Scalar.Repeat(travel.X, 1), Scalar.Repeat(travel.Y, 1));
        foreach (var tile in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            Draw(painter, picture, rect, 1, corner - tile);
    }

    private static Layers Separate(ContentStore content, string sceneId, string recipe, Vector2 size)
    {
        try
        {
            var clauses = RecipeFile.SplitClauses(recipe).ToList();
            var still = clauses.ConvertAll(words => Array.FindAll(words, word => !SubjectMotions.Names(word)));
            var shape = FormattableString.Invariant($"{size.X}:{size.Y}");
            var whole = new IllustrationReader(content, Screenplays.Folder).Read(
                new Recipe("", 0, sceneId, still, [shape])
            );
            var groups = whole
                .Subjects.Zip(clauses.Skip(1))
                .GroupBy(pair => Array.Find(pair.Second, SubjectMotions.Names), pair => pair.First);
            return new Layers(
                whole.Picture("back"),
                [
                    .. groups.Select(group =>
                        (whole.Picture([.. group], withLedge: group.Key is null), SubjectMotions.Read(group.Key))
                    ),
                ],
                Air.Wind(whole.Setting) is null ? null : whole.Picture("air"),
                Air.Wind(whole.Setting) ?? default
            );
        }
        catch (RecipeException error)
        {
            Log.Fault($"{sceneId}: {error.Message} in '{recipe}'");
            return new Layers(null, [], null, default);
        }
    }

    private sealed class BlankPicture : Picture
    {
        public static readonly BlankPicture Instance = new();

        public override Vector2 Size => Vector2.One;

        public override void Draw(SKCanvas canvas) { }
    }

    private sealed record Layers(
        Picture? Backdrop,
        (Picture Picture, SubjectMotion Motion)[] Subjects,
        Picture? Air,
        Vector2 Wind
    );
}
